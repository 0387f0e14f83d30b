using System.Numerics;

namespace StageFrenzy.Engine.Audio;

/// <summary>An in-place radix-2 complex FFT of one size, in single precision (a complex number is a
/// <see cref="Vector2"/>: real, imaginary), with its twiddle factors and bit-reversed order worked
/// out once: every call is only butterflies. A general-purpose transform works the factors out again
/// on each call, which cost the beat detector most of its time.</summary>
internal sealed class Fft
{
    private readonly Vector2[] _twiddles;
    private readonly int[] _reversed;

    /// <param name="size">Points per transform, a power of two.</param>
    public Fft(int size)
    {
        if (size < 2 || (size & (size - 1)) != 0) throw new ArgumentOutOfRangeException(nameof(size), "The size is a power of two of at least 2.");
        Size = size;
        _twiddles = new Vector2[size / 2];
        for (int k = 0; k < size / 2; k++) _twiddles[k] = Polar(-2 * Math.PI * k / size);
        _reversed = new int[size];
        int bits = BitOperations.Log2((uint)size);
        for (int i = 0; i < size; i++) _reversed[i] = (int)(ReverseBits((uint)i) >> (32 - bits));
    }

    public int Size { get; }

    /// <summary>Replaces <paramref name="data"/> (of <see cref="Size"/> points) by its transform, without scaling.</summary>
    public void Forward(Span<Vector2> data)
    {
        if (data.Length != Size) throw new ArgumentException($"The transform takes {Size} points.", nameof(data));
        for (int i = 0; i < data.Length; i++)
        {
            int j = _reversed[i];
            if (j > i) (data[i], data[j]) = (data[j], data[i]);
        }
        var twiddles = _twiddles.AsSpan();
        for (int span = 1, stride = Size / 2; span < Size; span <<= 1, stride >>= 1)
            for (int start = 0; start < Size; start += span << 1)
                for (int k = 0; k < span; k++)
                {
                    ref var even = ref data[start + k];
                    ref var odd = ref data[start + k + span];
                    var t = Multiply(twiddles[k * stride], odd);
                    odd = even - t;
                    even += t;
                }
    }

    /// <summary>The complex product of two numbers.</summary>
    public static Vector2 Multiply(Vector2 a, Vector2 b) => new(a.X * b.X - a.Y * b.Y, a.X * b.Y + a.Y * b.X);

    /// <summary>The unit complex number at an angle in radians.</summary>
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
