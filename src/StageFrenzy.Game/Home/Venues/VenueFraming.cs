using System.Numerics;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>
/// The camera shots that frame the venues, by the names of the home camera's triggers. The band
/// stands at the origin on the stage floor (y = 0); the audience fills the area below it; bigger
/// venues are framed wider.
/// </summary>
public static class VenueFraming
{
    public const float CameraZ = -10f;

    private static readonly Dictionary<string, VenueShot> s_shots = new(StringComparer.Ordinal)
    {
        ["GarageOpen"] = Shot(0f, 1.0f, 3.6f),
        ["NightClubHome"] = Shot(0f, 1.1f, 4.0f),
        ["ParkHome"] = Shot(0f, 1.3f, 4.6f),
        // As close as the arena's: the band as large at home on the biggest stage.
        ["StadiumHome"] = Shot(0f, 1.35f, 4.6f),
        ["GarageGig"] = Shot(0f, -0.55f, 4.1f),
        ["BarGig"] = Shot(0f, -0.7f, 4.8f),
        ["NightClubGig"] = Shot(0f, -0.8f, 5.2f),
        ["ParkGig"] = Shot(0f, -0.6f, 6.0f),
        ["ConsertGig"] = Shot(0f, -0.6f, 6.6f),
        ["StadiumGig"] = Shot(0f, -0.4f, 7.6f),
    };

    /// <summary>Every trigger name with its shot.</summary>
    public static IReadOnlyDictionary<string, VenueShot> Shots => s_shots;

    /// <summary>The shot of a trigger name, or null for a name that is not one.</summary>
    public static VenueShot? For(string trigger) => s_shots.TryGetValue(trigger, out var s) ? s : null;

    /// <summary>The gig shot of a venue index (0 the garage, 7 the stadium).</summary>
    public static VenueShot Gig(int venue) => s_shots[VenueTable.Nearest(venue).GigTrigger];

    /// <summary>The home-view shot of a venue index.</summary>
    public static VenueShot Home(int venue) => s_shots[VenueTable.Nearest(venue).HomeTrigger];

    private static VenueShot Shot(float x, float y, float size) => new(new Vector3(x, y, CameraZ), size);
}
