/*
 * Lets tests raise ad results by hand and count DestroyAll calls; it never has an ad to show, and
 * the show and banner calls do nothing.
 */
using StageFrenzy.Game.Ads;

namespace StageFrenzy.Game.Tests.Ads;

/// <summary>An adapter without a network: it counts releases and reports on request.</summary>
internal sealed class ProbeAdapter : TienistitPerustus
{
    public int Releases { get; private set; }

    /// <summary>
    /// Static, like the base method it calls, so a result can be reported without an adapter
    /// instance.
    /// </summary>
    public static void Report(int id, RewardResult result) => RewardVideoCompleted(id, result);

    public static void ReportInterstitial(int status) => InterstitialStatusChanged(status);

    public override void DestroyAll() => Releases++;
    public override bool CanShowInterstitialAd() => false;
    public override void ShowInterstitialAd() { }
    public override void ShowBanner() { }
    public override void HideBanner() { }
    public override void DestroyBannerAd() { }
    public override bool CanShowRewardedAd() => false;
    public override void ShowRewardedAd(int id) { }
}
