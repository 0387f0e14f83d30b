using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Income;
using StageFrenzy.Game.Scenes;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Bench;

/// <summary>Frames of the full home scene, drawn (into the draw list, as a window would show them):
/// CPU time and allocation per frame in the home view at
/// rest, with the help hints changing, with a hundred coins in flight, during a gig, and after it
/// (the reward dialog up, then the bonus paid).</summary>
public static class HomeBenchmarks
{
    private const int CoinsInFlight = 100;
    private const int CoinValue = 5;
    private const int WarmFrames = 600;
    private const int MeasuredFrames = 1200;

    public static void Run() => InHome(drawsFrames: true, host =>
    {
        Measure("home_frame", () => host.Frame());
        HintFrames(host);
        CoinsFrames(host);
        GigFrames(host);
        AfterGigFrames(host);
    });

    /// <summary>Runs a measure on the home scene of a fresh record in a data folder of its own.</summary>
    internal static void InHome(bool drawsFrames, Action<HeadlessHost> measure)
    {
        string folder = Path.Combine(Path.GetTempPath(), "sf-bench-home-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var host = Start(folder, drawsFrames);
            measure(host);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A fresh record shows the first venue's hints; drawn again every few frames instead of every few seconds.
    private static void HintFrames(HeadlessHost host)
    {
        var help = GameObject.FindByPath("Canvas/HelpPanel")?.GetComponent<HelpPanelCtrl>() ?? throw new InvalidOperationException("The home view has no help panel.");
        float usual = help.changeTime;
        help.changeTime = 0.2f;
        Measure("home_hints_frame", () => host.Frame());
        help.changeTime = usual;
    }

    private static void CoinsFrames(HeadlessHost host)
    {
        var pool = GameObject.FindByPath("Income/TapCoinPool")!.GetComponent<PopUpCoinPool>()!;
        var player = GameManager.Instance.playerData;
        long startMoney = player.Money;
        int launched = 0;
        Measure("home_coins100_frame", () =>
        {
            // Keep the flight full: every coin carries the same amount, so the money tells how many landed.
            while (launched - (player.Money - startMoney) / CoinValue < CoinsInFlight)
            {
                pool.ActivateCoin(new Vector3((launched % 9 - 4) * 0.3f, 0f, 0f), CoinValue);
                launched++;
            }
            host.Frame();
        });
    }

    private static void GigFrames(HeadlessHost host)
    {
        var home = HomeManager.Instance!;
        // Let the coins of the last measure land first.
        for (int i = 0; i < 240; i++) host.Frame();
        home.SeeGigButtonPressed();
        for (int i = 0; i < 120; i++) host.Frame();
        Measure("home_gig_frame", () => host.Frame());
    }

    // The gig ends as its song does: back to the home view, the reward dialog, then the bonus paid.
    private static void AfterGigFrames(HeadlessHost host)
    {
        var home = HomeManager.Instance!;
        home.SwapToMenu();
        Measure("home_after_gig_frame", () => host.Frame());
        home.AcceptGigBonus();
        Measure("home_after_gig_bonus_frame", () => host.Frame());
    }

    private static void Measure(string name, Action frame)
    {
        for (int i = 0; i < WarmFrames; i++) frame();
        var times = new double[MeasuredFrames];
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        Report(name + "_cpu", times[times.Length / 2], "us");
        Report(name + "_alloc", (double)bytes / MeasuredFrames, "bytes");
    }

    private static HeadlessHost Start(string folder, bool drawsFrames)
    {
        var host = new HeadlessHost(540, 960, dataFolder: folder) { DrawsFrames = drawsFrames };
        PlayerPrefs.Store = new MemoryPreferencesStore();
        new GameServices { Save = new SaveSettings { CurrentPassword = "BenchCurrentPassw0", LegacyPassword = "BenchLegacyPassw0r" } }.Install(host.Runtime);
        HomeScene.Register();
        host.LoadScene(HomeScene.Name);
        host.Frame();
        return host;
    }

    internal static void Report(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH {name} {value:0.###} {unit}"));
}
