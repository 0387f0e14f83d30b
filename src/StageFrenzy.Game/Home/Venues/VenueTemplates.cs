using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The eight venue templates, by resource name, in venue order.</summary>
public static class VenueTemplates
{
    public static readonly IReadOnlyList<string> Names =
        ["Gig_Garage", "Gig_Pub", "Gig_Bar", "Gig_NightClub", "Gig_ParkConsert", "Gig_ConsertHall", "Gig_Arena", "Gig_Stadium"];

    private static readonly Func<GameObject>[] s_builders =
    [
        GarageVenue.Build, PubVenue.Build, BarVenue.Build, NightClubVenue.Build,
        ParkVenue.Build, ConcertHallVenue.Build, ArenaVenue.Build, StadiumVenue.Build,
    ];

    /// <summary>Registers the venue templates with the resources.</summary>
    public static void Register()
    {
        for (int i = 0; i < Names.Count; i++) Resources.Register(new Template(Names[i], s_builders[i]));
    }
}
