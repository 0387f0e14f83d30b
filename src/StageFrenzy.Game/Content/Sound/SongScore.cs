namespace StageFrenzy.Game.Content.Sound;

/// <summary>A whole song: tempo, tracks, the order of its sections and the room it is played in.
/// Songs loop: the last section leads back into the first.</summary>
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

    public double SecondsPerStep => 60.0 / Tempo / 4;
    public int TotalSteps => Form.Sum(s => s.Steps);
    public int LengthSamples => SynthFormat.Samples(TotalSteps * SecondsPerStep);
}
