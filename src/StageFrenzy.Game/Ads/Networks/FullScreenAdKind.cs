namespace StageFrenzy.Game.Ads.Networks;

internal enum FullScreenAdKind
{
    /// <summary>Can be closed once its countdown has run out.</summary>
    Interstitial,
    /// <summary>Can be closed at any time; earns its reward only when the countdown has run out.</summary>
    Rewarded,
}
