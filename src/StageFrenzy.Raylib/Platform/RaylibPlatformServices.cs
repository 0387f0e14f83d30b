using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Raylib.Platform;

/// <summary>The window's services to the game: the browser, the file manager, quitting and the screen picture.</summary>
internal sealed class RaylibPlatformServices(RaylibHost host) : IPlatformServices
{
    public void OpenURL(string url, Action? failed = null) => UrlOpener.Open(url, failed);

    public void OpenFolder(string path, Action? failed = null) => FolderOpener.Open(path, failed);

    public void Quit() => host.RequestQuit();

    public Texture? CaptureScreen() => host.CaptureView();
}
