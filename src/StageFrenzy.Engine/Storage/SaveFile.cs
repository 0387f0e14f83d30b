namespace StageFrenzy.Engine.Storage;

/// <summary>A save record sealed on its own in a file anywhere (an export or a backup), in the same
/// container as the entries: the record cannot be read or changed without the password.</summary>
public static class SaveFile
{
    /// <summary>Far above any record; a larger file is not a save.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>Writes the file atomically, only where no file is or over a regular file (never in
    /// place of a link, a pipe or a device). Throws <see cref="IOException"/> when it cannot be
    /// written; what is there is then unchanged.</summary>
    /// <param name="formatVersion">1, or 2 for a record that a reader of format 2 reads further
    /// (its <see cref="SaveReader.FormatVersion"/> says which).</param>
    public static void Write(string path, string password, string tag, Action<SaveWriter> write, byte formatVersion = SaveContainer.FormatVersion) =>
        AtomicFile.WriteRegularFile(path, Seal(password, tag, write, formatVersion));

    /// <summary>The bytes such a file holds.</summary>
    public static byte[] Seal(string password, string tag, Action<SaveWriter> write, byte formatVersion = SaveContainer.FormatVersion)
    {
        var writer = new SaveWriter();
        write(writer);
        return SaveContainer.Seal(writer.Written, password, tag, formatVersion);
    }

    /// <summary>Reads the file through <paramref name="read"/>. Throws <see cref="SaveDataException"/>
    /// when it is not a sealed record of this password and tag, <see cref="FileNotFoundException"/>
    /// when it is missing, and <see cref="IOException"/> when it cannot be read, is not a regular file
    /// or is too large to be a save.</summary>
    public static T Read<T>(string path, string password, string tag, Func<SaveReader, T> read) =>
        Open(RegularFile.ReadAllBytes(path, MaxBytes), password, tag, read);

    /// <summary>Reads what such a file holds, from memory (a save passed as text); the same checks
    /// as <see cref="Read{T}"/>, with <see cref="SaveDataException"/> for too many bytes too.</summary>
    public static T Open<T>(ReadOnlySpan<byte> sealedBytes, string password, string tag, Func<SaveReader, T> read)
    {
        if (sealedBytes.Length > MaxBytes) throw new SaveDataException(SaveFailure.Damaged, $"It holds {sealedBytes.Length} bytes, more than any save.");
        byte[] record = SaveContainer.Open(sealedBytes, password, tag, out byte formatVersion);
        return read(new SaveReader(record, formatVersion));
    }
}
