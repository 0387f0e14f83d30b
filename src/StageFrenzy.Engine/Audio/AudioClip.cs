using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace StageFrenzy.Engine.Audio;

/// <summary>Sound held in memory as interleaved 16-bit PCM, half the size of floats and all that a
/// sound device plays. The samples sit in a whole WAV file image (a 44-byte header, then the data),
/// so a cache writes and reads a clip as it is and a stream decoder reads it in place. The image is
/// a pinned array or a read-only mapping of a cached file, so its address stays valid for the clip's life.</summary>
public sealed class AudioClip
{
    /// <summary>Bytes before the samples in <see cref="WavImage"/>.</summary>
    public const int HeaderSize = 44;
    public const float FromPcm = 1f / 32768f;

    private readonly ReadOnlyMemory<byte> _image;

    /// <summary>A clip of float samples in −1..1 (louder values are clipped), stored to the nearest 16-bit step.</summary>
    public AudioClip(string name, float[] samples, int channels, int frequency)
        : this(name, channels, frequency, Quantise(samples, channels, frequency))
    {
    }

    private AudioClip(string name, int channels, int frequency, ReadOnlyMemory<byte> image)
    {
        this.name = name;
        this.channels = channels;
        this.frequency = frequency;
        _image = image;
    }

    /// <summary>A clip over a whole WAV image whose header describes these samples: an array made by
    /// <see cref="NewImage"/>, or memory that never moves for as long as the clip lives.</summary>
    internal static AudioClip FromImage(string name, int channels, int frequency, ReadOnlyMemory<byte> image) => new(name, channels, frequency, image);

    public string name { get; }
    public int channels { get; }
    public int frequency { get; }
    /// <summary>Sample frames (one per channel group).</summary>
    public int samples => Pcm.Length / channels;
    /// <summary>Length in seconds.</summary>
    public float length => (float)samples / frequency;

    /// <summary>Interleaved samples (L, R, L, R… for stereo).</summary>
    public ReadOnlySpan<short> Pcm => MemoryMarshal.Cast<byte, short>(_image.Span[HeaderSize..]);

    /// <summary>The clip as a complete 16-bit PCM WAV file.</summary>
    public ReadOnlySpan<byte> WavImage => _image.Span;

    /// <summary>Sample <paramref name="index"/> of <see cref="Pcm"/> as a float in −1..1.</summary>
    public float Sample(int index) => Pcm[index] * FromPcm;

    /// <summary>Every sample as a float in −1..1, a fresh copy (for analysis).</summary>
    public float[] GetSamples()
    {
        var pcm = Pcm;
        var result = new float[pcm.Length];
        for (int i = 0; i < pcm.Length; i++) result[i] = pcm[i] * FromPcm;
        return result;
    }

    /// <summary>Frames <paramref name="fromFrame"/> up to (not including) <paramref name="toFrame"/>, as a clip of their own.</summary>
    public AudioClip Slice(string sliceName, int fromFrame, int toFrame)
    {
        if (fromFrame < 0 || toFrame > samples || fromFrame > toFrame)
            throw new ArgumentOutOfRangeException(nameof(fromFrame), $"Frames {fromFrame}–{toFrame} are not within the clip's {samples}.");
        var image = NewImage((toFrame - fromFrame) * channels, channels, frequency);
        WavImage.Slice(HeaderSize + fromFrame * channels * 2, (toFrame - fromFrame) * channels * 2).CopyTo(image.AsSpan(HeaderSize));
        return new AudioClip(sliceName, channels, frequency, image);
    }

    private static byte[] Quantise(float[] samples, int channels, int frequency)
    {
        var image = NewImage(samples.Length, channels, frequency);
        if (samples.Length % channels != 0) throw new ArgumentException("Sample count must be a multiple of the channel count.", nameof(samples));
        var pcm = MemoryMarshal.Cast<byte, short>(image.AsSpan(HeaderSize));
        for (int i = 0; i < samples.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return image;
    }

    /// <summary>A pinned WAV image with its header written, for <paramref name="sampleCount"/> samples.</summary>
    internal static byte[] NewImage(int sampleCount, int channels, int frequency)
    {
        // Samples are stored as they lie in memory, which is the file's little-endian order on every system the game ships for.
        if (!BitConverter.IsLittleEndian) throw new PlatformNotSupportedException("16-bit samples are kept in little-endian order.");
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        long dataBytes = (long)sampleCount * 2;
        if (sampleCount < 0 || dataBytes > Array.MaxLength - HeaderSize) throw new ArgumentOutOfRangeException(nameof(sampleCount), "The clip is too long.");
        var image = GC.AllocateUninitializedArray<byte>(HeaderSize + (int)dataBytes, pinned: true);
        WriteHeader(image, sampleCount, channels, frequency);
        return image;
    }

    /// <summary>Writes the 44-byte header of a 16-bit PCM WAV file of <paramref name="sampleCount"/> samples.</summary>
    internal static void WriteHeader(Span<byte> header, int sampleCount, int channels, int frequency)
    {
        int dataBytes = sampleCount * 2;
        int blockAlign = channels * 2;
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], HeaderSize - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], frequency);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], frequency * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
    }
}
