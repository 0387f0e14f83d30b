namespace StageFrenzy.Game.Ads.Networks;

/// <summary>Hears how a placement load ended.</summary>
public interface IPlacementLoadListener
{
    void OnPlacementLoaded(string placementId);
    void OnPlacementFailedToLoad(string placementId, PlacementLoadError error, string message);
}
