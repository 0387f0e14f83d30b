namespace StageFrenzy.Game.Home;

/// <summary>What the stage reads from the rest of the game. The home scene points these at the
/// player's record and the sound settings; left empty, nothing is owned, the sub-level is 0 and
/// the gig song's volume is left alone.</summary>
public static class StageHooks
{
    /// <summary>The player's count of a capacity item, by id.</summary>
    public static Func<int, int>? CapacityCount { get; set; }

    /// <summary>The sub-level of the gig about to start.</summary>
    public static Func<int>? SubLevel { get; set; }

    /// <summary>The music setting, when there is a sound manager.</summary>
    public static Func<bool>? MusicOn { get; set; }

    public static bool Owns(int capacityId) => (CapacityCount?.Invoke(capacityId) ?? 0) > 0;
}
