using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;
using StageFrenzy.Game.Home.Stage;
using StageFrenzy.Game.Scenes.Kit;
using static StageFrenzy.Game.Scenes.Kit.WorldKit;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The garage: concrete, a roll-up door, a bare bulb and the family car; a handful of friends.</summary>
internal static class GarageVenue
{
    /// <summary>The car's headlights, switched on for a gig: a glow at the lamp and a beam across the stage.</summary>
    private static GameObject Headlights(VenueBuilder v, float x, float y)
    {
        var lamps = Node("Headlights", v.Backdrop);
        var warm = Hex("#FFF1C4");
        Sized("Lamp", lamps.transform, StageArtNames.Glow, x, y, 0.7f, 0.55f, StageLayers.BackdropProps + 3, warm.WithAlpha(0.95f), BlendMode.Additive);
        var beam = Sprite("Beam", lamps.transform, StageArtNames.Beam, x, y, StageLayers.Beams, warm.WithAlpha(0.6f), 1f, BlendMode.Additive);
        beam.transform.localScale = new Vector3(1.1f, 1.9f, 1f);
        beam.transform.localEulerAngles = new Vector3(0f, 0f, 96f);
        return lamps;
    }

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
        // The bulb hangs from the beam on a long flex, low enough to be seen under the gig caption.
        var swing = Node("BulbSwing", v.Backdrop, 0.85f, 4.05f).transform;
        Rect("Flex", swing, 0f, -0.25f, 0.035f, 0.5f, Palette.Outline, StageLayers.BackdropProps + 3);
        Sprite("Bulb", swing, StageArtNames.GarageBulb, 0f, -0.45f, StageLayers.BackdropProps + 3);
        Sized("BulbHalo", swing, StageArtNames.Glow, 0f, -1.25f, 1.4f, 1.4f, StageLayers.BackdropProps + 4, Hex("#FFD27A").WithAlpha(0.9f), BlendMode.Additive);
        v.Ambient("BulbWash", 0.6f, 2.2f, 7f, 5.5f, "#FFB45A", 0.16f);
        v.Ambient("FloorWash", 0.4f, -0.4f, 6f, 1.6f, "#FFB45A", 0.12f, StageLayers.StageBack + 1);

        v.Place.spotLights = GearBuilder.SpotLights(v.Gear, 4.0f, [-1.25f, 0f, 1.25f],
            [new Vector2(-1.25f, 0.6f), new Vector2(0f, 0.9f), new Vector2(1.25f, 0.6f)],
            [Palette.Magenta, Palette.Amber, Palette.Cyan], 0.9f);
        v.Place.speakers = [GearBuilder.Speakers(v.Gear, -2.0f, 0f, 1, 0.85f), GearBuilder.Speakers(v.Gear, 2.0f, 0f, 1, 0.85f)];
        var headlights = Headlights(v, -1.2f, 0.5f);

        // The counted fans fill the floor from the stage to the bottom edge, so no one stands cut
        // off in the middle of the floor; the neighbours crowd the open door at the camera's side.
        v.Audience(-1.5f, -0.45f, 1.5f, -2.3f, 2, 2f);
        v.ExtraFan(-1.95f, -1.2f, 3, 3, 1.0f, 0.2f);
        v.ExtraFan(1.95f, -1.25f, 3, 5, 1.0f, 0.2f);
        v.ExtraFan(-1.9f, -2.75f, 2, 4, 1.45f, -0.3f);
        v.ExtraFan(1.9f, -2.7f, 2, 7, 1.45f, -0.3f);

        var show = v.Root.AddComponent<VenueShow>();
        show.place = v.Place;
        show.trSwing = swing;
        show.lamps = [headlights];
        return v.Root;
    }
}
