using System.Diagnostics;

namespace StageFrenzy.Bench.Startup;

/// <summary>The published Linux builds the start-up benchmark launches: the game as the release
/// script makes it (compiled ahead of time to native code), unpacked from its archive, and the bare
/// window program published the same way.</summary>
public sealed class PublishedBuilds : IDisposable
{
    private const string Runtime = "linux-x64";

    private PublishedBuilds(string root, string game)
    {
        Root = root;
        Game = game;
        Bare = Path.Combine(root, "bare", "BareWindow");
    }

    /// <summary>A scratch folder for the builds, data folders and ready files.</summary>
    public string Root { get; }
    public string Game { get; }
    public string Bare { get; }

    /// <summary>Leaves the folder in place when the builds are let go (to look into a failed run).</summary>
    public bool Keep { get; set; }

    public static PublishedBuilds Make()
    {
        string root = Directory.CreateTempSubdirectory("stagefrenzy-startup-").FullName;
        string repository = RepositoryRoot();
        string release = Path.Combine(root, "release");
        Run(Path.Combine(repository, "scripts", "publish"), ["--output", release, Runtime]);
        string archive = Directory.GetFiles(release, $"StageFrenzy-*-{Runtime}.tar.gz").Single();
        Run("tar", ["-xzf", archive, "-C", release]);
        string game = Path.Combine(release, Path.GetFileName(archive)[..^".tar.gz".Length], "StageFrenzy");
        var builds = new PublishedBuilds(root, game);
        Run("dotnet", ["publish", Path.Combine(repository, "bench", "StageFrenzy.BareWindow"), "-c", "Release", "-r", Runtime,
            "-p:PublishAot=true", "-o", Path.GetDirectoryName(builds.Bare)!, "-nologo"]);
        return builds;
    }

    public void Dispose()
    {
        if (!Keep) Directory.Delete(Root, recursive: true);
    }

    private static void Run(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in arguments) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var log = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{Path.GetFileName(program)} {string.Join(' ', start.ArgumentList)} failed:\n{log.Result}{errors}");
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "StageFrenzy.sln"))) return folder.FullName;
        throw new InvalidOperationException("The benchmark runs from inside the repository (no StageFrenzy.sln above it).");
    }
}
