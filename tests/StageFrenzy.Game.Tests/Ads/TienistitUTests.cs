using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Ads;

public sealed class TienistitUTests
{
    private static TienistitU Started(AdWorld world, bool interstitial = true, bool reward = true)
    {
        var adapter = new TienistitU();
        adapter.Init(interstitial, reward, true);
        world.Settle();
        return adapter;
    }

    [Fact]
    public void AnInterstitialPlacementLoadsAfterStartUpAndAgainAfterEachShow()
    {
        using var world = new AdWorld();
        var adapter = new TienistitU();
        adapter.Init(true, true, true);
        Assert.False(adapter.CanShowInterstitialAd());
        world.Settle();
        Assert.True(adapter.CanShowInterstitialAd());

        adapter.ShowInterstitialAd();
        world.Host.Frame();
        Assert.True(SimulatedAdDevice.IsFullScreenAdShowing);
        world.WatchAndClose();
        Assert.Equal([TienistitPerustus.InterstitialEnded], world.AdapterStatuses);
        Assert.False(adapter.CanShowInterstitialAd());
        world.Settle();
        Assert.True(adapter.CanShowInterstitialAd());
    }

    [Theory]
    [MemberData(nameof(TienistitAMTests.RewardedEnds), MemberType = typeof(TienistitAMTests))]
    public void ARewardedPlacementReportsHowItEndedWithItsIdAndReloads(string end, RewardResult expected)
    {
        using var world = new AdWorld(s => s.PlacementNetwork.ShowFailureRate = end == "failed to open" ? 1f : 0f);
        var adapter = Started(world);

        adapter.ShowRewardedAd(52);
        world.Host.Frame();
        if (end != "failed to open") Assert.True(adapter.CanShowRewardedAd()); // still true while it shows
        if (end == "watched") world.WatchAndClose();
        else if (end == "closed early") { world.TapClose(); world.Host.Frame(); }
        else world.Host.Frame(2);

        Assert.Equal([(52, expected)], world.AdapterRewards);
        Assert.False(adapter.CanShowRewardedAd());
        world.Settle();
        Assert.True(adapter.CanShowRewardedAd());
    }

    [Fact]
    public void AFailedInterstitialLoadLeavesItGoneForTheRun()
    {
        using var world = new AdWorld(s => s.PlacementNetwork.FillRate = 0f);
        var adapter = Started(world);
        world.Settle(5f);
        Assert.False(adapter.CanShowInterstitialAd());
        Assert.False(adapter.CanShowRewardedAd());
        Assert.False(adapter.BannerLoaded);
    }

    [Fact]
    public void WithTheRewardSwitchOffThePlacementLoadsButIsNotOffered()
    {
        using var world = new AdWorld();
        var adapter = Started(world, reward: false);
        Assert.True(adapter.CanShowInterstitialAd());
        Assert.False(adapter.CanShowRewardedAd());
        adapter.ShowRewardedAd(3);
        world.Host.Frame(2);
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
    }

    [Fact]
    public void AFailedStartUpOffersNothing()
    {
        using var world = new AdWorld(s => s.PlacementNetwork.StartFails = true);
        var adapter = Started(world);
        Assert.False(adapter.CanShowInterstitialAd());
        adapter.ShowBanner();
        world.Settle();
        Assert.Equal(0, world.BannersShown);
    }

    [Fact]
    public void TheBannerShowsHidesAndIsDestroyedWhileTheFullScreenPlacementsStay()
    {
        using var world = new AdWorld();
        var adapter = new TienistitU();
        adapter.Init(true, true, true);
        adapter.HideBanner(); // before the banner has loaded: nothing
        world.Settle();
        Assert.True(adapter.BannerLoaded);
        adapter.ShowBanner();
        Assert.Equal(1, world.BannersShown);
        adapter.HideBanner();
        Assert.Equal(0, world.BannersShown);
        adapter.ShowBanner();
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
        Assert.False(PlacementAds.IsInitialized);
        Assert.False(adapter.CanShowInterstitialAd());
        Assert.True(log.Has("The placement network game id could not be read"));
    }
}
