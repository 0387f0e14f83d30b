namespace StageFrenzy.Engine.Audio;

/// <summary>The final mix rendered ahead of time, to measure it: voices summed as the window's
/// audio device sums them (stereo, every voice at the centre of the field), then, when asked, the
/// same <see cref="MixLimiter"/> the device runs on its output.</summary>
public sealed class OfflineMix
{
    /// <summary>What the device's pan law leaves of a voice at the centre: 0.5·x·(3 − x²) at x = ½.</summary>
    public const float CentreLevel = 0.6875f;
    private const int Channels = 2;

    private readonly float[] _mix;

    public OfflineMix(int sampleRate, float seconds)
    {
        SampleRate = sampleRate;
        Frames = (int)(sampleRate * seconds);
        _mix = new float[Frames * Channels];
    }

    public int SampleRate { get; }
    public int Frames { get; }

    /// <summary>Adds <paramref name="clip"/> from <paramref name="atSeconds"/> at <paramref name="volume"/>
    /// (mono on both sides), over and over when <paramref name="loop"/>, until the mix ends.</summary>
    public void Add(AudioClip clip, float atSeconds, float volume, bool loop = false)
    {
        if (clip.frequency != SampleRate) throw new ArgumentException($"'{clip.name}' runs at {clip.frequency} Hz, the mix at {SampleRate} Hz.", nameof(clip));
        var pcm = clip.Pcm;
        int frames = clip.samples;
        int start = (int)(atSeconds * SampleRate);
        float level = volume * CentreLevel * AudioClip.FromPcm;
        for (int f = Math.Max(0, start), i = f - start; f < Frames; f++, i++)
        {
            if (i >= frames)
            {
                if (!loop) break;
                i = 0;
            }
            int left = i * clip.channels;
            int right = clip.channels > 1 ? left + 1 : left;
            _mix[f * Channels] += pcm[left] * level;
            _mix[f * Channels + 1] += pcm[right] * level;
        }
    }

    /// <summary>The mix as the device would send it: summed, and limited when <paramref name="limited"/>.</summary>
    public float[] Render(bool limited)
    {
        var output = (float[])_mix.Clone();
        if (limited) new MixLimiter(Channels, SampleRate).Process(output, Frames);
        return output;
    }

    /// <summary>The highest sample of <paramref name="samples"/> in dB of full scale.</summary>
    public static double PeakDbfs(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return 20.0 * Math.Log10(Math.Max(peak, 1e-12f));
    }
}
