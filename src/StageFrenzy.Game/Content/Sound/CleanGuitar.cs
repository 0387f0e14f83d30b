/*
 * Renders one guitar note by running a plucked string through two resonant peaks and a low-pass,
 * one sample at a time. Seed, pitch and variant together seed the generator that sets the tuning
 * and then feeds the string, so the order of those draws affects the sound.
 */
using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A clean electric guitar string: a plucked string with a warm body resonance.</summary>
internal sealed class CleanGuitar(int seed, float brightness = 0.7f) : IInstrument
{
    public int Variants => 3;
    public bool OneShot => false;

    public int MaxLength(int pitch, NoteStyle style) => SynthFormat.Samples(style == NoteStyle.Muted ? 0.3 : 4.0);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(int pitch, NoteStyle style, int variant, Span<float> output)
    {
        var random = new SynthRandom(seed * 67 + pitch * 13 + variant);
        bool muted = style == NoteStyle.Muted;
        // Detunes by up to 0.03 of a semitone either way.
        double frequency = Pitch.Frequency(pitch + random.Range(-0.03f, 0.03f));
        var pluck = muted
            ? new PluckedString(frequency, 0.4, brightness * 0.6f, 0.8f, ref random)
            : new PluckedString(frequency, 3.2, brightness, 0.3f, ref random);
        var body = Biquad.Peak(210, 1.0, 3);
        var sparkle = Biquad.Peak(3200, 0.9, 2);
        var soften = Biquad.LowPass(5500, 0.7);
        int length = output.Length;
        for (int i = 0; i < length; i++)
        {
            float x = soften.Process(sparkle.Process(body.Process(pluck.Next())));
            // The first 30 samples ramp up from zero (sample 15 is at half level), so the note
            // does not start with a jump.
            output[i] = x * Math.Min(1f, i / 30f) * 0.55f;
        }
    }
}
