namespace StageFrenzy.Game.Ads.Networks;

/// <summary>Where a banner view sits, centred across the game view.</summary>
public enum UnitAdPosition
{
    Top,
    Bottom,
}
