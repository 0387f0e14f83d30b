/*
 * Tests the base class of the ad adapters through ProbeAdapter, which counts releases and can
 * raise reports on demand. The two parts are independent: SetAdFree decides whether the network is
 * released, and the static events carry results to whoever is subscribed at that moment.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Ads;

namespace StageFrenzy.Game.Tests.Ads;

public sealed class TienistitPerustusTests
{
    [Fact]
    public void OnlySettingAdFreeReleasesTheNetwork()
    {
        var adapter = new ProbeAdapter();
        adapter.SetAdFree(false);
        Assert.Equal(0, adapter.Releases);
        adapter.SetAdFree(true);
        Assert.Equal(1, adapter.Releases);
    }

    [Fact]
    public void ReportsReachTheSubscribersAndNothingHappensWithoutOne()
    {
        using var runtime = new EngineRuntime();
        // Raised before anyone subscribes, this report must neither throw nor be replayed later:
        // the list at the end holds only the report with id 2.
        ProbeAdapter.Report(1, RewardResult.Finished); // no subscriber: nothing to see, nothing kept
        var heard = new List<(int, RewardResult)>();
        var statuses = new List<int>();
        void OnReward(int id, RewardResult r) => heard.Add((id, r));
        void OnStatus(int s) => statuses.Add(s);
        TienistitPerustus.OnRewardVideoCompleted += OnReward;
        TienistitPerustus.OnInterstitialStatusChanged += OnStatus;
        try
        {
            ProbeAdapter.Report(2, RewardResult.Skipped);
            ProbeAdapter.ReportInterstitial(3);
        }
        finally
        {
            // The events are static and outlive the test, so handlers left on them would go on
            // receiving the reports of later tests.
            TienistitPerustus.OnRewardVideoCompleted -= OnReward;
            TienistitPerustus.OnInterstitialStatusChanged -= OnStatus;
        }
        Assert.Equal([(2, RewardResult.Skipped)], heard);
        Assert.Equal([3], statuses);
    }
}
