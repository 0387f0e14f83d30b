/*
 * Holds the venue rows in a fixed order and looks them up by position. Of takes a gigPlaces value
 * as the position and Nearest takes any integer, while VenueTemplates pairs each row's Index with
 * a builder, so a row's position, its Index, the enum value and the builder order must agree.
 */
using System.Numerics;
using StageFrenzy.Game.Content.Sound;
using static StageFrenzy.Game.Home.HomeManager;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The eight venues, garage first: the one place their facts are written.</summary>
public static class VenueTable
{
    /// <summary>
    /// Each row's first value repeats its position, and its two trigger names must be keys of
    /// VenueFraming's shots, or Gig and Home there throw for that venue.
    /// </summary>
    public static IReadOnlyList<VenueFacts> All { get; } =
    [
        new(0, "garage", "Garage", "Gig_Garage", BandStates.Garage, "GarageOpen", "GarageGig", SoundNames.GigGarage, "Spot Lights", [4, 6, 8, 10], new(470f, 1545f)),
        new(1, "pub", "Pub", "Gig_Pub", BandStates.Garage, "GarageOpen", "GarageGig", SoundNames.GigPub, "Smoke Machine", [8, 12, 16, 20], new(580f, 1462f)),
        new(2, "bar", "Bar", "Gig_Bar", BandStates.Garage, "GarageOpen", "BarGig", SoundNames.GigBar, "Light bar stand", [15, 20, 25, 30], new(700f, 1545f)),
        new(3, "nightclub", "Nightclub", "Gig_NightClub", BandStates.Garage, "NightClubHome", "NightClubGig", SoundNames.GigClub, "Lightbar row", [30, 40, 50, 60], new(540f, 1440f)),
        new(4, "park", "Park Consert", "Gig_ParkConsert", BandStates.Park, "ParkHome", "ParkGig", SoundNames.GigPark, "Pyro", [60, 80, 100, 120], new(540f, 1545f)),
        new(5, "concert-hall", "Consert Hall", "Gig_ConsertHall", BandStates.Park, "ParkHome", "ConsertGig", SoundNames.GigConcertHall, "Lasers", [100, 130, 160, 200], new(540f, 1545f)),
        new(6, "arena", "Arena", "Gig_Arena", BandStates.Park, "ParkHome", "ConsertGig", SoundNames.GigArena, "Video Screen", [160, 200, 250, 300], new(540f, 1545f)),
        new(7, "stadium", "Stadium", "Gig_Stadium", BandStates.Park, "StadiumHome", "StadiumGig", SoundNames.GigStadium, null, [250, 320, 400, 480], new(540f, 1545f)),
    ];

    public static int Count => All.Count;

    /// <summary>The index of the last venue, the stadium.</summary>
    public const int LastIndex = 7;

    /// <summary>
    /// Unlike Nearest, this does not clamp: a value outside 0 to 7 throws, where Nearest turns -1
    /// into 0 and 9 into 7.
    /// </summary>
    public static VenueFacts Of(gigPlaces place) => All[(int)place];

    /// <summary>The venue of an index; indexes outside the table count as the nearest end.</summary>
    public static VenueFacts Nearest(int index) => All[Math.Clamp(index, 0, LastIndex)];
}
