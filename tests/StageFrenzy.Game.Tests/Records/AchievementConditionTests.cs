/*
 * Checks the achievement rules on plain records and player data, without a scene. The goal table
 * pairs an achievement with an action that brings the data to its edge, and the theory runs that
 * action twice through Unlocked, once one short and once exactly there. The other tests cover
 * records that lack the full history, the table of achievements with its texts, and the limited
 * list of recent unlocks.
 */
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Records;

namespace StageFrenzy.Game.Tests.Records;

/// <summary>Each goal at its edge: one short of it unlocks nothing of it, reaching it unlocks it.</summary>
public sealed class AchievementConditionTests
{
    /// <summary>
    /// A fixed time in Unix seconds, handed to the check so that the recorded unlock time can be
    /// compared exactly.
    /// </summary>
    private const long Now = 1_800_000_000;

    /// <summary>
    /// The number passed to each action is how far it stays short of the goal. For the venue, 1
    /// gives level 3 and 0 gives level 4; for the gear, 1 starts the loop at id 1 and leaves out id
    /// 0. The garage row also adds 5000 seconds at place 1, which must not count towards the hour
    /// at place 0. In the last row the number is the staff hired, so 1 breaks the goal and 0 keeps
    /// it.
    /// </summary>
    public static TheoryData<string, AchievementId, Action<PlayStats, PlayerData, int>> Goals => new()
    {
        { "venue", AchievementId.ReachPark, static (_, p, n) => p.SetLevel(4 - n) },
        { "gigs", AchievementId.Gigs10, static (s, _, n) => { for (int i = 0; i < 10 - n; i++) s.GigPlayed(0); } },
        { "taps of every kind", AchievementId.Taps100, static (s, _, n) => { s.Add(Stat.TapsByPointer, 50); s.Add(Stat.TapsByKeys, 30); s.Add(Stat.TapsByGamepad, 20 - n); } },
        { "money earned", AchievementId.Earned1K, static (s, _, n) => { s.Earned(MoneySource.Taps, 600); s.Earned(MoneySource.Staff, 400 - n); } },
        { "every staff member", AchievementId.EveryStaff, static (_, p, n) => { for (int id = 0; id < 8 - n; id++) p.AddStaff(id); } },
        { "a hundred of one", AchievementId.HundredOfOne, static (_, p, n) => { for (int i = 0; i < 100 - n; i++) p.AddStaff(3); } },
        { "all stage gear", AchievementId.AllGear, static (_, p, n) => { for (int id = n; id < 8; id++) p.AddCapacity(id); } },
        { "every power-up", AchievementId.EveryPowerUp, static (_, p, n) => { for (int id = n; id < 16; id++) p.AddPowerUp(id); } },
        { "videos", AchievementId.Videos10, static (s, _, n) => s.Add(Stat.RewardVideosWatched, 10 - n) },
        { "an hour", AchievementId.PlayHour, static (s, _, n) => s.PlayedSeconds(2, 3600 - n) },
        { "an hour at the garage", AchievementId.GarageForever, static (s, _, n) => { s.PlayedSeconds(1, 5000); s.PlayedSeconds(0, 3600 - n); } },
        { "a burst of taps", AchievementId.Frenzy, static (s, _, n) => s.AtLeast(Stat.BestTapsInASecond, 15 - n) },
        { "the bar with no staff", AchievementId.SoloAct, static (s, p, n) => { p.SetLevel(2); s.Add(Stat.StaffHired, n); } },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void AGoalUnlocksExactlyWhenItIsReached(string goal, AchievementId id, Action<PlayStats, PlayerData, int> play)
    {
        int index = Achievements.IndexOf(id);
        // Only this goal's index is checked, since the same play may well unlock others.
        Assert.False(Unlocked(play, shortBy: 1).IsUnlocked(index), goal);
        var unlocks = Unlocked(play, shortBy: 0);
        Assert.True(unlocks.IsUnlocked(index), goal);
        Assert.Equal(Now, unlocks.At(index));
    }

    [Fact]
    public void GoalsOfANeverCannotBeProvedWithoutTheWholeHistory()
    {
        // Records begun over an older save cannot tell what happened before them, so a zero
        // counter proves nothing about the past.
        var records = PlayRecords.OverOlderSave();
        var player = new PlayerData();
        player.SetLevel(3);
        AchievementCheck.Run(records, player, Now, seenInPlay: true);
        Assert.False(records.Unlocks.IsUnlocked(Achievements.IndexOf(AchievementId.SoloAct)));
        Assert.False(records.Unlocks.IsUnlocked(Achievements.IndexOf(AchievementId.TightFist)));
        // Reaching a venue can be read from the level alone, so it unlocks even without the
        // history.
        Assert.True(records.Unlocks.IsUnlocked(Achievements.IndexOf(AchievementId.ReachNightclub)));
    }

    [Fact]
    public void TheTableHoldsFortyDistinctAchievementsWithTextsAndAHandfulOfSecrets()
    {
        var all = Achievements.All;
        Assert.InRange(all.Count, 38, 42);
        Assert.Equal(all.Count, all.Select(a => a.Id).Distinct().Count());
        Assert.Equal(all.Count, all.Select(a => a.Key).Distinct().Count());
        Assert.InRange(all.Count(a => a.Secret), 3, 6);
        // A text equal to its own key counts as missing, which is what the two asserts in the loop
        // look for.
        var english = new Game.Content.Languages.TextCatalog();
        foreach (var a in all)
        {
            Assert.NotEqual(a.NameKey, english.Get(a.NameKey));
            Assert.NotEqual(a.DescriptionKey, english.Get(a.DescriptionKey));
        }
    }

    [Fact]
    public void TheRecentListKeepsTheLastTwentyUnlockedInPlayOldestFirst()
    {
        var unlocks = new Unlocks();
        // Of the unlocks 0 to 24 the first five drop out of the list, which leaves 5 to 24 in
        // order.
        for (int i = 0; i < 25; i++) unlocks.Unlock(i, Now + i, seenInPlay: true);
        // An unlock not seen in play is recorded but must not enter the recent list.
        unlocks.Unlock(30, Unlocks.UnknownTime, seenInPlay: false);

        Assert.Equal(Unlocks.RecentCount, unlocks.RecentLength);
        Assert.Equal(Enumerable.Range(5, 20), Enumerable.Range(0, unlocks.RecentLength).Select(unlocks.Recent));
        Assert.Equal(Unlocks.UnknownTime, unlocks.At(30));
        // Achievement 3 has left the recent list but is still unlocked, so unlocking it again
        // reports false.
        Assert.False(unlocks.Unlock(3, Now, seenInPlay: true));
    }

    private static Unlocks Unlocked(Action<PlayStats, PlayerData, int> play, int shortBy)
    {
        // New records and a new player for each call keep the run that falls short from helping
        // the one that reaches the goal.
        var records = PlayRecords.Founded(Now - 100);
        var player = new PlayerData();
        play(records.Stats, player, shortBy);
        AchievementCheck.Run(records, player, Now, seenInPlay: true);
        return records.Unlocks;
    }
}
