namespace StageFrenzy.Engine.Storage;

/// <summary>The claim of one process on a data folder: an exclusive operating-system lock on the
/// file <see cref="FileName"/> in it, held until disposed. The system drops the lock when the process
/// ends in any way, so a crashed game never leaves the folder locked. The file itself stays; only the
/// lock counts. (On Unix this is the advisory lock .NET takes for an unshared file, which the
/// runtime's switch for disabling file locking also turns off.)</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "stage-frenzy.lock";

    // How a lock held elsewhere shows: Windows' sharing and lock violations, and on Unix the
    // "would block" of flock (EWOULDBLOCK on Linux and on macOS), which .NET passes on as the HResult.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int WouldBlockLinux = 11;
    private const int WouldBlockMac = 35;

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the folder, creating it when missing. Throws <see cref="DataFolderLockedException"/>
    /// when another process holds it, and <see cref="IOException"/> when the lock file cannot be made.</summary>
    public static DataFolderLock Take(string folder)
    {
        string full = Path.GetFullPath(folder);
        string path = Path.Combine(full, FileName);
        try
        {
            Directory.CreateDirectory(full);
            var kind = FileProbe.KindOf(path);
            if (kind is not (FileKind.Missing or FileKind.Regular))
                throw new IOException($"The lock file '{path}' is {FileProbe.Describe(kind)}, not a regular file; remove it.");
            return new DataFolderLock(Open(path));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new DataFolderLockedException(full,
                $"Another Stage Frenzy is using the data folder '{full}'. Close it first, or start this one with another --data-dir.");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"The lock file '{path}' cannot be made: {e.Message}", e);
        }
    }

    public void Dispose() => _file.Dispose();

    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception e) when (e is UnauthorizedAccessException || (e is IOException && !IsHeldElsewhere(e)))
        {
            // A read-only folder still lets an existing lock file be locked: the lock needs no write access.
            if (!File.Exists(path)) throw;
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    private static bool IsHeldElsewhere(Exception e) =>
        e is IOException && e.HResult is SharingViolation or LockViolation or WouldBlockLinux or WouldBlockMac;
}
