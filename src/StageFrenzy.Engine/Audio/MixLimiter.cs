namespace StageFrenzy.Engine.Audio;

/// <summary>The last stage of the final mix: a fixed headroom, then a look-ahead peak limiter that
/// holds every sample under <see cref="Ceiling"/>. The gain a frame needs is the least over a short
/// window before it, smoothed by a running average over the same window, so the gain is already
/// down when a peak arrives and never jumps (no clicks); it comes back up over
/// <see cref="ReleaseSeconds"/>. Works in place on interleaved float frames, allocating nothing.
/// Not thread-safe: one instance per output, called from the one thread that feeds it.</summary>
public sealed class MixLimiter
{
    /// <summary>−3 dB before the limiter, so it rarely has work to do.</summary>
    public const float Headroom = 0.7079458f;
    /// <summary>−1.5 dBFS: clear of −1 dBFS even after rounding.</summary>
    public const float Ceiling = 0.8413951f;
    public const float LookAheadSeconds = 0.0015f;
    public const float ReleaseSeconds = 0.08f;

    private readonly int _channels;
    private readonly int _window;
    private readonly float _release;
    // The last window's frames, waiting to go out.
    private readonly float[] _delay;
    // The last window's smoothed gains, for the running average.
    private readonly float[] _held;
    // Sliding minimum of the needed gains: a ring of (frame, gain) rising from the front.
    private readonly long[] _minFrame;
    private readonly float[] _minGain;
    private int _minStart;
    private int _minCount;
    private double _heldSum;
    private float _gain = 1f;
    private long _frame;

    public MixLimiter(int channels, int sampleRate)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels));
        if (sampleRate < 1000) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        _channels = channels;
        _window = Math.Max(2, (int)(LookAheadSeconds * sampleRate));
        _release = MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
        _delay = new float[_window * channels];
        _held = new float[_window];
        Array.Fill(_held, 1f);
        _heldSum = _window;
        _minFrame = new long[_window];
        _minGain = new float[_window];
    }

    /// <summary>How many frames later a frame comes out.</summary>
    public int Latency => _window - 1;

    /// <summary>Limits <paramref name="frames"/> interleaved frames in place.</summary>
    public void Process(Span<float> samples, int frames)
    {
        int c = _channels;
        for (int f = 0; f < frames; f++)
        {
            var frame = samples.Slice(f * c, c);
            float peak = 0f;
            for (int i = 0; i < c; i++)
            {
                float x = frame[i] * Headroom;
                // A broken source must not poison the gain for ever.
                if (!float.IsFinite(x)) x = 0f;
                frame[i] = x;
                peak = MathF.Max(peak, MathF.Abs(x));
            }
            float smoothed = Smoothed(peak > Ceiling ? Ceiling / peak : 1f);

            int slot = (int)(_frame % _window) * c;
            long outFrame = _frame - (_window - 1);
            int outSlot = (int)(((outFrame % _window) + _window) % _window) * c;
            for (int i = 0; i < c; i++) _delay[slot + i] = frame[i];
            for (int i = 0; i < c; i++) frame[i] = outFrame >= 0 ? _delay[outSlot + i] * smoothed : 0f;
            _frame++;
        }
    }

    /// <summary>The gain for the frame that leaves now: the average over the window of gains that
    /// are each at most the least any frame in their window needs.</summary>
    private float Smoothed(float need)
    {
        PushMinimum(need);
        float least = _minGain[_minStart];
        _gain = MathF.Min(least, 1f - (1f - _gain) * _release);
        int at = (int)(_frame % _window);
        _heldSum += _gain - _held[at];
        _held[at] = _gain;
        return (float)Math.Min(1.0, _heldSum / _window);
    }

    private void PushMinimum(float need)
    {
        // Entries that left the window go from the front; larger ones than the new one from the back.
        while (_minCount > 0 && _minFrame[_minStart] <= _frame - _window)
        {
            _minStart = (_minStart + 1) % _window;
            _minCount--;
        }
        while (_minCount > 0 && _minGain[(_minStart + _minCount - 1) % _window] >= need) _minCount--;
        int back = (_minStart + _minCount) % _window;
        _minFrame[back] = _frame;
        _minGain[back] = need;
        _minCount++;
    }
}
