using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Income;
using StageFrenzy.Game.Scenes;

namespace StageFrenzy.Bench;

/// <summary>Frames of the home view: CPU time and allocation per frame with a hundred coins in flight.</summary>
public static class HomeBenchmarks
{
    private const int CoinsInFlight = 100;
    private const int CoinValue = 5;
    private const int WarmFrames = 600;
    private const int MeasuredFrames = 1200;

    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "sf-bench-home-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var host = Start(folder);
            var pool = GameObject.FindByPath("Income/TapCoinPool")!.GetComponent<PopUpCoinPool>()!;
            var player = GameManager.Instance.playerData;
            long startMoney = player.Money;
            int launched = 0;
            void Frame()
            {
                // Keep the flight full: every coin carries 5, so the money tells how many landed.
                while (launched - (player.Money - startMoney) / CoinValue < CoinsInFlight)
                {
                    pool.ActivateCoin(new Vector3((launched % 9 - 4) * 0.3f, 0f, 0f), CoinValue);
                    launched++;
                }
                host.Frame();
            }
            for (int i = 0; i < WarmFrames; i++) Frame();

            var times = new double[MeasuredFrames];
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < MeasuredFrames; i++)
            {
                long start = Stopwatch.GetTimestamp();
                Frame();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            }
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            Array.Sort(times);
            Report("home_coins100_frame_cpu", times[times.Length / 2], "us");
            Report("home_coins100_frame_alloc", (double)bytes / MeasuredFrames, "bytes");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static HeadlessHost Start(string folder)
    {
        var host = new HeadlessHost(540, 960, dataFolder: folder);
        PlayerPrefs.Store = new MemoryPreferencesStore();
        GameManager.SaveSettings = new SaveSettings { CurrentPassword = "BenchCurrentPassw0", LegacyPassword = "BenchLegacyPassw0r" };
        HomeScene.Register();
        host.LoadScene(HomeScene.Name);
        return host;
    }

    private static void Report(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH {name} {value:0.###} {unit}"));
}
