namespace StageFrenzy.Engine.Storage;

/// <summary>A save record sealed on its own in a file anywhere (an export or a backup), in the same
/// container as the entries: the record cannot be read or changed without the password.</summary>
public static class SaveFile
{
    /// <summary>Far above any record; a larger file is not a save.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>Writes the file atomically. Throws <see cref="IOException"/> when it cannot be
    /// written; a file already there is then unchanged.</summary>
    public static void Write(string path, string password, string tag, Action<SaveWriter> write)
    {
        var writer = new SaveWriter();
        write(writer);
        AtomicFile.WriteAllBytes(path, SaveContainer.Seal(writer.Written, password, tag));
    }

    /// <summary>Reads the file through <paramref name="read"/>. Throws <see cref="SaveDataException"/>
    /// when it is not a sealed record of this password and tag, and <see cref="IOException"/> when
    /// the file cannot be read, is not a regular file or is too large to be a save.</summary>
    public static T Read<T>(string path, string password, string tag, Func<SaveReader, T> read)
    {
        byte[] record = SaveContainer.Open(Bytes(path), password, tag);
        return read(new SaveReader(record));
    }

    private static byte[] Bytes(string path)
    {
        string full = Path.GetFullPath(path);
        if (Directory.Exists(full)) throw new IOException($"'{full}' is a folder, not a save file.");
        try
        {
            using var stream = new FileStream(full, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > MaxBytes)
                throw new IOException($"'{full}' holds {stream.Length} bytes: too large to be a save file.");
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"Cannot read '{full}': {e.Message}", e);
        }
    }
}
