/*
 * Renders a drum hit as a falling sine for the head plus a short burst of filtered noise for the
 * stick, saturated together.
 */
using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A tom: a tuned drum head that bends down in pitch, for fills.</summary>
internal sealed class Tom(int seed) : IInstrument
{
    public int Variants => 2;
    public bool OneShot => true;

    public int MaxLength(int pitch, NoteStyle style) => SynthFormat.Samples(0.7);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(int pitch, NoteStyle style, int variant, Span<float> output)
    {
        // Pitch times 3 leaves room for variants 0 and 1, so no two takes of one tom share a seed.
        var random = new SynthRandom(seed * 53 + pitch * 3 + variant);
        int length = output.Length;
        var skin = Biquad.BandPass(900, 1.2);
        double frequency = Pitch.Frequency(pitch) * (1.25 + 0.02 * variant);
        var bend = new Decay(0.04, 0.45f);
        var level = new Decay(0.2);
        var hit = new Decay(0.012);
        double phase = 0;
        double step = 2 * Math.PI * frequency / SynthFormat.SampleRate;
        for (int i = 0; i < length; i++)
        {
            // Phase is accumulated rather than computed from time, so the bend changes the pitch
            // without a jump in the wave.
            phase += step * (1 + bend.Next());
            float head = (float)Math.Sin(phase) * level.Next();
            float stick = skin.Process(random.NextSigned()) * hit.Next();
            // Ramps up over 22 samples, about half a millisecond, to avoid a click.
            float attack = Math.Min(1f, i / 22f);
            output[i] = SoftClip.Saturate((head + stick * 1.2f) * 1.4f * attack) * 0.85f;
        }
    }
}
