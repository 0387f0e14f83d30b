/*
 * Shapes metallic noise with a high pass, a peak and one exponential fall, where only the open-hat
 * pitch gets the long version and every other pitch the closed tick.
 */
using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Hi-hats: a closed tick, or an open hat (the open-hat note number) that sizzles on.</summary>
internal sealed class HiHat(int seed, float brightness = 1f) : IInstrument
{
    public int Variants => 4;
    public bool OneShot => true;

    public int MaxLength(int pitch, NoteStyle style) => SynthFormat.Samples(pitch == DrumPitch.OpenHat ? 0.6 : 0.12);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(int pitch, NoteStyle style, int variant, Span<float> output)
    {
        int length = output.Length;
        var source = new MetalNoise(310 + 7 * variant, 0.45f, seed * 17 + variant);
        // The default brightness of 1 puts the cutoff at 8000 Hz.
        var highPass = Biquad.HighPass(6500 + 1500 * brightness, 0.8);
        var band = Biquad.Peak(9500, 1.0, 5);
        // Closed takes fall a little slower with each variant, from 28 ms up to 40 ms.
        var decay = new Decay(pitch == DrumPitch.OpenHat ? 0.22 : 0.028 + 0.004 * variant);
        for (int i = 0; i < length; i++)
        {
            // Rises from zero over 30 samples, so the noise does not start with a step.
            float level = decay.Next() * Math.Min(1f, i / 30f);
            output[i] = band.Process(highPass.Process(source.Next())) * level * 0.9f;
        }
    }
}
