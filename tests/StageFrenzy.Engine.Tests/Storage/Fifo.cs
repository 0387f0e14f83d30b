using System.Runtime.InteropServices;

namespace StageFrenzy.Engine.Tests.Storage;

/// <summary>Makes a named pipe, where opening a file to read waits for a writer.</summary>
public static partial class Fifo
{
    public static void Make(string path)
    {
        if (MakeFifo(path, 0x180) != 0) throw new IOException($"mkfifo {path} failed: {Marshal.GetLastPInvokeError()}");
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFifo(string path, int mode);
}
