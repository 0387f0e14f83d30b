using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.Platform;

/// <summary>What the host platform does for the game outside the frame loop.</summary>
public interface IPlatformServices
{
    /// <summary>Opens a web address in the system browser. Implementations pass the address as a
    /// single argument, never through a shell.</summary>
    void OpenURL(string url);

    /// <summary>Asks the host to end the application after the current frame.</summary>
    void Quit();

    /// <summary>The last rendered frame as a picture, or null where nothing is rendered.</summary>
    Texture? CaptureScreen();
}
