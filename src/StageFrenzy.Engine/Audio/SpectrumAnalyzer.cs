using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
    private readonly float[] _packedReal;
    private readonly float[] _packedImaginary;
    private readonly Fft _fft;
    private readonly Vector2[] _twiddles;
    private readonly int[] _firstBin;
    private readonly int[] _lastBin;
    private readonly short[] _stretch;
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
        _packedReal = new float[windowSize / 2];
        _packedImaginary = new float[windowSize / 2];
        _fft = new Fft(windowSize / 2);
        _twiddles = new Vector2[windowSize / 2];
        for (int k = 0; k < windowSize / 2; k++) _twiddles[k] = Fft.Polar(-2 * Math.PI * k / windowSize);
        _firstBin = new int[bandCount];
        _lastBin = new int[bandCount];
        _stretch = new short[windowSize * 2];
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

        long start = (long)Math.Round(time * clip.frequency) - _windowSize / 2;
        Pack(Stretch(clip, start, loop), clip.channels);
        _fft.ForwardReordered(_packedReal, _packedImaginary);

        // Power spectrum scaled so that a sine of amplitude A in a band reads A (times the gain).
        double scale = 4.0 / (_windowSize * (double)_windowPower);
        for (int b = 0; b < BandCount; b++)
        {
            double sum = 0;
            for (int k = _firstBin[b]; k <= _lastBin[b]; k++) sum += BinPower(k);
            bands[b] = (float)Math.Sqrt(sum * scale) * Gains[b];
        }
    }

    /// <summary>Windows the stretch, its channels mixed to mono: even samples to the real parts, odd
    /// ones to the imaginary parts, each in the transform's input order.</summary>
    private void Pack(ReadOnlySpan<short> pcm, int channels)
    {
        int half = _packedReal.Length;
        if (pcm.Length < 2 * half * channels) throw new ArgumentException("The stretch is shorter than the window.", nameof(pcm));
        // Unchecked reads: the loops stay inside the stretch and the window checked above.
        ref short from = ref MemoryMarshal.GetReference(pcm);
        ref float window = ref _window[0];
        ref int reversed = ref MemoryMarshal.GetReference(_fft.BitReversed);
        ref float re = ref _packedReal[0];
        ref float im = ref _packedImaginary[0];
        for (int n = 0; n < half; n++)
        {
            float even, odd;
            if (channels == 2)
            {
                ref short frame = ref Unsafe.Add(ref from, 4 * n);
                even = (frame + Unsafe.Add(ref frame, 1)) * (0.5f / 32768f);
                odd = (Unsafe.Add(ref frame, 2) + Unsafe.Add(ref frame, 3)) * (0.5f / 32768f);
            }
            else
            {
                even = Unsafe.Add(ref from, 2 * n) / 32768f;
                odd = Unsafe.Add(ref from, 2 * n + 1) / 32768f;
            }
            int to = Unsafe.Add(ref reversed, n);
            Unsafe.Add(ref re, to) = even * Unsafe.Add(ref window, 2 * n);
            Unsafe.Add(ref im, to) = odd * Unsafe.Add(ref window, 2 * n + 1);
        }
    }

    /// <summary>The power of bin k (0 &lt; k &lt; half the window) of the real signal, unpacked
    /// from the half-size transform with its mirror bin.</summary>
    private double BinPower(int k)
    {
        int m = _packedReal.Length - k;
        float ar = _packedReal[k], ai = _packedImaginary[k];
        float br = _packedReal[m], bi = -_packedImaginary[m];
        float evenR = (ar + br) * 0.5f, evenI = (ai + bi) * 0.5f;
        // (a - b) times -i/2.
        float oddR = (ai - bi) * 0.5f, oddI = -(ar - br) * 0.5f;
        var w = _twiddles[k];
        float xr = evenR + (w.X * oddR - w.Y * oddI);
        float xi = evenI + (w.X * oddI + w.Y * oddR);
        return (double)xr * xr + (double)xi * xi;
    }

    /// <summary>The window's samples from frame <paramref name="start"/>: outside the clip silence,
    /// or, for a looping clip, its other end.</summary>
    private ReadOnlySpan<short> Stretch(AudioClip clip, long start, bool loop)
    {
        int channels = clip.channels, frames = clip.samples;
        var stretch = _stretch.AsSpan(0, _windowSize * channels);
        for (int n = 0; n < _windowSize;)
        {
            long frame = start + n;
            int run;
            if (frame >= 0 && frame < frames) run = (int)Math.Min(_windowSize - n, frames - frame);
            else if (loop && frames > 0)
            {
                frame = (frame % frames + frames) % frames;
                run = (int)Math.Min(_windowSize - n, frames - frame);
            }
            else
            {
                run = frame < 0 ? (int)Math.Min(_windowSize - n, -frame) : _windowSize - n;
                stretch.Slice(n * channels, run * channels).Clear();
                n += run;
                continue;
            }
            clip.CopyFrames((int)frame, stretch.Slice(n * channels, run * channels));
            n += run;
        }
        return stretch;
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
