using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Scenes;

namespace StageFrenzy.App.CommandLine;

/// <summary>What the command line asks of one run of the game.</summary>
public sealed record GameOptions
{
    public const string DefaultScene = StageFrenzy.Game.Scenes.StartScene.Name;

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    /// <summary>Where the last frame is written as a PNG.</summary>
    public string? ScreenshotPath { get; init; }
    public string? ScriptPath { get; init; }
    /// <summary>Where the start-up milestones are written (for the start-up benchmark).</summary>
    public string? ReadyFilePath { get; init; }
    public string? DataDir { get; init; }
    public int? Seed { get; init; }
    /// <summary>When set, every frame advances the game by exactly 1/N second instead of the time it took.</summary>
    public int? CaptureFramerate { get; init; }
    public string Scene { get; init; } = DefaultScene;
    /// <summary>What the developer scene "stage-test" shows (--venue, --owned, --sublevel, --home).</summary>
    public Game.DevTools.StageTestOptions StageTest { get; init; } = new();
    /// <summary>The language tag of --language; null plays in the player's language.</summary>
    public string? Language { get; init; }
}
