using System.Diagnostics;

namespace StageFrenzy.Bench.Startup;

/// <summary>The published Linux builds the start-up benchmark launches: the game and the bare
/// window program, each published self-contained for linux-x64 in Release into a folder of its own.</summary>
public sealed class PublishedBuilds : IDisposable
{
    private const string Runtime = "linux-x64";

    private PublishedBuilds(string root)
    {
        Root = root;
        Game = Path.Combine(root, "game", "StageFrenzy");
        Bare = Path.Combine(root, "bare", "BareWindow");
    }

    /// <summary>A scratch folder for the builds, data folders and ready files.</summary>
    public string Root { get; }
    public string Game { get; }
    public string Bare { get; }

    public static PublishedBuilds Make()
    {
        var builds = new PublishedBuilds(Directory.CreateTempSubdirectory("stagefrenzy-startup-").FullName);
        string repository = RepositoryRoot();
        Publish(Path.Combine(repository, "src", "StageFrenzy.App"), Path.GetDirectoryName(builds.Game)!);
        Publish(Path.Combine(repository, "bench", "StageFrenzy.BareWindow"), Path.GetDirectoryName(builds.Bare)!);
        return builds;
    }

    /// <summary>Leaves the folder in place when the builds are let go (to look into a failed run).</summary>
    public bool Keep { get; set; }

    public void Dispose()
    {
        if (!Keep) Directory.Delete(Root, recursive: true);
    }

    private static void Publish(string project, string output)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in (string[])["publish", project, "-c", "Release", "-r", Runtime, "--self-contained", "-o", output, "-nologo"])
            start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var log = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"Publishing {Path.GetFileName(project)} failed:\n{log.Result}{errors}");
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "StageFrenzy.sln"))) return folder.FullName;
        throw new InvalidOperationException("The benchmark runs from inside the repository (no StageFrenzy.sln above it).");
    }
}
