using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Bench;

/// <summary>What a shown ad costs per frame on the test host (frame time and allocation while a
/// rewarded video and a banner are on screen), and what the first show costs (the house-ad
/// pictures are painted then).</summary>
public static class AdOverlayBench
{
    private const int Frames = 2000;

    /// <summary>The stored identifiers decipher only with the values the game ships with.</summary>
    private static AdIdCipherSettings ShippedCipher()
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "app-settings.json")));
        return file.RootElement.GetProperty(AdSettings.SectionName).Deserialize<AdSettings>()!.IdCipher;
    }

    public static void Run()
    {
        var fast = new SimulatedNetworkSettings { StartSeconds = 0f, LoadSeconds = 0f, RewardedSeconds = 1000f };
        using var host = new HeadlessHost { DrawsFrames = true };
        new GameServices { Ads = new AdSettings { IdCipher = ShippedCipher(), UnitNetwork = fast, PlacementNetwork = fast } }.Install(host.Runtime);
        host.Frame(100);
        long emptyBytes = GC.GetAllocatedBytesForCurrentThread();
        host.Frame(Frames);
        emptyBytes = GC.GetAllocatedBytesForCurrentThread() - emptyBytes;
        var adapter = new TienistitAM();
        adapter.Init(true, true, true);
        host.Frame(5);
        adapter.LoadBannerAd();
        host.Frame(5);
        if (!adapter.CanShowRewardedAd())
        {
            Console.WriteLine("BENCH ad-overlay skipped: no rewarded ad loaded.");
            return;
        }
        var first = Stopwatch.StartNew();
        adapter.ShowRewardedAd(1);
        host.Frame();
        double firstMs = first.Elapsed.TotalMilliseconds;
        host.Frame(100);

        // A first pass bakes the countdown's digits into the font atlas; the second is the steady state.
        host.Frame(Frames);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.Frame(Frames);
        double perFrameUs = clock.Elapsed.TotalMilliseconds * 1000.0 / Frames;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH ad-first-show-ms {firstMs:F1} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH ad-overlay-frame-us {perFrameUs:F1} us"));
        // Measured against frames without an ad, so the engine's own per-frame cost drops out.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH ad-overlay-alloc-per-frame {(double)(allocated - emptyBytes) / Frames:F1} bytes (over {(double)emptyBytes / Frames:F1} of an empty frame)"));
    }
}
