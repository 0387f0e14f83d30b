using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The garage: concrete, a roll-up door, a bare bulb and the family car; a handful of friends.</summary>
internal static class GarageVenue
{
    public static GameObject Build()
    {
        var v = new VenueBuilder(VenueTable.Of(HomeManager.gigPlaces.Garage));
        v.Area("Wall", -3.4f, 0.35f, 3.4f, 5.6f, "#2C3144");
        for (int i = 0; i < 8; i++) v.Area("Block" + i, -3.4f, 0.8f + i * 0.45f, 3.4f, 0.83f + i * 0.45f, "#252A3B", StageLayers.Backdrop + 1);
        v.Area("Beam", -3.4f, 3.85f, 3.4f, 4.3f, "#1B1E2E", StageLayers.BackdropProps + 1);
        v.Area("Floor", -3.4f, -5.8f, 3.4f, 0.35f, "#3A3D4E");
        v.Area("Skirting", -3.4f, 0.3f, 3.4f, 0.4f, "#191B28", StageLayers.Backdrop + 1);
        v.Prop("Door", StageArtNames.GarageDoor, 0f, 0.35f);
        v.Prop("Pegboard", StageArtNames.GaragePegboard, 2.3f, 2.4f);
        v.Prop("Shelf", StageArtNames.GarageShelf, 2.7f, 0.35f);
        v.Prop("Car", StageArtNames.GarageCar, -2.45f, 0.0f, StageLayers.BackdropProps + 2);
        v.Prop("Rug", StageArtNames.GarageRug, 0f, -0.05f, StageLayers.StageBack);
        v.Prop("Bulb", StageArtNames.GarageBulb, 0.85f, 3.9f, StageLayers.BackdropProps + 3);
        v.Ambient("BulbHalo", 0.85f, 3.1f, 1.4f, 1.4f, "#FFD27A", 0.9f, StageLayers.BackdropProps + 4);
        v.Ambient("BulbWash", 0.6f, 2.2f, 7f, 5.5f, "#FFB45A", 0.16f);
        v.Ambient("FloorWash", 0.4f, -0.4f, 6f, 1.6f, "#FFB45A", 0.12f, StageLayers.StageBack + 1);

        v.Place.spotLights = GearBuilder.SpotLights(v.Gear, 4.0f, [-1.25f, 0f, 1.25f],
            [new Vector2(-1.25f, 0.6f), new Vector2(0f, 0.9f), new Vector2(1.25f, 0.6f)],
            [Palette.Magenta, Palette.Amber, Palette.Cyan], 0.9f);
        v.Place.speakers = [GearBuilder.Speakers(v.Gear, -2.0f, 0f, 1, 0.85f), GearBuilder.Speakers(v.Gear, 2.0f, 0f, 1, 0.85f)];
        v.Audience(-2.1f, -1.0f, 2.1f, -3.5f, 4, 2f);
        return v.Root;
    }
}
