namespace StageFrenzy.Game.Ads.Networks;

public enum PlacementLoadError
{
    /// <summary>The network has not started.</summary>
    Initialization,
    /// <summary>No placement of that name.</summary>
    InvalidArgument,
    /// <summary>No ad to show.</summary>
    NoFill,
}
