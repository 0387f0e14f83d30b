using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Platform;

/// <summary>Application facts and services of the current runtime. The host sets the folders and
/// the platform services before the first scene loads.</summary>
public static class Application
{
    private static AppState State => EngineRuntime.Current.App;

    /// <summary>The user's data folder: preferences, saves, logs, screenshots.</summary>
    public static string persistentDataPath { get => State.PersistentDataPath; set => State.PersistentDataPath = value; }

    /// <summary>The current runtime's data folder, or the default one outside any runtime: where
    /// the process-wide content caches, made once for every runtime, are kept.</summary>
    public static string DataFolderOrDefault => EngineRuntime.CurrentOrNull?.App.PersistentDataPath ?? AppState.DefaultPersistentDataPath;

    /// <summary>The game's version string (the executable's informational version).</summary>
    public static string version { get => State.Version; set => State.Version = value; }

    /// <summary>0 or less: the platform's default (vsync).</summary>
    public static int targetFrameRate { get => State.TargetFrameRate; set => State.TargetFrameRate = value; }

    /// <summary>The host's services; headless until a backend sets its own.</summary>
    public static IPlatformServices Services { get => State.Services; set => State.Services = value; }

    /// <summary>Work to run on the main loop between frames (SDK callbacks).</summary>
    public static MainThreadQueue MainThread => EngineRuntime.Current.MainThread;

    public static bool isFocused => State.IsFocused;

    public static void OpenURL(string url, Action? failed = null) => Services.OpenURL(url, failed);

    public static void OpenFolder(string path, Action? failed = null) => Services.OpenFolder(path, failed);

    public static void Quit() => Services.Quit();
}
