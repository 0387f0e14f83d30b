using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Raylib.Platform;

/// <summary>The window's services to the game: the browser, quitting and the screen picture.</summary>
internal sealed class RaylibPlatformServices(RaylibHost host) : IPlatformServices
{
    public void OpenURL(string url) => UrlOpener.Open(url);

    public void Quit() => host.RequestQuit();

    public Texture? CaptureScreen() => host.CaptureView();
}
