namespace StageFrenzy.EndToEnd.Tests;

/// <summary>Runs the built game (copied beside the tests) as its own process on a display.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Error);

    /// <summary>Frames are drawn in software: on a machine busy with other work a scripted run of a
    /// thousand frames may take minutes.</summary>
    public static readonly TimeSpan WindowPatience = TimeSpan.FromMinutes(8);

    public static Result Run(string display, string dataDir, params string[] args) => RunFrom(AppProcess.BuiltGame, display, dataDir, args);

    /// <summary>Runs the game of another folder (a copy with its own settings file).</summary>
    public static Result RunFrom(string appFolder, string display, string dataDir, params string[] args) =>
        RunWith(appFolder, Environment(display), dataDir, args);

    /// <summary>Runs the game with the system cache folder <paramref name="cacheHome"/> (a first installation's, empty).</summary>
    public static Result RunWithCache(string display, string cacheHome, string dataDir, params string[] args)
    {
        var environment = Environment(display);
        environment["XDG_CACHE_HOME"] = cacheHome;
        return RunWith(AppProcess.BuiltGame, environment, dataDir, args);
    }

    private static Result RunWith(string appFolder, Dictionary<string, string> environment, string dataDir, string[] args)
    {
        using var app = AppProcess.StartFrom(appFolder, environment, ["--data-dir", dataDir, .. args]);
        app.Patience = WindowPatience;
        app.WaitForExit();
        return new Result(app.ExitCode, string.Join('\n', app.Output), app.Error);
    }

    /// <summary>Starts the game and leaves it running, for a test that ends it.</summary>
    public static AppProcess Start(string display, string dataDir, params string[] args) =>
        AppProcess.StartWith(Environment(display), ["--data-dir", dataDir, .. args]);

    /// <summary>Waits until a game started with <c>--ready-file</c> <paramref name="readyFile"/> has
    /// shown its first frame: what a start writes before that is written by then.</summary>
    public static void WaitForFirstFrame(string readyFile)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!(File.Exists(readyFile) && File.ReadAllText(readyFile).Contains("first-frame", StringComparison.Ordinal)))
        {
            Assert.True(clock.Elapsed < WindowPatience, "the game drew no first frame");
            Thread.Sleep(100);
        }
    }

    /// <summary>What a game on <paramref name="display"/> runs with.</summary>
    public static Dictionary<string, string> Environment(string display) => new()
    {
        ["DISPLAY"] = display,
        // The test machine may well have no sound card; the game copes either way, this only keeps it quick.
        ["STAGEFRENZY_AUDIO__ENABLED"] = "false",
    };
}
