/*
 * Renders one bass note from a filtered saw, a sine at the same pitch and a short noise click,
 * mixed, saturated and shaped by an envelope. All oscillators, filters and envelopes are locals of
 * Render, so calls share no signal state.
 */
using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A picked electric bass: saw plus a sine for weight, through a low-pass that closes
/// after the pick, lightly driven.</summary>
internal sealed class BassGuitar(int seed, float brightness = 1f) : IInstrument
{
    public int Variants => 3;
    public bool OneShot => false;

    public int MaxLength(int pitch, NoteStyle style) => SynthFormat.Samples(style == NoteStyle.Muted ? 0.4 : 4.0);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(int pitch, NoteStyle style, int variant, Span<float> output)
    {
        var random = new SynthRandom(seed * 41 + pitch * 5 + variant);
        int length = output.Length;
        // Variants 0, 1 and 2 are detuned by -0.15%, 0 and +0.15%.
        double frequency = Pitch.Frequency(pitch) * (1 + 0.0015 * (variant - 1));
        var saw = new Oscillator(Waveform.Saw, frequency);
        var sine = new Oscillator(Waveform.Sine, frequency);
        // These settings never sound, since the loop retunes the filter at sample 0.
        var filter = new StateVariableFilter(1000, 0.9);
        var pick = Biquad.BandPass(1800, 1.5);
        var dcBlock = Biquad.HighPass(25, 0.7);
        bool muted = style == NoteStyle.Muted;
        var level = muted ? new Envelope(0.003, 0.07, 0.15f) : new Envelope(0.003, 0.3, 0.7f);
        // The sweep advances once per 16 samples, so its time is divided by 16 to keep its real
        // length.
        var sweep = new Decay((muted ? 0.03 : 0.09) / 16);
        var tap = new Decay(0.003, 0.6f);
        for (int i = 0; i < length; i++)
        {
            // The cutoff moves slowly enough to be set every 16 samples.
            if ((i & 15) == 0) filter.Tune((280 + 1500 * brightness * sweep.Next()) * (frequency / 80 + 0.5), 0.9);
            float tone = filter.LowPass(saw.Next() * 0.7f) + sine.Next() * 0.8f;
            float click = pick.Process(random.NextSigned()) * tap.Next();
            // The envelope comes after the saturation, so the amount of drive does not drop as the
            // note fades.
            output[i] = dcBlock.Process(SoftClip.Saturate((tone + click) * 1.3f)) * level.Next() * 0.8f;
        }
    }
}
