using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Records;

namespace StageFrenzy.Game.Events;

/// <summary>A running timed boost: it sets its multiplier on the player's record, fills its ring
/// while the time runs and, when the time is up, puts the multiplier back to exactly 1 and moves out.
/// A new boost on the same icon replaces the running one.</summary>
public sealed class EventIcon : Behaviour
{
    /// <summary>The multiplier, as "1.5X".</summary>
    public Text? tmpDescription;
    public Text? txtDescription;
    /// <summary>Fills from empty to full while the boost runs.</summary>
    public Image? imgDuration;
    /// <summary>Played when the boost starts and again when it ends.</summary>
    public GameObject? goParticle;
    public float _timer;
    public float _duration;
    public EventManager.boostType currentType;
    /// <summary>The boost has ended and the move-out is running.</summary>
    public bool m_MoveOut;

    public void StartBoost(float time, float value, EventManager.boostType type)
    {
        m_MoveOut = false;
        _timer = 0f;
        _duration = time;
        currentType = type;
        if (tmpDescription != null) tmpDescription.text = value.ToString("0.0", CultureInfo.InvariantCulture) + "X";
        if (imgDuration != null) imgDuration.fillAmount = 0f;
        SetMultiplier(value);
        Tally.Count(Stat.BoostsUsed);
        goParticle?.SetActive(true);
        gameObject.SetActive(true);
        GuiAnimSystem.MoveIn(transform);
    }

    protected override void Update()
    {
        _timer += Time.deltaTime;
        if (_timer < _duration || m_MoveOut)
        {
            if (imgDuration != null) imgDuration.fillAmount = _duration > 0f ? _timer / _duration : 1f;
            return;
        }
        m_MoveOut = true;
        if (imgDuration != null) imgDuration.fillAmount = 1f;
        SetMultiplier(1f);
        goParticle?.SetActive(true);
        GuiAnimSystem.MoveOut(transform);
    }

    /// <summary>Bound to the end of the icon's move-out.</summary>
    public void CloseAnimDone()
    {
        m_MoveOut = false;
        gameObject.SetActive(false);
    }

    private void SetMultiplier(float value)
    {
        var player = GameManager.Instance.playerData;
        if (currentType == EventManager.boostType.TapBoost) player.SetTapMultipler(value);
        else if (currentType == EventManager.boostType.StaffIncome) player.SetIdleMultipler(value);
    }
}
