/*
 * Runs one set of tests against any adapter type: loading, showing, closing, reward results,
 * failed loads, a failed start and the reward switch. A derived class names the adapter and fills
 * in what differs, namely its network's settings, its way of asking for a banner and whether an ad
 * on show still counts as ready. Each test builds an AdWorld, starts an adapter in it, lets the
 * world settle so that loads can finish, and then reads the adapter, the device and what the world
 * recorded.
 */
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;

namespace StageFrenzy.Game.Tests.Ads;

/// <summary>What every ad adapter promises the service, run against each adapter over its own
/// simulated network; an adapter's own class adds what only it does.</summary>
public abstract class AdAdapterContract<TAdapter> where TAdapter : TienistitPerustus, new()
{
    /// <summary>The settings of the network the adapter runs on.</summary>
    protected abstract SimulatedNetworkSettings NetworkOf(AdSettings settings);

    /// <summary>Asks for the banner the way the service does for this adapter.</summary>
    protected abstract void RequestBanner(TAdapter adapter);

    /// <summary>Whether a full-screen ad still counts as ready while it shows.</summary>
    protected abstract bool OffersWhileShowing { get; }

    /// <summary>What else this adapter leaves behind once every load has failed.</summary>
    protected virtual void AfterFailedLoads(TAdapter adapter) { }

    /// <summary>
    /// The change is applied to whichever network NetworkOf picks, so one test can break the right
    /// network for each adapter. Without a change the settings stay as the world made them.
    /// </summary>
    private protected AdWorld World(Action<SimulatedNetworkSettings>? network = null) => new(s => network?.Invoke(NetworkOf(s)));

    /// <summary>
    /// Starts an adapter and settles the world, so the first loads have succeeded or failed by the
    /// time it is returned. Tests that look at the moment before loading call Init themselves.
    /// </summary>
    private protected static TAdapter Started(AdWorld world, bool interstitial = true, bool reward = true)
    {
        var adapter = new TAdapter();
        adapter.Init(interstitial, reward, true);
        world.Settle();
        return adapter;
    }

    /// <summary>
    /// The first value only steers the test: it selects the show failure and the way the video is
    /// closed.
    /// </summary>
    public static TheoryData<string, RewardResult> RewardedEnds => new()
    {
        { "watched", RewardResult.Finished },
        { "closed early", RewardResult.Skipped },
        { "failed to open", RewardResult.Failed },
    };

    [Fact]
    public void AnInterstitialLoadsAfterStartUpShowsOverTheGameAndReloadsWhenClosed()
    {
        using var world = World();
        var adapter = new TAdapter();
        adapter.Init(true, true, true);
        Assert.False(adapter.CanShowInterstitialAd());
        world.Settle();
        Assert.True(adapter.CanShowInterstitialAd());

        adapter.ShowInterstitialAd();
        // The ad is looked for a frame after the request to show it.
        world.Host.Frame();
        Assert.True(SimulatedAdDevice.IsFullScreenAdShowing);
        Assert.True(Overlays.TakesPointer(new System.Numerics.Vector2(10, 10)));
        Assert.True(Overlays.TakesKeys);
        Assert.Equal(OffersWhileShowing, adapter.CanShowInterstitialAd());

        world.TapClose(); // the countdown has not run out: the close button does nothing yet
        Assert.True(SimulatedAdDevice.IsFullScreenAdShowing);
        world.WatchAndClose();
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
        Assert.False(Overlays.TakesKeys);
        // The end is reported once, so the early tap on the close button must have reported
        // nothing.
        Assert.Equal([TienistitPerustus.InterstitialEnded], world.AdapterStatuses);

        Assert.False(adapter.CanShowInterstitialAd()); // loading again
        world.Settle();
        Assert.True(adapter.CanShowInterstitialAd());
    }

    [Theory]
    [MemberData(nameof(RewardedEnds))]
    public void ARewardedVideoReportsHowItEndedWithItsIdAndReloads(string end, RewardResult expected)
    {
        // A rate of 1 makes the show fail and 0 makes it succeed, so neither outcome is left to
        // chance.
        using var world = World(n => n.ShowFailureRate = end == "failed to open" ? 1f : 0f);
        var adapter = Started(world);
        Assert.True(adapter.CanShowRewardedAd());

        adapter.ShowRewardedAd(41);
        world.Host.Frame();
        // A video that fails to open has no time on show, so readiness during the show is only
        // checked for the other two ends.
        if (end != "failed to open") Assert.Equal(OffersWhileShowing, adapter.CanShowRewardedAd());
        // Here a tap before the countdown is over does close the ad and gives Skipped, whereas the
        // interstitial ignores such a tap.
        if (end == "watched") world.WatchAndClose();
        else if (end == "closed early") { world.TapClose(); world.Host.Frame(); }
        else world.Host.Frame(2);

        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
        // The id passed to the show call must come back with the result, and just once.
        Assert.Equal([(41, expected)], world.AdapterRewards);
        // The shown video is used up whichever way it ended, a failure to open included. The next
        // one is ready only after settling.
        Assert.False(adapter.CanShowRewardedAd());
        world.Settle();
        Assert.True(adapter.CanShowRewardedAd());
    }

    [Fact]
    public void AFailedLoadIsNotRetried()
    {
        using var world = World(n => n.FillRate = 0f);
        var adapter = Started(world);
        world.Settle(5f);
        Assert.False(adapter.CanShowInterstitialAd());
        Assert.False(adapter.CanShowRewardedAd());
        AfterFailedLoads(adapter);
    }

    [Fact]
    public void ANetworkThatFailsToStartOffersNothing()
    {
        using var world = World(n => n.StartFails = true);
        var adapter = Started(world);
        // The banner is requested on top of the failed start, so that the count of zero below
        // means a request came to nothing.
        RequestBanner(adapter);
        world.Settle();
        Assert.False(adapter.CanShowInterstitialAd());
        Assert.Equal(0, world.BannersShown);
    }

    [Fact]
    public void WithTheRewardSwitchOffTheVideoIsNeverOfferedNorShown()
    {
        using var world = World();
        var adapter = Started(world, reward: false);
        // The interstitial shows that the adapter did start, so the missing video is due to the
        // switch alone.
        Assert.True(adapter.CanShowInterstitialAd());
        Assert.False(adapter.CanShowRewardedAd());
        // The show call is made although nothing is offered: it must be ignored, not just hidden
        // behind CanShowRewardedAd.
        adapter.ShowRewardedAd(3);
        world.Host.Frame(2);
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
    }
}
