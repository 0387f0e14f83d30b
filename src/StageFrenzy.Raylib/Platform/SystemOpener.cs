using System.ComponentModel;
using System.Diagnostics;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Platform;

namespace StageFrenzy.Raylib.Platform;

/// <summary>Hands an address or a folder to the system's opener (xdg-open, open, explorer) as one
/// argument, never through a shell, and reports on the main loop when nothing could open it.</summary>
internal static class SystemOpener
{
    public static string Program => OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public static ProcessStartInfo StartInfo(string argument)
    {
        var info = new ProcessStartInfo { FileName = Program, UseShellExecute = false };
        info.ArgumentList.Add(argument);
        return info;
    }

    /// <summary>Starts the opener; <paramref name="failed"/> is posted to the main loop when it cannot
    /// start or reports a failure (xdg-open with no browser or file manager to hand it to, for
    /// one). Explorer's exit code says nothing, so on Windows only a failed start counts.</summary>
    public static void Launch(ProcessStartInfo info, Action? failed)
    {
        string what = info.ArgumentList[0];
        Process? process;
        try
        {
            process = Process.Start(info);
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Could not open '{what}' with {info.FileName}: {e.Message}");
            Report(failed);
            return;
        }
        if (process == null) return;
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) =>
        {
            int code = process.ExitCode;
            process.Dispose();
            if (code == 0 || OperatingSystem.IsWindows()) return;
            Log.Warning($"{info.FileName} could not open '{what}' (exit code {code}).");
            Report(failed);
        };
    }

    public static void Report(Action? failed)
    {
        if (failed != null) Application.MainThread.Post(failed);
    }
}
