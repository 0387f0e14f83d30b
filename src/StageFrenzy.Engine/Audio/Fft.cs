using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace StageFrenzy.Engine.Audio;

/// <summary>An in-place radix-2 complex FFT of one size, in single precision, on split arrays (real
/// parts in one, imaginary parts in the other) so that the wide stages run several butterflies at a
/// time in vector registers. Twiddle factors and the bit-reversed order are worked out once: every
/// call is only butterflies. A general-purpose transform works the factors out again on each call,
/// which cost the beat detector most of its time.</summary>
internal sealed class Fft
{
    // Per stage of half-width `span`, its twiddles at [span - 1, 2 span - 1): contiguous for vector loads.
    private readonly float[] _twiddleReal;
    private readonly float[] _twiddleImaginary;
    private readonly int[] _reversed;

    /// <param name="size">Points per transform, a power of two.</param>
    public Fft(int size)
    {
        if (size < 2 || (size & (size - 1)) != 0) throw new ArgumentOutOfRangeException(nameof(size), "The size is a power of two of at least 2.");
        Size = size;
        _twiddleReal = new float[size - 1];
        _twiddleImaginary = new float[size - 1];
        for (int span = 1; span < size; span <<= 1)
            for (int k = 0; k < span; k++)
            {
                var w = Polar(-2 * Math.PI * (k * (size / 2 / span)) / size);
                _twiddleReal[span - 1 + k] = w.X;
                _twiddleImaginary[span - 1 + k] = w.Y;
            }
        int bits = BitOperations.Log2((uint)size);
        _reversed = new int[size];
        for (int i = 0; i < size; i++) _reversed[i] = (int)(ReverseBits((uint)i) >> (32 - bits));
    }

    public int Size { get; }

    /// <summary>Where each input point goes before the butterflies: a caller that writes point i at
    /// <c>BitReversed[i]</c> can call <see cref="ForwardReordered"/> and skip the reordering.</summary>
    public ReadOnlySpan<int> BitReversed => _reversed;

