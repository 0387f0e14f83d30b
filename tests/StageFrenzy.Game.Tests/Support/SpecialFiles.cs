using System.Diagnostics;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>Makes the special files a hostile or unlucky folder may hold, inside a test's own folder.</summary>
public static class SpecialFiles
{
    /// <summary>A named pipe at <paramref name="path"/> (Unix only).</summary>
    public static void Pipe(string path)
    {
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0) throw new InvalidOperationException($"mkfifo {path} failed.");
    }
}
