using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;
using EngineTexture = StageFrenzy.Engine.Rendering.Texture;

namespace StageFrenzy.Raylib;

/// <summary>How the window is opened.</summary>
public sealed class RaylibHostOptions
{
    public string Title { get; init; } = "Stage Frenzy";
    /// <summary>Waits for the display's refresh between frames (unless the game sets a frame rate).</summary>
    public bool VSync { get; init; } = true;
    public bool Audio { get; init; } = true;
    /// <summary>Where the window's size and position are remembered.</summary>
    public required IPreferencesStore Preferences { get; init; }
    /// <summary>The window's icon at a few sizes (the system picks the closest); none keeps the default.</summary>
    public IReadOnlyList<EngineTexture> Icons { get; init; } = [];
    /// <summary>Receives the native library's trace lines; null leaves them on standard output.</summary>
    public ILogSink? TraceSink { get; init; }
    /// <summary>Runs once the display connection is lost, after the quit callbacks and with the window's
    /// geometry in the preferences: the application's last work (save the preferences, flush the log,
    /// exit). The window can no longer be used; when this returns, the process ends.</summary>
    public Action? DisplayLost { get; init; }
}
