using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace StageFrenzy.Engine.Rendering;

/// <summary>Reads the PNG files <see cref="PngEncoder"/> writes (8-bit RGBA, not interlaced, any row
/// filter) back into straight-alpha RGBA8 pixels, top row first. Anything else is refused.</summary>
public static class PngDecoder
{
    // Within what every driver takes for a texture side.
    private const int MaxSide = 8192;
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture's size, from its header.</summary>
    /// <exception cref="InvalidDataException">Not an 8-bit RGBA PNG.</exception>
    public static (int Width, int Height) Size(ReadOnlySpan<byte> png)
    {
        if (png.Length < 33 || !png[..8].SequenceEqual(Signature) || !png.Slice(12, 4).SequenceEqual("IHDR"u8) || BinaryPrimitives.ReadInt32BigEndian(png[8..]) != 13)
            throw new InvalidDataException("Not a PNG picture.");
        int width = BinaryPrimitives.ReadInt32BigEndian(png[16..]), height = BinaryPrimitives.ReadInt32BigEndian(png[20..]);
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide) throw new InvalidDataException($"A PNG picture of {width} × {height} pixels.");
        if (png[24] != 8 || png[25] != 6 || png[26] != 0 || png[27] != 0 || png[28] != 0)
            throw new InvalidDataException("Only 8-bit RGBA PNG pictures without interlacing are read.");
        return (width, height);
    }

    /// <exception cref="InvalidDataException">Not an 8-bit RGBA PNG, or damaged.</exception>
    public static byte[] Decode(ReadOnlySpan<byte> png)
    {
        var (width, height) = Size(png);
        using var compressed = new MemoryStream();
        for (int at = 33; ;)
        {
            if (at + 12 > png.Length) throw new InvalidDataException("The PNG picture is cut short.");
            int length = BinaryPrimitives.ReadInt32BigEndian(png[at..]);
            if (length < 0 || length > png.Length - at - 12) throw new InvalidDataException("A PNG chunk runs past the end.");
            var type = png.Slice(at + 4, 4);
            if (type.SequenceEqual("IDAT"u8)) compressed.Write(png.Slice(at + 8, length));
            else if (type.SequenceEqual("IEND"u8)) break;
            at += 12 + length;
        }
        compressed.Position = 0;
        int stride = width * 4;
        var pixels = GC.AllocateUninitializedArray<byte>(stride * height);
        using var z = new ZLibStream(compressed, CompressionMode.Decompress);
        Span<byte> filter = stackalloc byte[1];
        // The row above the first is all zeros.
        var zeros = new byte[stride];
        try
        {
            for (int y = 0; y < height; y++)
            {
                z.ReadExactly(filter);
                var row = pixels.AsSpan(y * stride, stride);
                z.ReadExactly(row);
                Unfilter(filter[0], row, y == 0 ? zeros : pixels.AsSpan((y - 1) * stride, stride));
            }
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The PNG picture's pixels are cut short.");
        }
        return pixels;
    }

    // Four bytes a pixel: each byte is predicted from the byte four before it (a), the one above (b)
    // and the one above that (c). Written without bounds checks: the art's pages are tens of
    // megabytes, and these loops are most of the time a start takes to read them back.
    private static void Unfilter(byte type, Span<byte> row, ReadOnlySpan<byte> prior)
    {
        ref byte r = ref MemoryMarshal.GetReference(row);
        ref byte up = ref MemoryMarshal.GetReference(prior);
        int n = row.Length;
        switch (type)
        {
            case 0:
                return;
            case 1:
                for (int i = 4; i < n; i++) Unsafe.Add(ref r, i) += Unsafe.Add(ref r, i - 4);
                return;
            case 2:
                AddUp(row, prior);
                return;
            case 3:
                for (int i = 0; i < 4; i++) Unsafe.Add(ref r, i) += (byte)(Unsafe.Add(ref up, i) >> 1);
                for (int i = 4; i < n; i++) Unsafe.Add(ref r, i) += (byte)((Unsafe.Add(ref r, i - 4) + Unsafe.Add(ref up, i)) >> 1);
                return;
            case 4:
                // With nothing to the left, the prediction is the byte above.
                for (int i = 0; i < 4; i++) Unsafe.Add(ref r, i) += Unsafe.Add(ref up, i);
                for (int i = 4; i < n; i++)
                    Unsafe.Add(ref r, i) += (byte)Paeth(Unsafe.Add(ref r, i - 4), Unsafe.Add(ref up, i), Unsafe.Add(ref up, i - 4));
                return;
            default:
                throw new InvalidDataException($"A PNG row has filter {type}.");
        }
    }

    private static void AddUp(Span<byte> row, ReadOnlySpan<byte> prior)
    {
        int i = 0;
        for (; i <= row.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(prior[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++) row[i] += prior[i];
    }

    // The neighbour nearest to a + b - c, ties to a, then b.
    private static int Paeth(int a, int b, int c)
    {
        int pa = Math.Abs(b - c), pb = Math.Abs(a - c), pc = Math.Abs(a + b - c - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }
}
