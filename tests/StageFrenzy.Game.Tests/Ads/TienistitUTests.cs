/*
 * Tests the TienistitU adapter against the simulated placement network, with overrides that fit
 * the shared contract tests to it. Here the banner loads during start-up without a request, so
 * ShowBanner and HideBanner only change whether it is seen. One game id starts the whole network,
 * so failing to read it leaves every kind of ad unavailable.
 */
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Ads;

public sealed class TienistitUTests : AdAdapterContract<TienistitU>
{
    protected override SimulatedNetworkSettings NetworkOf(AdSettings settings) => settings.PlacementNetwork;

    protected override void RequestBanner(TienistitU adapter) => adapter.ShowBanner();

    protected override bool OffersWhileShowing => true;

    /// <summary>
    /// This adapter tells whether its banner has loaded, so the failed-load case can check that as
    /// well.
    /// </summary>
    protected override void AfterFailedLoads(TienistitU adapter) => Assert.False(adapter.BannerLoaded);

    [Fact]
    public void TheBannerShowsHidesAndIsDestroyedWhileTheFullScreenPlacementsStay()
    {
        using var world = new AdWorld();
        var adapter = new TienistitU();
        adapter.Init(true, true, true);
        // An early hide must neither throw nor cancel the load, which is still expected to finish
        // below.
        adapter.HideBanner(); // before the banner has loaded: nothing
        world.Settle();
        Assert.True(adapter.BannerLoaded);
        adapter.ShowBanner();
        Assert.Equal(1, world.BannersShown);
        adapter.HideBanner();
        Assert.Equal(0, world.BannersShown);
        adapter.ShowBanner();
        // Only the banner goes. The interstitial and the rewarded video stay available, unlike
        // with TienistitAM, where DestroyAll ends all three.
        adapter.DestroyAll();
        Assert.Equal(0, world.BannersShown);
        Assert.False(PlacementBanner.IsLoaded);
        Assert.True(adapter.CanShowInterstitialAd());
        Assert.True(adapter.CanShowRewardedAd());
    }

    [Fact]
    public void AnUnreadableGameIdLeavesTheNetworkUnstarted()
    {
        using var log = new LogCapture();
        using var world = new AdWorld(s => s.IdCipher.Salt = "");
        var adapter = Started(world);
        // The network is never started, so no placement can load. The log names the game id, not a
        // kind of ad.
        Assert.False(PlacementAds.IsInitialized);
        Assert.False(adapter.CanShowInterstitialAd());
        Assert.True(log.Has("The placement network game id could not be read"));
    }
}
