using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;

namespace StageFrenzy.Engine.Storage;

/// <summary>A file the game makes for itself and reads back later (a cache entry): its bytes, then
/// a digest of them and a mark, so a file cut short, changed or of something else is told from one
/// that is whole. Read like any outside file: only a regular file of a bounded size, opened so that
/// a named pipe put in its place cannot stall the reader, and read whole into memory the game owns.</summary>
public static partial class SealedFile
{
    private const int DigestBytes = 16;
    private static ReadOnlySpan<byte> Mark => "SFSEAL1\n"u8;
    private static int TrailerBytes => DigestBytes + Mark.Length;

    /// <summary>Writes the bytes and their seal as a whole (see <see cref="AtomicFile"/>).</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var sealedBytes = GC.AllocateUninitializedArray<byte>(bytes.Length + TrailerBytes);
        bytes.CopyTo(sealedBytes);
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(bytes, digest);
        digest[..DigestBytes].CopyTo(sealedBytes.AsSpan(bytes.Length));
        Mark.CopyTo(sealedBytes.AsSpan(bytes.Length + DigestBytes));
        AtomicFile.WriteAllBytes(path, sealedBytes);
    }

    /// <summary>The bytes a whole sealed file holds, within the array it was read into.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="IOException">Not a regular file, larger than <paramref name="maxBytes"/> (the
    /// seal aside), or unreadable.</exception>
    /// <exception cref="InvalidDataException">Cut short, changed, or not a sealed file.</exception>
    public static ArraySegment<byte> Read(string path, int maxBytes)
    {
        byte[] bytes;
        using (var stream = OpenSealed(path, maxBytes))
        {
            bytes = GC.AllocateUninitializedArray<byte>((int)stream.Length);
            stream.ReadExactly(bytes);
        }
        int payload = bytes.Length - TrailerBytes;
        if (payload < 0 || !bytes.AsSpan(bytes.Length - Mark.Length).SequenceEqual(Mark)) throw new InvalidDataException("The file is cut short or not one of the game's own.");
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(bytes.AsSpan(0, payload), digest);
        if (!digest[..DigestBytes].SequenceEqual(bytes.AsSpan(payload, DigestBytes))) throw new InvalidDataException("The file's bytes were changed.");
        return new ArraySegment<byte>(bytes, 0, payload);
    }

    /// <summary>Checks a sealed file as <see cref="Read"/> does without keeping it: it is read in
    /// pieces through the digest, so a large file costs no memory. Its first bytes, as many as
    /// <paramref name="start"/> holds, are copied there.</summary>
    /// <returns>How many bytes it holds, the seal aside.</returns>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="IOException">As for <see cref="Read"/>.</exception>
    /// <exception cref="InvalidDataException">As for <see cref="Read"/>.</exception>
    public static int Check(string path, int maxBytes, Span<byte> start)
    {
        using var stream = OpenSealed(path, maxBytes);
        int payload = (int)stream.Length - TrailerBytes;
        if (payload < 0) throw new InvalidDataException("The file is cut short or not one of the game's own.");
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        byte[] piece = ArrayPool<byte>.Shared.Rent(PieceBytes);
        try
        {
            for (int at = 0; at < payload;)
            {
                int n = Math.Min(piece.Length, payload - at);
                stream.ReadExactly(piece, 0, n);
                hash.AppendData(piece, 0, n);
                if (at < start.Length) piece.AsSpan(0, Math.Min(n, start.Length - at)).CopyTo(start[at..]);
                at += n;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }
        Span<byte> trailer = stackalloc byte[TrailerBytes];
        stream.ReadExactly(trailer);
        if (!trailer[DigestBytes..].SequenceEqual(Mark)) throw new InvalidDataException("The file is cut short or not one of the game's own.");
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        hash.GetHashAndReset(digest);
        if (!digest[..DigestBytes].SequenceEqual(trailer[..DigestBytes])) throw new InvalidDataException("The file's bytes were changed.");
        return payload;
    }

    private const int PieceBytes = 64 << 10;

    // Only a regular file within the bound, which stays seekable once open.
    private static FileStream OpenSealed(string path, int maxBytes)
    {
        string full = RegularFile.Check(path, (long)maxBytes + TrailerBytes);
        var stream = OpenForReading(full);
        try
        {
            if (!stream.CanSeek) throw new IOException("it is not a regular file");
            if (stream.Length > (long)maxBytes + TrailerBytes) throw new IOException($"it is larger than {maxBytes} bytes, far more than it should hold");
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    // Where the system allows, opened without waiting: a named pipe swapped in after the check then
    // opens at once (and is refused as unseekable) instead of waiting for a writer that never comes.
    private static FileStream OpenForReading(string path)
    {
        int flags = OperatingSystem.IsLinux() ? LinuxNonBlocking : OperatingSystem.IsMacOS() ? MacNonBlocking : -1;
        if (flags < 0) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        int fd = open(path, flags);
        if (fd < 0) throw new IOException($"it cannot be opened (error {Marshal.GetLastPInvokeError()})");
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    // O_RDONLY | O_NONBLOCK | O_CLOEXEC.
    private const int LinuxNonBlocking = 0x800 | 0x80000;
    private const int MacNonBlocking = 0x4 | 0x1000000;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);
}
