using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.Platform;

/// <summary>Platform services without a window: addresses are recorded, quitting is a flag.</summary>
public sealed class HeadlessPlatformServices : IPlatformServices
{
    public List<string> OpenedUrls { get; } = new();
    public bool QuitRequested { get; private set; }

    public void OpenURL(string url)
    {
        OpenedUrls.Add(url);
        Log.Info($"Open address: {url}");
    }

    public void Quit() => QuitRequested = true;

    public Texture? CaptureScreen() => null;
}
