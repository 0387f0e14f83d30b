using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The eight venue templates, registered under the resource names of the venue table.</summary>
public static class VenueTemplates
{
    private static readonly Func<GameObject>[] s_builders =
    [
        GarageVenue.Build, PubVenue.Build, BarVenue.Build, NightClubVenue.Build,
        ParkVenue.Build, ConcertHallVenue.Build, ArenaVenue.Build, StadiumVenue.Build,
    ];

    /// <summary>Registers the venue templates with the resources.</summary>
    public static void Register()
    {
        foreach (var venue in VenueTable.All) Resources.Register(new Template(venue.ResourceName, s_builders[venue.Index]));
    }
}
