namespace StageFrenzy.Engine.Platform;

/// <summary>Application-wide facts and services. The host sets the folders and the platform
/// services before the first scene loads.</summary>
public static class Application
{
    /// <summary>The user's data folder: preferences, saves, logs, screenshots.</summary>
    public static string persistentDataPath { get; set; } = Path.Combine(Path.GetTempPath(), "stage-frenzy");

    /// <summary>The game's version string (the executable's informational version).</summary>
    public static string version { get; set; } = "0.0.0";

    /// <summary>0 or less: the platform's default (vsync).</summary>
    public static int targetFrameRate { get; set; }
}
