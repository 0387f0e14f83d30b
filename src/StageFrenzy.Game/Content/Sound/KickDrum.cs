/*
 * Sums a falling sine and a short burst of filtered noise sample by sample, then saturates the
 * mix; the seed and variant fix the noise, so a take can be repeated exactly.
 */
using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A bass drum: a sine thump whose pitch drops fast, with a beater click on top.</summary>
internal sealed class KickDrum(int seed, float click = 0.4f, float decay = 0.26f) : IInstrument
{
    public int Variants => 3;
    public bool OneShot => true;

    public int MaxLength(int pitch, NoteStyle style) => SynthFormat.Samples(decay * 2.2);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(int pitch, NoteStyle style, int variant, Span<float> output)
    {
        var random = new SynthRandom(seed * 97 + variant);
        int length = output.Length;
        var clickFilter = Biquad.BandPass(3200 + 400 * variant, 0.9);
        var drop = new Decay(0.032 + 0.003 * variant);
        var level = new Decay(decay);
        var tap = new Decay(0.005);
        double phase = 0;
        double step = 2 * Math.PI / SynthFormat.SampleRate;
        for (int i = 0; i < length; i++)
        {
            // Starts at 47 + 115 = 162 Hz and settles towards 47 Hz. Adding to a running phase
            // keeps the wave continuous while the pitch moves.
            phase += step * (47 + 115 * drop.Next());
            float body = (float)Math.Sin(phase) * level.Next();
            float beater = clickFilter.Process(random.NextSigned()) * tap.Next();
            float attack = Math.Min(1f, i / 22f);
            // The ramp sits inside the saturation, so the first samples are also driven less.
            output[i] = SoftClip.Saturate((body + click * beater * 2f) * 1.5f * attack) * 0.9f;
        }
    }
}
