using System.Globalization;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.DevTools;

/// <summary>What the developer stage scene shows: a venue, the capacity items owned, the sub-level,
/// and the gig (default) or the home view.</summary>
public sealed class StageTestOptions
{
    /// <summary>Venue index, 0 (garage) to 7 (stadium).</summary>
    public int Venue { get; set; }
    /// <summary>Capacity item ids owned; null means every item the venue can show (0 to its index, and fireworks at the stadium).</summary>
    public IReadOnlyList<int>? Owned { get; set; }
    public int SubLevel { get; set; }
    /// <summary>Show the home view (gear unlit, band at rest) instead of a gig.</summary>
    public bool Home { get; set; }
    /// <summary>The gig song of a venue index. By default the venue's own song from the sound bank in
    /// the data folder (made once, then read from its cache).</summary>
    public Func<int, AudioClip?> SongFor { get; set; } = venue => GameContent.Sounds[VenueTable.Nearest(venue).Song];

    /// <summary>The items owned: as given, or all the venue's own.</summary>
    public IReadOnlyList<int> OwnedOrDefault => Owned ?? [.. Enumerable.Range(0, Venue == VenueTable.LastIndex ? VenueTable.Count : Venue + 1)];

    /// <summary>Reads "--venue N", "--owned 0,1,4", "--sublevel S" and "--home" from command-line
    /// arguments; other arguments are left for others. A malformed value is an error naming it.</summary>
    public static StageTestOptions Parse(IReadOnlyList<string> args)
    {
        var o = new StageTestOptions();
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--venue":
                    o.Venue = Int(args, ++i, "--venue", 0, VenueTable.LastIndex);
                    break;
                case "--sublevel":
                    o.SubLevel = Int(args, ++i, "--sublevel", 0, 1000);
                    break;
                case "--owned":
                    string list = Value(args, ++i, "--owned");
                    o.Owned = list.Length == 0 ? [] : [.. list.Split(',').Select(s => Item(s, list))];
                    break;
                case "--home":
                    o.Home = true;
                    break;
            }
        }
        return o;
    }

    private static string Value(IReadOnlyList<string> args, int i, string name) =>
        i < args.Count ? args[i] : throw new ArgumentException($"{name} needs a value.");

    private static int Int(IReadOnlyList<string> args, int i, string name, int min, int max)
    {
        string text = Value(args, i, name);
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int v) || v < min || v > max)
            throw new ArgumentException($"{name} must be a whole number from {min} to {max}, not '{text}'.");
        return v;
    }

    private static int Item(string text, string list)
    {
        if (!int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int v) || v > 7)
            throw new ArgumentException($"--owned takes capacity item ids 0 to 7 separated by commas, not '{list}'.");
        return v;
    }
}
