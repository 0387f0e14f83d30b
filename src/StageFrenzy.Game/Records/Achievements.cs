/*
 * The table of achievements, with the helpers its measures use. Each entry pairs a target with a
 * function that reads a number from an AchievementContext, and is met once that number reaches the
 * target. AchievementCheck walks the table and records unlocks by position, and the list rows and
 * the pop-up look entries up by the same position. The measures hold no state: they read the
 * lifetime counters or the player's record afresh at each call.
 */
using StageFrenzy.Game.Core;
using static StageFrenzy.Game.Records.AchievementGroup;
using static StageFrenzy.Game.Records.AchievementId;

namespace StageFrenzy.Game.Records;

/// <summary>Every achievement, in the order the list shows them.</summary>
public static class Achievements
{
    /// <summary>
    /// Both the range of item ids looked at (0 to 7) and the target of the "every" goals for staff,
    /// instruments and gear, so the two have to change together.
    /// </summary>
    private const int Kinds = 8;
    private const int PowerUps = 16;

    /// <summary>
    /// The position of an entry is also its index in Unlocks, so moving or inserting one shifts the
    /// meaning of any index held elsewhere; IndexOf finds the current position from the id. In a
    /// counted series the targets rise with the tiers, and all steps share one measure, so a single
    /// check can unlock several: 60 gigs meet the targets 1, 10 and 50.
    /// </summary>
    public static IReadOnlyList<Achievement> All { get; } =
    [
        Venue(ReachPub, "reach-pub", 1),
        Venue(ReachBar, "reach-bar", 2),
        Venue(ReachNightclub, "reach-nightclub", 3),
        Venue(ReachPark, "reach-park", 4),
        Venue(ReachConcertHall, "reach-concert-hall", 5),
        Venue(ReachArena, "reach-arena", 6),
        Venue(ReachStadium, "reach-stadium", 7),
        new(FirstGig, Journey, "first-gig", 1, static c => c.Stats[Stat.GigsPlayed]),
        new(Gigs10, Journey, "gigs-10", 10, static c => c.Stats[Stat.GigsPlayed], 1),
        new(Gigs50, Journey, "gigs-50", 50, static c => c.Stats[Stat.GigsPlayed], 2),
        new(Gigs100, Journey, "gigs-100", 100, static c => c.Stats[Stat.GigsPlayed], 3),

        new(Taps100, Fingers, "taps-100", 100, static c => c.Stats.Taps, 1),
        new(Taps10K, Fingers, "taps-10000", 10_000, static c => c.Stats.Taps, 2),
        new(Taps1M, Fingers, "taps-1000000", 1_000_000, static c => c.Stats.Taps, 3),

        new(Earned1K, Takings, "earned-1000", 1_000, static c => c.Stats[Stat.MoneyEarned], 1),
        new(Earned100K, Takings, "earned-100000", 100_000, static c => c.Stats[Stat.MoneyEarned], 1),
        new(Earned10M, Takings, "earned-10000000", 10_000_000, static c => c.Stats[Stat.MoneyEarned], 2),
        new(Earned1B, Takings, "earned-1000000000", 1_000_000_000, static c => c.Stats[Stat.MoneyEarned], 2),
        new(Earned1T, Takings, "earned-1000000000000", 1_000_000_000_000, static c => c.Stats[Stat.MoneyEarned], 3),
        new(Spent1M, Takings, "spent-1000000", 1_000_000, static c => c.Stats[Stat.MoneySpent]),

        new(FirstHire, Crew, "first-hire", 1, static c => c.Stats[Stat.StaffHired]),
        new(EveryStaff, Crew, "every-staff", Kinds, static c => KindsOwned(c.Player.StaffCount)),
        new(HundredOfOne, Crew, "hundred-of-one", 100, static c => MostOfOne(c.Player.StaffCount)),
        new(EveryInstrument, Crew, "every-instrument", Kinds, static c => KindsOwned(c.Player.EquipCount)),

        new(FirstGear, Stage, "first-gear", 1, static c => c.Stats[Stat.StageGearBought]),
        new(AllGear, Stage, "all-gear", Kinds, static c => KindsOwned(c.Player.CapacityCount)),
        new(FirstPowerUp, Stage, "first-power-up", 1, static c => c.Stats[Stat.PowerUpsBought]),
        new(EveryPowerUp, Stage, "every-power-up", PowerUps, static c => c.Player.PowerUpList.Count),

        new(LuckyPrize, Luck, "lucky-prize", 1, static c => c.Stats[Stat.LuckyDrawPrizes]),
        new(FirstVideo, Luck, "first-video", 1, static c => c.Stats[Stat.RewardVideosWatched]),
        new(Videos10, Luck, "videos-10", 10, static c => c.Stats[Stat.RewardVideosWatched], 2),
        new(Videos50, Luck, "videos-50", 50, static c => c.Stats[Stat.RewardVideosWatched], 3),
        new(FirstBoost, Luck, "first-boost", 1, static c => c.Stats[Stat.BoostsUsed]),

        new(PlayHour, Time, "play-hour", 3_600, static c => c.Stats[Stat.SecondsPlayed], 1),
        new(PlayTenHours, Time, "play-ten-hours", 36_000, static c => c.Stats[Stat.SecondsPlayed], 2),
        new(PlayDay, Time, "play-day", 86_400, static c => c.Stats[Stat.SecondsPlayed], 3),

        new(Frenzy, Secret, "frenzy", 15, static c => c.Stats[Stat.BestTapsInASecond]),
        new(GarageForever, Secret, "garage-forever", 3_600, static c => c.Stats.SecondsAt(0)),
        // The "never" ones need counters that ran from the start: an older save cannot prove them.
        new(SoloAct, Secret, "solo-act", 2, static c => c.FullHistory && c.Stats[Stat.StaffHired] == 0 ? c.Player.Level : 0),
        new(TightFist, Secret, "tight-fist", 3, static c => c.FullHistory && c.Stats[Stat.DiamondsSpent] == 0 ? c.Player.Level : 0),
    ];

