using System.Numerics;
using System.Text.Json;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Ads;

/// <summary>The simulated ad networks on the test host: short latencies, the shipped cipher values,
/// a seeded random source, and every ad notification recorded. A test may change the settings
/// before the host starts.</summary>
internal sealed class AdWorld : IDisposable
{
    public AdWorld(Action<AdSettings>? configure = null, int seed = 1)
    {
        Host = new TestWorld { Step = 0.05f, DrawsFrames = true, Seed = seed, Ads = configure }.Start();
        TienistitPerustus.OnRewardVideoCompleted += OnAdapterReward;
        TienistitPerustus.OnInterstitialStatusChanged += OnAdapterStatus;
        Tienistit.OnRewardVideoCompleted += OnServiceReward;
        Tienistit.OnInterstitialStatusChanged += OnServiceStatus;
    }

    public HeadlessHost Host { get; }
    public List<(int Id, RewardResult Result)> AdapterRewards { get; } = [];
    public List<int> AdapterStatuses { get; } = [];
    public List<(int Id, RewardResult Result)> ServiceRewards { get; } = [];
    public List<int> ServiceStatuses { get; } = [];

    public static SimulatedNetworkSettings Fast() => new()
    {
        StartSeconds = 0.2f,
        LoadSeconds = 0.3f,
        FillRate = 1f,
        ShowFailureRate = 0f,
        InterstitialSeconds = 1f,
        RewardedSeconds = 2f,
    };

    /// <summary>The "Ads:IdCipher" values of the settings file the game ships with.</summary>
    public static AdIdCipherSettings ShippedCipher() => Shipped().IdCipher;

    /// <summary>The "Ads" section of the settings file the game ships with: its cipher values and its networks' latencies.</summary>
    public static AdSettings Shipped()
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "app-settings.json")));
        return file.RootElement.GetProperty(AdSettings.SectionName).Deserialize<AdSettings>()!;
    }

    /// <summary>Lets start-ups and loads finish.</summary>
    public void Settle(float seconds = 1f) => Host.Seconds(seconds);

    public FullScreenAdView? FullScreen => SimulatedAdDevice.Existing?.FullScreen;

    public int BannersShown => SimulatedAdDevice.Existing?.Views.Count(v => v is BannerAdView) ?? 0;

    /// <summary>Taps the middle of a rectangle given in draw pixels.</summary>
    public void TapDraw(AdRect r) => Host.Tap(new Vector2(r.X + r.W / 2f, Screen.height - (r.Y + r.H / 2f)));

    public void TapClose() => TapDraw(new FullScreenAdLayout(Screen.width, Screen.height).Close);

    /// <summary>Waits out the full-screen ad's countdown and closes it.</summary>
    public void WatchAndClose()
    {
        Host.Seconds((FullScreen?.Remaining ?? 0f) + 0.1f);
        TapClose();
        Host.Frame();
    }

    public static Tienistit MakeService() => new GameObject("Tienistit").AddComponent<Tienistit>();

    public void Dispose()
    {
        TienistitPerustus.OnRewardVideoCompleted -= OnAdapterReward;
        TienistitPerustus.OnInterstitialStatusChanged -= OnAdapterStatus;
        Tienistit.OnRewardVideoCompleted -= OnServiceReward;
        Tienistit.OnInterstitialStatusChanged -= OnServiceStatus;
        int exceptions = Host.Runtime.ExceptionCount;
        Host.Dispose();
        Assert.Equal(0, exceptions);
    }

    private void OnAdapterReward(int id, RewardResult result) => AdapterRewards.Add((id, result));
    private void OnAdapterStatus(int status) => AdapterStatuses.Add(status);
    private void OnServiceReward(int id, RewardResult result) => ServiceRewards.Add((id, result));
    private void OnServiceStatus(int status) => ServiceStatuses.Add(status);
}
