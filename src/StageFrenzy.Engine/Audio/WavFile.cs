using System.Buffers.Binary;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Audio;

/// <summary>Reads and writes 16-bit PCM WAV files (mono or stereo).</summary>
public static class WavFile
{
    /// <summary>Far longer than any clip the game makes; a larger file is damaged or not ours.</summary>
    public const int MaxFileBytes = 256 << 20;

    /// <summary>Writes the clip to a file as a whole (see <see cref="AtomicFile"/>), so a failed write
    /// leaves no half-written file behind.</summary>
    public static void Write(string path, AudioClip clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(clip);
        AtomicFile.WriteAllBytes(path, clip.Decoded().WavImage);
    }

    public static void Write(Stream stream, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(clip);
        stream.Write(clip.Decoded().WavImage);
    }

    /// <summary>Reads a 16-bit PCM WAV file; the clip is named after the file. Only a regular file of
    /// at most <see cref="MaxFileBytes"/> is read; one laid out as the clip keeps its samples becomes
    /// the clip's storage as it is read.</summary>
    public static AudioClip Read(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        using var stream = File.OpenRead(RegularFile.Check(path, MaxFileBytes));
        return Read(stream, Path.GetFileNameWithoutExtension(path));
    }

    /// <exception cref="InvalidDataException">The stream is not a 16-bit PCM WAV.</exception>
    public static AudioClip Read(Stream stream, string name)
    {
        ArgumentNullException.ThrowIfNull(stream);
        if (!stream.CanSeek)
        {
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            return Copy(copy.GetBuffer().AsSpan(0, (int)copy.Length), name);
        }
        long length = stream.Length - stream.Position;
        if (length > MaxFileBytes) throw new InvalidDataException("The WAV file is too large.");
        var bytes = GC.AllocateUninitializedArray<byte>((int)length, pinned: true);
        stream.ReadExactly(bytes);
        var layout = Parse(bytes);
        if (!layout.IsCanonical(bytes.Length)) return Copy(bytes, name);
        // Already the clip's layout: only the header is made canonical.
        AudioClip.WriteHeader(bytes, layout.Count, layout.Channels, layout.Frequency);
        return AudioClip.FromImage(name, layout.Channels, layout.Frequency, bytes);
    }

    private static AudioClip Copy(ReadOnlySpan<byte> bytes, string name)
    {
        var layout = Parse(bytes);
        var image = AudioClip.NewImage(layout.Count, layout.Channels, layout.Frequency);
        bytes.Slice(layout.DataOffset, layout.Count * 2).CopyTo(image.AsSpan(AudioClip.HeaderSize));
        return AudioClip.FromImage(name, layout.Channels, layout.Frequency, image);
    }

    private readonly record struct Layout(int Channels, int Frequency, int DataOffset, int Count)
    {
        public bool IsCanonical(int fileLength) => DataOffset == AudioClip.HeaderSize && DataOffset + Count * 2 == fileLength;
    }

    private static Layout Parse(ReadOnlySpan<byte> bytes)
    {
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
                if (channels == 0) throw new InvalidDataException("WAV data chunk comes before its format chunk.");
                int count = size / 2;
                return new Layout(channels, frequency, body, count - count % channels);
            }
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
