namespace StageFrenzy.Game.Ads.Networks;

/// <summary>The callbacks of a banner load.</summary>
public sealed class PlacementBannerLoadOptions
{
    public Action? Loaded { get; init; }
    public Action<string>? Failed { get; init; }
}
