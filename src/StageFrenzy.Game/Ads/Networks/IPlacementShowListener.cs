/*
 * Receives the outcome of PlacementAds.Show: a failure alone, or a start, any clicks, and a
 * completion once the ad closes.
 */
namespace StageFrenzy.Game.Ads.Networks;

/// <summary>Hears what happens to a shown placement.</summary>
public interface IPlacementShowListener
{
    void OnPlacementShowFailure(string placementId, PlacementShowError error, string message);
    void OnPlacementShowStart(string placementId);
    void OnPlacementShowClick(string placementId);
    void OnPlacementShowComplete(string placementId, PlacementShowCompletionState state);
}
