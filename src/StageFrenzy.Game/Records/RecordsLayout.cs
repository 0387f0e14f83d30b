using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Records;

/// <summary>The records as a flat sequence of typed values: version, founding time, the counters,
/// the venues (seconds, gigs, arrival), the unlocked achievements (code, time) and the recent
/// list. Every list carries its length, so a later version can add to any of them and still be
/// read here; what this version does not know is skipped.</summary>
public static class RecordsLayout
{
    public const int Version = 1;
    // Far above any list a version will have: a longer one is damage.
    private const int MaxListLength = 1024;
    // The earliest time worth believing (2000-01-01), and how far a clock may run ahead.
    private const long EarliestTime = 946_684_800;
    private const long ClockSlack = 86_400;

    public static void Write(PlayRecords records, SaveWriter writer)
    {
        writer.WriteInt32(Version);
        writer.WriteInt64(records.FoundedAt);
        var stats = records.Stats;
        writer.WriteInt32(PlayStats.Count);
        for (int i = 0; i < PlayStats.Count; i++) writer.WriteInt64(stats[(Stat)i]);
        writer.WriteInt32(PlayStats.Venues);
        for (int v = 0; v < PlayStats.Venues; v++)
        {
            writer.WriteInt64(stats.SecondsAt(v));
            writer.WriteInt64(stats.GigsAt(v));
            writer.WriteInt64(stats.ReachedAt(v));
        }
        var unlocks = records.Unlocks;
        writer.WriteInt32(unlocks.UnlockedCount);
        for (int i = 0; i < Achievements.All.Count; i++)
        {
            if (!unlocks.IsUnlocked(i)) continue;
            writer.WriteInt32((int)Achievements.All[i].Id);
            writer.WriteInt64(unlocks.At(i));
        }
        writer.WriteInt32(unlocks.RecentLength);
        for (int i = 0; i < unlocks.RecentLength; i++) writer.WriteInt32((int)Achievements.All[unlocks.Recent(i)].Id);
    }

    /// <summary>Reads records written by any version; a later version's are read as far as this
    /// version knows them (<paramref name="laterVersion"/>). Values no game can reach are clamped (a
    /// negative counter to 0, an impossible time to unknown): they come back
    /// <see cref="RecordCondition.Repaired"/> with the reason. Damaged records throw
    /// <see cref="SaveDataException"/>.</summary>
    public static PlayRecords Read(SaveReader reader, long nowUnix, out RecordCondition condition, out string? problem, out bool laterVersion)
    {
        var check = new Check();
        int version = reader.ReadInt32();
        if (version < 1) throw Damaged($"its version {version} is not a version");
        laterVersion = version > Version;

        var records = new PlayRecords { FoundedAt = check.Time(reader.ReadInt64(), nowUnix, "the founding day") };
        var stats = records.Stats;
        // No band can have played longer than the clock has run since the earliest time believed.
        long mostSeconds = Math.Max(0, nowUnix + ClockSlack - EarliestTime);
        int count = Length(reader, "counters");
        for (int i = 0; i < count; i++)
        {
            long value = check.Count(reader.ReadInt64(), "a counter");
            if (i == (int)Stat.SecondsPlayed) value = check.AtMost(value, mostSeconds, "the time played");
            if (i < PlayStats.Count) stats.Set((Stat)i, value);
        }
        int venues = Length(reader, "venues");
        for (int v = 0; v < venues; v++)
        {
            long seconds = check.AtMost(check.Count(reader.ReadInt64(), "a venue's play time"), mostSeconds, "a venue's play time");
            long gigs = check.Count(reader.ReadInt64(), "a venue's gigs");
            long reached = reader.ReadInt64();
            if (reached < PlayStats.Unknown || reached > stats[Stat.SecondsPlayed])
            {
                check.Note("a venue's arrival lies outside the play time");
                reached = PlayStats.Unknown;
            }
            if (v < PlayStats.Venues) stats.SetVenue(v, seconds, gigs, reached);
        }

        var unlocks = records.Unlocks;
        int unlocked = Length(reader, "achievements");
        for (int i = 0; i < unlocked; i++)
        {
            int index = Achievements.IndexOf((AchievementId)reader.ReadInt32());
            long at = reader.ReadInt64();
            if (at != Unlocks.UnknownTime) at = check.Time(at, nowUnix, "an unlock time");
            if (index >= 0) unlocks.Unlock(index, at, seenInPlay: false);
        }
        int recent = Length(reader, "recent unlocks");
        for (int i = 0; i < recent; i++)
        {
            int index = Achievements.IndexOf((AchievementId)reader.ReadInt32());
            if (index >= 0 && unlocks.IsUnlocked(index)) unlocks.AddRecent(index);
        }

        condition = check.Problem == null ? RecordCondition.Intact : RecordCondition.Repaired;
        problem = check.Problem;
        return records;
    }

    private static int Length(SaveReader reader, string what)
    {
        int n = reader.ReadInt32();
        return n is >= 0 and <= MaxListLength ? n : throw Damaged($"its list of {what} has {n} entries");
    }

    private static SaveDataException Damaged(string why) => new(SaveFailure.Damaged, $"The records are damaged: {why}.");

    private sealed class Check
    {
        public string? Problem { get; private set; }

        public void Note(string problem) => Problem ??= problem;

        public long Count(long value, string what)
        {
            if (value >= 0) return value;
            Note($"{what} is negative");
            return 0;
        }

        public long AtMost(long value, long most, string what)
        {
            if (value <= most) return value;
            Note($"{what} is longer than any clock has run");
            return most;
        }

        // 0 stands for a time not known.
        public long Time(long value, long nowUnix, string what)
        {
            if (value == 0) return 0;
            if (value >= EarliestTime && value <= nowUnix + ClockSlack) return value;
            Note($"{what} is not a time this game can have seen");
            return 0;
        }
    }
}
