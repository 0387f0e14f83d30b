namespace StageFrenzy.Game.Content.Sound;

/// <summary>A chord symbol such as "E", "C#m", "Gmaj7" or "Dsus4": a root and the intervals above it.</summary>
internal sealed class Chord
{
    private static readonly (string Suffix, int[] Intervals)[] s_qualities =
    [
        ("maj7", [0, 4, 7, 11]),
        ("m7", [0, 3, 7, 10]),
        ("sus2", [0, 2, 7]),
        ("sus4", [0, 5, 7]),
        ("add9", [0, 4, 7, 14]),
        ("7", [0, 4, 7, 10]),
        ("m", [0, 3, 7]),
        ("", [0, 4, 7]),
    ];

    private Chord(int root, int[] intervals)
    {
        Root = root;
        Intervals = intervals;
    }

    /// <summary>Pitch class of the root, 0–11 (0 = C).</summary>
    public int Root { get; }
    public IReadOnlyList<int> Intervals { get; }

    public static Chord Parse(string symbol)
    {
        int root = Pitch.ParseClass(symbol, out int used);
        string suffix = symbol[used..];
        foreach (var (name, intervals) in s_qualities)
            if (suffix == name) return new Chord(root, intervals);
        throw new FormatException($"Unknown chord quality '{suffix}' in '{symbol}'.");
    }

    /// <summary>The root note in the octave that starts at <paramref name="lowest"/>.</summary>
    public int RootFrom(int lowest) => lowest + (Root - lowest % 12 + 12) % 12;

    /// <summary>A guitar-like voicing: the root in the octave from <paramref name="lowest"/>, then
    /// every chord tone in the octave and a bit above it, low to high.</summary>
    public List<int> Voicing(int lowest)
    {
        var notes = new List<int> { RootFrom(lowest) };
        for (int note = lowest + 12; note <= lowest + 24; note++)
        {
            int interval = (note - Root + 120) % 12;
            foreach (int tone in Intervals)
                if (tone % 12 == interval) { notes.Add(note); break; }
        }
        return notes;
    }
}
