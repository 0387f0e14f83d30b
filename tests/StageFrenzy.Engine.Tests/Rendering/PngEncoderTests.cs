/*
 * Checks the PNG encoder by taking its output apart with separate reference code. ReadChunks
 * splits the bytes and checks signature, lengths and checksums, Inflate undoes the zlib stream,
 * and Unfilter turns filtered rows back into RGBA. One test compares that result with the input
 * picture, another builds rows that draw out all five filter types and sends the file through
 * PngDecoder. The rest cover refused arguments and what writing to disk leaves behind.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.Tests.Rendering;

public class PngEncoderTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(64, 33)]
    public void EncodedPictureReadsBackWithValidChunks(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        // Seeding from the size keeps each case repeatable: 7 x 3 uses seed 220.
        var random = new Random(width * 31 + height);
        random.NextBytes(rgba);
        // A flat area too, so more than one filter type wins somewhere.
        for (int i = 0; i < rgba.Length / 2; i++) rgba[i] = 200;

        var chunks = ReadChunks(PngEncoder.Encode(rgba, width, height));

        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        byte[] ihdr = chunks[0].Data;
        Assert.Equal(width, BinaryPrimitives.ReadInt32BigEndian(ihdr));
        Assert.Equal(height, BinaryPrimitives.ReadInt32BigEndian(ihdr.AsSpan(4)));
        // After the two sizes come bit depth 8, colour type 6 (RGBA), then compression, filter
        // method and interlacing, all 0.
        Assert.Equal([8, 6, 0, 0, 0], ihdr[8..13]);
        Assert.Equal(rgba, Unfilter(Inflate(chunks[1].Data), width, height));
    }

    /// <summary>Rows made so that each of the five row filters wins one of them (exact for it, off for
    /// the others), wide enough for the decoder's vector loop: the decoder gives the picture back.</summary>
    [Fact]
    public void EveryRowFilterDecodesBack()
    {
        const int width = 40, stride = width * 4;
        var random = new Random(5);
        var rows = new byte[7][];
        // The function also gets the row being filled, so a byte can depend on those already
        // written to its left.
        byte[] Row(Func<int, byte[], byte> value)
        {
            var row = new byte[stride];
            for (int i = 0; i < stride; i++) row[i] = value(i, row);
            return row;
        }
        int Left(byte[] row, int i) => i >= 4 ? row[i - 4] : 0;
        rows[0] = Row((_, _) => (byte)random.Next(256));
        // A copy of the row above, so filter 2 (up) leaves only zeros.
        rows[1] = Row((i, _) => rows[0][i]);
        // The mean of left and above, exact for filter 3 from the second pixel on; the first pixel
        // has no left neighbour and is random.
        rows[2] = Row((i, row) => i < 4 ? (byte)random.Next(256) : (byte)((Left(row, i) + rows[1][i]) >> 1));
        // The guard on the first four bytes also keeps i - 4 inside the row above.
        rows[3] = Row((i, row) => i < 4 ? (byte)random.Next(256) : (byte)ReferencePaeth(Left(row, i), rows[2][i], rows[2][i - 4]));
        // Each byte is 3 to 6 more than the one a pixel back, so filter 1 (left) leaves just those
        // small steps. The largest value is 40 * 6 = 240, so nothing wraps.
        rows[4] = Row((i, row) => (byte)(Left(row, i) + 3 + (i & 3)));
        rows[5] = Row((_, _) => 0);
        rows[6] = Row((_, _) => (byte)random.Next(256));
        byte[] rgba = [.. rows.SelectMany(row => row)];

        byte[] png = PngEncoder.Encode(rgba, width, rows.Length);
        var raw = Inflate(ReadChunks(png)[1].Data);
        // Each filtered row takes stride + 1 = 161 bytes and starts with its filter type, so y *
        // 161 picks out the types.
        Assert.Equal([0, 1, 2, 3, 4], Enumerable.Range(0, rows.Length).Select(y => (int)raw[y * (stride + 1)]).Distinct().Order());
        Assert.Equal(rgba, PngDecoder.Decode(png));
    }

    [Fact]
    public void MismatchedBufferIsRefused()
    {
        // A 2 x 2 picture needs 16 bytes.
        Assert.Throws<ArgumentException>(() => PngEncoder.Encode(new byte[10], 2, 2));
        // The empty buffer does match 0 x 1, so it is the zero width itself that must be refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => PngEncoder.Encode([], 0, 1));
    }

    [Fact]
    public void WriteLeavesOnlyTheFinishedFile()
    {
        string dir = Directory.CreateTempSubdirectory("png-test").FullName;
        try
        {
            string path = Path.Combine(dir, "a.png");
            PngEncoder.Write(path, new byte[16], 2, 2);
            // Lists the whole folder, so a leftover temporary file would fail the test too.
            Assert.Equal(["a.png"], Directory.GetFiles(dir).Select(Path.GetFileName));
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>
    /// Walks the file chunk by chunk: 4 bytes of length, 4 of type, the data, then 4 of checksum,
    /// hence the step of 12 + length.
    /// </summary>
    private static List<(string Type, byte[] Data)> ReadChunks(byte[] png)
    {
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        var chunks = new List<(string, byte[])>();
        int pos = 8;
        while (pos < png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(pos));
            string type = Encoding.ASCII.GetString(png, pos + 4, 4);
            byte[] data = png[(pos + 8)..(pos + 8 + length)];
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(pos + 8 + length));
            // The checksum covers type and data but not the length field.
            Assert.Equal(ReferenceCrc(png.AsSpan(pos + 4, 4 + length)), crc);
            chunks.Add((type, data));
            pos += 12 + length;
        }
        Assert.Equal(png.Length, pos);
        return chunks;
    }

    // Bitwise CRC-32, independent of the encoder's table.
    private static uint ReferenceCrc(ReadOnlySpan<byte> data)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            c ^= b;
            // Works from the low bit up, so the polynomial is in its bit-reversed form.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? (c >> 1) ^ 0xEDB88320 : c >> 1;
        }
        return ~c;
    }

    private static byte[] Inflate(byte[] data)
    {
        using var z = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        z.CopyTo(output);
        return output.ToArray();
    }

    private static int ReferencePaeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, ties going to a, then b. With a = 10, b = 20,
        // c = 15 the estimate is 15, so c wins.
        int p = a + b - c;
        return Math.Abs(p - a) <= Math.Abs(p - b) && Math.Abs(p - a) <= Math.Abs(p - c) ? a : Math.Abs(p - b) <= Math.Abs(p - c) ? b : c;
    }

    private static byte[] Unfilter(byte[] raw, int width, int height)
    {
        int stride = width * 4;
        Assert.Equal((stride + 1) * height, raw.Length);
        var result = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            for (int i = 0; i < stride; i++)
            {
                // Neighbours come from the restored bytes in result, not from raw, so rows and
                // bytes must be rebuilt in order. Those outside the picture count as 0.
                int a = i >= 4 ? result[y * stride + i - 4] : 0;
                int b = y > 0 ? result[(y - 1) * stride + i] : 0;
                int c = i >= 4 && y > 0 ? result[(y - 1) * stride + i - 4] : 0;
                int predicted = filter switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, 4 => ReferencePaeth(a, b, c), _ => throw new InvalidDataException() };
                // The cast wraps modulo 256, as the filters require: 250 + 10 gives 4.
                result[y * stride + i] = (byte)(raw[y * (stride + 1) + 1 + i] + predicted);
            }
        }
        return result;
    }
}
