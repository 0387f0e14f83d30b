/*
 * Tests writing and reading of 16-bit PCM WAV files, through both paths and streams. A clip turns
 * its float samples into 16-bit steps when it is made and offers the finished file as WavImage, so
 * the tests can compare samples, single header fields and whole byte images. Malformed input is
 * made by altering bytes of a valid file, and reading it must throw InvalidDataException.
 */
using System.Buffers.Binary;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Tests.Storage;

namespace StageFrenzy.Engine.Tests.Audio;

public sealed class WavFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(1, 22050)]
    [InlineData(2, 44100)]
    public void AClipSurvivesWritingAndReadingToTheNearestStep(int channels, int rate)
    {
        var samples = Enumerable.Range(0, 1000 * channels).Select(i => (float)Math.Sin(i * 0.01) * 0.9f).ToArray();
        // The sine stops at 0.9, so the two full-scale extremes are put in by hand.
        samples[0] = 1f;
        samples[1] = -1f;
        string path = _folder.File("tone.wav");
        WavFile.Write(path, new AudioClip("tone", samples, channels, rate));

        var read = WavFile.Read(path);
        Assert.Equal("tone", read.name);
        Assert.Equal(channels, read.channels);
        Assert.Equal(rate, read.frequency);
        Assert.Equal(samples.Length, read.Pcm.Length);
        // Samples are scaled by 32767 going in and by 32768 coming out. At 0.9 that costs up to
        // 0.9 of a step, plus half a step of rounding, which stays within 1.5.
        for (int i = 0; i < samples.Length; i++) Assert.InRange(read.Sample(i) - samples[i], -1.5f / 32768, 1.5f / 32768);
        // Writing must leave no second file, such as a temporary one, beside the result.
        Assert.Single(Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void AClipKeepsTheNearest16BitStepAndReadsBackAsTheSameImage()
    {
        var clip = new AudioClip("steps", [0f, 1f, -1f, 2f, -7f, 0.5f, float.NaN, 1e-6f], 2, 44100);
        // Values beyond ±1 are clamped, so 2 becomes 32767 and -7 becomes -32767. 0.5 gives
        // 16383.5 and rounds to 16384, NaN becomes 0, and 1e-6 is too small for one step.
        Assert.Equal([0, 32767, -32767, 32767, -32767, 16384, 0, 0], clip.Pcm.ToArray());
        // Eight values in two channels are four samples per channel, whereas Sample below counts
        // single values.
        Assert.Equal(4, clip.samples);
        Assert.Equal(16384 / 32768f, clip.Sample(5));

        string path = _folder.File("steps.wav");
        WavFile.Write(path, clip);
        Assert.True(File.ReadAllBytes(path).AsSpan().SequenceEqual(clip.WavImage));
        Assert.True(WavFile.Read(path).WavImage.SequenceEqual(clip.WavImage));
    }

    [Fact]
    public void TheHeaderDescribes16BitPcm()
    {
        var stream = new MemoryStream();
        WavFile.Write(stream, new AudioClip("x", new float[200], 2, 44100));
        var bytes = stream.ToArray();
        // A 44-byte header, then 200 values of two bytes each.
        Assert.Equal(44 + 400, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        // Bytes per second: 44100 frames of two channels with two bytes each, 176,400.
        Assert.Equal(44100 * 4, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal(400, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
    }

    [Fact]
    public void ChunksBeforeTheDataAreSkipped()
    {
        var stream = new MemoryStream();
        WavFile.Write(stream, new AudioClip("x", [0.5f, -0.5f], 1, 8000));
        var plain = stream.ToArray();
        // A "LIST" chunk of odd length (so padded) between the format and the data.
        var extra = new byte[] { (byte)'L', (byte)'I', (byte)'S', (byte)'T', 3, 0, 0, 0, 1, 2, 3, 0 };
        // Offset 36 is where the data chunk's header starts. The reader must step over 12 bytes: 8
        // of chunk header, 3 of content and the padding byte that the chunk's size does not count.
        var bytes = plain[..36].Concat(extra).Concat(plain[36..]).ToArray();

        var read = WavFile.Read(new MemoryStream(bytes), "x");
        Assert.Equal(2, read.Pcm.Length);
        Assert.InRange(read.Sample(0), 0.49f, 0.51f);
    }

    public static TheoryData<string, byte[]> BadFiles()
    {
        var good = new MemoryStream();
        WavFile.Write(good, new AudioClip("x", new float[8], 1, 8000));
        // 60 bytes: the 44-byte header and 16 of samples. The cases below alter or cut this.
        byte[] valid = good.ToArray();
        byte[] eightBit = (byte[])valid.Clone();
        eightBit[34] = 8;
        byte[] floats = (byte[])valid.Clone();
        // Format code 3 is floating point, where 1 is PCM.
        floats[20] = 3;
        // Leaves 6 of the 16 sample bytes that the header promises.
        byte[] truncated = valid[..50];
        byte[] hugeChunk = (byte[])valid.Clone();
        // Added to the data's offset of 44, this size passes the largest int and would turn
        // negative, slipping past a simple end check.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(hugeChunk.AsSpan(40), 0x7FFFFFF0);
        return new()
        {
            { "not a WAV", "hello, this is text"u8.ToArray() },
            { "8-bit", eightBit },
            { "float format", floats },
            { "cut short", truncated },
            { "no data", valid[..36] },
            { "a chunk size that would wrap past the end", hugeChunk },
        };
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AnythingButAWhole16BitPcmFileIsAClearError(string what, byte[] bytes)
    {
        var error = Assert.Throws<InvalidDataException>(() => WavFile.Read(new MemoryStream(bytes), what));
        Assert.False(string.IsNullOrWhiteSpace(error.Message));
    }
}
