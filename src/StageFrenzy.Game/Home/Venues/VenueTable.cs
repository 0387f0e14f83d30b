/*
 * Holds one row of facts for each stage of the player's progress, built once and only read
 * afterwards. Callers reach a row by enum value through Of, which expects a place in the table, or
 * by plain number through Nearest, which clamps. VenueTemplates walks All and uses each row's
 * Index to pick a builder from its own array, so both must keep the same order.
 */
using System.Numerics;
using StageFrenzy.Game.Content.Sound;
using static StageFrenzy.Game.Home.HomeManager;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The eight venues, garage first: the one place their facts are written.</summary>
public static class VenueTable
{
    /// <summary>Where the home screen's logo stands unless a venue's landmark moves it, in canvas
    /// units from the bottom left.</summary>
    public static readonly Vector2 LogoCentre = new(540f, 1545f);

    /// <summary>
    /// Each Index must equal the row's position, since lookups go by position while VenueTemplates
    /// goes by Index. LogoCentre has to stay declared above this property: static initializers run
    /// in textual order, and below it the garage's logo would come out at (470, 0) instead of (470,
    /// 1545). Rows using "with" change one coordinate and follow LogoCentre in the other; the pub
    /// gives both. The last row has no GearToMoveOn, so readers must allow null.
    /// </summary>
    public static IReadOnlyList<VenueFacts> All { get; } =
    [
        new(Index: 0, Key: "garage", DisplayName: "Garage", ResourceName: "Gig_Garage", Song: SoundNames.GigGarage,
            HomeBand: BandStates.Garage, HomeShot: VenueFraming.GarageOpen, GigShot: VenueFraming.GarageGig,
            GearToMoveOn: "Spot Lights", Audience: [4, 6, 8, 10], HomeLogo: LogoCentre with { X = 470f }),
        new(Index: 1, Key: "pub", DisplayName: "Pub", ResourceName: "Gig_Pub", Song: SoundNames.GigPub,
            HomeBand: BandStates.Garage, HomeShot: VenueFraming.GarageOpen, GigShot: VenueFraming.GarageGig,
            GearToMoveOn: "Smoke Machine", Audience: [8, 12, 16, 20], HomeLogo: new(580f, 1462f)),
        new(Index: 2, Key: "bar", DisplayName: "Bar", ResourceName: "Gig_Bar", Song: SoundNames.GigBar,
            HomeBand: BandStates.Garage, HomeShot: VenueFraming.GarageOpen, GigShot: VenueFraming.BarGig,
            GearToMoveOn: "Light bar stand", Audience: [15, 20, 25, 30], HomeLogo: LogoCentre with { X = 700f }),
        new(Index: 3, Key: "nightclub", DisplayName: "Nightclub", ResourceName: "Gig_NightClub", Song: SoundNames.GigClub,
            HomeBand: BandStates.Garage, HomeShot: VenueFraming.NightClubHome, GigShot: VenueFraming.NightClubGig,
            GearToMoveOn: "Lightbar row", Audience: [30, 40, 50, 60], HomeLogo: LogoCentre with { Y = 1440f }),
        new(Index: 4, Key: "park", DisplayName: "Park Consert", ResourceName: "Gig_ParkConsert", Song: SoundNames.GigPark,
            HomeBand: BandStates.Park, HomeShot: VenueFraming.ParkHome, GigShot: VenueFraming.ParkGig,
            GearToMoveOn: "Pyro", Audience: [60, 80, 100, 120], HomeLogo: LogoCentre),
        new(Index: 5, Key: "concert-hall", DisplayName: "Consert Hall", ResourceName: "Gig_ConsertHall", Song: SoundNames.GigConcertHall,
            HomeBand: BandStates.Park, HomeShot: VenueFraming.ParkHome, GigShot: VenueFraming.ConsertGig,
            GearToMoveOn: "Lasers", Audience: [100, 130, 160, 200], HomeLogo: LogoCentre),
        new(Index: 6, Key: "arena", DisplayName: "Arena", ResourceName: "Gig_Arena", Song: SoundNames.GigArena,
            HomeBand: BandStates.Park, HomeShot: VenueFraming.ParkHome, GigShot: VenueFraming.ConsertGig,
            GearToMoveOn: "Video Screen", Audience: [160, 200, 250, 300], HomeLogo: LogoCentre),
        new(Index: 7, Key: "stadium", DisplayName: "Stadium", ResourceName: "Gig_Stadium", Song: SoundNames.GigStadium,
            HomeBand: BandStates.Park, HomeShot: VenueFraming.StadiumHome, GigShot: VenueFraming.StadiumGig,
            GearToMoveOn: null, Audience: [250, 320, 400, 480], HomeLogo: LogoCentre),
    ];

    /// <summary>
    /// With eight rows this is 8 and LastIndex is 7, so Nearest(12) gives the stadium and
    /// Nearest(-3) the garage.
    /// </summary>
    public static int Count => All.Count;

    /// <summary>The index of the last venue, the stadium.</summary>
    public static int LastIndex => All.Count - 1;

    /// <summary>
    /// The numeric values of gigPlaces must run in table order from 0. Nothing is clamped here, so
    /// a value outside the table throws.
    /// </summary>
    public static VenueFacts Of(gigPlaces place) => All[(int)place];

    /// <summary>The venue of an index; indexes outside the table count as the nearest end.</summary>
    public static VenueFacts Nearest(int index) => All[Math.Clamp(index, 0, LastIndex)];
}
