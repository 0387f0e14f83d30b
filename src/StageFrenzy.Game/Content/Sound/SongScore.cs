namespace StageFrenzy.Game.Content.Sound;

/// <summary>A whole song: tempo, tracks, the order of its sections and the room it is played in.
/// A looping song's last section leads back into its first; a song that ends rings out after its
/// last section and fades to silence.</summary>
internal sealed class SongScore
{
    public required string Name { get; init; }
    public required double Tempo { get; init; }
    public required IReadOnlyList<SongTrack> Tracks { get; init; }
    public required IReadOnlyList<Section> Form { get; init; }
    public double ReverbSeconds { get; init; } = 1.6;
    public float ReverbDamping { get; init; } = 0.5f;
    public double RoomSize { get; init; } = 1.0;
    /// <summary>Echo time in beats (0.75: a dotted eighth).</summary>
    public double EchoBeats { get; init; } = 0.75;
    public float EchoFeedback { get; init; } = 0.32f;
    /// <summary>Bus compression threshold in dBFS, before the level is set.</summary>
    public float CompressorThresholdDb { get; init; } = -14f;

    /// <summary>False for a song that is played once through and ends.</summary>
    public bool Loops { get; init; } = true;
    /// <summary>Seconds a song that ends goes on after its last section, for the last chord and
    /// the room to die away.</summary>
    public double TailSeconds { get; init; } = 2.0;
    /// <summary>Where the fade to silence of a song that ends begins, in steps into its last
    /// section: after the final hit, so the hit itself sounds at full strength.</summary>
    public int FadeFromStep { get; init; } = 4;

    public double SecondsPerStep => 60.0 / Tempo / 4;
    public int TotalSteps => Form.Sum(s => s.Steps);
    public int LengthSamples => SynthFormat.Samples(TotalSteps * SecondsPerStep + (Loops ? 0 : TailSeconds));

    /// <summary>The sample at which the fade of a song that ends begins.</summary>
    public int FadeStartSample => SynthFormat.Samples((TotalSteps - Form[^1].Steps + FadeFromStep) * SecondsPerStep);
}
