using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Home;

namespace StageFrenzy.Game.Events;

/// <summary>A floating reward icon: it moves in, stays a while unless it is tapped, and moves out.</summary>
public sealed class RewardArea : Behaviour
{
    public enum rewardTypes
    {
        RewardEvent = 0,
        LuckyDraw = 1,
    }

    /// <summary>Seconds the icon stays before it leaves by itself.</summary>
    public float timeToDisplay = 60f;
    public rewardTypes rewardType = rewardTypes.RewardEvent;
    public GameObject? goParticle;
    /// <summary>The button element that moves in and out.</summary>
    public Transform? trRewardButton;
    public float _timer;

    protected override void OnEnable()
    {
        goParticle?.SetActive(true);
        GuiAnimSystem.MoveIn(trRewardButton);
        _timer = 0f;
    }

    protected override void Update()
    {
        _timer += Time.deltaTime;
        // Asked again every frame until the move-out ends; a running move-out ignores the repeat.
        if (_timer >= timeToDisplay) CloseReward();
    }

    public void CloseReward() => GuiAnimSystem.MoveOut(trRewardButton);

    /// <summary>Bound to the end of the button's move-out.</summary>
    public void CloseDone()
    {
        gameObject.SetActive(false);
        if (rewardType == rewardTypes.RewardEvent) HomeManager.Instance?.ResetRevardTimer();
    }
}
