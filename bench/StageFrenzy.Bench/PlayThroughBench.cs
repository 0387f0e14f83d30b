/*
 * Drives an automatic player through the home scene on a headless host and reports how long the
 * way to the venues took. Order matters: folder, host, in-memory preferences, services and scene
 * come first, and the wall clock starts only after one frame, so set-up stays out of its figure.
 */
using System.Diagnostics;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Scenes;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Bench;

/// <summary>The balance report: the automatic player's simulated play time from a fresh record to
/// each venue, and how long the host took to play it.</summary>
public static class PlayThroughBench
{
    private const float MaxSeconds = 40f * 3600f;

    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "sf-bench-play-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // its data folder.
            using var host = new HeadlessHost(540, 960, step: 0.1f, dataFolder: folder);
            PlayerPrefs.Store = new MemoryPreferencesStore();
            new GameServices { Save = new SaveSettings { CurrentPassword = "BenchCurrentPassw0", LegacyPassword = "BenchLegacyPassw0r" } }.Install(host.Runtime);
            HomeScene.Register();
            host.LoadScene(HomeScene.Name);
            host.Frame();

            var clock = Stopwatch.StartNew();
            var player = new AutoPlayer(host);
            player.PlayUntilLevel(7, MaxSeconds);
            // Entry 0 is skipped and the list's length ends the loop, so only recorded venues are
            // reported; 90 seconds becomes 1.5 minutes.
            for (int i = 1; i < player.VenueReached.Count; i++)
                HomeBenchmarks.Report($"playthrough_venue{i}_minutes", player.VenueReached[i] / 60f, "min");
            HomeBenchmarks.Report("playthrough_gigs", player.Gigs.Count, "gigs");
            HomeBenchmarks.Report("playthrough_wall", clock.Elapsed.TotalSeconds, "s");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
