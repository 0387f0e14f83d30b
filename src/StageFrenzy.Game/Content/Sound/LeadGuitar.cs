using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A singing lead guitar: two slightly detuned saws, overdriven and filtered like a
/// cabinet, with a pick-bend into each note and vibrato that grows on long notes.</summary>
internal sealed class LeadGuitar(int seed, float drive = 5f) : IInstrument
{
    public int Variants => 2;
    public bool OneShot => false;

    public int MaxLength(int pitch, NoteStyle style) => SynthFormat.Samples(6.0);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(int pitch, NoteStyle style, int variant, Span<float> output)
    {
        var random = new SynthRandom(seed * 71 + pitch * 17 + variant);
        double frequency = Pitch.Frequency(pitch);
        var first = new Oscillator(Waveform.Saw, frequency, random.NextFloat());
        var second = new Oscillator(Waveform.Saw, frequency, random.NextFloat());
        var voice = new StateVariableFilter(2400, 0.8);
        var tight = Biquad.HighPass(200, 0.7);
        var cabinetA = Biquad.LowPass(4800, 0.7);
        var cabinetB = Biquad.LowPass(6000, 0.6);
        var singing = Biquad.Peak(1300, 0.9, 4);
        // Clipping a lop-sided wave leaves an offset; take it out after the drive.
        var dcBlock = Biquad.HighPass(50, 0.7);
        var level = new Envelope(0.008, 0.6, 0.8f);
        double vibratoRate = 5.3 + 0.3 * variant;
        double rate = SynthFormat.SampleRate;
        int length = output.Length;
        for (int i = 0; i < length; i++)
        {
            // Pitch moves slowly enough to be set every 32 samples: up from a little flat over
            // the first 40 ms, then vibrato fading in after a quarter second.
            if ((i & 31) == 0)
            {
                double t = i / rate;
                double bend = -0.004 * Math.Exp(-t / 0.04);
                double depth = 0.006 * Math.Clamp((t - 0.25) / 0.3, 0, 1);
                double wobble = 1 + bend + depth * Math.Sin(2 * Math.PI * vibratoRate * t);
                first.Frequency = frequency * wobble * 1.002;
                second.Frequency = frequency * wobble * 0.998;
            }
            float x = voice.LowPass((first.Next() + second.Next()) * 0.5f);
            float driven = dcBlock.Process(SoftClip.Saturate(tight.Process(x) * drive));
            output[i] = singing.Process(cabinetB.Process(cabinetA.Process(driven))) * level.Next() * 0.45f;
        }
    }
}
