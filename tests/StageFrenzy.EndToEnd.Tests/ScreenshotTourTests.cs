using System.Collections.Concurrent;
using System.Diagnostics;
using StageFrenzy.EndToEnd.Tests.Tour;
using Xunit.Abstractions;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>Every screen a player meets, drawn by the real executable and driven by input scripts;
/// the pictures stay in the test output for looking at.</summary>
public sealed class ScreenshotTourTests(XvfbDisplay display, ITestOutputHelper output) : IClassFixture<XvfbDisplay>
{
    /// <summary>Grey levels (0–255) two pictures of the tour differ by at least, on average.</summary>
    private const double MinDifference = 1.5;
    /// <summary>A screen pictured again with larger text ("-150") changes only its letters, so it may
    /// come close to the first picture, but never match it.</summary>
    private const double MinTextSizeDifference = 0.05;
    private const string LargeTextSuffix = "-150";

    /// <summary>Where the pictures go: beside the tests, kept after the run.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "screenshot-tour");

    [Fact]
    public void EveryScreenOfTheTourIsDrawnAndDiffersFromTheOthers()
    {
        var pictures = Tour(ScreenshotTour.Launches, Folder);

        foreach (var (name, summary) in pictures)
        {
            Assert.True((summary.Width, summary.Height) == (540, 960), $"{name} is {summary.Width} × {summary.Height}");
            Assert.True(summary.Colours > 64, $"{name} has only {summary.Colours} colours");
            Assert.True(summary.DominantShare < 0.9, $"one colour covers {summary.DominantShare:P0} of {name}");
            Assert.True(summary.WhiteShare < 0.1, $"{summary.WhiteShare:P0} of {name} is flat white: a texture did not reach the window");
        }
        for (int a = 0; a < pictures.Count; a++)
        {
            string name = pictures[a].Name;
            var others = pictures.Where((_, b) => b != a)
                .Select(p => (p.Name, Difference: pictures[a].Summary.DifferenceFrom(p.Summary))).ToList();
            var (nearest, difference) = others.Where(p => !TextSizeTwins(name, p.Name)).MinBy(p => p.Difference);
            output.WriteLine($"{name,-20} {pictures[a].Summary.Colours,7} colours, {pictures[a].Summary.WhiteShare,6:P1} white; nearest {nearest} ({difference:0.0})");
            Assert.True(difference >= MinDifference, $"{name} looks the same as {nearest} (difference {difference:0.00})");
            foreach (var twin in others.Where(p => TextSizeTwins(name, p.Name)))
                Assert.True(twin.Difference >= MinTextSizeDifference, $"{name} and {twin.Name} are the same picture: the text size did not change");
        }
    }

    private static bool TextSizeTwins(string a, string b) => a == b + LargeTextSuffix || b == a + LargeTextSuffix;

    /// <summary>The wordiest screens in the languages that run longest or draw from faces of their
    /// own: drawn, their texts fitting their boxes, and left beside the English ones to look at.</summary>
    [Fact]
    public void TheWordiestScreensReadInEachLanguage()
    {
        var pictures = Tour(ScreenshotTour.InLanguages, Folder + "-languages");
        foreach (var (name, summary) in pictures)
            Assert.True(summary.Colours > 64 && summary.WhiteShare < 0.1, $"{name} is not fully drawn");
    }

    // Runs the launches, several at once, and checks each ended well with every text fitting its box.
    private List<(string Name, PictureSummary Summary)> Tour(IReadOnlyList<TourLaunch> launches, string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        var clock = Stopwatch.StartNew();
        SharedContentCache.Fill();
        var runs = new ConcurrentDictionary<string, GameProcess.Result>();
        // Each game draws with a few software-rendering threads of its own.
        Parallel.ForEach(launches, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 3) },
            launch => runs[launch.Name] = launch.Run(display.Name, folder));
        output.WriteLine($"{launches.Count} launches in {clock.Elapsed.TotalSeconds:0.0} s; pictures in {folder}");

        var pictures = new List<(string Name, PictureSummary Summary)>();
        foreach (var launch in launches)
        {
            var run = runs[launch.Name];
            Assert.True(run.ExitCode == 0, $"{launch.Name}: exit code {run.ExitCode}\n{run.Error}");
            var failures = run.Error.Split('\n').Where(l => l.Contains("fail:", StringComparison.Ordinal) || l.Contains("crit:", StringComparison.Ordinal)).ToList();
            Assert.True(failures.Count == 0, $"{launch.Name} logged errors:\n{string.Join('\n', failures)}");
            // The game checks every text on screen as it takes each picture.
            var unfit = run.Error.Split('\n').Where(l => l.Contains("Text does not fit", StringComparison.Ordinal)).ToList();
            Assert.True(unfit.Count == 0, $"{launch.Name}: texts overflow their boxes:\n{string.Join('\n', unfit)}");
            foreach (string name in launch.Pictures)
                pictures.Add((name, PictureSummary.Of(PngPicture.Read(Path.Combine(folder, name + ".png")))));
        }
        return pictures;
    }
}
