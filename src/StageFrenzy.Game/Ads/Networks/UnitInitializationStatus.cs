namespace StageFrenzy.Game.Ads.Networks;

/// <summary>How the ad-unit network's start-up ended.</summary>
public sealed record UnitInitializationStatus(bool IsReady, string Description);
