namespace StageFrenzy.EndToEnd.Tests;

/// <summary>Runs the built game (copied beside the tests) as its own process on a display.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Error);

    public static Result Run(string display, string dataDir, params string[] args) => RunFrom(AppProcess.BuiltGame, display, dataDir, args);

    /// <summary>Runs the game of another folder (a copy with its own settings file).</summary>
    public static Result RunFrom(string appFolder, string display, string dataDir, params string[] args)
    {
        using var app = AppProcess.RunFrom(appFolder, Environment(display), ["--data-dir", dataDir, .. args]);
        return new Result(app.ExitCode, string.Join('\n', app.Output), app.Error);
    }

    /// <summary>Starts the game and leaves it running, for a test that ends it.</summary>
    public static AppProcess Start(string display, string dataDir, params string[] args) =>
        AppProcess.StartWith(Environment(display), ["--data-dir", dataDir, .. args]);

    private static Dictionary<string, string> Environment(string display) => new()
    {
        ["DISPLAY"] = display,
        // The test machine may well have no sound card; the game copes either way, this only keeps it quick.
        ["STAGEFRENZY_AUDIO__ENABLED"] = "false",
    };
}
