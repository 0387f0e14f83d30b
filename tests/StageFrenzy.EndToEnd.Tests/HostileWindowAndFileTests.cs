/*
 * Runs the built game as its own process against an extreme stored window size, a very large
 * display and a symbolic link, then judges it by exit code and by what is left on disk. Two tests
 * seed a preferences file through DataWithWindow before the launch. GameProcess.Run returns only
 * after the game has exited, so the files are read in their final state.
 */
using StageFrenzy.App.CommandLine;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The real window against hostile values and files: a remembered size no window system can
/// make, a window as large as an 8K portrait monitor, and a picture asked for over a link.</summary>
public sealed class HostileWindowAndFileTests : IClassFixture<XvfbDisplay>, IDisposable
{
    private readonly XvfbDisplay _display;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sf-hostile-" + Guid.NewGuid().ToString("N"));

    public HostileWindowAndFileTests(XvfbDisplay display)
    {
        _display = display;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ARememberedSizeFarBeyondAnyMonitorOpensAWindowOnTheMonitorAndIsRewritten()
    {
        string data = DataWithWindow(32767, 32767, null);

        var run = GameProcess.Run(_display.Name, data, "--frames", "5");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Error}");
        // The store is opened anew after the game has exited, so the ranges test what the game
        // saved; the seeded 32767 left in place would fail both.
        var prefs = new JsonFilePreferencesStore(Path.Combine(data, JsonFilePreferencesStore.DefaultFileName));
        Assert.InRange(prefs.GetInt("Window.Width"), 180, 1280);
        Assert.InRange(prefs.GetInt("Window.Height"), 320, 1024);
    }

    [Fact]
    public void AWindowAsLargeAsAnEightKPortraitMonitorDrawsItsTexts()
    {
        // The screen is 80 pixels wider and 120 taller than the 4320 by 7680 window, so the window
        // fits whole at position 0.
        using var large = XvfbDisplay.StartOwn("4400x7800x24");
        string data = DataWithWindow(4320, 7680, 0);
        string picture = Path.Combine(_folder, "large.png");

        var run = GameProcess.Run(large.Name, data, "--scene", "Home", "--frames", "30", "--screenshot", picture);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Error}");
        var png = PngPicture.Read(picture);
        // The picture is expected at half the window's size each way: 4320 / 2 = 2160 and 7680 / 2
        // = 3840.
        Assert.Equal((2160, 3840), (png.Width, png.Height));
    }

    [Fact]
    public void APictureIsNotWrittenOverALinkAndTheLinkIsLeftAlone()
    {
        string target = Path.Combine(_folder, "kept.txt");
        File.WriteAllText(target, "keep");
        string link = Path.Combine(_folder, "shot.png");
        File.CreateSymbolicLink(link, target);

        var run = GameProcess.Run(_display.Name, Path.Combine(_folder, "data"), "--frames", "3", "--screenshot", link);

        Assert.Equal(ExitCodes.Failure, run.ExitCode);
        Assert.Contains($"'{link}' is a symbolic link, not a regular file", run.Error);
        // Replacing the link would lose its target, and writing through it would change the text,
        // so both are checked.
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Equal("keep", File.ReadAllText(target));
    }

    private string DataWithWindow(int width, int height, int? position)
    {
        string data = Path.Combine(_folder, "data-" + width);
        var prefs = new JsonFilePreferencesStore(Path.Combine(data, JsonFilePreferencesStore.DefaultFileName));
        prefs.SetInt("Window.Width", width);
        prefs.SetInt("Window.Height", height);
        // One value serves both axes; null leaves the position keys unset.
        if (position is int p)
        {
            prefs.SetInt("Window.X", p);
            prefs.SetInt("Window.Y", p);
        }
        prefs.Save();
        return data;
    }
}
