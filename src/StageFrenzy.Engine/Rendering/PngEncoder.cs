/*
 * Turns a picture into a complete PNG in memory: Encode checks the size, writes the signature,
 * then the header, image data and end chunks in that order. Compress tries all five filter types
 * on each row, keeps the one Filter scores lowest and feeds it to a zlib stream. WriteChunk frames
 * each block with its length and checksum. The Write overloads encode first and only then hand the
 * finished bytes to AtomicFile.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Rendering;

/// <summary>Writes straight-alpha RGBA8 pictures (top row first) as 8-bit RGBA PNG files.
/// Each row takes the filter that leaves the smallest residuals, which keeps flat art small.</summary>
public static class PngEncoder
{
    private static readonly byte[] s_signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Texture texture) => Encode(texture.Pixels, texture.Width, texture.Height);

    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs a positive size.");
        // The buffer must hold exactly four bytes per pixel, so a 2 by 3 picture needs 24.
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));
        using var png = new MemoryStream();
        png.Write(s_signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;  // bit depth
        header[9] = 6;  // colour type: RGBA
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering
        header[12] = 0; // no interlace
        WriteChunk(png, "IHDR"u8, header);
        WriteChunk(png, "IDAT"u8, Compress(rgba, width, height));
        WriteChunk(png, "IEND"u8, []);
        return png.ToArray();
    }

    /// <summary>Writes the PNG to a file as a whole, never over anything but a regular file
    /// (see <see cref="AtomicFile.WriteRegularFile"/>); throws <see cref="IOException"/> when it cannot.</summary>
    public static void Write(string path, byte[] rgba, int width, int height) =>
        AtomicFile.WriteRegularFile(path, Encode(rgba, width, height));

    public static void Write(string path, Texture texture) => Write(path, texture.Pixels, texture.Width, texture.Height);

    private static byte[] Compress(byte[] rgba, int width, int height)
    {
        int stride = width * 4;
        // Holds the unfiltered row above; it starts as zeros, which is what PNG predicts the first
        // row from.
        var prior = new byte[stride];
        var candidate = new byte[stride];
        var best = new byte[stride];
        using var raw = new MemoryStream();
        // The zlib stream must be disposed before ToArray, because closing it flushes the last
        // compressed bytes; leaveOpen keeps raw usable afterwards.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                ReadOnlySpan<byte> row = rgba.AsSpan(y * stride, stride);
                byte bestFilter = 0;
                long bestScore = long.MaxValue;
                for (byte f = 0; f <= 4; f++)
                {
                    long score = Filter(f, row, prior, candidate);
                    // Swapping the buffers keeps the winner without a copy, and the next filter
                    // overwrites the loser. Ties keep the lower filter number.
                    if (score < bestScore) { bestScore = score; bestFilter = f; (best, candidate) = (candidate, best); }
                }
                z.WriteByte(bestFilter);
                z.Write(best);
                row.CopyTo(prior);
            }
        }
        return raw.ToArray();
    }

    /// <summary>Filters one row into <paramref name="output"/> and scores it by the sum of the residuals as signed bytes.</summary>
    private static long Filter(byte type, ReadOnlySpan<byte> row, ReadOnlySpan<byte> prior, Span<byte> output)
    {
        long score = 0;
        for (int i = 0; i < row.Length; i++)
        {
            int a = i >= 4 ? row[i - 4] : 0;
            int b = prior[i];
            int c = i >= 4 ? prior[i - 4] : 0;
            int predicted = type switch
            {
                1 => a,
                2 => b,
                3 => (a + b) >> 1,
                4 => Paeth(a, b, c),
                _ => 0,
            };
            // The residual wraps modulo 256, so 3 minus 5 is stored as 254 and scored as -2,
            // costing 2.
            byte v = (byte)(row[i] - predicted);
            output[i] = v;
            int signed = (sbyte)v;
            score += signed < 0 ? -signed : signed;
        }
        return score;
    }

    /// <summary>
    /// Picks whichever of left, above and upper-left is closest to a + b - c, with ties going in
    /// that order. For 10, 20 and 15 the estimate is 15, so c wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }

    private static void WriteChunk(Stream png, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        png.Write(type);
        png.Write(data);
        // The checksum covers the type and data but not the length.
        uint crc = Crc32.Update(Crc32.Compute(type), data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        png.Write(word);
    }
}
