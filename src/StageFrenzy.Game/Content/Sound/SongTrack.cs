namespace StageFrenzy.Game.Content.Sound;

/// <summary>One track of a song: which part it plays, on what, and where it sits in the mix.</summary>
/// <param name="Name">The track's own name.</param>
/// <param name="Part">The part whose lines it plays; two tracks may double one part.</param>
internal sealed record SongTrack(string Name, string Part, IInstrument Instrument)
{
    public float GainDb { get; init; }
    /// <summary>-1 left … 1 right.</summary>
    public float Pan { get; init; }
    public float Reverb { get; init; }
    public float Echo { get; init; }
    /// <summary>Largest random shift of a note, in seconds: players are never exactly on the grid.</summary>
    public double Looseness { get; init; } = 0.004;
    /// <summary>Lowest note of the octave chord roots are placed in (chord-relative lines).</summary>
    public int LowestRoot { get; init; } = 40;
    /// <summary>The drum this track's step lines hit; 0 for a track that plays note lines.</summary>
    public int Drum { get; init; }
    /// <summary>Transposes an absolute line (a doubled melody an octave down, say).</summary>
    public int Transpose { get; init; }
    /// <summary>Seconds every note rings past its written end (let-ring arpeggios).</summary>
    public double Ring { get; init; }
    /// <summary>Time between strings of a strum, in seconds.</summary>
    public double StrumSpacing { get; init; } = 0.012;
    /// <summary>Seeds the track's humanising.</summary>
    public int Seed { get; init; }
}
