/*
 * Renders one pad note at a time by mixing two saws and a triangle an octave lower, then passing
 * them through a fixed low-pass and an envelope.
 */
using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A soft sustained keyboard pad under the big choruses: detuned saws, slow attack,
/// dark filter.</summary>
internal sealed class SynthPad(int seed, double cutoff = 1600) : IInstrument
{
    public int Variants => 1;
    public bool OneShot => false;

    public int MaxLength(int pitch, NoteStyle style) => SynthFormat.Samples(8.0);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(int pitch, NoteStyle style, int variant, Span<float> output)
    {
        var random = new SynthRandom(seed * 83 + pitch);
        double frequency = Pitch.Frequency(pitch);
        // The saws sit 0.4% either side of the pitch, so at 440 Hz they beat about 3.5 times a
        // second. Start phases come from the seed and pitch, so a note renders identically each
        // time.
        var first = new Oscillator(Waveform.Saw, frequency * 1.004, random.NextFloat());
        var second = new Oscillator(Waveform.Saw, frequency * 0.996, random.NextFloat());
        var third = new Oscillator(Waveform.Triangle, frequency * 0.5, random.NextFloat());
        var filter = new StateVariableFilter(cutoff, 0.7);
        var level = new Envelope(0.25, 1.5, 0.8f);
        int length = output.Length;
        for (int i = 0; i < length; i++)
        {
            // The weights add up to 1, so the mix is no louder than a single oscillator.
            float x = filter.LowPass((first.Next() + second.Next()) * 0.35f + third.Next() * 0.3f);
            output[i] = x * level.Next() * 0.5f;
        }
    }
}
