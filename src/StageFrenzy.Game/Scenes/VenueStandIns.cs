/*
 * Supplies simple coloured stages for venue resources that cannot be loaded. Register goes through
 * the table and adds a template for each missing name, and the template calls Build with that
 * row's values to make a backdrop, a stage, a floor and a GigPlace carrying the display name.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Seams;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>Plain stages under the venue names, for the venues not drawn yet.</summary>
internal static class VenueStandIns
{
    /// <summary>
    /// Resource is the lookup key and has to keep its exact spelling; Name is only what GigPlace
    /// receives.
    /// </summary>
    private static readonly (string Resource, string Name, string Wall, string Floor, float Width)[] s_venues =
    [
        ("Gig_Garage", "Garage", "#2A1F4A", "#4A4A5A", 5.6f),
        ("Gig_Pub", "Pub", "#4A2A1A", "#6B3E22", 5.8f),
        ("Gig_Bar", "Bar", "#1E1240", "#3B2C6B", 6.0f),
        ("Gig_NightClub", "Nightclub", "#160A2A", "#2A1F4A", 6.4f),
        ("Gig_ParkConsert", "Park Consert", "#3B2F6B", "#2E5A3A", 7.2f),
        ("Gig_ConsertHall", "Consert Hall", "#5A0F1E", "#3A2A1A", 7.6f),
        ("Gig_Arena", "Arena", "#10102A", "#24244A", 8.4f),
        ("Gig_Stadium", "Stadium", "#0A0A24", "#1E3A24", 9.6f),
    ];

    public static void Register()
    {
        // Each pass has its own venue variable, so every template's lambda keeps its own row.
        foreach (var venue in s_venues)
            if (Resources.Load(venue.Resource) == null)
                Resources.Register(new Template(venue.Resource, () => Build(venue.Resource, venue.Name, venue.Wall, venue.Floor, venue.Width)));
    }

    private static GameObject Build(string resource, string name, string wall, string floor, float width)
    {
        var root = new GameObject(resource);
        var t = root.transform;
        // Twice the stage width, so 11.2 for the garage. The last arguments order the layers:
        // backdrop -100, floor -95, stage -90.
        SceneKit.Solid("Backdrop", t, 0f, 1.2f, width * 2f, 9f, Color.FromHex(wall), -100);
        SceneKit.Solid("Stage", t, 0f, -2.2f, width, 0.6f, Color.FromHex(floor), -90);
        SceneKit.Solid("Floor", t, 0f, -4.2f, width * 2f, 3.4f, Color.FromHex("#140B2E"), -95);
        var place = root.AddComponent<GigPlace>();
        place.GigPlaceName = name;
        return root;
    }
}
