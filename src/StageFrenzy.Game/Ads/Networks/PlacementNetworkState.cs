namespace StageFrenzy.Game.Ads.Networks;

/// <summary>What the placement network knows about the running game (one per engine run).</summary>
internal sealed class PlacementNetworkState
{
    public bool InitializeRequested;
    public bool Initialized;
    /// <summary>Full-screen placements with an ad ready.</summary>
    public readonly HashSet<string> Loaded = new(StringComparer.Ordinal);
    public PlacementBannerPosition BannerPosition = PlacementBannerPosition.BottomCenter;
    public bool BannerLoaded;
    /// <summary>A show was asked for before the banner had loaded.</summary>
    public bool BannerShowWaiting;
    public PlacementBannerShowOptions? BannerShowOptions;
    public BannerAdView? BannerView;
}
