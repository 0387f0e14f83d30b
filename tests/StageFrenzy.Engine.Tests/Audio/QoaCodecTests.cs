/*
 * Tests the QOA codec through AudioClip: synthetic music is encoded, wrapped as a clip and decoded
 * again, as a whole and in parts. The whole decode is held against the source by signal-to-noise
 * ratio, since the codec is lossy, and the partial reads are held against the whole decode
 * exactly. Damaged copies of a good file must be refused when the clip is made.
 */
using System.Buffers.Binary;
using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Engine.Tests.Audio;

public sealed class QoaCodecTests
{
    /// <summary>Music-like: a chord, a decaying pluck every 0.3 s and a little noise, in −0.9..0.9.</summary>
    internal static short[] Music(int frames, int channels)
    {
        var random = new Random(7);
        var pcm = new short[frames * channels];
        for (int i = 0; i < frames; i++)
        {
            double t = i / 44100.0, pluck = Math.Exp(-12 * (t % 0.3)) * Math.Sin(2 * Math.PI * 660 * t);
            for (int c = 0; c < channels; c++)
            {
                double v = 0.3 * Math.Sin(2 * Math.PI * (110 + 55 * c) * t) + 0.2 * Math.Sin(2 * Math.PI * 277 * t) + 0.3 * pluck + 0.02 * (random.NextDouble() - 0.5);
                pcm[i * channels + c] = (short)(v * 32767);
            }
        }
        return pcm;
    }

    private static double SignalToNoiseDb(ReadOnlySpan<short> original, ReadOnlySpan<short> decoded)
    {
        double signal = 0, noise = 0;
        for (int i = 0; i < original.Length; i++)
        {
            signal += (double)original[i] * original[i];
            // The cast to double comes before the product because a difference can reach 65,535,
            // whose square does not fit in an int.
            noise += (double)(original[i] - decoded[i]) * (original[i] - decoded[i]);
        }
        // The floor of 1 avoids dividing by zero when the copy is exact. 40 dB means noise power
        // of a ten-thousandth of the signal's, or an error of about 1 % in amplitude.
        return 10 * Math.Log10(signal / Math.Max(noise, 1));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 67)]                            // a last slice shorter than 20
    [InlineData(2, QoaCodec.FrameLength)]          // exactly one frame
    [InlineData(2, QoaCodec.FrameLength * 3 + 1)]  // a last frame of one sample
    [InlineData(2, 44100 * 2)]
    public void EncodedClipsReadBackCloseToTheOriginalFromAnyFrame(int channels, int frames)
    {
        var pcm = Music(frames, channels);
        var clip = AudioClip.FromQoa("music", QoaCodec.Encode(pcm, channels, 44100));
        Assert.True(clip.IsEncoded);
        Assert.Equal((channels, 44100, frames), (clip.channels, clip.frequency, clip.samples));

        var whole = clip.Decoded().Pcm.ToArray();
        Assert.Equal(pcm.Length, whole.Length);
        // Shorter clips are checked only for length and for agreement between reads.
        if (frames > 1000) Assert.InRange(SignalToNoiseDb(pcm, whole), 40, 200);
        // Reads that start anywhere and cross frames give the same samples as the whole.
        foreach (int from in new[] { 0, frames / 3, Math.Max(0, frames - 5000), frames - 1 })
        {
            // Reads stop at the clip's end: starting 5000 frames before it gives 5000 frames, and
            // starting at the last one gives a single frame.
            var part = new short[Math.Min(7000, frames - from) * channels];
            clip.CopyFrames(from, part);
            Assert.Equal(whole.AsSpan(from * channels, part.Length).ToArray(), part);
        }
    }

    public static TheoryData<string, byte[]> Damaged()
    {
        byte[] good = QoaCodec.Encode(Music(QoaCodec.FrameLength + 100, 2), 2, 44100);
        byte[] wrongChannels = (byte[])good.Clone();
        // Skips the 8-byte file header and the whole first frame to reach the second frame's
        // channel count, which then disagrees with the first's.
        wrongChannels[8 + QoaCodec.Layout.FrameBytesOf(2, QoaCodec.FrameLength)] = 1;
        byte[] moreSamples = (byte[])good.Clone();
        // Bytes 4 to 7 hold the sample count, big-endian; this claims one more than was encoded.
        BinaryPrimitives.WriteUInt32BigEndian(moreSamples.AsSpan(4), QoaCodec.FrameLength + 101);
        byte[] noSamples = (byte[])good.Clone();
        BinaryPrimitives.WriteUInt32BigEndian(noSamples.AsSpan(4), 0);
        return new()
        {
            { "not QOA", "hello, this is text"u8.ToArray() },
            { "cut short", good[..^1] },
            { "longer than its samples", [.. good, 0] },
            { "a second frame of other channels", wrongChannels },
            { "a header counting more samples", moreSamples },
            { "no samples", noSamples },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void AnythingButAWholeFileIsRefused(string what, byte[] bytes) =>
        Assert.True(Assert.Throws<InvalidDataException>(() => AudioClip.FromQoa("x", bytes)) != null, what);
}
