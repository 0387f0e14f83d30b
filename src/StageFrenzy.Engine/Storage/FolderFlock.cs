using System.Runtime.InteropServices;

namespace StageFrenzy.Engine.Storage;

/// <summary>An exclusive flock on a folder itself, through a descriptor of its own (Linux and macOS).
/// Unlike a lock on a file in it, it cannot be lost by deleting that file, and it is taken from the
/// system directly, so no runtime switch turns it off. The system drops it when the process ends.</summary>
internal sealed partial class FolderFlock : IDisposable
{
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;
    private const int Unlock = 8;
    private const int WouldBlockLinux = 11;
    private const int WouldBlockMac = 35;
    private const int Interrupted = 4;
    private const int ReadOnly = 0;
    // Not handed to a browser or any other program the game starts, which would hold the lock on.
    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    private readonly int _descriptor;
    private readonly (ulong Device, ulong Inode)? _identity;

    private FolderFlock(int descriptor)
    {
        _descriptor = descriptor;
        _identity = FolderIdentity.Of(descriptor);
    }

    public static bool Supported => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>The lock on <paramref name="folder"/>, or null when another process holds it. Throws
    /// <see cref="IOException"/> when the folder cannot be opened or locked at all.</summary>
    public static FolderFlock? TryTake(string folder)
    {
        int descriptor = Open(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0) throw Failure(folder, "opened");
        if (TryLock(descriptor, LockExclusive | LockNonBlocking, out int error)) return new FolderFlock(descriptor);
        Close(descriptor);
        if (IsWouldBlock(error)) return null;
        throw Failure(folder, "locked", error);
    }

    /// <summary>Whether the folder now at <paramref name="folder"/> is the one locked: false once it was
    /// deleted, moved away or put back as another folder. Where the system's file identity cannot be
    /// read, a folder there that nobody holds is known not to be ours.</summary>
    public bool StillLocks(string folder)
    {
        if (_identity is { } held && FolderIdentity.Of(folder) is { } now) return held == now;
        int probe = Open(folder, ReadOnly | CloseOnExec);
        if (probe < 0) return false;
        try
        {
            if (!TryLock(probe, LockExclusive | LockNonBlocking, out _)) return true;
            TryLock(probe, Unlock, out _);
            return false;
        }
        finally
        {
            Close(probe);
        }
    }

    public void Dispose() => Close(_descriptor);

    private static bool TryLock(int descriptor, int operation, out int error)
    {
        while (true)
        {
            if (Flock(descriptor, operation) == 0)
            {
                error = 0;
                return true;
            }
            error = Marshal.GetLastPInvokeError();
            if (error != Interrupted) return false;
        }
    }

    private static bool IsWouldBlock(int error) => error == (OperatingSystem.IsMacOS() ? WouldBlockMac : WouldBlockLinux);

    private static IOException Failure(string folder, string what, int? error = null) =>
        new($"The data folder '{folder}' cannot be {what} for its lock: {Marshal.GetPInvokeErrorMessage(error ?? Marshal.GetLastPInvokeError())}");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}
