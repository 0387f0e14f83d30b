using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace StageFrenzy.Engine.Audio;

/// <summary>Sound held in memory as interleaved 16-bit PCM, half the size of floats and all that a
/// sound device plays, or encoded as QOA (a fifth of that) and decoded where it is read. The PCM
/// sits in a whole WAV file image (a 44-byte header, then the data), so a stream decoder reads it in
/// place; either image is a pinned array the clip owns, so its address stays valid for the clip's life.</summary>
public sealed class AudioClip
{
    /// <summary>Bytes before the samples in <see cref="WavImage"/>.</summary>
    public const int HeaderSize = 44;
    public const float FromPcm = 1f / 32768f;

    private readonly ReadOnlyMemory<byte> _image;
    private readonly QoaSamples? _encoded;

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

    private AudioClip(string name, QoaSamples encoded)
        : this(name, encoded.Layout.Channels, encoded.Layout.SampleRate, ReadOnlyMemory<byte>.Empty)
    {
        _encoded = encoded;
    }

    /// <summary>A clip kept as a copy of the QOA file <paramref name="qoa"/>.</summary>
    /// <exception cref="InvalidDataException">Not a whole QOA file.</exception>
    public static AudioClip FromQoa(string name, ReadOnlySpan<byte> qoa)
    {
        var image = GC.AllocateUninitializedArray<byte>(qoa.Length, pinned: true);
        qoa.CopyTo(image);
        return FromQoa(name, new ArraySegment<byte>(image));
    }

    /// <summary>A clip kept as the QOA file in <paramref name="qoa"/>, which it takes over as it is:
    /// the array must be pinned (a sound library reads it in place) and left alone from now on.</summary>
    /// <exception cref="InvalidDataException">Not a whole QOA file.</exception>
    public static AudioClip FromQoa(string name, ArraySegment<byte> qoa) => new(name, new QoaSamples(qoa));

    /// <summary>A clip of a QOA file of <paramref name="layout"/> read in by <paramref name="load"/>
    /// (pinned, as for <see cref="FromQoa(string, ArraySegment{byte})"/>) only when its samples are
    /// first needed: a long song costs no memory until it plays. A file that is gone or changed by
    /// then (null, or another layout) makes the clip silent.</summary>
    public static AudioClip FromQoaWhenPlayed(string name, QoaCodec.Layout layout, Func<ArraySegment<byte>?> load) =>
        new(name, new QoaSamples(layout, load));

    /// <summary>This clip's samples as QOA, in a pinned array: what <see cref="FromQoa(string, ArraySegment{byte})"/> takes.</summary>
    public byte[] EncodeQoa()
    {
        if (_encoded == null) return QoaCodec.Encode(Pcm, channels, frequency);
        var copy = GC.AllocateUninitializedArray<byte>(_encoded.File.Length, pinned: true);
        _encoded.File.CopyTo(copy);
        return copy;
    }

    /// <summary>A clip over a whole WAV image whose header describes these samples: an array made by
    /// <see cref="NewImage"/>, or memory that never moves for as long as the clip lives.</summary>
    internal static AudioClip FromImage(string name, int channels, int frequency, ReadOnlyMemory<byte> image) => new(name, channels, frequency, image);

    public string name { get; }
    public int channels { get; }
    public int frequency { get; }
    /// <summary>Sample frames (one per channel group).</summary>
    public int samples => _encoded?.Layout.Samples ?? Pcm.Length / channels;
    /// <summary>Length in seconds.</summary>
    public float length => (float)samples / frequency;

    /// <summary>Kept encoded: <see cref="Pcm"/> and <see cref="WavImage"/> are not there; <see cref="CopyFrames"/> reads it.</summary>
    public bool IsEncoded => _encoded != null;

    /// <summary>Interleaved samples (L, R, L, R… for stereo) of a clip kept as PCM.</summary>
    public ReadOnlySpan<short> Pcm => _encoded == null
        ? MemoryMarshal.Cast<byte, short>(_image.Span[HeaderSize..])
        : throw new InvalidOperationException($"The clip '{name}' is kept encoded; read it with CopyFrames.");

    /// <summary>The clip as a complete 16-bit PCM WAV file (of a clip kept as PCM).</summary>
    public ReadOnlySpan<byte> WavImage => _encoded == null
        ? _image.Span
        : throw new InvalidOperationException($"The clip '{name}' is kept encoded; decode it first.");

    /// <summary>The file a stream decoder plays, as it is kept: a WAV or a QOA image.</summary>
    public ReadOnlySpan<byte> StreamImage => _encoded == null ? _image.Span : _encoded.File;

    /// <summary>Interleaved samples from sample frame <paramref name="fromFrame"/> on, as many frames
    /// as <paramref name="into"/> holds (it must lie within the clip).</summary>
    public void CopyFrames(int fromFrame, Span<short> into)
    {
        if (fromFrame < 0 || into.Length % channels != 0 || fromFrame + into.Length / channels > samples)
            throw new ArgumentOutOfRangeException(nameof(fromFrame), $"Frames {fromFrame} and on, {into.Length / channels} of them, are not within the clip's {samples}.");
        if (_encoded != null) _encoded.Copy(fromFrame, into);
        else Pcm.Slice(fromFrame * channels, into.Length).CopyTo(into);
    }

    /// <summary>The clip kept as PCM: itself, or a decoded copy.</summary>
    public AudioClip Decoded() => _encoded == null ? this : Slice(name, 0, samples);

    /// <summary>Sample <paramref name="index"/> of the interleaved samples as a float in −1..1.</summary>
    public float Sample(int index)
    {
        if (_encoded == null) return Pcm[index] * FromPcm;
        Span<short> one = stackalloc short[channels];
        CopyFrames(index / channels, one);
        return one[index % channels] * FromPcm;
    }

    /// <summary>Every sample as a float in −1..1, a fresh copy (for analysis).</summary>
    public float[] GetSamples()
    {
        var pcm = Decoded().Pcm;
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
        CopyFrames(fromFrame, MemoryMarshal.Cast<byte, short>(image.AsSpan(HeaderSize)));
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
