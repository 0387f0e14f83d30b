using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;

namespace StageFrenzy.Game.Events;

/// <summary>The pop-up that announces money just added: it moves in, moves straight out again and
/// is gone. A second show while it is up only changes the amount.</summary>
public sealed class InstantBoost : Behaviour
{
    public GameObject? goParticle;
    public AudioClip? startAudio;
    public Text? txtValue;

    public void Show(string value)
    {
        if (txtValue != null) txtValue.text = value;
        gameObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        AudioManager.Instance?.PlayClip(startAudio);
        goParticle?.SetActive(true);
        GuiAnimSystem.MoveIn(transform);
    }

    /// <summary>Bound to the end of the move-in.</summary>
    public void ScaleInDone() => GuiAnimSystem.MoveOut(transform);

    /// <summary>Bound to the end of the move-out.</summary>
    public void AllDone() => gameObject.SetActive(false);
}
