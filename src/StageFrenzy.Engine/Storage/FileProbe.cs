using System.Runtime.InteropServices;

namespace StageFrenzy.Engine.Storage;

/// <summary>Tells a regular file from a pipe, a device or a link before it is opened: opening a named
/// pipe waits for a writer, reading a device may never end, and replacing one would destroy it. .NET
/// reports those as plain files, so on Linux the kind comes from the system's own file status; elsewhere
/// only links and folders are told apart.</summary>
public static partial class FileProbe
{
    private const int AtCurrentFolder = -100;
    private const int AtSymlinkNoFollow = 0x100;
    private const uint StatxType = 0x1;
    private const int StatxSize = 256;
    private const int StatxModeOffset = 28;

    public static FileKind KindOf(string path)
    {
        string full = Path.GetFullPath(path);
        if (OperatingSystem.IsLinux() && TryStatx(full, out var kind)) return kind;
        return Portable(full);
    }

    /// <summary>A short phrase for messages: "a named pipe", "a folder"…</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "missing",
        FileKind.Regular => "a file",
        FileKind.Directory => "a folder",
        FileKind.SymbolicLink => "a symbolic link",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        _ => "not a regular file",
    };

    private static FileKind Portable(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) return FileKind.SymbolicLink;
        if (Directory.Exists(path)) return FileKind.Directory;
        if (!info.Exists) return FileKind.Missing;
        return (info.Attributes & FileAttributes.Device) != 0 ? FileKind.Device : FileKind.Regular;
    }

    private static bool TryStatx(string path, out FileKind kind)
    {
        kind = FileKind.Other;
        Span<byte> status = stackalloc byte[StatxSize];
        int result;
        try
        {
            result = Statx(AtCurrentFolder, path, AtSymlinkNoFollow, StatxType, ref MemoryMarshal.GetReference(status));
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
        if (result != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            const int noEntry = 2, notFolder = 20;
            if (error is noEntry or notFolder)
            {
                kind = FileKind.Missing;
                return true;
            }
            return false;
        }
        kind = (BitConverter.ToUInt16(status[StatxModeOffset..]) & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0xA000 => FileKind.SymbolicLink,
            0x1000 => FileKind.Pipe,
            0x2000 or 0x6000 => FileKind.Device,
            0xC000 => FileKind.Socket,
            _ => FileKind.Other,
        };
        return true;
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte status);
}
