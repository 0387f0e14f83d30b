using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Perceived loudness in LUFS: K-weighted power (a high shelf for the head, a high pass
/// for the ear) averaged over 400 ms windows, as broadcast meters measure it.</summary>
internal static class Loudness
{
    private const int SliceSamples = SynthFormat.SampleRate / 100;   // 10 ms
    private const int WindowSlices = 40;                               // 400 ms
    private const int HopSlices = 10;                                  // 75 % overlap
    private const int ChunkSlices = 200;                               // 2 s per parallel chunk
    private const int WarmUp = SynthFormat.SampleRate / 20;            // filter settling before a chunk

    /// <summary>The loudest 400 ms window (momentary loudness). Short sounds are measured as
    /// heard in silence, so a 50 ms click counts with the quiet around it.</summary>
    public static double MaxMomentary(float[] left, float[] right, int frames)
    {
        double[] slices = SlicePowers(left, right, frames, padSlices: WindowSlices - 1);
        double best = 0;
        double sum = 0;
        for (int i = 0; i < slices.Length; i++)
        {
            sum += slices[i];
            if (i >= WindowSlices) sum -= slices[i - WindowSlices];
            best = Math.Max(best, sum);
        }
        return ToLufs(best / WindowSlices);
    }

    /// <summary>Integrated loudness with the absolute (−70 LUFS) and relative (−10 LU) gates.</summary>
    public static double Integrated(float[] left, float[] right, int frames)
    {
        double[] slices = SlicePowers(left, right, frames, padSlices: 0);
        var windows = new List<double>();
        for (int start = 0; start + WindowSlices <= slices.Length; start += HopSlices)
        {
            double sum = 0;
            for (int i = start; i < start + WindowSlices; i++) sum += slices[i];
            double power = sum / WindowSlices;
            if (ToLufs(power) > -70) windows.Add(power);
        }
        if (windows.Count == 0) return double.NegativeInfinity;
        double relativeGate = ToLufs(windows.Average()) - 10;
        var loud = windows.Where(p => ToLufs(p) > relativeGate).ToList();
        return ToLufs(loud.Average());
    }

    private static double ToLufs(double power) => power <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(power);

    /// <summary>Mean K-weighted power (both channels summed) of every 10 ms slice, with
    /// <paramref name="padSlices"/> silent slices on each side.</summary>
    private static double[] SlicePowers(float[] left, float[] right, int frames, int padSlices)
    {
        int own = (frames + SliceSamples - 1) / SliceSamples;
        var slices = new double[own + 2 * padSlices];
        int chunks = (own + ChunkSlices - 1) / ChunkSlices;
        Parallel.For(0, chunks, c =>
        {
            int first = c * ChunkSlices;
            int count = Math.Min(ChunkSlices, own - first);
            Weigh(left, right, frames, first, count, slices.AsSpan(padSlices + first, count));
        });
        return slices;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Weigh(float[] left, float[] right, int frames, int firstSlice, int sliceCount, Span<double> powers)
    {
        int begin = firstSlice * SliceSamples;
        int warm = Math.Max(0, begin - WarmUp);
        var shelfL = Shelf();
        var shelfR = Shelf();
        var passL = HighPass();
        var passR = HighPass();
        for (int i = warm; i < begin; i++)
        {
            passL.Process(shelfL.Process(left[i]));
            passR.Process(shelfR.Process(right[i]));
        }
        for (int s = 0; s < sliceCount; s++)
        {
            int start = begin + s * SliceSamples;
            int end = Math.Min(frames, start + SliceSamples);
            double sum = 0;
            for (int i = start; i < end; i++)
            {
                float a = passL.Process(shelfL.Process(left[i]));
                float b = passR.Process(shelfR.Process(right[i]));
                sum += a * a + b * b;
            }
            powers[s] = sum / SliceSamples;
        }
    }

    // The two K-weighting stages, designed for our sample rate from their analogue prototypes.
    private static Biquad Shelf()
    {
        const double f0 = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
        double k = Math.Tan(Math.PI * f0 / SynthFormat.SampleRate);
        double vh = Math.Pow(10, gain / 20);
        double vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        return Biquad.FromCoefficients(
            (vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static Biquad HighPass()
    {
        const double f0 = 38.13547087602444, q = 0.5003270373238773;
        double k = Math.Tan(Math.PI * f0 / SynthFormat.SampleRate);
        double a0 = 1 + k / q + k * k;
        return Biquad.FromCoefficients(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }
}
