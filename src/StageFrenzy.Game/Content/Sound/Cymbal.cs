using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A crash cymbal: a bright splash that washes out over a second or two.</summary>
internal sealed class Cymbal(int seed, float ring = 1.3f) : IInstrument
{
    public int Variants => 2;
    public bool OneShot => true;

    public int MaxLength(int pitch, NoteStyle style) => SynthFormat.Samples(ring * 2.5);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(int pitch, NoteStyle style, int variant, Span<float> output)
    {
        int length = output.Length;
        var source = new MetalNoise(420 + 23 * variant, 0.6f, seed * 29 + variant);
        var highPass = Biquad.HighPass(3800, 0.7);
        var shimmer = Biquad.Peak(7500, 0.7, 4);
        var air = Biquad.LowPass(14000, 0.7);
        // A fast first drop (the crash) into a long wash.
        var crash = new Decay(0.09, 0.55f);
        var wash = new Decay(ring, 0.45f);
        for (int i = 0; i < length; i++)
        {
            float level = (crash.Next() + wash.Next()) * Math.Min(1f, i / 40f);
            float fadeOut = Math.Min(1f, (length - i) / 2000f);
            output[i] = air.Process(shimmer.Process(highPass.Process(source.Next()))) * level * fadeOut;
        }
    }
}