    /// <summary>The position of an achievement in <see cref="All"/>, or −1 for a code this game does not know.</summary>
    public static int IndexOf(AchievementId id)
    {
        for (int i = 0; i < All.Count; i++)
            if (All[i].Id == id) return i;
        // Test for this before indexing All, which throws on a negative index.
        return -1;
    }

    /// <summary>
    /// The measure is the player's level itself, so level 5 meets the venues 1 to 5 together, even
    /// if no check ran in between. Passing counts as false keeps the row from showing a venue
    /// number as progress, such as 3 of 7.
    /// </summary>
    private static Achievement Venue(AchievementId id, string key, int venue) =>
        new(id, Journey, key, venue, static c => c.Player.Level, counts: false);

    /// <summary>
    /// Goes through the ids rather than the list, so a repeated entry cannot count twice and an id
    /// outside 0 to 7 is ignored. An entry with count 0 is not owned: counts of 3 for id 0, 0 for
    /// id 2 and 1 for id 5 give 2 kinds.
    /// </summary>
    private static long KindsOwned(List<ItemCount> items)
    {
        int kinds = 0;
        for (int id = 0; id < Kinds; id++)
            if (CountOf(items, id) > 0) kinds++;
        return kinds;
    }

    /// <summary>
    /// Takes the largest single count, not the sum: 60 of one kind and 70 of another give 70, short
    /// of the hundred. An empty list gives 0.
    /// </summary>
    private static long MostOfOne(List<ItemCount> items)
    {
        long most = 0;
        for (int id = 0; id < Kinds; id++) most = Math.Max(most, CountOf(items, id));
        return most;
    }

    // The first entry of an id counts, as the record's own lookups do.
    private static long CountOf(List<ItemCount> items, int id)
    {
        foreach (var item in items)
            if (item.id == id) return item.count;
        // An id without an entry is simply not owned, so neither caller has to handle a missing
        // one.
        return 0;
    }
}
