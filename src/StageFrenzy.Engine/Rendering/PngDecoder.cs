using System.Buffers.Binary;
using System.IO.Compression;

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
        try
        {
            for (int y = 0; y < height; y++)
            {
                z.ReadExactly(filter);
                var row = pixels.AsSpan(y * stride, stride);
                z.ReadExactly(row);
                Unfilter(filter[0], row, y == 0 ? default : pixels.AsSpan((y - 1) * stride, stride));
            }
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The PNG picture's pixels are cut short.");
        }
        return pixels;
    }

    private static void Unfilter(byte type, Span<byte> row, ReadOnlySpan<byte> prior)
    {
        bool first = prior.IsEmpty;
        switch (type)
        {
            case 0:
                return;
            case 1:
                for (int i = 4; i < row.Length; i++) row[i] += row[i - 4];
                return;
            case 2:
                if (!first) for (int i = 0; i < row.Length; i++) row[i] += prior[i];
                return;
            case 3:
                for (int i = 0; i < row.Length; i++) row[i] += (byte)(((i >= 4 ? row[i - 4] : 0) + (first ? 0 : prior[i])) >> 1);
                return;
            case 4:
                for (int i = 0; i < row.Length; i++)
                {
                    int a = i >= 4 ? row[i - 4] : 0, b = first ? 0 : prior[i], c = i >= 4 && !first ? prior[i - 4] : 0;
                    row[i] += (byte)Paeth(a, b, c);
                }
                return;
            default:
                throw new InvalidDataException($"A PNG row has filter {type}.");
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }
}
