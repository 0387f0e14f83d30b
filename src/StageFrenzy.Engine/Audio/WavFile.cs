/*
 * Converts between audio clips and 16-bit PCM WAV bytes, with samples held as floats in memory.
 * Both write methods go through Encode, which builds the whole file in one array before anything
 * reaches the disk or stream. Reading by path loads the bytes and passes them to the stream
 * overload, which walks the chunks in file order. The format chunk has to come before the data
 * chunk, because the channel count is needed to cut the samples into whole frames. Input that
 * breaks the layout ends in an InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Audio;

/// <summary>Reads and writes 16-bit PCM WAV files (mono or stereo).</summary>
public static class WavFile
{
    /// <summary>
    /// Offset of the first sample in a written file: 12 bytes of RIFF/WAVE, 24 of format chunk and
    /// 8 of data chunk header. Encode's fixed offsets depend on this sum; Read does not use it and
    /// finds chunks by walking.
    /// </summary>
    private const int HeaderSize = 44;

    /// <summary>Far longer than any clip the game makes; a larger file is damaged or not ours.</summary>
    public const int MaxFileBytes = 256 << 20;

    /// <summary>Writes the clip to a file as a whole (see <see cref="AtomicFile"/>), so a failed write
    /// leaves no half-written file behind.</summary>
    public static void Write(string path, AudioClip clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        AtomicFile.WriteAllBytes(path, Encode(clip));
    }

    /// <summary>
    /// Encoding finishes before the first byte is written, so a rejected clip leaves the stream
    /// untouched. The stream stays open for the caller.
    /// </summary>
    public static void Write(Stream stream, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(stream);
        stream.Write(Encode(clip));
    }

    private static byte[] Encode(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        float[] samples = clip.Samples;
        // Widened before doubling, so a very long clip reaches the check below instead of
        // overflowing an int.
        long dataBytes = (long)samples.Length * 2;
        if (dataBytes > int.MaxValue - HeaderSize) throw new ArgumentException("The clip is too long for a WAV file.", nameof(clip));

        var bytes = new byte[HeaderSize + dataBytes];
        var span = bytes.AsSpan();
        Encoding.ASCII.GetBytes("RIFF", span);
        // The RIFF size leaves out its own tag and size field: 100 samples make 200 data bytes and
        // store 236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], (int)(HeaderSize - 8 + dataBytes));
        Encoding.ASCII.GetBytes("WAVE", span[8..]);
        Encoding.ASCII.GetBytes("fmt ", span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.frequency);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.frequency * clip.channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data", span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], (int)dataBytes);

        var data = span[HeaderSize..];
        for (int i = 0; i < samples.Length; i++)
        {
            // Without the clamp, 1.5 would scale to about 49150 and not fit a short. Full scale
            // maps to 32767 and -32767.
            float scaled = Math.Clamp(samples[i], -1f, 1f) * 32767f;
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], (short)MathF.Round(scaled));
        }
        return bytes;
    }

    /// <summary>Reads a 16-bit PCM WAV file; the clip is named after the file. Only a regular file of
    /// at most <see cref="MaxFileBytes"/> is read.</summary>
    public static AudioClip Read(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        return Read(new MemoryStream(RegularFile.ReadAllBytes(path, MaxFileBytes)), Path.GetFileNameWithoutExtension(path));
    }

    /// <exception cref="InvalidDataException">The stream is not a 16-bit PCM WAV.</exception>
    public static AudioClip Read(Stream stream, string name)
    {
        ArgumentNullException.ThrowIfNull(stream);
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        // GetBuffer exposes the spare capacity too, so the span is cut to the bytes actually
        // copied.
        ReadOnlySpan<byte> bytes = buffer.GetBuffer().AsSpan(0, (int)buffer.Length);

        if (bytes.Length < 12 || !IsTag(bytes, 0, "RIFF") || !IsTag(bytes, 8, "WAVE"))
            throw new InvalidDataException("Not a WAV file: the RIFF/WAVE header is missing.");

        int channels = 0, frequency = 0, bits = 0;
        int offset = 12;
        while (offset + 8 <= bytes.Length)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(offset + 4)..]);
            int body = offset + 8;
            // Compared as what is left, so a huge size cannot wrap around past the check.
            if (size < 0 || size > bytes.Length - body)
                throw new InvalidDataException("WAV chunk runs past the end of the file.");

            if (IsTag(bytes, offset, "fmt "))
            {
                // The fields read below reach 16 bytes into the body. A longer format chunk is
                // accepted and its extra bytes skipped.
                if (size < 16) throw new InvalidDataException("WAV format chunk is too short.");
                int format = BinaryPrimitives.ReadInt16LittleEndian(bytes[body..]);
                channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + 2)..]);
                frequency = BinaryPrimitives.ReadInt32LittleEndian(bytes[(body + 4)..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + 14)..]);
                if (format != 1 || bits != 16)
                    throw new InvalidDataException($"Only 16-bit PCM WAV is supported (format {format}, {bits} bits).");
                if (channels is < 1 or > 2 || frequency <= 0)
                    throw new InvalidDataException($"Unsupported WAV layout: {channels} channels at {frequency} Hz.");
            }
            else if (IsTag(bytes, offset, "data"))
            {
                // Zero means no format chunk was seen, since an accepted one sets 1 or 2. This
                // also keeps the remainder below from dividing by zero.
                if (channels == 0) throw new InvalidDataException("WAV data chunk comes before its format chunk.");
                int count = size / 2;
                // Drops an incomplete last frame: 10 stereo bytes give 5 samples, of which 4 are
                // kept.
                count -= count % channels;
                var samples = new float[count];
                var data = bytes.Slice(body, count * 2);
                for (int i = 0; i < count; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) / 32768f;
                return new AudioClip(name, samples, channels, frequency);
            }
            // Chunks start on even offsets, so a body of 5 bytes is followed by one padding byte.
            offset = body + size + (size & 1);
        }
        throw new InvalidDataException("WAV file has no data chunk.");
    }

    private static bool IsTag(ReadOnlySpan<byte> bytes, int offset, string tag)
    {
        // Does no bounds check of its own; callers make sure four bytes exist at the offset.
        for (int i = 0; i < 4; i++)
            if (bytes[offset + i] != tag[i]) return false;
        return true;
    }
}
