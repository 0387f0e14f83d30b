using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Records;

/// <summary>Unlocks every achievement whose goal the records and the player's record now meet.</summary>
public static class AchievementCheck
{
    /// <summary>Unlocks what is met; one seen in play is stamped <paramref name="nowUnix"/> and
    /// reported to <paramref name="unlocked"/>, one found on loading gets an unknown time.</summary>
    public static void Run(PlayRecords records, PlayerData player, long nowUnix, bool seenInPlay, Action<int>? unlocked = null)
    {
        var context = new AchievementContext(records.Stats, player, records.FullHistory);
        var unlocks = records.Unlocks;
        var all = Achievements.All;
        for (int i = 0; i < all.Count; i++)
        {
            if (unlocks.IsUnlocked(i) || !all[i].Met(context)) continue;
            unlocks.Unlock(i, seenInPlay ? nowUnix : Unlocks.UnknownTime, seenInPlay);
            if (seenInPlay) unlocked?.Invoke(i);
        }
    }
}
