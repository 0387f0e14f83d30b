namespace StageFrenzy.Engine.Storage;

/// <summary>Whole-file writes that never leave a half-written file: the bytes go to a temporary file
/// in the same folder, reach the disk, and only then replace the target by a rename. A crash leaves
/// either the old file or the new one.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";
    private const int TemporaryIdLength = 32;

    /// <summary>Writes <paramref name="bytes"/> as the whole content of <paramref name="path"/>,
    /// creating its folder when missing. Every failure is an <see cref="IOException"/>; the old file is
    /// then unchanged. A device, pipe or folder in the target's place is refused and left as it is; a
    /// symbolic link there is followed, and the file it names is replaced.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, allowLink: true);

    /// <summary>As <see cref="WriteAllBytes"/>, for a file written where someone points (a picture):
    /// a symbolic link in the target's place is refused too.</summary>
    public static void WriteRegularFile(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, allowLink: false);

    private static void Write(string path, ReadOnlySpan<byte> bytes, bool allowLink)
    {
        string target = Path.GetFullPath(path);
        var kind = FileProbe.KindOf(target);
        // A store file the player linked elsewhere stays a link: the file it names is the one replaced.
        if (allowLink && kind == FileKind.SymbolicLink)
        {
            target = FinalTarget(target);
            kind = FileProbe.KindOf(target);
        }
        if (kind is not (FileKind.Missing or FileKind.Regular))
            throw new IOException($"'{target}' is {FileProbe.Describe(kind)}, not a regular file; it is left as it is.");
        string folder = Path.GetDirectoryName(target) ?? throw new IOException($"No folder in '{target}'.");
        // A fresh, unguessable name made with CreateNew (O_EXCL): a link planted there cannot redirect the write.
        string temp = Path.Combine(folder, $"{TemporaryPrefix(target)}{Guid.NewGuid():N}{TemporarySuffix}");
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            if (e is IOException) throw;
            throw new IOException($"Cannot write '{target}': {e.Message}", e);
        }
    }

    /// <summary>Removes the temporary files that writes of <paramref name="path"/> (or of the file it
    /// links to) left behind when a process died in the middle of one. Failures are ignored: a
    /// leftover only takes room.</summary>
    public static void DeleteLeftovers(string path)
    {
        string target = Path.GetFullPath(path);
        if (FileProbe.KindOf(target) == FileKind.SymbolicLink)
        {
            try
            {
                target = FinalTarget(target);
            }
            catch (IOException)
            {
                return;
            }
        }
        string? folder = Path.GetDirectoryName(target);
        if (folder == null) return;
        string name = Path.GetFileName(target);
        DeleteTemporaries(folder, written => written == name);
    }

    /// <summary>As <see cref="DeleteLeftovers"/>, for the writes of every file in <paramref name="folder"/>
    /// whose name ends with <paramref name="extension"/> (a folder of saves).</summary>
    public static void DeleteLeftoversIn(string folder, string extension) =>
        DeleteTemporaries(Path.GetFullPath(folder), written => written.Length > extension.Length && written.EndsWith(extension, StringComparison.Ordinal));

    private static void DeleteTemporaries(string folder, Func<string, bool> ofTarget)
    {
        try
        {
            if (!Directory.Exists(folder)) return;
            foreach (string file in Directory.EnumerateFiles(folder, ".*" + TemporarySuffix))
                if (TargetOf(Path.GetFileName(file)) is { } target && ofTarget(target)) TryDelete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be listed has no leftovers we could remove.
        }
    }

    private static string FinalTarget(string link)
    {
        try
        {
            return new FileInfo(link).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? link;
        }
        catch (IOException e)
        {
            throw new IOException($"'{link}' is a symbolic link that cannot be followed ({e.Message}); it is left as it is.", e);
        }
    }

    private static string TemporaryPrefix(string target) => $".{Path.GetFileName(target)}.";

    // ".NAME.<32 hex digits>.tmp" names a temporary of NAME; anything else is not ours.
    private static string? TargetOf(string name)
    {
        int idAt = name.Length - TemporarySuffix.Length - TemporaryIdLength;
        if (idAt < 3 || name[0] != '.' || name[idAt - 1] != '.' || !name.EndsWith(TemporarySuffix, StringComparison.Ordinal)) return null;
        if (name.AsSpan(idAt, TemporaryIdLength).ContainsAnyExcept("0123456789abcdef")) return null;
        return name[1..(idAt - 1)];
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file only takes room; the caller has more important work to finish.
        }
    }
}
