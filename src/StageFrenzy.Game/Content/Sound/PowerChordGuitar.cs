using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A distorted rhythm guitar playing power chords (root, fifth and octave) on plucked
/// strings, through a two-stage overdrive and a speaker-cabinet filter. Muted notes are palm-muted
/// chugs.</summary>
internal sealed class PowerChordGuitar(int seed, float drive = 14f) : IInstrument
{
    private static readonly int[] s_intervals = [0, 7, 12];

    public int Variants => 3;
    public bool OneShot => false;

    public int MaxLength(int pitch, NoteStyle style) => SynthFormat.Samples(style == NoteStyle.Muted ? 0.35 : 5.0);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(int pitch, NoteStyle style, int variant, Span<float> output)
    {
        var random = new SynthRandom(seed * 59 + pitch * 11 + variant);
        bool muted = style == NoteStyle.Muted;
        var strings = new PluckedString[s_intervals.Length];
        var onsets = new int[s_intervals.Length];
        for (int s = 0; s < strings.Length; s++)
        {
            double cents = random.Range(-4f, 4f);
            double frequency = Pitch.Frequency(pitch + s_intervals[s] + cents / 100);
            strings[s] = muted
                ? new PluckedString(frequency, 0.5, 0.55f, 0.85f, ref random)
                : new PluckedString(frequency, 4.0, 0.85f, 0.15f, ref random);
            onsets[s] = s * (int)random.Range(60f, 200f); // a downstroke reaches the strings in turn
        }

        int length = output.Length;
        var tight = Biquad.HighPass(muted ? 90 : 120, 0.7);
        var mids = Biquad.Peak(750, 0.8, 6);
        var cabinetLow = Biquad.Peak(110, 1.0, muted ? 5 : 2);
        var cabinetA = Biquad.LowPass(4300, 0.7);
        var cabinetB = Biquad.LowPass(5200, 0.6);
        var pocket = Biquad.Peak(2600, 0.8, -8);
        var dcBlock = Biquad.HighPass(60, 0.7);
        var chug = new Decay(muted ? 0.1 : double.PositiveInfinity);
        for (int i = 0; i < length; i++)
        {
            float sum = 0f;
            for (int s = 0; s < strings.Length; s++)
                if (i >= onsets[s]) sum += strings[s].Next();
            float x = mids.Process(tight.Process(sum * 0.4f));
            // Two gain stages; the small offset on the second makes it asymmetric, like a valve.
            float stage = SoftClip.Saturate(x * drive);
            stage = SoftClip.Saturate(stage * 1.8f + 0.15f);
            float y = pocket.Process(cabinetB.Process(cabinetA.Process(cabinetLow.Process(dcBlock.Process(stage)))));
            output[i] = y * chug.Next() * Math.Min(1f, i / 44f) * 0.5f;
        }
    }
}
