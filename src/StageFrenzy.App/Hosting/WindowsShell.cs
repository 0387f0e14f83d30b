using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace StageFrenzy.App.Hosting;

/// <summary>What the Windows build does before anything else. It is a windowed program, so a
/// double-click opens no console; started from a terminal it borrows that terminal's console, so
/// the tools and the log still print there. It also names its application id, so the taskbar
/// groups its windows and pins it under the same identity the other systems use.</summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsShell
{
    private const int AttachParentProcess = -1;
    private const int StdOutput = -11, StdError = -12;
    private const uint GenericWrite = 0x40000000, ShareWrite = 0x2, OpenExisting = 3;

    public static void Prepare()
    {
        if (ApplicationIdentity.Id is { Length: > 0 } id) _ = SetCurrentProcessExplicitAppUserModelID(id);
        AttachToParentConsole();
    }

    private static void AttachToParentConsole()
    {
        // Handles the parent passed on (a redirected output, a pipe) are kept: only missing ones
        // are pointed at the parent's console.
        if (HasHandle(StdOutput) && HasHandle(StdError)) return;
        if (!AttachConsole(AttachParentProcess)) return;
        foreach (int handle in new[] { StdOutput, StdError })
        {
            if (HasHandle(handle)) continue;
            nint console = CreateFileW("CONOUT$", GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
            if (console != -1) SetStdHandle(handle, console);
        }
    }

    private static bool HasHandle(int which)
    {
        nint handle = GetStdHandle(which);
        return handle != 0 && handle != -1;
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32.dll", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport("shell32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int SetCurrentProcessExplicitAppUserModelID(string id);
}
