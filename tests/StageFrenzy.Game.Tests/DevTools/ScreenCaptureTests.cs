/*
 * Checks the screenshot tool's two modes, a numbered picture for each frame the key is held and a
 * single shot for each press, by the files that appear in the host's data folder. The platform is
 * replaced by a stub that hands out a tiny picture, so no real screen is needed.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.DevTools;

namespace StageFrenzy.Game.Tests.DevTools;

public sealed class ScreenCaptureTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly QVScreenCapture _tool;

    private sealed class PictureServices : IPlatformServices
    {
        public void OpenURL(string url, Action? failed = null) { }
        public void OpenFolder(string path, Action? failed = null) { }
        public void Quit() { }
        public Texture? CaptureScreen() => new("screen", 2, 2);
    }

    public ScreenCaptureTests()
    {
        // Field initialisers run before the constructor body, so the host already exists when its
        // platform services are replaced.
        Application.Services = new PictureServices();
        _tool = new GameObject("capture").AddComponent<QVScreenCapture>();
        // The path is given with its trailing separator.
        _tool.storePath = _host.DataFolder + Path.DirectorySeparatorChar;
        _tool.filename = "shot";
        _host.Frame();
    }

    public void Dispose() => _host.Dispose();

    private string[] Files() => Directory.GetFiles(_host.DataFolder, "shot*.png").Select(Path.GetFileName).Order().ToArray()!;

    [Fact]
    public void HoldingSInContinuousModeWritesOneNumberedPicturePerFrame()
    {
        _host.Runtime.Input.PressKey(KeyCode.S);
        _host.Frame(3);
        _host.Runtime.Input.ReleaseKey(KeyCode.S);
        // A fourth frame with the key up must add no picture.
        _host.Frame();
        Assert.Equal(["shot_0.png", "shot_1.png", "shot_2.png"], Files());
        Assert.Equal(3, _tool.pic);
    }

    [Fact]
    public void TwoSingleShotsInOneSecondWithATimeStampShareOneFile()
    {
        _tool.singleShot = true;
        _tool.useTimeStamp = true;
        // A clock that stands still puts both shots in the same second, 07:05:09, written as
        // 070509.
        _tool.UtcNow = () => new DateTime(2026, 12, 23, 7, 5, 9, DateTimeKind.Utc);
        _host.PressKey(KeyCode.S);
        _host.PressKey(KeyCode.S);
        Assert.Equal(["shot_20261223_070509.png"], Files());
        // The second shot overwrites the first file, yet the counter goes up for both.
        Assert.Equal(2, _tool.pic);
    }
}
