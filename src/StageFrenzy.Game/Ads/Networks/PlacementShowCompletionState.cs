namespace StageFrenzy.Game.Ads.Networks;

/// <summary>How a shown placement ended.</summary>
public enum PlacementShowCompletionState
{
    /// <summary>Closed before its end.</summary>
    Skipped,
    /// <summary>Played to its end.</summary>
    Completed,
}
