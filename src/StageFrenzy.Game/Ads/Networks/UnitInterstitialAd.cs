namespace StageFrenzy.Game.Ads.Networks;

/// <summary>An interstitial of the ad-unit network.</summary>
public sealed class UnitInterstitialAd : UnitFullScreenAd
{
    private UnitInterstitialAd() : base(FullScreenAdKind.Interstitial) { }

    /// <summary>Loads an ad; the callback brings it, or an error.</summary>
    public static void Load(string adUnitId, UnitAdRequest request, Action<UnitInterstitialAd?, UnitAdError?> callback) =>
        Load(adUnitId, request, static () => new UnitInterstitialAd(), callback);

    public void Show() => Open(null);
}
