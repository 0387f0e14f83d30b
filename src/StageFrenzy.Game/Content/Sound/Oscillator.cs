/*
 * Produces one sample per call of Next, which reads the wave at the current phase and then
 * advances it. Phase is counted in cycles from 0 up to 1. As a mutable struct, a copy runs on
 * separately from its source.
 */
using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A phase-accumulating oscillator. Saw and square are band-limited (polyBLEP), so high
/// notes do not alias into harsh whistles.</summary>
internal struct Oscillator
{
    private readonly Waveform _shape;
    private double _phase;
    private double _increment;

    public Oscillator(Waveform shape, double frequency, double phase = 0)
    {
        _shape = shape;
        // Keeps only the fraction, so -0.25 starts at 0.75.
        _phase = phase - Math.Floor(phase);
        _increment = frequency / SynthFormat.SampleRate;
    }

    /// <summary>
    /// Setting it changes the step but not the phase, so the pitch can move without a jump in the
    /// wave.
    /// </summary>
    public double Frequency
    {
        readonly get => _increment * SynthFormat.SampleRate;
        set => _increment = value / SynthFormat.SampleRate;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        double t = _phase;
        double dt = _increment;
        // The saw drops at the wrap, hence minus; the square rises there and falls half a cycle
        // later, hence a second, shifted correction.
        double value = _shape switch
        {
            Waveform.Sine => Math.Sin(2.0 * Math.PI * t),
            Waveform.Triangle => 1.0 - 4.0 * Math.Abs(t - 0.5),
            Waveform.Saw => 2.0 * t - 1.0 - Blep(t, dt),
            _ => (t < 0.5 ? 1.0 : -1.0) + Blep(t, dt) - Blep(t < 0.5 ? t + 0.5 : t - 0.5, dt),
        };
        _phase = t + dt;
        // One subtraction is enough only while the frequency stays below the sample rate.
        if (_phase >= 1.0) _phase -= 1.0;
        return (float)value;
    }

    /// <summary>The polynomial correction of a unit step at phase 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Blep(double t, double dt)
    {
        // Just after the step the correction climbs from -1 to 0; a saw at t = 0 gives -1 + 1 = 0,
        // the middle of its jump.
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }
}
