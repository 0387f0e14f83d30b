using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.Platform;

/// <summary>Platform services without a window: addresses and folders are recorded, quitting is a
/// flag. <see cref="NothingOpens"/> plays a system with no browser and no file manager.</summary>
public sealed class HeadlessPlatformServices : IPlatformServices
{
    public List<string> OpenedUrls { get; } = new();
    public List<string> OpenedFolders { get; } = new();
    public bool QuitRequested { get; private set; }
    public bool NothingOpens { get; set; }

    public void OpenURL(string url, Action? failed = null)
    {
        OpenedUrls.Add(url);
        Log.Info($"Open address: {url}");
        if (NothingOpens && failed != null) Application.MainThread.Post(failed);
    }

    public void OpenFolder(string path, Action? failed = null)
    {
        OpenedFolders.Add(path);
        Log.Info($"Open folder: {path}");
        if (NothingOpens && failed != null) Application.MainThread.Post(failed);
    }

    public void Quit() => QuitRequested = true;

    public Texture? CaptureScreen() => null;
}
