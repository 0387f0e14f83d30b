/*
 * Reads the device and inode numbers of a folder through the Linux statx call, given either a path
 * or an open descriptor. Both entry points go through one reader and return null on other systems
 * or when the call fails, so a caller needs another way to compare folders, as FolderFlock has
 * with its probe lock.
 */
using System.Runtime.InteropServices;

namespace StageFrenzy.Engine.Storage;

/// <summary>The device and inode numbers that tell one folder from another put in its place (Linux,
/// from the system's file status); null where they cannot be read.</summary>
internal static partial class FolderIdentity
{
    private const int AtCurrentFolder = -100;
    private const int AtEmptyPath = 0x1000;
    private const uint StatxInode = 0x100;
    private const int StatxSize = 256;
    private const int InodeOffset = 32;
    private const int DeviceMajorOffset = 136;
    private const int DeviceMinorOffset = 140;

    public static (ulong Device, ulong Inode)? Of(string path) => OperatingSystem.IsLinux() ? Read(AtCurrentFolder, path, 0) : null;

    /// <summary>
    /// The empty path together with AtEmptyPath makes statx report on the descriptor itself, so the
    /// answer stays right after the folder is moved.
    /// </summary>
    public static (ulong Device, ulong Inode)? Of(int descriptor) => OperatingSystem.IsLinux() ? Read(descriptor, "", AtEmptyPath) : null;

    private static (ulong Device, ulong Inode)? Read(int folder, string path, int flags)
    {
        Span<byte> status = stackalloc byte[StatxSize];
        try
        {
            if (Statx(folder, path, flags, StatxInode, ref MemoryMarshal.GetReference(status)) != 0) return null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A libc that lacks statx gives null, the same as a failed call.
            return null;
        }
        // Major goes in the upper 32 bits and minor in the lower, so 8 and 1 give
        // 0x0000000800000001 and distinct pairs cannot collide.
        ulong device = ((ulong)BitConverter.ToUInt32(status[DeviceMajorOffset..]) << 32) | BitConverter.ToUInt32(status[DeviceMinorOffset..]);
        return (device, BitConverter.ToUInt64(status[InodeOffset..]));
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte status);
}
