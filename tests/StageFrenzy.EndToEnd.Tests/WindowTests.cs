/*
 * Runs the game as a separate process on a virtual display and judges it by what it leaves behind:
 * the exit code, PNG pictures, the log and the preferences. A test writes an input script if it
 * needs one, runs a fixed number of frames, checks the exit code first so that a failed start
 * shows the game's error output, and only then reads the pictures. The display is shared through
 * the class fixture, while xUnit makes a new instance, and so a new folder, for each test.
 */
namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The real executable in a real window on an X display, driven by options and an input script.</summary>
public sealed class WindowTests : IClassFixture<XvfbDisplay>, IDisposable
{
    private readonly XvfbDisplay _display;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sf-e2e-" + Guid.NewGuid().ToString("N"));

    public WindowTests(XvfbDisplay display)
    {
        _display = display;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void RunsTheFirstSceneForAHundredAndTwentyFramesAndWritesItsPicture()
    {
        string picture = Path.Combine(_folder, "first-scene.png");
        var run = GameProcess.Run(_display.Name, Path.Combine(_folder, "data"), "--frames", "120", "--screenshot", picture);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Error}");

        var png = PngPicture.Read(picture);
        Assert.Equal((540, 960), (png.Width, png.Height));
        // Counts pixels by colour with alpha left out, packing red, green and blue into one
        // number: (255, 128, 0) becomes 0xFF8000.
        var colours = new Dictionary<int, int>();
        for (int i = 0; i < png.Rgba.Length; i += 4)
        {
            int key = png.Rgba[i] << 16 | png.Rgba[i + 1] << 8 | png.Rgba[i + 2];
            colours[key] = colours.GetValueOrDefault(key) + 1;
        }
        // A blank window would also exit with code 0, so the picture must show variety: no colour
        // may reach 90 % of its 518,400 pixels, which is 466,560.
        Assert.True(colours.Count > 64, $"only {colours.Count} colours");
        Assert.True(colours.Values.Max() < png.Width * png.Height * 0.9, "one colour covers nearly the whole picture");
        Assert.True(File.Exists(Path.Combine(_folder, "data", "stage-frenzy.log")));
        Assert.True(File.Exists(Path.Combine(_folder, "data", "preferences.json")));
    }

    [Fact]
    public void ATapInTheScriptLandsWhereItWasAimed()
    {
        // The probe scene puts a lime dot where the view was pressed; view points count from the
        // bottom-left, picture rows from the top.
        string script = Path.Combine(_folder, "tap.txt");
        File.WriteAllText(script, "5 tap 135 240\n");
        string picture = Path.Combine(_folder, "tap.png");
        var run = GameProcess.Run(_display.Name, Path.Combine(_folder, "data"),
            "--scene", "TapProbe", "--script", script, "--frames", "12", "--screenshot", picture);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Error}");

        var png = PngPicture.Read(picture);
        Assert.True(IsLime(png[135, 960 - 240]), $"{png[135, 720]} where the tap landed");
        // Row 240 is where the dot would be if the script's y had been taken as counting from the
        // top.
        Assert.False(IsLime(png[135, 240]), "a dot where the view was mirrored");
        Assert.False(IsLime(png[270, 480]), "a dot in the middle");
    }

    [Fact]
    public void F11InAScriptReachesTheGameAndTogglesFullScreenBothWays()
    {
        // Full screen fits the view to the display (576 × 1024 on the test's own 1280 × 1024 one);
        // the window comes back to 540 × 960.
        string script = Path.Combine(_folder, "f11.txt");
        string full = Path.Combine(_folder, "full.png"), back = Path.Combine(_folder, "back.png");
        // Each number is the frame its command runs on. The gaps of 25 and 30 frames give the
        // window system time to resize the window before each picture, and the run of 72 frames
        // must outlast the last one.
        File.WriteAllText(script, $"5 key F11\n30 screenshot {full}\n40 key F11\n70 screenshot {back}\n");
        var run = GameProcess.Run(_display.Name, Path.Combine(_folder, "data"), "--scene", "TapProbe", "--script", script, "--frames", "72");
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Error}");
        var (fullPng, backPng) = (PngPicture.Read(full), PngPicture.Read(back));
        Assert.True(fullPng.Height > 960, $"a {fullPng.Width} × {fullPng.Height} view in full screen");
        Assert.Equal((540, 960), (backPng.Width, backPng.Height));
    }

    /// <summary>
    /// The ranges leave room for rendering differences in the dot's colour.
    /// </summary>
    private static bool IsLime((byte R, byte G, byte B, byte A) c) => c.G > 200 && c.R is > 120 and < 210 && c.B < 80;
}
