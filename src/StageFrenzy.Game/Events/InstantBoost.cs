using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Audio;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>The pop-up that announces money just added: in, then out, then gone.</summary>
public sealed class InstantBoost : Behaviour
{
    public GameObject? goParticle;
    public AudioClip? startAudio;
    public Text? txtValue;
    public GuiAnim? anim;

    public void Show(string value)
    {
        if (txtValue != null) txtValue.text = value;
        gameObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        AudioManager.Instance?.PlayClip(startAudio);
        goParticle?.SetActive(true);
        anim?.MoveIn();
    }

    public void ScaleInDone() => anim?.MoveOut();

    public void AllDone() => gameObject.SetActive(false);
}
