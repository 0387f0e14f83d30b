using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.Platform;

/// <summary>What the host platform does for the game outside the frame loop.</summary>
public interface IPlatformServices
{
    /// <summary>Opens a web address in the system browser. Implementations pass the address as a
    /// single argument, never through a shell. <paramref name="failed"/> runs on the main loop
    /// when nothing could open it (no browser, not a web address).</summary>
    void OpenURL(string url, Action? failed = null);

    /// <summary>Shows a folder in the system's file manager, the same way: one argument, no shell;
    /// <paramref name="failed"/> runs on the main loop when no file manager could show it.</summary>
    void OpenFolder(string path, Action? failed = null);

    /// <summary>Asks the host to end the application after the current frame.</summary>
    void Quit();

    /// <summary>The last rendered frame as a picture, or null where nothing is rendered.</summary>
    Texture? CaptureScreen();
}
