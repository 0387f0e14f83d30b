namespace StageFrenzy.Game.Records;

/// <summary>Where money came from, each counted on its own besides the total.</summary>
public enum MoneySource
{
    Taps = Stat.MoneyFromTaps,
    Staff = Stat.MoneyFromStaff,
    GigBonus = Stat.MoneyFromGigBonuses,
    RewardVideo = Stat.MoneyFromRewardVideos,
    Boost = Stat.MoneyFromBoosts,
    LuckyDraw = Stat.MoneyFromLuckyDraw,
}
