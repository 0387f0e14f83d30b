using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>A running timed boost: sets its multiplier, fills its ring while it runs, puts the
/// multiplier back to 1 and moves out when the time is up.</summary>
public sealed class EventIcon : Behaviour
{
    public Text? tmpDescription;
    public Text? txtDescription;
    public Image? imgDuration;
    public GameObject? goParticle;
    public GuiAnim? anim;
    public float _timer;
    public float _duration;
    public EventManager.boostType currentType;
    public bool m_MoveOut;

    private static PlayerData Player => GameManager.Instance.playerData;

    public void StartBoost(float time, float value, EventManager.boostType type)
    {
        m_MoveOut = false;
        _timer = 0f;
        _duration = time;
        currentType = type;
        if (tmpDescription != null) tmpDescription.text = value.ToString("0.0", CultureInfo.InvariantCulture) + "X";
        if (imgDuration != null) imgDuration.fillAmount = 0f;
        SetMultiplier(value);
        goParticle?.SetActive(true);
        gameObject.SetActive(true);
        anim?.MoveIn();
    }

    protected override void Update()
    {
        _timer += Time.deltaTime;
        if (_timer < _duration || m_MoveOut)
        {
            if (imgDuration != null) imgDuration.fillAmount = Math.Min(_timer / _duration, 1f);
            return;
        }
        m_MoveOut = true;
        if (imgDuration != null) imgDuration.fillAmount = 1f;
        SetMultiplier(1f);
        goParticle?.SetActive(true);
        anim?.MoveOut();
    }

    public void CloseAnimDone()
    {
        m_MoveOut = false;
        gameObject.SetActive(false);
    }

    private void SetMultiplier(float value)
    {
        if (currentType == EventManager.boostType.TapBoost) Player.SetTapMultipler(value);
        else if (currentType == EventManager.boostType.StaffIncome) Player.SetIdleMultipler(value);
    }
}
