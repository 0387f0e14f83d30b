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

    /// <summary>The host's services; headless until a backend sets its own.</summary>
    public static IPlatformServices Services { get; set; } = new HeadlessPlatformServices();

    /// <summary>Work to run on the main loop between frames (SDK callbacks).</summary>
    public static MainThreadQueue MainThread => Core.EngineRuntime.Current.MainThread;

    public static bool isFocused { get; internal set; } = true;

    public static void OpenURL(string url, Action? failed = null) => Services.OpenURL(url, failed);

    public static void OpenFolder(string path, Action? failed = null) => Services.OpenFolder(path, failed);

    public static void Quit() => Services.Quit();
}
