namespace StageFrenzy.Game.Ads.Networks;

public enum PlacementShowError
{
    /// <summary>The network has not started.</summary>
    NotInitialized,
    /// <summary>The placement has no ad loaded.</summary>
    NotReady,
    /// <summary>Another ad is on screen.</summary>
    AlreadyShowing,
    /// <summary>The video player could not open the ad.</summary>
    VideoPlayerError,
}
