namespace StageFrenzy.Game.Home;

/// <summary>What a venue shows of the band's progress: the stage gear it owns and the sub-level of
/// the gig about to start. Whoever loads a venue hands it one.</summary>
public interface IVenueProgress
{
    /// <summary>Whether the band owns the capacity item of that id.</summary>
    bool Owns(int capacityItem);

    int SubLevel { get; }
}
