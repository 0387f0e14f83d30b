using System.Diagnostics;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The window's size and place in a real window system: never too small to read, brought
/// back from off the screen, and large and sharp on a scaled display.</summary>
public sealed class WindowSizeTests : IClassFixture<XvfbDisplay>, IDisposable
{
    private const int SigTerm = 15;
    private readonly XvfbDisplay _display;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sf-window-" + Guid.NewGuid().ToString("N"));

    public WindowSizeTests(XvfbDisplay display)
    {
        _display = display;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AWindowMadeSmallerThanAReadableViewGoesBackToTheMinimum()
    {
        // A display of its own: with no window manager there, nothing but the game keeps the minimum.
        using var display = XvfbDisplay.StartOwn();
        string data = Path.Combine(_folder, "small"), picture = Path.Combine(_folder, "small.png");
        using var game = GameProcess.Start(display.Name, data, "--screenshot", picture);
        string window = XTools.GameWindow(display.Name);

        var (code, _, error) = XTools.Run(display.Name, "xdotool", "windowsize", window, "300", "300");
        Assert.True(code == 0, error);
        var size = WaitForSize(display.Name, window, s => s.Width >= 360 && s.Height >= 640 && s != (540, 960));
        game.Signal(SigTerm);
        game.WaitForExit();

        Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}\n{game.Error}");
        Assert.Equal((360, 640), size);
        var png = PngPicture.Read(picture);
        Assert.Equal((360, 640), (png.Width, png.Height));
        Assert.Equal((360, 640), RememberedSize(data));
    }

    /// <summary>The largest window the game can draw (8192 pixels a side; software drivers crash on
    /// a frame buffer of 32767 × 32767) is told to the window system, which then keeps the window
    /// within it; where none does (no window manager here), the game asks a larger window back.</summary>
    [Fact]
    public void TheMaximumWindowSizeIsToldToTheSystemAndKeptWhereNoWindowManagerKeepsIt()
    {
        using var display = XvfbDisplay.StartOwn();
        string data = Path.Combine(_folder, "huge"), ready = Path.Combine(_folder, "huge-ready.txt");
        using var game = GameProcess.Start(display.Name, data, "--ready-file", ready);
        string window = XTools.GameWindow(display.Name);
        GameProcess.WaitForFirstFrame(ready);

        var (hintsCode, hints, hintsError) = XTools.Run(display.Name, "xprop", "-id", window, "WM_NORMAL_HINTS");
        Assert.True(hintsCode == 0, hintsError);
        Assert.Contains("program specified maximum size: 8192 by 8192", hints);
        // Larger than the game draws, small enough that a frame drawn before the game hears of it is harmless.
        var (code, _, error) = XTools.Run(display.Name, "xdotool", "windowsize", window, "9000", "9000");
        Assert.True(code == 0, error);
        var size = WaitForSize(display.Name, window, s => s.Width <= 8192 && s.Height <= 8192 && s != (540, 960));
        game.Signal(SigTerm);
        game.WaitForExit();

        Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}\n{game.Error}");
        Assert.Equal((8192, 8192), size);
    }

    [Theory]
    [InlineData(5000, -3000)] // a monitor on the right and above, unplugged since
    [InlineData(-2000, 300)]
    public void ARememberedPlaceOffTheMonitorIsBroughtBackOntoIt(int x, int y)
    {
        string data = Path.Combine(_folder, $"off{x}");
        var prefs = Preferences(data);
        prefs.SetInt("Window.Width", 540);
        prefs.SetInt("Window.Height", 960);
        prefs.SetInt("Window.X", x);
        prefs.SetInt("Window.Y", y);
        prefs.Save();

        var run = GameProcess.Run(_display.Name, data, "--frames", "5");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Error}");
        prefs = Preferences(data);
        // The test display is one 1280 × 1024 monitor.
        Assert.InRange(prefs.GetInt("Window.X"), 0, 1280 - 540);
        Assert.InRange(prefs.GetInt("Window.Y"), 0, 1024 - 960);
    }

    [Fact]
    public void OnADisplayScaledTo200PercentTheWindowIsTwiceAsLargeAndTheViewDrawnAtItsPixels()
    {
        using var scaled = XvfbDisplay.StartOwnWithResources("2560x2160x24", "Xft.dpi: 192");
        string data = Path.Combine(_folder, "scaled"), picture = Path.Combine(_folder, "scaled.png");

        var run = GameProcess.Run(scaled.Name, data, "--frames", "20", "--screenshot", picture);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Error}");
        Assert.Equal((1080, 1920), RememberedSize(data));
        var png = PngPicture.Read(picture);
        Assert.Equal((1080, 1920), (png.Width, png.Height));
    }

    /// <summary>
    /// Polls every 100 ms until done accepts the size. After a minute it gives up without failing
    /// and returns whatever size is there, which the caller's own assertion then reports.
    /// </summary>
    private static (int Width, int Height) WaitForSize(string display, string window, Func<(int Width, int Height), bool> done)
    {
        var clock = Stopwatch.StartNew();
        var size = XTools.Size(display, window);
        while (!done(size) && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            Thread.Sleep(100);
            size = XTools.Size(display, window);
        }
        // A window system may send more than one size: give it a moment to settle.
        Thread.Sleep(500);
        return XTools.Size(display, window);
    }

    private static JsonFilePreferencesStore Preferences(string data) => new(Path.Combine(data, JsonFilePreferencesStore.DefaultFileName));

    private static (int Width, int Height) RememberedSize(string data)
    {
        var prefs = Preferences(data);
        return (prefs.GetInt("Window.Width"), prefs.GetInt("Window.Height"));
    }
}
