/*
 * Converts between decibels and linear gain, and mixes, scales and measures sample buffers in
 * place without keeping any state.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Gain arithmetic shared by the songs and the effects.</summary>
internal static class Level
{
    /// <summary>
    /// Amplitude decibels, hence the 20: −6 dB gives about 0.5 and 0 dB gives 1.
    /// </summary>
    public static float FromDb(double db) => (float)Math.Pow(10, db / 20);

    /// <summary>
    /// An amplitude of zero gives negative infinity.
    /// </summary>
    public static double ToDb(double amplitude) => 20 * Math.Log10(amplitude);

    /// <summary>The gain that moves a sound from one loudness to another (1 for silence).</summary>
    public static float GainFor(double currentLufs, double targetLufs)
        => double.IsFinite(currentLufs) ? FromDb(targetLufs - currentLufs) : 1f;

    /// <summary>destination += source × gain, several samples at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddScaled(Span<float> destination, ReadOnlySpan<float> source, float gain)
    {
        // The shorter span sets the length; samples beyond it are left alone.
        int n = Math.Min(destination.Length, source.Length);
        int i = 0;
        if (Vector.IsHardwareAccelerated && n >= Vector<float>.Count)
        {
            var scale = new Vector<float>(gain);
            // The cast drops an incomplete last vector. With 8 lanes and n = 1003 it covers 125
            // vectors, and i moves on to 1000.
            var to = MemoryMarshal.Cast<float, Vector<float>>(destination[..n]);
            var from = MemoryMarshal.Cast<float, Vector<float>>(source[..n]);
            for (int v = 0; v < to.Length; v++) to[v] += from[v] * scale;
            i = to.Length * Vector<float>.Count;
        }
        // Adds the 3 samples left over in that example, or everything when the vector path was
        // skipped.
        for (; i < n; i++) destination[i] += source[i] * gain;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        // An empty span therefore reports a peak of 0.
        float peak = 0f;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }
}
