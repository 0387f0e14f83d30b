/*
 * Synthesises one snare hit into the caller's buffer from decaying sines and filtered noise.
 * Render branches on the style: a muted hit is written by a short loop that returns early, and
 * other styles go through the fuller head, rattle and crack mix. Its generator, filters and decays
 * are created anew per call, so no state passes between hits, and pitch is ignored.
 */
using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A snare: two drum-head tones and the rattle of the wires (band-passed noise). The muted
/// style is a cross-stick: a short woody click for quiet grooves.</summary>
internal sealed class SnareDrum(int seed, float wires = 1f, float ring = 0.13f) : IInstrument
{
    public int Variants => 4;
    public bool OneShot => true;

    /// <summary>
    /// With the default ring of 0.13 this allows 0.416 s, against 0.12 s when muted.
    /// </summary>
    public int MaxLength(int pitch, NoteStyle style) => SynthFormat.Samples(style == NoteStyle.Muted ? 0.12 : ring * 3.2);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(int pitch, NoteStyle style, int variant, Span<float> output)
    {
        var random = new SynthRandom(seed * 131 + variant * 7 + (int)style);
        int length = output.Length;
        double rate = SynthFormat.SampleRate;
        if (style == NoteStyle.Muted)
        {
            var wood = Biquad.BandPass(1700 + 60 * variant, 3);
            var body = new Decay(0.012);
            var knockLevel = new Decay(0.01, 3f);
            for (int i = 0; i < length; i++)
            {
                float tone = (float)Math.Sin(2 * Math.PI * 520 * i / rate) * body.Next();
                float knock = wood.Process(random.NextSigned()) * knockLevel.Next();
                // The ramp starts at 0 and reaches full level at sample 22, so the hit begins
                // without a click.
                output[i] = (tone * 0.6f + knock) * Math.Min(1f, i / 22f);
            }
            return;
        }

        var highPass = Biquad.HighPass(1400, 0.7);
        var presence = Biquad.Peak(4800, 0.8, 4);
        var air = Biquad.LowPass(9000, 0.7);
        // Variants 0 to 3 give 0.985, 0.995, 1.005 and 1.015, moving the 182 Hz head between about
        // 179 and 185 Hz.
        double detune = 1 + 0.01 * (variant - 1.5);
        var drop = new Decay(0.01, 0.3f);
        var low = new Decay(0.055);
        var high = new Decay(0.03, 0.6f);
        var wiresLevel = new Decay(ring);
        var snap = new Decay(0.02, 0.4f);
        // The stick's crack: a bright, fast burst that cuts through the guitars.
        var crackBand = Biquad.BandPass(2800, 1.1);
        var crackLevel = new Decay(0.028);
        double phase = 0;
        double step = 2 * Math.PI * 182 * detune / rate;
        for (int i = 0; i < length; i++)
        {
            // Phase is accumulated because the step changes every sample; computing it from i
            // would make the wave jump.
            phase += step * (1 + drop.Next());
            float head = (float)Math.Sin(phase) * low.Next() + (float)Math.Sin(phase * (331.0 / 182.0)) * high.Next();
            float rattle = air.Process(presence.Process(highPass.Process(random.NextSigned())));
            rattle *= wiresLevel.Next() * (0.6f + snap.Next());
            float crack = crackBand.Process(random.NextSigned()) * crackLevel.Next();
            float attack = Math.Min(1f, i / 22f);
            // Saturate stays within ±1, so output stays within ±0.85.
            output[i] = SoftClip.Saturate((head * 0.8f + rattle * wires * 1.1f + crack * wires * 2.2f) * 1.3f * attack) * 0.85f;
        }
    }
}
