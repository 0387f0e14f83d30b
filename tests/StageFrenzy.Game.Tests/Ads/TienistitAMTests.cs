/*
 * Tests the TienistitAM adapter against the simulated ad-unit network. The overrides tell the
 * shared contract tests of the base class which settings, banner call and expectation fit this
 * adapter, and the tests below add what is particular to it. Most of them get a running adapter
 * from Started, act on it, then play frames or seconds, because loads, failures and closings are
 * only seen as time passes.
 */
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Ads;

public sealed class TienistitAMTests : AdAdapterContract<TienistitAM>
{
    protected override SimulatedNetworkSettings NetworkOf(AdSettings settings) => settings.UnitNetwork;

    protected override void RequestBanner(TienistitAM adapter) => adapter.LoadBannerAd();

    protected override bool OffersWhileShowing => false;

    /// <summary>
    /// The first press comes while the countdown runs and must leave the ad open. The second comes
    /// after 1.1 seconds, past the 1 second that AdWorld.Fast gives an interstitial. The single 3
    /// in the list shows that opening reports nothing and that the end is reported once.
    /// </summary>
    [Fact]
    public void TheBackKeyClosesAnInterstitialOnceItMayBeClosed()
    {
        using var world = new AdWorld();
        var adapter = Started(world);
        adapter.ShowInterstitialAd();
        world.Host.PressBack();
        Assert.True(SimulatedAdDevice.IsFullScreenAdShowing);
        world.Host.Seconds(1.1f);
        world.Host.PressBack();
        world.Host.Frame();
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
        Assert.Equal([3], world.AdapterStatuses);
    }

    [Fact]
    public void AnInterstitialThatFailsToOpenReportsTheEndAndReloads()
    {
        // A failure rate of 1 makes every show fail, yet loading still succeeds, so the adapter
        // can offer an ad that then does not open.
        using var world = new AdWorld(s => s.UnitNetwork.ShowFailureRate = 1f);
        var adapter = Started(world);
        adapter.ShowInterstitialAd();
        world.Host.Frame(2);
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
        // The failed show reports the same status 3 as a closed one, so code waiting for the end
        // of an interstitial is not left hanging.
        Assert.Equal([3], world.AdapterStatuses);
        world.Settle();
        Assert.True(adapter.CanShowInterstitialAd());
    }

    [Fact]
    public void SwitchedOffKindsAreNeverLoaded()
    {
        using var world = new AdWorld();
        var adapter = Started(world, interstitial: false, reward: false);
        Assert.False(adapter.CanShowInterstitialAd());
        Assert.False(adapter.CanShowRewardedAd());
        // Showing a kind that was switched off must be harmless, not only reported as unavailable.
        adapter.ShowRewardedAd(1);
        adapter.ShowInterstitialAd();
        world.Host.Frame();
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
    }

    [Fact]
    public void ABannerAskedForBeforeStartUpLoadsOnceStartUpEnds()
    {
        using var world = new AdWorld();
        var adapter = new TienistitAM();
        adapter.Init(true, true, true);
        adapter.LoadBannerAd();
        // The second request, made while the first still waits for start-up, must not add a second
        // banner: the count below is 1.
        adapter.LoadBannerAd();
        world.Host.Frame();
        Assert.Equal(0, world.BannersShown);
        world.Settle();
        Assert.Equal(1, world.BannersShown);

        adapter.HideBanner();
        Assert.Equal(0, world.BannersShown);
        // No frame passes between hiding and showing, so the loaded banner itself comes back
        // without a new load.
        adapter.ShowBanner();
        Assert.Equal(1, world.BannersShown);
    }

    [Fact]
    public void TheBannerTakesPressesOnItsStripOnly()
    {
        using var world = new AdWorld();
        var adapter = Started(world);
        adapter.LoadBannerAd();
        world.Settle();
        // Pointer positions count upwards from the bottom edge, so y = 5 lies on the banner and y
        // = 480 in the middle of the game. Keys stay with the game while only a banner is up.
        Assert.True(Overlays.TakesPointer(new System.Numerics.Vector2(270, 5)));
        Assert.False(Overlays.TakesPointer(new System.Numerics.Vector2(270, 480)));
        Assert.False(Overlays.TakesKeys);
    }

    [Fact]
    public void DestroyAllLeavesNoAdForTheRestOfTheRun()
    {
        using var world = new AdWorld();
        var adapter = Started(world);
        adapter.LoadBannerAd();
        world.Settle();
        adapter.DestroyAll();
        // Three seconds is far longer than a load takes, so an adapter that quietly reloaded after
        // DestroyAll would be caught here.
        world.Settle(3f);
        Assert.False(adapter.CanShowInterstitialAd());
        Assert.False(adapter.CanShowRewardedAd());
        Assert.Equal(0, world.BannersShown);
    }

    [Fact]
    public void UnreadableAdUnitIdsMeanNoAdAndAreLoggedWithoutTheData()
    {
        using var log = new LogCapture();
        using var world = new AdWorld(s => s.IdCipher.Iv = "");
        var adapter = Started(world);
        adapter.LoadBannerAd();
        world.Settle();
        Assert.False(adapter.CanShowInterstitialAd());
        Assert.False(adapter.CanShowRewardedAd());
        Assert.Equal(0, world.BannersShown);
        // Each kind has its own id and its own log line, so one unreadable id does not hide the
        // others.
        Assert.True(log.Has("The interstitial ad unit id could not be read"));
        Assert.True(log.Has("The rewarded ad unit id could not be read"));
        Assert.True(log.Has("The banner ad unit id could not be read"));
        // A message may say which id failed, but must not carry the cipher password.
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains(AdWorld.ShippedCipher().Password, StringComparison.Ordinal));
    }
}
