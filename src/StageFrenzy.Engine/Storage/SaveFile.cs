namespace StageFrenzy.Engine.Storage;

/// <summary>A save record sealed on its own in a file anywhere (an export or a backup), in the same
/// container as the entries: the record cannot be read or changed without the password.</summary>
public static class SaveFile
{
    /// <summary>Far above any record; a larger file is not a save.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>Writes the file atomically. Throws <see cref="IOException"/> when it cannot be
    /// written or the path names something else than a regular file; what is there is then unchanged.</summary>
    public static void Write(string path, string password, string tag, Action<SaveWriter> write)
    {
        // The rename would put the file in place of a link, a pipe or a device.
        var kind = FileProbe.KindOf(path);
        if (kind is not (FileKind.Regular or FileKind.Missing))
            throw new IOException($"'{Path.GetFullPath(path)}' is {FileProbe.Describe(kind)}; a save file goes only where no file is or over a regular file.");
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
        // A link is followed to what it names; a pipe would stall the read and a device never end it.
        var kind = FileProbe.KindOf(File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full);
        if (kind is not (FileKind.Regular or FileKind.Missing))
            throw new IOException($"'{full}' is {FileProbe.Describe(kind)}, not a save file.");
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
