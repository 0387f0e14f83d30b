namespace StageFrenzy.Game.Content.Sound;

/// <summary>A part of a song (intro, verse, chorus…): its length, its chords and what each part
/// plays. A part's line repeats to fill the section; a fill replaces the section's last bar.</summary>
internal sealed class Section
{
    public const int StepsPerBar = 16;

    private readonly Dictionary<string, string> _lines = [];
    private readonly Dictionary<string, string> _fills = [];

    /// <param name="bars">Length in 4/4 bars.</param>
    /// <param name="chords">Chord symbols with optional lengths in steps ("E B:8 A:8"), one bar by
    /// default; repeated to fill the section.</param>
    public Section(string name, int bars, string chords)
    {
        if (bars <= 0) throw new ArgumentOutOfRangeException(nameof(bars));
        Name = name;
        Bars = bars;
        Chords = chords;
    }

    public string Name { get; }
    /// <summary>How hard the band plays the section, in dB on every note: quieter verses and
    /// breakdowns set the choruses off.</summary>
    public float LevelDb { get; init; }
    public int Bars { get; }
    public string Chords { get; }
    public int Steps => Bars * StepsPerBar;
    public bool HasFill => _fills.Count > 0;

    public Section Play(string part, string line)
    {
        _lines[part] = line;
        return this;
    }

    public Section Fill(string part, string line)
    {
        _fills[part] = line;
        return this;
    }

    public string? LineOf(string part) => _lines.GetValueOrDefault(part);
    public string? FillOf(string part) => _fills.GetValueOrDefault(part);

    /// <summary>The chord sounding at each step of the section.</summary>
    public Chord[] ChordSteps()
    {
        var pattern = new List<Chord>();
        foreach (string token in Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = token.IndexOf(':', StringComparison.Ordinal);
            var chord = Chord.Parse(colon < 0 ? token : token[..colon]);
            int length = colon < 0 ? StepsPerBar : Phrase.Steps(token.AsSpan(colon + 1));
            for (int i = 0; i < length; i++) pattern.Add(chord);
        }
        if (pattern.Count == 0) throw new FormatException($"Section '{Name}' has no chords.");
        var steps = new Chord[Steps];
        for (int i = 0; i < steps.Length; i++) steps[i] = pattern[i % pattern.Count];
        return steps;
    }
}
