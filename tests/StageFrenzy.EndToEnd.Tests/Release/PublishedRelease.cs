/*
 * Builds the archives by running the publish script under bash in its constructor, then hands out
 * their paths and version. As a class fixture it is made once and shared by the tests of the
 * class, so a failed or overlong build fails them all with the script's output or a timeout. Name
 * and Archive follow the script's file naming, and the version is read back from the Linux
 * archive's name.
 */
using System.Diagnostics;

namespace StageFrenzy.EndToEnd.Tests.Release;

/// <summary>The release archives of every system, made once by <c>scripts/publish</c> into a temporary
/// folder for all the tests that look at them, and removed afterwards.</summary>
public sealed class PublishedRelease : IDisposable
{
    public static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public PublishedRelease()
    {
        Directory.CreateDirectory(Folder);
        var start = new ProcessStartInfo("bash")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = RepositoryRoot,
        };
        foreach (string arg in new[] { Path.Combine(RepositoryRoot, "scripts", "publish"), "--output", Folder }.Concat(Systems))
            start.ArgumentList.Add(arg);
        using var publish = Process.Start(start) ?? throw new InvalidOperationException("bash did not start.");
        // Both pipes are drained while the script runs; if one filled up, the script would block
        // and the wait below would time out.
        var output = publish.StandardOutput.ReadToEndAsync();
        var error = publish.StandardError.ReadToEndAsync();
        if (!publish.WaitForExit(Patience))
        {
            // Bash starts other programs, which would live on if only bash itself were ended.
            publish.Kill(entireProcessTree: true);
            throw new TimeoutException($"scripts/publish did not finish within {Patience.TotalMinutes} minutes.");
        }
        Log = output.Result + error.Result;
        if (publish.ExitCode != 0) throw new InvalidOperationException($"scripts/publish failed (exit code {publish.ExitCode}):\n{Log}");
        // Single also checks that exactly one Linux archive was made. The version is what lies
        // between the fixed ends: StageFrenzy-1.2.0-linux-x64.tar.gz gives 1.2.0.
        string linux = Directory.GetFiles(Folder, "StageFrenzy-*-linux-x64.tar.gz").Single();
        Version = Path.GetFileName(linux)["StageFrenzy-".Length..^"-linux-x64.tar.gz".Length];
    }

    /// <summary>
    /// Set before the constructor body runs, which already needs it.
    /// </summary>
    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "sf-release-" + Guid.NewGuid().ToString("N"));
    public string Version { get; }
    /// <summary>What the script printed.</summary>
    public string Log { get; }

    public string Name(string system) => $"StageFrenzy-{Version}-{system}";

    /// <summary>
    /// The ending decides how ArchiveContents reads the file, so only the Windows archive may be a
    /// .zip.
    /// </summary>
    public string Archive(string system) => Path.Combine(Folder, Name(system) + (system.StartsWith("win", StringComparison.Ordinal) ? ".zip" : ".tar.gz"));

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>The checkout these tests were built from: the folder above them that holds the solution.</summary>
    public static string RepositoryRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "StageFrenzy.sln"))) return dir.FullName;
            throw new InvalidOperationException($"No StageFrenzy.sln above {AppContext.BaseDirectory}.");
        }
    }
}
