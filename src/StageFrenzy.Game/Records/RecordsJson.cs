/*
 * Writes the player's records as one indented JSON object and returns it as a string. Of opens the
 * object and calls the statistics and achievements writers in turn, all on the same writer, so
 * each must close whatever it opens. Two small helpers decide when a time or a number of seconds
 * counts as unknown and becomes null. Names and descriptions come out in the current language,
 * while property names and ids do not depend on it.
 */
using System.Text;
using System.Text.Json;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Records;

/// <summary>The records as JSON, for players who keep their own sheets: every counter under its
/// name, the venues, and every achievement with its progress and unlock time (a secret one still
/// locked shows "???"). Times are UTC in ISO 8601; one that is not known is null.</summary>
public static class RecordsJson
{
    public static string Of(PlayRecords records, PlayerData player)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the last bytes into the
        // buffer; read any earlier, the text could be cut short.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("version", RecordsLayout.Version);
            WriteTime(json, "founded", records.FoundedAt);
            WriteStatistics(json, records.Stats);
            WriteAchievements(json, records, player);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteStatistics(Utf8JsonWriter json, PlayStats stats)
    {
        json.WriteStartObject("statistics");
        json.WriteNumber("taps", stats.Taps);
        // The property names come from StatNames, so changing one there also changes it for every
        // sheet that reads this output.
        for (int i = 0; i < PlayStats.Count; i++) json.WriteNumber(StatNames.Of((Stat)i), stats[(Stat)i]);
        WriteSeconds(json, "fastest-venue-seconds", stats.FastestVenue);
        json.WriteStartArray("venues");
        for (int v = 0; v < PlayStats.Venues; v++)
        {
            json.WriteStartObject();
            json.WriteString("venue", VenueTable.All[v].Key);
            json.WriteNumber("seconds-played", stats.SecondsAt(v));
            json.WriteNumber("gigs-played", stats.GigsAt(v));
            // Counted in seconds of play, not as a calendar time, so 0 is a real value here.
            WriteSeconds(json, "reached-at-second", stats.ReachedAt(v));
            WriteSeconds(json, "seconds-to-next", stats.SecondsToNext(v));
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteAchievements(Utf8JsonWriter json, PlayRecords records, PlayerData player)
    {
        var context = new AchievementContext(records.Stats, player, records.FullHistory);
        var unlocks = records.Unlocks;
        json.WriteNumber("achievements-unlocked", unlocks.UnlockedCount);
        json.WriteStartArray("achievements");
        for (int i = 0; i < Achievements.All.Count; i++)
        {
            var a = Achievements.All[i];
            bool unlocked = unlocks.IsUnlocked(i);
            // A locked secret gives away neither its key nor its texts, and further down its
            // progress and target are left out too; only its group is told.
            bool hidden = a.Secret && !unlocked;
            json.WriteStartObject();
            json.WriteString("id", hidden ? "secret" : a.Key);
            json.WriteString("group", a.Group.ToString().ToLowerInvariant());
            json.WriteString("name", hidden ? GameText.Get("records.achievement.secret") : GameText.Get(a.NameKey));
            json.WriteString("description", hidden ? GameText.Get("records.achievement.secret") : GameText.Get(a.DescriptionKey));
            json.WriteBoolean("unlocked", unlocked);
            if (unlocked) WriteTime(json, "unlocked-at", unlocks.At(i));
            if (!hidden && a.Counted)
            {
                // Capped at the target: a measure of 130 against a target of 100 is written as
                // 100.
                json.WriteNumber("progress", Math.Min(a.Measure(context), a.Target));
                json.WriteNumber("target", a.Target);
            }
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteStartArray("recent");
        // Newest first, as on the screen. The keys are written plainly even for secret
        // achievements, since these have been unlocked.
        for (int i = unlocks.RecentLength - 1; i >= 0; i--) json.WriteStringValue(Achievements.All[unlocks.Recent(i)].Key);
        json.WriteEndArray();
    }

    /// <summary>
    /// Here 0 means unknown, unlike in WriteSeconds. 946684800 becomes "2000-01-01T00:00:00Z". The
    /// invariant culture keeps the player's own calendar and time separator out of the text.
    /// </summary>
    private static void WriteTime(Utf8JsonWriter json, string name, long unixSeconds)
    {
        if (unixSeconds > 0) json.WriteString(name, DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", System.Globalization.CultureInfo.InvariantCulture));
        else json.WriteNull(name);
    }

    /// <summary>
    /// Only a negative number means unknown; 0 is written as it is.
    /// </summary>
    private static void WriteSeconds(Utf8JsonWriter json, string name, long seconds)
    {
        if (seconds >= 0) json.WriteNumber(name, seconds);
        else json.WriteNull(name);
    }
}
