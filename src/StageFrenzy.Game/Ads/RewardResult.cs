namespace StageFrenzy.Game.Ads;

/// <summary>How a rewarded video ended. Only <see cref="Finished"/> earns the reward.</summary>
public enum RewardResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
