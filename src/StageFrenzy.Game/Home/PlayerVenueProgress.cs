using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Home;

/// <summary>The player's own progress, read from the record at each question.</summary>
public sealed class PlayerVenueProgress : IVenueProgress
{
    public bool Owns(int capacityItem) => GameManager.Instance.playerData.GetCapacityCount(capacityItem) > 0;

    public int SubLevel => GameManager.Instance.playerData.SubLevel;
}
