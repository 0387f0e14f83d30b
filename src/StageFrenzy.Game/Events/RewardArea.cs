using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Home;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>A floating reward icon: moves in, stays a while unless tapped, moves out.</summary>
public sealed class RewardArea : Behaviour
{
    public enum rewardTypes { RewardEvent = 0, LuckyDraw = 1 }

    public float timeToDisplay = 60f;
    public rewardTypes rewardType = rewardTypes.RewardEvent;
    public GameObject? goParticle;
    public GuiAnim? trRewardButton;
    public float _timer;

    protected override void OnEnable()
    {
        goParticle?.SetActive(true);
        trRewardButton?.MoveIn();
        _timer = 0f;
    }

    protected override void Update()
    {
        _timer += Time.deltaTime;
        if (_timer >= timeToDisplay) CloseReward();
    }

    public void CloseReward() => trRewardButton?.MoveOut();

    public void CloseDone()
    {
        gameObject.SetActive(false);
        if (rewardType == rewardTypes.RewardEvent) HomeManager.Instance?.ResetRevardTimer();
    }
}
