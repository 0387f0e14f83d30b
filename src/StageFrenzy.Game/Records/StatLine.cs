/*
 * Defines what the statistics tab lists and how each value turns into text. Make builds the list
 * once; a line holds a text key and a function that reads its value from whichever record it is
 * given, so the same lines serve every refresh and every record. RecordsDlgBuilder lays the lines
 * out and RecordsDlg calls their functions, both by index. The formatting methods at the end turn
 * counters, moments and durations into the text shown.
 */
using System.Globalization;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Options;

namespace StageFrenzy.Game.Records;

/// <summary>One line of the statistics tab: a section heading (no value) or a label and the value
/// it shows. Numbers are plain digits; a time or a moment nobody saw shows "—".</summary>
public sealed record StatLine(string Label, Func<PlayRecords, string>? Value, bool Indented = false, int Venue = -1)
{
    /// <summary>
    /// The builder goes by this to choose the line's height and to leave its value slot empty.
    /// </summary>
    public bool Heading => Value == null;

    /// <summary>Every line, in the order the tab shows them.</summary>
    public static IReadOnlyList<StatLine> All { get; } = Make();

    /// <summary>
    /// The order of the calls is the order on screen. Only keys are stored and no text is looked up
    /// here, so the list does not depend on the language at the time it is made.
    /// </summary>
    private static List<StatLine> Make()
    {
        var lines = new List<StatLine>();
        void Section(string key) => lines.Add(new StatLine(key, null));
        // Label and value both come from the same stat, so they cannot drift apart. Lines that
        // need another format or a value outside Stat are added by hand.
        void Count(Stat stat, bool indented = false) => lines.Add(new StatLine(StatNames.KeyOf(stat), r => Number(r.Stats[stat]), indented));

        Section("records.section.time");
        lines.Add(new StatLine("records.stat.founded", r => Moment(r.FoundedAt)));
        lines.Add(new StatLine(StatNames.KeyOf(Stat.SecondsPlayed), r => Duration(r.Stats[Stat.SecondsPlayed])));
        for (int v = 0; v < PlayStats.Venues; v++)
        {
            // Each function needs its own copy: a for loop has a single v, which stands at
            // PlayStats.Venues by the time the functions run, and every line would then ask for a
            // venue past the last.
            int venue = v;
            lines.Add(new StatLine("records.stat.venue.seconds", r => Duration(r.Stats.SecondsAt(venue)), true, venue));
        }

        Section("records.section.money");
        Count(Stat.MoneyEarned);
        foreach (var source in (ReadOnlySpan<Stat>)[Stat.MoneyFromTaps, Stat.MoneyFromStaff, Stat.MoneyFromGigBonuses, Stat.MoneyFromRewardVideos, Stat.MoneyFromBoosts, Stat.MoneyFromLuckyDraw])
            Count(source, indented: true);
        Count(Stat.MoneySpent);
        Count(Stat.DiamondsEarned);
        Count(Stat.DiamondsSpent);

        Section("records.section.taps");
        // The total is not a Stat of its own, so it is read from Taps; the three kinds of tap
        // follow indented below it.
        lines.Add(new StatLine("records.stat.taps", r => Number(r.Stats.Taps)));
        Count(Stat.TapsByPointer, indented: true);
        Count(Stat.TapsByKeys, indented: true);
        Count(Stat.TapsByGamepad, indented: true);
        Count(Stat.BestTapsInASecond);

        Section("records.section.gigs");
        Count(Stat.GigsPlayed);
        for (int v = 0; v < PlayStats.Venues; v++)
        {
            int venue = v;
            lines.Add(new StatLine("records.stat.venue.gigs", r => Number(r.Stats.GigsAt(venue)), true, venue));
        }
        Count(Stat.BestGigBonus);

        Section("records.section.venues");
        // Stops one short, as the last venue has no next one to reach: 5 venues would give 4
        // lines.
        for (int v = 0; v + 1 < PlayStats.Venues; v++)
        {
            int venue = v;
            lines.Add(new StatLine("records.stat.venue.next", r => Duration(r.Stats.SecondsToNext(venue)), true, venue));
        }
        lines.Add(new StatLine("records.stat.fastest-venue", r => Duration(r.Stats.FastestVenue)));

        Section("records.section.shopping");
        Count(Stat.StaffHired);
        Count(Stat.EquipmentBought);
        Count(Stat.StageGearBought);
        Count(Stat.PowerUpsBought);

        Section("records.section.luck");
        Count(Stat.BoostsUsed);
        Count(Stat.RewardVideosWatched);
        Count(Stat.LuckyDraws);
        Count(Stat.LuckyDrawPrizes);

        Section("records.section.bests");
        Count(Stat.BestTapValue);
        Count(Stat.BestIncomePerSecond);

        Section("records.section.saves");
        Count(Stat.SavesMade);
        Count(Stat.BackupsMade);
        return lines;
    }


    /// <summary>A venue's name in the language of the moment; none past the last.</summary>
    public static string VenueName(int venue) => venue < PlayStats.Venues ? GameText.Get("venue." + VenueTable.All[venue].Key) : "";

    public static string Number(long value) => Digits.Text(value);

    /// <summary>A moment as the player's local date and time, or "—" when it is not known.</summary>
    public static string Moment(long unixSeconds) => unixSeconds > 0
        ? DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
        : GameText.Get("records.stat.unknown");

    /// <summary>
    /// Gives a time in hours, minutes and seconds, leaving out the larger units while they are 0. A
    /// negative number stands for a time not known, whereas 0 is real and shows as 0 seconds.
    /// </summary>
    public static string Duration(long seconds)
    {
        if (seconds < 0) return GameText.Get("records.stat.unknown");
        // 3725 seconds give h = 1, m = 62 % 60 = 2 and s = 5. Hours are not turned into days, so
        // 90000 seconds give 25 hours.
        long h = seconds / 3600, m = seconds / 60 % 60, s = seconds % 60;
        // Once a larger unit shows, the smaller ones stay even at 0: 7200 seconds pass 2, 0 and 0
        // to the text.
        return h > 0 ? GameText.Format("records.duration.hms", ("h", h), ("m", m), ("s", s))
            : m > 0 ? GameText.Format("records.duration.ms", ("m", m), ("s", s))
            : GameText.Format("records.duration.s", ("s", s));
    }
}
