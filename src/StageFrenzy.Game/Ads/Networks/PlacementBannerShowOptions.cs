namespace StageFrenzy.Game.Ads.Networks;

/// <summary>The callbacks of a shown banner.</summary>
public sealed class PlacementBannerShowOptions
{
    public Action? Clicked { get; init; }
    public Action? Shown { get; init; }
    public Action? Hidden { get; init; }
}
