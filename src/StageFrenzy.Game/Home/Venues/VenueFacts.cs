using System.Numerics;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>What the game knows of one venue, read by the home controller, the venue templates,
/// the stage test scene and the gig map.</summary>
/// <param name="Index">The venue index, which equals the level for levels 1 to 7.</param>
/// <param name="Key">A short lower-case name for files and logs.</param>
/// <param name="DisplayName">The name shown to the player.</param>
/// <param name="ResourceName">The name of the venue's template.</param>
/// <param name="Song">The sound name of the venue's gig song.</param>
/// <param name="HomeBand">The band-state object of the home view.</param>
/// <param name="HomeShot">The camera shot of the home view.</param>
/// <param name="GigShot">The camera shot of a gig.</param>
/// <param name="GearToMoveOn">The capacity item the band needs to move on, as the catalogue names it; none at the last venue.</param>
/// <param name="Audience">The audience size by sub-level; the last serves every higher one.</param>
/// <param name="HomeLogo">The centre of the home screen's logo, in canvas units from the bottom left:
/// clear of the venue's own landmark (the garage's bulb, the nightclub's mirror ball, the bar's neon).</param>
public sealed record VenueFacts(
    int Index,
    string Key,
    string DisplayName,
    string ResourceName,
    string Song,
    HomeManager.BandStates HomeBand,
    NamedShot HomeShot,
    NamedShot GigShot,
    string? GearToMoveOn,
    IReadOnlyList<int> Audience,
    Vector2 HomeLogo)
{
    /// <summary>The name shown to the player in the current language (<see cref="DisplayName"/> in English).</summary>
    public string ShownName => GameText.Get("venue." + Key);
}
