using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Ads;

public sealed class TienistitAMTests
{
    private static TienistitAM Started(AdWorld world, bool interstitial = true, bool reward = true)
    {
        var adapter = new TienistitAM();
        adapter.Init(interstitial, reward, true);
        world.Settle();
        return adapter;
    }

    [Fact]
    public void AnInterstitialLoadsAfterStartUpShowsOverTheGameAndReloadsWhenClosed()
    {
        using var world = new AdWorld();
        var adapter = new TienistitAM();
        adapter.Init(true, true, true);
        Assert.False(adapter.CanShowInterstitialAd());
        world.Settle();
        Assert.True(adapter.CanShowInterstitialAd());

        adapter.ShowInterstitialAd();
        world.Host.Frame();
        Assert.True(SimulatedAdDevice.IsFullScreenAdShowing);
        Assert.True(Overlays.TakesPointer(new System.Numerics.Vector2(10, 10)));
        Assert.True(Overlays.TakesKeys);
        Assert.False(adapter.CanShowInterstitialAd());

        world.TapClose(); // the countdown has not run out: the close button does nothing yet
        Assert.True(SimulatedAdDevice.IsFullScreenAdShowing);
        world.WatchAndClose();
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
        Assert.False(Overlays.TakesKeys);
        Assert.Equal([TienistitPerustus.InterstitialEnded], world.AdapterStatuses);

        Assert.False(adapter.CanShowInterstitialAd()); // loading again
        world.Settle();
        Assert.True(adapter.CanShowInterstitialAd());
    }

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

    public static TheoryData<string, RewardResult> RewardedEnds => new()
    {
        { "watched", RewardResult.Finished },
        { "closed early", RewardResult.Skipped },
        { "failed to open", RewardResult.Failed },
    };

    [Theory]
    [MemberData(nameof(RewardedEnds))]
    public void ARewardedVideoReportsHowItEndedWithItsIdAndReloads(string end, RewardResult expected)
    {
        using var world = new AdWorld(s => s.UnitNetwork.ShowFailureRate = end == "failed to open" ? 1f : 0f);
        var adapter = Started(world);
        Assert.True(adapter.CanShowRewardedAd());

        adapter.ShowRewardedAd(41);
        world.Host.Frame();
        if (end == "watched") world.WatchAndClose();
        else if (end == "closed early") { world.TapClose(); world.Host.Frame(); }
        else world.Host.Frame(2);

        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
        Assert.Equal([(41, expected)], world.AdapterRewards);
        Assert.False(adapter.CanShowRewardedAd());
        world.Settle();
        Assert.True(adapter.CanShowRewardedAd());
    }

    [Fact]
    public void AnInterstitialThatFailsToOpenReportsTheEndAndReloads()
    {
        using var world = new AdWorld(s => s.UnitNetwork.ShowFailureRate = 1f);
        var adapter = Started(world);
        adapter.ShowInterstitialAd();
        world.Host.Frame(2);
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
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
        adapter.ShowRewardedAd(1);
        adapter.ShowInterstitialAd();
        world.Host.Frame();
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
    }

    [Fact]
    public void AFailedLoadIsNotRetried()
    {
        using var world = new AdWorld(s => s.UnitNetwork.FillRate = 0f);
        var adapter = Started(world);
        world.Settle(5f);
        Assert.False(adapter.CanShowInterstitialAd());
        Assert.False(adapter.CanShowRewardedAd());
    }

    [Fact]
    public void ANetworkThatFailsToStartStillCountsAsStartedButLoadsNothing()
    {
        using var world = new AdWorld(s => s.UnitNetwork.StartFails = true);
        var adapter = Started(world);
        adapter.LoadBannerAd();
        world.Settle();
        Assert.False(adapter.CanShowInterstitialAd());
        Assert.Equal(0, world.BannersShown);
    }

    [Fact]
    public void ABannerAskedForBeforeStartUpLoadsOnceStartUpEnds()
    {
        using var world = new AdWorld();
        var adapter = new TienistitAM();
        adapter.Init(true, true, true);
        adapter.LoadBannerAd();
        adapter.LoadBannerAd();
        world.Host.Frame();
        Assert.Equal(0, world.BannersShown);
        world.Settle();
        Assert.Equal(1, world.BannersShown);

        adapter.HideBanner();
        Assert.Equal(0, world.BannersShown);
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
        world.Settle(3f);
        Assert.False(adapter.CanShowInterstitialAd());
        Assert.False(adapter.CanShowRewardedAd());
        Assert.Equal(0, world.BannersShown);
    }

    [Fact]
    public void AStoredIdThatIsNotBase64MeansNoAdOfThatKind()
    {
        using var log = new LogCapture();
        using var world = new AdWorld();
        int[] codes = tienistitmuuttujat.interstitialIdCodes;
        int kept = codes[5];
        codes[5] = '!';
        try
        {
            var adapter = Started(world);
            Assert.False(adapter.CanShowInterstitialAd());
            Assert.True(adapter.CanShowRewardedAd());
            Assert.True(log.Has("The interstitial ad unit id could not be read (FormatException)"));
        }
        finally
        {
            codes[5] = kept;
        }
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
        Assert.True(log.Has("The interstitial ad unit id could not be read"));
        Assert.True(log.Has("The rewarded ad unit id could not be read"));
        Assert.True(log.Has("The banner ad unit id could not be read"));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains(AdWorld.ShippedCipher().Password, StringComparison.Ordinal));
    }
}
