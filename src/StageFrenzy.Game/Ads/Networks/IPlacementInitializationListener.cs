namespace StageFrenzy.Game.Ads.Networks;

/// <summary>Hears how the placement network's start-up ended.</summary>
public interface IPlacementInitializationListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(PlacementInitializationError error, string message);
}
