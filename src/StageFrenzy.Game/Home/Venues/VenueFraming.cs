using System.Numerics;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>
/// The camera shots that frame the venues, each named by the home camera's trigger for it. The
/// band stands at the origin on the stage floor (y = 0); the audience fills the area below it;
/// bigger venues are framed wider.
/// </summary>
public static class VenueFraming
{
    public const float CameraZ = -10f;

    public static readonly NamedShot GarageOpen = Shot(nameof(GarageOpen), 1.0f, 3.6f);
    public static readonly NamedShot NightClubHome = Shot(nameof(NightClubHome), 1.1f, 4.0f);
    public static readonly NamedShot ParkHome = Shot(nameof(ParkHome), 1.3f, 4.6f);
    // As close as the arena's: the band as large at home on the biggest stage.
    public static readonly NamedShot StadiumHome = Shot(nameof(StadiumHome), 1.35f, 4.6f);
    public static readonly NamedShot GarageGig = Shot(nameof(GarageGig), -0.55f, 4.1f);
    public static readonly NamedShot BarGig = Shot(nameof(BarGig), -0.7f, 4.8f);
    public static readonly NamedShot NightClubGig = Shot(nameof(NightClubGig), -0.8f, 5.2f);
    public static readonly NamedShot ParkGig = Shot(nameof(ParkGig), -0.6f, 6.0f);
    public static readonly NamedShot ConsertGig = Shot(nameof(ConsertGig), -0.6f, 6.6f);
    public static readonly NamedShot StadiumGig = Shot(nameof(StadiumGig), -0.4f, 7.6f);

    /// <summary>Every shot, home views first.</summary>
    public static IReadOnlyList<NamedShot> All { get; } =
        [GarageOpen, NightClubHome, ParkHome, StadiumHome, GarageGig, BarGig, NightClubGig, ParkGig, ConsertGig, StadiumGig];

    /// <summary>The gig shot of a venue index (0 the garage, 7 the stadium).</summary>
    public static VenueShot Gig(int venue) => VenueTable.Nearest(venue).GigShot.Framing;

    /// <summary>The home-view shot of a venue index.</summary>
    public static VenueShot Home(int venue) => VenueTable.Nearest(venue).HomeShot.Framing;

    // Every shot is centred across the stage.
    private static NamedShot Shot(string trigger, float y, float size) => new(trigger, new VenueShot(new Vector3(0f, y, CameraZ), size));
}
