/*
 * Filters samples with five coefficients and two state values held in a mutable struct. The
 * factories compute a shape's coefficients, and the constructor scales them and clears the state.
 * Both Process overloads run the same recurrence and carry the state on to the next call, so a
 * signal may be split into blocks, but separate channels need separate filters. Copying the struct
 * copies its state too.
 */
using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A second-order filter (the usual cookbook shapes), transposed direct form II.</summary>
internal struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _z1, _z2;

    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        // Dividing by a0 here spares Process a division per sample.
        _b0 = (float)(b0 / a0);
        _b1 = (float)(b1 / a0);
        _b2 = (float)(b2 / a0);
        _a1 = (float)(a1 / a0);
        _a2 = (float)(a2 / a0);
        _z1 = _z2 = 0f;
    }

    public static Biquad LowPass(double frequency, double q = 0.7071)
    {
        var (cos, alpha) = Angle(frequency, q);
        // The coefficients sum to the same value above and below, 2 - 2cos, so a constant signal
        // passes with gain 1.
        return new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(double frequency, double q = 0.7071)
    {
        var (cos, alpha) = Angle(frequency, q);
        // The b terms sum to zero, which removes any constant offset.
        return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band pass with a peak gain of 1.</summary>
    public static Biquad BandPass(double frequency, double q)
    {
        var (cos, alpha) = Angle(frequency, q);
        return new Biquad(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad Peak(double frequency, double q, double gainDb)
    {
        var (cos, alpha) = Angle(frequency, q);
        // The gain at the centre is a squared, hence 40 rather than 20: 6 dB gives a of about 1.41
        // and a peak of about 2.
        double a = Math.Pow(10, gainDb / 40);
        return new Biquad(1 + alpha * a, -2 * cos, 1 - alpha * a, 1 + alpha / a, -2 * cos, 1 - alpha / a);
    }

    /// <summary>A filter from raw coefficients (a0 = 1), for designs the shapes above do not cover.</summary>
    public static Biquad FromCoefficients(double b0, double b1, double b2, double a1, double a2)
        => new(b0, b1, b2, 1, a1, a2);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float x)
    {
        float y = _b0 * x + _z1;
        // The order matters: y needs the old z1, and z1 needs the old z2.
        _z1 = _b1 * x - _a1 * y + _z2;
        _z2 = _b2 * x - _a2 * y;
        return y;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples)
    {
        float b0 = _b0, b1 = _b1, b2 = _b2, a1 = _a1, a2 = _a2, z1 = _z1, z2 = _z2;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i];
            float y = b0 * x + z1;
            z1 = b1 * x - a1 * y + z2;
            z2 = b2 * x - a2 * y;
            samples[i] = y;
        }
        _z1 = z1;
        _z2 = z2;
    }

    private static (double Cos, double Alpha) Angle(double frequency, double q)
    {
        // The cap just below half the sample rate keeps the sine, and so alpha, positive; at or
        // past half the rate the filter would stop being stable.
        double w = 2 * Math.PI * Math.Min(frequency, SynthFormat.SampleRate * 0.49) / SynthFormat.SampleRate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }
}
