/*
 * Tests the Tienistit service, which sits above both ad networks and decides which one shows an ad
 * and whether an ad may be shown at all. Requests go in through its Show methods, and results are
 * read from the simulated device and from the reports that AdWorld records. The campaign on screen
 * tells the networks apart: WorldTour comes from the ad-unit network and StadiumNight from the
 * placement network. Time moves only when a test plays frames, so the order of requests, frames
 * and closings matters throughout.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;

namespace StageFrenzy.Game.Tests.Ads;

public sealed class TienistitTests
{
    /// <summary>Networks that answer at once and ads that may be closed at once, so a test can
    /// play frames of exact lengths.</summary>
    private static void Instant(AdSettings s)
    {
        // Rewarded videos keep their countdown, so tests using these settings still have to wait
        // one out to get Finished.
        foreach (var n in new[] { s.UnitNetwork, s.PlacementNetwork })
        {
            n.StartSeconds = 0f;
            n.LoadSeconds = 0f;
            n.InterstitialSeconds = 0f;
        }
    }

    private static Tienistit Started(AdWorld world)
    {
        var ads = AdWorld.MakeService();
        ads.Init();
        world.Settle();
        return ads;
    }

    private static void WaitUntil(AdWorld world, Func<bool> condition)
    {
        // Gives up after 100 frames, 5 seconds at the usual step of 0.05, so a condition that is
        // never met fails the test instead of hanging it.
        for (int i = 0; i < 100 && !condition(); i++) world.Host.Frame();
        Assert.True(condition());
    }

    [Fact]
    public void PacedInterstitialsWaitForTheDelayCountedFromEachRequest()
    {
        using var world = new AdWorld(Instant);
        // Half seconds are exact in binary floating point, so the clock reaches 76 and 316 exactly
        // and the boundary can be tested for equality.
        world.Host.Step = 0.5f;
        world.Host.FrameOf(16f);
        var ads = AdWorld.MakeService(); // created at 16 with the default delay of 180
        ads.Init();
        // The pacing clock starts as if the last request had been one default delay before
        // creation: 16 - 180 = -164. With a delay of 240 the first paced ad is therefore due at
        // -164 + 240 = 76.
        ads.adShowDelayTime = 240f; // so the first paced interstitial is allowed at 16 + 60
        world.Host.Frame(4); // 18: both networks ready
        Assert.True(ads.HasInterstitial(AdOperator.Any));

        world.Host.FrameOf(57.5f); // 75.5
        Assert.False(ads.CanShowInterstitial());
        // Half a second early, so this is refused. A refused request must not restart the delay,
        // or the check at 76 would fail.
        ads.ShowInterstitial(true, AdOperator.Any);
        world.Host.Frame(); // 76: equal to the delay, which passes
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
        Assert.True(ads.CanShowInterstitial());

        ads.ShowInterstitial(true, AdOperator.Any); // requested at 76
        world.Host.Frame();
        Assert.True(SimulatedAdDevice.IsFullScreenAdShowing);
        world.Host.PressBack();
        world.Host.Frame(2);
        // An ad is loaded again while pacing still forbids it: HasInterstitial tells about loading
        // only, CanShowInterstitial also about the delay.
        Assert.True(ads.HasInterstitial(AdOperator.Any));
        Assert.False(ads.CanShowInterstitial());
        // The clock stands at 78.5 here: one frame to 76.5, two within PressBack and two more.
        // This single long frame of 237 seconds ends at 315.5, half a second before 76 + 240 =
        // 316.
        world.Host.FrameOf(316f - 0.5f - 78.5f); // 315.5
        Assert.False(ads.CanShowInterstitial());
        world.Host.Frame(); // 316
        Assert.True(ads.CanShowInterstitial());
        Assert.Equal([3], world.ServiceStatuses);
    }

    [Fact]
    public void AdFreeRefusesPacedInterstitialsAndBannersButNotAskedForOnesOrRewardedVideos()
    {
        using var world = new AdWorld(Instant);
        var ads = AdWorld.MakeService();
        ads.SetAdFree(true); // before Init: nothing loaded yet to release
        ads.Init();
        world.Settle();
        Assert.True(ads.HasInterstitial(AdOperator.UnitNetwork));
        Assert.True(ads.HasRewarded(AdOperator.PlacementNetwork));
        // With the default delay the first paced ad would be allowed from creation on, so this
        // refusal comes from ad-free and not from pacing.
        Assert.False(ads.CanShowInterstitial());

        ads.ShowInterstitial(true, AdOperator.Any);
        ads.ShowBanner(AdOperator.Any);
        world.Settle();
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
        Assert.Equal(0, world.BannersShown);

        // False marks an ad that was asked for, which skips both the ad-free check and the delay.
        ads.ShowInterstitial(false, AdOperator.UnitNetwork);
        world.Host.Frame();
        Assert.Same(HouseAdCampaign.WorldTour, world.FullScreen?.Campaign);
        world.Host.PressBack();
        ads.ShowRewarded(9, AdOperator.PlacementNetwork);
        world.WatchAndClose();
        Assert.Equal([(9, RewardResult.Finished)], world.ServiceRewards);

        // Lets the ad-unit network load again, so that its ads are missing below because of the
        // release and not because a load was still running.
        world.Settle();
        // The flag is already set, yet the call must still release. The placement network keeps
        // its full-screen ads, since releasing it takes away only its banner.
        ads.SetAdFree(true); // now the ad-unit network's ads are released for the run
        world.Settle();
        Assert.False(ads.HasInterstitial(AdOperator.UnitNetwork));
        Assert.False(ads.HasRewarded(AdOperator.UnitNetwork));
        Assert.True(ads.HasInterstitial(AdOperator.PlacementNetwork));
    }

    [Fact]
    public void AnyUsesTheOnlyReadyNetworkAndPicksEvenlyBetweenTwo()
    {
        using var world = new AdWorld(s =>
        {
            Instant(s);
            s.UnitNetwork.FillRate = 0f;
        });
        var ads = Started(world);
        // A random pick that ignored readiness could hit the right network by luck. Five rounds
        // cut that chance to 1 in 32.
        for (int i = 0; i < 5; i++)
        {
            ads.ShowInterstitial(false, AdOperator.Any);
            world.Host.Frame();
            Assert.Same(HouseAdCampaign.StadiumNight, world.FullScreen?.Campaign);
            world.Host.PressBack();
            WaitUntil(world, () => ads.HasInterstitial(AdOperator.PlacementNetwork));
        }
    }

    [Fact]
    public void AnyPicksEachReadyNetworkAboutHalfTheTime()
    {
        using var world = new AdWorld(Instant, seed: 20260);
        var ads = Started(world);
        int unit = 0;
        const int Trials = 200;
        for (int i = 0; i < Trials; i++)
        {
            // Both networks must be ready before each pick. With one still loading, Any would take
            // the other and skew the count.
            WaitUntil(world, () => ads.HasInterstitial(AdOperator.UnitNetwork) && ads.HasInterstitial(AdOperator.PlacementNetwork));
            ads.ShowInterstitial(false, AdOperator.Any);
            world.Host.Frame();
            if (world.FullScreen?.Campaign == HouseAdCampaign.WorldTour) unit++;
            world.Host.PressBack();
        }
        // An even pick gives about 100 of 200 with a standard deviation near 7, so the range
        // allows roughly four deviations each way. The fixed seed makes the outcome repeatable.
        Assert.InRange(unit, 70, 130);
        Assert.Equal(Trials, world.ServiceStatuses.Count);
    }

    [Theory]
    [InlineData(AdOperator.UnitNetwork, RewardResult.Skipped)]
    [InlineData(AdOperator.PlacementNetwork, RewardResult.Skipped)]
    [InlineData(AdOperator.UnitNetwork, RewardResult.Failed)]
    [InlineData(AdOperator.PlacementNetwork, RewardResult.Failed)]
    [InlineData(AdOperator.Any, RewardResult.Finished)]
    public void ARewardedVideoReachesTheGameWithItsIdAndItsRealResult(AdOperator network, RewardResult end)
    {
        using var world = new AdWorld(s =>
        {
            s.UnitNetwork.ShowFailureRate = end == RewardResult.Failed ? 1f : 0f;
            s.PlacementNetwork.ShowFailureRate = end == RewardResult.Failed ? 1f : 0f;
        });
        var ads = Started(world);
        // Holds in the Failed cases too, because the failure rate concerns showing and not
        // loading.
        Assert.True(ads.HasRewarded(network));
        ads.ShowRewarded(17, network);
        world.Host.Frame();
        // The end decides how the ad is left: waiting out the countdown gives Finished, closing
        // early gives Skipped, and a failed show needs no tap, only frames for the report to
        // arrive.
        if (end == RewardResult.Finished) world.WatchAndClose();
        else if (end == RewardResult.Skipped) { world.TapClose(); world.Host.Frame(); }
        else world.Host.Frame(2);
        Assert.Equal([(17, end)], world.ServiceRewards);
    }

    [Fact]
    public void ARewardedVideoWithNothingReadyDoesNothing()
    {
        using var world = new AdWorld(s => s.PlacementNetwork.FillRate = 0f);
        var ads = Started(world);
        ads.ShowRewarded(5, AdOperator.UnitNetwork);
        world.WatchAndClose();
        // WatchAndClose ends one frame of 0.05 seconds after the closing tap, too short for the
        // next load. With the other network unfilled, Any finds nothing.
        ads.ShowRewarded(7, AdOperator.Any); // the ad-unit network's video is loading again
        ads.ShowRewarded(8, AdOperator.PlacementNetwork);
        ads.ShowRewarded(9, AdOperator.None);
        world.Host.Frame(3);
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
        // Refused requests must leave the id alone, or a later report could carry the id of a
        // video that was never shown.
        Assert.Equal(5, ads.RewardVideoId);
        Assert.Equal([(5, RewardResult.Finished)], world.ServiceRewards);
        Assert.False(ads.HasRewarded(AdOperator.None));
        Assert.False(ads.HasInterstitial(AdOperator.None));
    }

    [Fact]
    public void BannersSwapBetweenTheNetworks()
    {
        using var world = new AdWorld();
        var ads = Started(world);
        ads.ShowBanner(AdOperator.Any);
        world.Settle();
        // Any goes to the ad-unit network for banners, with no random pick as there is for
        // interstitials.
        Assert.Equal([HouseAdCampaign.WorldTour], Banners());

        ads.ShowBanner(AdOperator.PlacementNetwork);
        // One frame is enough because the placement network loads its banner during start-up,
        // while the ad-unit banner is loaded only when asked for.
        world.Host.Frame();
        Assert.Equal([HouseAdCampaign.StadiumNight], Banners());

        ads.ShowBanner(AdOperator.Any); // hides the placement banner and loads a new ad-unit one
        Assert.Empty(Banners());
        world.Settle();
        Assert.Equal([HouseAdCampaign.WorldTour], Banners());

        ads.HideBanner();
        Assert.Empty(Banners());
        ads.ShowBanner(AdOperator.UnitNetwork);
        world.Settle();
        ads.SetAdFree(true);
        // The placement network still works at this point, so the refusal must come from the
        // service's own ad-free check.
        ads.ShowBanner(AdOperator.PlacementNetwork);
        world.Settle();
        Assert.Empty(Banners());
    }

    private static HouseAdCampaign[] Banners() =>
        SimulatedAdDevice.Existing?.Views.OfType<BannerAdView>().Select(b => b.Campaign).ToArray() ?? [];

    [Fact]
    public void InitRunsOnceAndASecondServiceDestroysItself()
    {
        using var world = new AdWorld();
        var ads = AdWorld.MakeService();
        ads.UnitNetworkInterstitial_enabled = false;
        ads.Init();
        // If the second Init ran, it would start the ad-unit network with interstitials on, and
        // the check below would find one.
        ads.UnitNetworkInterstitial_enabled = true;
        ads.Init();
        var copy = AdWorld.MakeService();
        world.Settle();
        Assert.False(ads.HasInterstitial(AdOperator.UnitNetwork));
        Assert.True(ads.HasInterstitial(AdOperator.PlacementNetwork));
        Assert.False(copy.IsAlive());
        Assert.Same(ads, Tienistit.Instance);
    }

    [Fact]
    public void ADestroyedServiceLetsGoOfTheAdaptersAndTheirReports()
    {
        using var world = new AdWorld();
        var ads = Started(world);
        ads.ShowBanner(AdOperator.Any);
        world.Settle();
        // Destroying the service must also take down its banner and detach it from the adapters'
        // static events.
        EngineObject.Destroy(ads.gameObject);
        world.Host.Frame();
        Assert.Empty(Banners());
        ProbeAdapter.Report(1, RewardResult.Finished);
        ProbeAdapter.ReportInterstitial(3);
        Assert.Empty(world.ServiceRewards);
        Assert.Empty(world.ServiceStatuses);
        // AdWorld listens to the adapters directly, so this shows that the report was raised and
        // only the dead service failed to pass it on.
        Assert.Single(world.AdapterRewards);
    }
}
