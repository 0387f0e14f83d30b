namespace StageFrenzy.Game.Ads.Networks;

public enum PlacementInitializationError
{
    /// <summary>The network could not start.</summary>
    Internal,
    /// <summary>The game id is not one the network accepts.</summary>
    InvalidArgument,
}
