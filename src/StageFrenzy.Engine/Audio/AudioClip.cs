namespace StageFrenzy.Engine.Audio;

/// <summary>Sound held in memory as interleaved float PCM in -1..1.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int channels, int frequency)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        if (samples.Length % channels != 0) throw new ArgumentException("Sample count must be a multiple of the channel count.", nameof(samples));
        this.name = name;
        Samples = samples;
        this.channels = channels;
        this.frequency = frequency;
    }

    public string name { get; }
    /// <summary>Interleaved samples (L, R, L, R… for stereo).</summary>
    public float[] Samples { get; }
    public int channels { get; }
    public int frequency { get; }
    /// <summary>Sample frames (one per channel group).</summary>
    public int samples => Samples.Length / channels;
    /// <summary>Length in seconds.</summary>
    public float length => (float)samples / frequency;
}
