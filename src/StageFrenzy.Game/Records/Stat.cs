namespace StageFrenzy.Game.Records;

/// <summary>The lifetime counters, one value each. The numbers are stored: new counters go at the
/// end, and none is ever renumbered.</summary>
public enum Stat
{
    SecondsPlayed = 0,
    MoneyEarned = 1,
    MoneyFromTaps = 2,
    MoneyFromStaff = 3,
    MoneyFromGigBonuses = 4,
    MoneyFromRewardVideos = 5,
    MoneyFromBoosts = 6,
    MoneyFromLuckyDraw = 7,
    MoneySpent = 8,
    DiamondsEarned = 9,
    DiamondsSpent = 10,
    TapsByPointer = 11,
    TapsByKeys = 12,
    TapsByGamepad = 13,
    GigsPlayed = 14,
    BestGigBonus = 15,
    StaffHired = 16,
    EquipmentBought = 17,
    StageGearBought = 18,
    PowerUpsBought = 19,
    BoostsUsed = 20,
    RewardVideosWatched = 21,
    LuckyDraws = 22,
    LuckyDrawPrizes = 23,
    BestTapValue = 24,
    BestIncomePerSecond = 25,
    SavesMade = 26,
    BackupsMade = 27,
    BestTapsInASecond = 28,
}
