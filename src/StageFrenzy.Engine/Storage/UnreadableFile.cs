using System.Globalization;

namespace StageFrenzy.Engine.Storage;

/// <summary>Keeps data that could not be read beside its store, under a dated name
/// (<c>name.bad-yyyyMMddTHHmmssZ</c>), so that the next write cannot destroy it.</summary>
public static class UnreadableFile
{
    /// <summary>Renames the file aside and returns its new path.</summary>
    public static string MoveAside(string path)
    {
        string target = Path.GetFullPath(path);
        string backup = FreeBackupPath(Path.GetDirectoryName(target)!, Path.GetFileName(target));
        try
        {
            File.Move(target, backup);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"Cannot move '{target}' aside: {e.Message}", e);
        }
        return backup;
    }

    /// <summary>Writes a copy of unreadable bytes into <paramref name="folder"/> under the dated form
    /// of <paramref name="name"/> and returns its path.</summary>
    public static string CopyAside(string folder, string name, ReadOnlySpan<byte> bytes)
    {
        string backup = FreeBackupPath(Path.GetFullPath(folder), name);
        AtomicFile.WriteAllBytes(backup, bytes);
        return backup;
    }

    private static string FreeBackupPath(string folder, string name)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string path = Path.Combine(folder, $"{name}.bad-{stamp}");
        for (int n = 2; File.Exists(path); n++)
            path = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{name}.bad-{stamp}-{n}"));
        return path;
    }
}
