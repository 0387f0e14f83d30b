namespace StageFrenzy.Game.Ads;

/// <summary>Which network an ad operation addresses.</summary>
public enum AdOperator
{
    /// <summary>No network: operations do nothing or answer false.</summary>
    None = 0,
    UnitNetwork = 1,
    PlacementNetwork = 2,
    /// <summary>Whichever network has an ad ready.</summary>
    Any = 3,
}