    /// <summary>Replaces the points (<see cref="Size"/> of them, real and imaginary parts apart) by
    /// their transform, without scaling.</summary>
    public void Forward(Span<float> real, Span<float> imaginary)
    {
        CheckSize(real, imaginary);
        for (int i = 0; i < Size; i++)
        {
            int j = _reversed[i];
            if (j <= i) continue;
            (real[i], real[j]) = (real[j], real[i]);
            (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
        }
        ForwardReordered(real, imaginary);
    }

    /// <summary>As <see cref="Forward"/>, for points already placed in <see cref="BitReversed"/> order.</summary>
    public void ForwardReordered(Span<float> real, Span<float> imaginary)
    {
        CheckSize(real, imaginary);
        int span = 1;
        if (Size >= 8)
        {
            FirstThreeStages(real, imaginary);
            span = 8;
        }
        int width = Vector.IsHardwareAccelerated ? Vector<float>.Count : int.MaxValue;
        for (; span < Size; span <<= 1)
        {
            if (span >= width) WideStage(real, imaginary, span);
            else NarrowStage(real, imaginary, span);
        }
    }

    private void CheckSize(Span<float> real, Span<float> imaginary)
    {
        if (real.Length != Size || imaginary.Length != Size) throw new ArgumentException($"The transform takes {Size} points.", nameof(real));
    }

    // Spans 1, 2 and 4 at once, on each group of eight: their twiddles are 1, -i and the eighth
    // roots of unity, so the three stages take a few products and one pass over the data.
    private void FirstThreeStages(Span<float> real, Span<float> imaginary)
    {
        const float c = 0.70710677f;
        ref float re = ref MemoryMarshal.GetReference(real);
        ref float im = ref MemoryMarshal.GetReference(imaginary);
        for (int g = 0; g < Size; g += 8)
        {
            ref float r = ref Unsafe.Add(ref re, g);
            ref float i = ref Unsafe.Add(ref im, g);
            // Span 1.
            float r0 = r + Unsafe.Add(ref r, 1), i0 = i + Unsafe.Add(ref i, 1);
            float r1 = r - Unsafe.Add(ref r, 1), i1 = i - Unsafe.Add(ref i, 1);
            float r2 = Unsafe.Add(ref r, 2) + Unsafe.Add(ref r, 3), i2 = Unsafe.Add(ref i, 2) + Unsafe.Add(ref i, 3);
            float r3 = Unsafe.Add(ref r, 2) - Unsafe.Add(ref r, 3), i3 = Unsafe.Add(ref i, 2) - Unsafe.Add(ref i, 3);
            float r4 = Unsafe.Add(ref r, 4) + Unsafe.Add(ref r, 5), i4 = Unsafe.Add(ref i, 4) + Unsafe.Add(ref i, 5);
            float r5 = Unsafe.Add(ref r, 4) - Unsafe.Add(ref r, 5), i5 = Unsafe.Add(ref i, 4) - Unsafe.Add(ref i, 5);
            float r6 = Unsafe.Add(ref r, 6) + Unsafe.Add(ref r, 7), i6 = Unsafe.Add(ref i, 6) + Unsafe.Add(ref i, 7);
            float r7 = Unsafe.Add(ref r, 6) - Unsafe.Add(ref r, 7), i7 = Unsafe.Add(ref i, 6) - Unsafe.Add(ref i, 7);
            // Span 2: -i times (x, y) is (y, -x).
            float s0 = r0 + r2, j0 = i0 + i2, s2 = r0 - r2, j2 = i0 - i2;
            float s1 = r1 + i3, j1 = i1 - r3, s3 = r1 - i3, j3 = i1 + r3;
            float s4 = r4 + r6, j4 = i4 + i6, s6 = r4 - r6, j6 = i4 - i6;
            float s5 = r5 + i7, j5 = i5 - r7, s7 = r5 - i7, j7 = i5 + r7;
            // Span 4, twiddles 1, (c, -c), -i, (-c, -c).
            float t5r = c * (s5 + j5), t5i = c * (j5 - s5);
            float t7r = c * (j7 - s7), t7i = -c * (s7 + j7);
            r = s0 + s4; i = j0 + j4;
            Unsafe.Add(ref r, 4) = s0 - s4; Unsafe.Add(ref i, 4) = j0 - j4;
            Unsafe.Add(ref r, 1) = s1 + t5r; Unsafe.Add(ref i, 1) = j1 + t5i;
            Unsafe.Add(ref r, 5) = s1 - t5r; Unsafe.Add(ref i, 5) = j1 - t5i;
            Unsafe.Add(ref r, 2) = s2 + j6; Unsafe.Add(ref i, 2) = j2 - s6;
            Unsafe.Add(ref r, 6) = s2 - j6; Unsafe.Add(ref i, 6) = j2 + s6;
            Unsafe.Add(ref r, 3) = s3 + t7r; Unsafe.Add(ref i, 3) = j3 + t7i;
            Unsafe.Add(ref r, 7) = s3 - t7r; Unsafe.Add(ref i, 7) = j3 - t7i;
        }
    }

    private void NarrowStage(Span<float> real, Span<float> imaginary, int span)
    {
        ref float re = ref MemoryMarshal.GetReference(real[..Size]);
        ref float im = ref MemoryMarshal.GetReference(imaginary[..Size]);
        ref float wr = ref _twiddleReal[span - 1];
        ref float wi = ref _twiddleImaginary[span - 1];
        for (int start = 0; start < Size; start += span << 1)
            for (int k = 0; k < span; k++)
            {
                int e = start + k, o = e + span;
                float cr = Unsafe.Add(ref wr, k), ci = Unsafe.Add(ref wi, k);
                ref float er = ref Unsafe.Add(ref re, e);
                ref float ei = ref Unsafe.Add(ref im, e);
                ref float or = ref Unsafe.Add(ref re, o);
                ref float oi = ref Unsafe.Add(ref im, o);
                float tr = cr * or - ci * oi;
                float ti = cr * oi + ci * or;
                or = er - tr;
                oi = ei - ti;
                er += tr;
                ei += ti;
            }
    }

    private void WideStage(Span<float> real, Span<float> imaginary, int span)
    {
        ref float re = ref MemoryMarshal.GetReference(real[..Size]);
        ref float im = ref MemoryMarshal.GetReference(imaginary[..Size]);
        ref float wr = ref _twiddleReal[span - 1];
        ref float wi = ref _twiddleImaginary[span - 1];
        int width = Vector<float>.Count;
        for (int start = 0; start < Size; start += span << 1)
            for (int k = 0; k < span; k += width)
            {
                nuint e = (nuint)(start + k), o = e + (nuint)span;
                var cr = Vector.LoadUnsafe(ref wr, (nuint)k);
                var ci = Vector.LoadUnsafe(ref wi, (nuint)k);
                var er = Vector.LoadUnsafe(ref re, e);
                var ei = Vector.LoadUnsafe(ref im, e);
                var or = Vector.LoadUnsafe(ref re, o);
                var oi = Vector.LoadUnsafe(ref im, o);
                var tr = cr * or - ci * oi;
                var ti = cr * oi + ci * or;
                (er - tr).StoreUnsafe(ref re, o);
                (ei - ti).StoreUnsafe(ref im, o);
                (er + tr).StoreUnsafe(ref re, e);
                (ei + ti).StoreUnsafe(ref im, e);
            }
    }

    /// <summary>The complex product of two numbers (real, imaginary).</summary>
    public static Vector2 Multiply(Vector2 a, Vector2 b) => new(a.X * b.X - a.Y * b.Y, a.X * b.Y + a.Y * b.X);

    /// <summary>The unit complex number at an angle in radians (real, imaginary).</summary>
    public static Vector2 Polar(double radians) => new((float)Math.Cos(radians), (float)Math.Sin(radians));

    private static uint ReverseBits(uint v)
    {
        v = ((v >> 1) & 0x55555555u) | ((v & 0x55555555u) << 1);
        v = ((v >> 2) & 0x33333333u) | ((v & 0x33333333u) << 2);
        v = ((v >> 4) & 0x0F0F0F0Fu) | ((v & 0x0F0F0F0Fu) << 4);
        v = ((v >> 8) & 0x00FF00FFu) | ((v & 0x00FF00FFu) << 8);
        return (v >> 16) | (v << 16);
    }
}
