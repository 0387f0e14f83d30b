using System.Numerics;

namespace StageFrenzy.Engine.Audio;

/// <summary>The strength of log-spaced frequency bands of a clip at a moment: a Hann-windowed FFT
/// of the samples around that moment, the power of each band's bins, scaled by a per-band gain.
/// Reads only the clip's own samples, so it needs no playing source, and allocates nothing per call.</summary>
public sealed class SpectrumAnalyzer
{
    public const int DefaultBandCount = 8;
    public const int DefaultWindowSize = 2048;
    public const float DefaultLowestFrequency = 40f;
    public const float DefaultHighestFrequency = 16000f;

    /// <summary>Gains that put the game's songs mostly between 0 and 0.3, with the snare lifting
    /// band 5 past 0.12 a few times a second.</summary>
    private static readonly float[] s_defaultGains = [0.9f, 1.05f, 2.15f, 1.85f, 2f, 3f, 3.3f, 4.2f];

    private readonly int _windowSize;
    private readonly float _lowest;
    private readonly float _highest;
    private readonly float[] _window;
    private readonly float _windowPower;
    private readonly Vector2[] _packed;
    private readonly Fft _fft;
    private readonly Vector2[] _twiddles;
    private readonly int[] _firstBin;
    private readonly int[] _lastBin;
    private int _binsForRate;

    /// <param name="windowSize">Samples per analysis, a power of two (2048 at 44.1 kHz is 46 ms).</param>
    public SpectrumAnalyzer(int bandCount = DefaultBandCount, int windowSize = DefaultWindowSize,
        float lowestFrequency = DefaultLowestFrequency, float highestFrequency = DefaultHighestFrequency)
    {
        if (bandCount < 1) throw new ArgumentOutOfRangeException(nameof(bandCount), "At least one band is needed.");
        if (windowSize < 64 || (windowSize & (windowSize - 1)) != 0)
            throw new ArgumentOutOfRangeException(nameof(windowSize), "The window is a power of two of at least 64 samples.");
        if (lowestFrequency <= 0 || highestFrequency <= lowestFrequency)
            throw new ArgumentOutOfRangeException(nameof(highestFrequency), "The frequency range must be positive and increasing.");
        BandCount = bandCount;
        _windowSize = windowSize;
        _lowest = lowestFrequency;
        _highest = highestFrequency;
        Gains = bandCount == s_defaultGains.Length ? (float[])s_defaultGains.Clone() : Enumerable.Repeat(1f, bandCount).ToArray();

        _window = new float[windowSize];
        double power = 0;
        for (int i = 0; i < windowSize; i++)
        {
            _window[i] = (float)(0.5 - 0.5 * Math.Cos(2 * Math.PI * i / windowSize));
            power += _window[i] * _window[i];
        }
        _windowPower = (float)power;
        // A real signal of n samples goes through an n/2-point complex FFT (even samples as the
        // real part, odd as the imaginary), then is unpacked with these twiddles: half the work.
        _packed = new Vector2[windowSize / 2];
        _fft = new Fft(windowSize / 2);
        _twiddles = new Vector2[windowSize / 2];
        for (int k = 0; k < windowSize / 2; k++) _twiddles[k] = Fft.Polar(-2 * Math.PI * k / windowSize);
        _firstBin = new int[bandCount];
        _lastBin = new int[bandCount];
    }

    public int BandCount { get; }

    /// <summary>Scale of each band's value; settable to calibrate for other music.</summary>
    public float[] Gains { get; }

    /// <summary>The lower edge of a band in Hz (the upper edge is the next band's lower edge).</summary>
    public float BandEdge(int edge) => _lowest * MathF.Pow(_highest / _lowest, (float)edge / BandCount);

    /// <summary>Writes the band values of <paramref name="clip"/> around <paramref name="time"/>
    /// into <paramref name="bands"/>. Outside the clip there is silence, or, for a looping clip,
    /// its other end.</summary>
    public void Analyze(AudioClip clip, double time, bool loop, float[] bands)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentNullException.ThrowIfNull(bands);
        if (bands.Length < BandCount) throw new ArgumentException($"The band array needs {BandCount} places.", nameof(bands));
        PrepareBins(clip.frequency);

        float[] samples = clip.Samples;
        int channels = clip.channels;
        int frames = clip.samples;
        long start = (long)Math.Round(time * clip.frequency) - _windowSize / 2;
        int half = _windowSize / 2;
        for (int n = 0; n < half; n++)
        {
            float even = Sample(samples, channels, frames, start + 2 * n, loop) * _window[2 * n];
            float odd = Sample(samples, channels, frames, start + 2 * n + 1, loop) * _window[2 * n + 1];
            _packed[n] = new Vector2(even, odd);
        }
        _fft.Forward(_packed);

        // Power spectrum scaled so that a sine of amplitude A in a band reads A (times the gain).
        double scale = 4.0 / (_windowSize * (double)_windowPower);
        for (int b = 0; b < BandCount; b++)
        {
            double sum = 0;
            for (int k = _firstBin[b]; k <= _lastBin[b]; k++) sum += BinPower(k, half);
            bands[b] = (float)Math.Sqrt(sum * scale) * Gains[b];
        }
    }

    /// <summary>The power of bin k of the real signal, unpacked from the half-size transform.</summary>
    private double BinPower(int k, int half)
    {
        var a = _packed[k];
        var mirror = _packed[(half - k) % half];
        var b = new Vector2(mirror.X, -mirror.Y);
        var even = (a + b) * 0.5f;
        var difference = a - b;
        // (a - b) times -i/2.
        var odd = new Vector2(difference.Y * 0.5f, -difference.X * 0.5f);
        var x = even + Fft.Multiply(_twiddles[k], odd);
        return (double)x.X * x.X + (double)x.Y * x.Y;
    }

    private static float Sample(float[] samples, int channels, int frames, long frame, bool loop)
    {
        if (frame < 0 || frame >= frames)
        {
            if (!loop || frames == 0) return 0f;
            frame %= frames;
            if (frame < 0) frame += frames;
        }
        int i = (int)frame * channels;
        return channels == 2 ? (samples[i] + samples[i + 1]) * 0.5f : samples[i];
    }

    /// <summary>Works out which FFT bins fall in each band, once per sample rate.</summary>
    private void PrepareBins(int rate)
    {
        if (_binsForRate == rate) return;
        _binsForRate = rate;
        float binWidth = (float)rate / _windowSize;
        int top = _windowSize / 2 - 1;
        for (int b = 0; b < BandCount; b++)
        {
            int first = Math.Clamp((int)MathF.Ceiling(BandEdge(b) / binWidth), 1, top);
            int last = Math.Clamp((int)MathF.Ceiling(BandEdge(b + 1) / binWidth) - 1, first, top);
            _firstBin[b] = first;
            _lastBin[b] = last;
        }
    }
}
