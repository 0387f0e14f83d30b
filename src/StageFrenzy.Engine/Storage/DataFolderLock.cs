using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Engine.Storage;

/// <summary>The claim of one process on a data folder, held until disposed: on Linux and macOS an
/// exclusive lock on the folder itself, taken from the system directly (so neither deleting a file nor
/// the runtime's switch for disabling file locking can undo it); everywhere, and for earlier versions
/// of the game, an exclusive lock on the file <see cref="FileName"/> in it (on Windows the file can
/// then not be deleted either). The system drops the locks when the process ends in any way, so a
/// crashed game never leaves the folder locked. <see cref="EnsureHeld"/> tells whether the folder at
/// the path is still the one locked (it may have been moved away and replaced).</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "stage-frenzy.lock";

    // How a lock held elsewhere shows: Windows' sharing and lock violations, and on Unix the
    // "would block" of flock (EWOULDBLOCK on Linux and on macOS), which .NET passes on as the HResult.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int WouldBlockLinux = 11;
    private const int WouldBlockMac = 35;

    private readonly string _folder;
    private readonly FolderFlock? _flock;
    private readonly FileStream _file;
    private bool _lost;

    private DataFolderLock(string folder, FolderFlock? flock, FileStream file)
    {
        _folder = folder;
        _flock = flock;
        _file = file;
    }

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
            var flock = FolderFlock.Supported ? LockFolder(full) : null;
            try
            {
                return new DataFolderLock(full, flock, Open(path));
            }
            catch
            {
                flock?.Dispose();
                throw;
            }
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw InUse(full);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"The lock file '{path}' cannot be made: {e.Message}", e);
        }
    }

    /// <summary>Throws <see cref="DataFolderLostException"/> when the folder at the locked path is no longer the
    /// one locked (deleted, or moved away and put back as another): from then on nothing may be written
    /// there, since another game may be using it. Once lost, the lock stays lost.</summary>
    public void EnsureHeld()
    {
        if (!_lost && (_flock?.StillLocks(_folder) ?? true)) return;
        if (!_lost) Log.Error($"The data folder '{_folder}' was moved, deleted or replaced while the game ran: nothing more is saved there, so no other game's progress is overwritten.");
        _lost = true;
        throw new DataFolderLostException(_folder, $"The lock on the data folder '{_folder}' was lost (the folder was moved, deleted or replaced), so nothing more is saved.");
    }

    public void Dispose()
    {
        _file.Dispose();
        _flock?.Dispose();
    }

    // A file system without such locks (some network shares) keeps the guard of the lock file alone,
    // as earlier versions had it, rather than refusing to run.
    private static FolderFlock? LockFolder(string folder)
    {
        try
        {
            return FolderFlock.TryTake(folder) ?? throw InUse(folder);
        }
        catch (IOException e) when (e is not DataFolderLockedException)
        {
            Log.Warning($"{e.Message}; only the lock file '{FileName}' guards the folder.");
            return null;
        }
    }

    private static DataFolderLockedException InUse(string folder) =>
        new(folder, $"Another Stage Frenzy is using the data folder '{folder}'. Close it first, or start this one with another --data-dir.");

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
