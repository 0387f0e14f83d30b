namespace StageFrenzy.Game.Home;

/// <summary>A made-up progress: the given gear owned at the given sub-level (for the stage test
/// scene and tests).</summary>
public sealed class FixedVenueProgress(IEnumerable<int> owned, int subLevel = 0) : IVenueProgress
{
    private readonly HashSet<int> _owned = [.. owned];

    public bool Owns(int capacityItem) => _owned.Contains(capacityItem);

    public int SubLevel { get; set; } = subLevel;
}
