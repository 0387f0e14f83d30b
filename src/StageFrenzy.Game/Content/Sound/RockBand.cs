namespace StageFrenzy.Game.Content.Sound;

/// <summary>The band's line-up on the gig songs: drums, bass, two rhythm guitars panned apart,
/// a lead guitar and, on the bigger stages, keys and a second lead.</summary>
internal static class RockBand
{
    public const string Kick = "Kick";
    public const string Snare = "Snare";
    public const string Hats = "Hats";
    public const string Crash = "Crash";
    public const string Toms = "Toms";
    public const string Bass = "Bass";
    /// <summary>The left rhythm guitar; alone it makes a thin section.</summary>
    public const string Rhythm = "Rhythm";
    /// <summary>The right rhythm guitar, doubling the left one in the full sections.</summary>
    public const string Double = "Double";
    public const string Lead = "Lead";
    public const string Harmony = "Harmony";
    public const string Keys = "Keys";

    /// <summary>Both rhythm guitars play <paramref name="line"/>: the wall of a full section.</summary>
    public static Section Guitars(this Section section, string line) => section.Play(Rhythm, line).Play(Double, line);

    /// <summary>A crash on the first beat of a passage of <paramref name="bars"/> bars, then rests.</summary>
    public static string CrashOnce(int bars) => "X" + new string('.', bars * Section.StepsPerBar - 1);

    /// <param name="seed">Makes this band's takes its own.</param>
    /// <param name="drive">Overdrive of the rhythm guitars.</param>
    /// <param name="keys">Adds a keyboard pad.</param>
    /// <param name="harmony">Adds a second lead guitar.</param>
    public static List<SongTrack> Tracks(int seed, float drive, bool keys, bool harmony)
    {
        var tracks = new List<SongTrack>
        {
            new(Kick, Kick, new KickDrum(seed + 1)) { Drum = DrumPitch.Kick, GainDb = -3f, Reverb = 0.04f, Looseness = 0.002, Seed = seed + 1 },
            new(Snare, Snare, new SnareDrum(seed + 2)) { Drum = DrumPitch.Snare, GainDb = -4.5f, Reverb = 0.3f, Looseness = 0.002, Seed = seed + 2 },
            new(Hats, Hats, new HiHat(seed + 3)) { Drum = DrumPitch.ClosedHat, GainDb = -11f, Pan = 0.3f, Reverb = 0.05f, Looseness = 0.003, Seed = seed + 3 },
            new(Crash, Crash, new Cymbal(seed + 4)) { Drum = DrumPitch.Crash, GainDb = -12f, Pan = -0.35f, Reverb = 0.15f, Looseness = 0.002, Seed = seed + 4 },
            new(Toms, Toms, new Tom(seed + 5)) { Drum = DrumPitch.HighTom, GainDb = -7f, Pan = -0.1f, Reverb = 0.25f, Looseness = 0.003, Seed = seed + 5 },
            new(Bass, Bass, new BassGuitar(seed + 6)) { LowestRoot = 28, GainDb = -4f, Reverb = 0.02f, Looseness = 0.004, Seed = seed + 6 },
            new("GuitarLeft", Rhythm, new PowerChordGuitar(seed + 7, drive)) { GainDb = -7.5f, Pan = -0.8f, Reverb = 0.1f, Looseness = 0.006, Seed = seed + 7 },
            new("GuitarRight", Double, new PowerChordGuitar(seed + 8, drive * 1.1f)) { GainDb = -7.5f, Pan = 0.8f, Reverb = 0.1f, Looseness = 0.006, Seed = seed + 8 },
            new(Lead, Lead, new LeadGuitar(seed + 9)) { GainDb = -10f, Pan = 0.1f, Reverb = 0.25f, Echo = 0.18f, Looseness = 0.005, Seed = seed + 9 },
        };
        if (harmony)
            tracks.Add(new(Harmony, Harmony, new LeadGuitar(seed + 10, 4f)) { Transpose = -12, GainDb = -11f, Pan = -0.3f, Reverb = 0.3f, Echo = 0.18f, Looseness = 0.006, Seed = seed + 10 });
        if (keys)
            tracks.Add(new(Keys, Keys, new SynthPad(seed + 11)) { GainDb = -16f, LowestRoot = 48, Reverb = 0.35f, Looseness = 0.002, Seed = seed + 11 });
        return tracks;
    }
}
