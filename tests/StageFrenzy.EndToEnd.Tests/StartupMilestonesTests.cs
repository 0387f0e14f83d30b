/*
 * Runs the game once for 240 frames from the Home scene and reads back the ready file it wrote.
 * Each line is split at spaces into a milestone's name, a whole number and a decimal number, which
 * Number parses.
 */
using System.Globalization;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The ready file the start-up benchmark reads: the first frame, the content, and the press
/// on the staff button that opened the shop, in the order they happened.</summary>
public sealed class StartupMilestonesTests : IClassFixture<XvfbDisplay>, IDisposable
{
    private readonly XvfbDisplay _display;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sf-e2e-" + Guid.NewGuid().ToString("N"));

    public StartupMilestonesTests(XvfbDisplay display)
    {
        _display = display;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheReadyFileNotesTheFirstFrameTheContentAndThePressThatOpenedTheShop()
    {
        string ready = Path.Combine(_folder, "ready.txt");
        var run = GameProcess.Run(_display.Name, Path.Combine(_folder, "data"),
            "--scene", "Home", "--capture-framerate", "60", "--frames", "240", "--ready-file", ready);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Error}");

        var words = File.ReadAllLines(ready).Select(line => line.Split(' ')).ToList();
        // Compares the whole list, so a missing, extra or reordered line fails. It also comes
        // before the dictionary below, which would throw on a repeated name.
        Assert.Equal(["first-frame", "content-ready", "home-interactive"], words.Select(w => w[0]));
        var lines = words.ToDictionary(w => w[0]);
        Assert.Equal("1", lines["first-frame"][1]);
        int pressed = int.Parse(lines["home-interactive"][1], CultureInfo.InvariantCulture);
        // The press must come after the first frame, numbered 1, and before the last of the 240.
        Assert.InRange(pressed, 2, 239);
        Assert.True(Number(lines["home-interactive"]) > Number(lines["first-frame"]));
        Assert.InRange(Number(lines["content-ready"]), 0.0, 60_000.0);
    }

    private static double Number(string[] words) => double.Parse(words[2], CultureInfo.InvariantCulture);
}
