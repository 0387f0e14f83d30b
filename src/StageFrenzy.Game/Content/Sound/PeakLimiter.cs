using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A look-ahead brick-wall limiter: no sample leaves above the ceiling, and the gain moves
/// smoothly (a short ramp into each peak, a slow recovery after it).</summary>
internal static class PeakLimiter
{
    private const int LookAhead = 96;
    private const double ReleaseSeconds = 0.12;

    /// <summary>Frames of signal the limiter must see on each side of a piece to treat it exactly
    /// as it would in the whole.</summary>
    public static readonly int Context = SynthFormat.Samples(ReleaseSeconds) + 2 * LookAhead;

    /// <summary>Limits a whole stereo pair, silent before and after, into interleaved stereo.</summary>
    public static void Process(float[] left, float[] right, float ceiling, Span<float> destination, BufferPool buffers)
    {
        int total = left.Length + 2 * Context;
        var paddedLeft = buffers.Rent(total);
        var paddedRight = buffers.Rent(total);
        left.CopyTo(paddedLeft, Context);
        right.CopyTo(paddedRight, Context);
        Limit(paddedLeft.AsSpan(0, total), paddedRight.AsSpan(0, total), Context, 1f, ceiling, destination, buffers);
        buffers.Return(paddedLeft);
        buffers.Return(paddedRight);
    }

    /// <summary>Scales a stereo pair by <paramref name="gain"/> and limits it into interleaved
    /// <paramref name="destination"/>.</summary>
    /// <param name="left">The frames to limit with <paramref name="context"/> frames of the
    /// signal around them on each side.</param>
    public static void Limit(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int context, float gain, float ceiling, Span<float> destination, BufferPool buffers)
    {
        int total = left.Length;
        var need = buffers.Rent(total);
        var forward = buffers.Rent(total);
        var backward = buffers.Rent(total);
        Gains(left, right, gain, ceiling, need.AsSpan(0, total));
        var held = SlidingMinimum(need.AsSpan(0, total), LookAhead, forward.AsSpan(0, total), backward.AsSpan(0, total));
        Apply(left, right, context, gain, held, destination);
        buffers.Return(need);
        buffers.Return(forward);
        buffers.Return(backward);
    }

    /// <summary>The gain each frame needs on its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Gains(ReadOnlySpan<float> left, ReadOnlySpan<float> right, float gain, float ceiling, Span<float> need)
    {
        float limit = ceiling / gain;
        for (int k = 0; k < need.Length; k++)
        {
            float peak = Math.Max(Math.Abs(left[k]), Math.Abs(right[k]));
            need[k] = peak > limit ? limit / peak : 1f;
        }
    }

    /// <summary>Holds each need over the look-ahead on both sides, lets the gain back up only
    /// slowly, then smooths it with a moving average half the hold wide: every value averaged
    /// covers the frame itself, so the result never exceeds what the frame needs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Apply(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int context, float gain, Span<float> held, Span<float> destination)
    {
        float recovery = (float)(1.0 / (ReleaseSeconds * SynthFormat.SampleRate));
        for (int k = 1; k < held.Length; k++) held[k] = Math.Min(held[k], held[k - 1] + recovery);
        int half = LookAhead / 2;
        int width = 2 * half + 1;
        double sum = 0;
        for (int k = context - half; k <= context + half; k++) sum += held[k];
        int n = destination.Length / 2;
        for (int i = 0; i < n; i++)
        {
            int k = i + context;
            if (i > 0) sum += held[k + half] - held[k - half - 1];
            float scale = gain * (float)(sum / width);
            destination[2 * i] = left[k] * scale;
            destination[2 * i + 1] = right[k] * scale;
        }
    }

    /// <summary>The minimum over ±<paramref name="radius"/> around every value, in constant time
    /// per value: running minima forwards and backwards within blocks one window long. Written
    /// over <paramref name="forward"/>, which it returns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Span<float> SlidingMinimum(ReadOnlySpan<float> values, int radius, Span<float> forward, Span<float> backward)
    {
        int n = values.Length;
        int window = 2 * radius + 1;
        for (int i = 0; i < n; i++)
            forward[i] = i % window == 0 ? values[i] : Math.Min(forward[i - 1], values[i]);
        for (int i = n - 1; i >= 0; i--)
            backward[i] = i == n - 1 || (i + 1) % window == 0 ? values[i] : Math.Min(backward[i + 1], values[i]);
        // Each window spans at most two blocks: the tail of one and the head of the next. Going
        // upwards, forward[c + radius] is read before position c + radius is overwritten.
        var result = forward;
        for (int c = 0; c < n; c++)
        {
            int a = Math.Max(0, c - radius);
            int b = Math.Min(n - 1, c + radius);
            result[c] = Math.Min(backward[a], forward[b]);
        }
        return result;
    }
}
