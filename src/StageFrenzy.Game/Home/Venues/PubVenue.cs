/*
 * Puts together the pub and returns its root object. A single method draws walls, floor, furniture
 * and lamps into the backdrop, stores the equipment in the GigPlace fields, then adds two fixed
 * fans and the audience area.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The pub: warm wood, lamps over the tables, the bar on the right and a small corner stage.</summary>
internal static class PubVenue
{
    public static GameObject Build()
    {
        var v = new VenueBuilder(VenueTable.Of(HomeManager.gigPlaces.Pub));
        v.Area("Wallpaper", -3.4f, 1.6f, 3.4f, 5.6f, "#4A1E26");
        // Stripes are 0.12 wide and start 0.6 apart, the first from -3.3 to -3.18. They run the
        // wallpaper's full height, and the ceiling's higher order hides their tops.
        for (int i = 0; i < 12; i++) v.Area("Stripe" + i, -3.3f + i * 0.6f, 1.6f, -3.18f + i * 0.6f, 5.6f, "#421A22", StageLayers.Backdrop + 1);
        v.Area("Ceiling", -3.4f, 4.25f, 3.4f, 5.6f, "#2A1410", StageLayers.Backdrop + 2);
        v.Area("CeilingBeam", -3.4f, 4.15f, 3.4f, 4.3f, "#5A3219", StageLayers.Backdrop + 3);
        // No wall area is painted between the floor's top at 0.3 and the wallpaper's foot at 1.6;
        // that band is left to these panels.
        for (int i = 0; i < 4; i++) v.Prop("Panel" + i, StageArtNames.PubPanel, -3f + i * 2f, 0.3f, StageLayers.Backdrop + 2);
        v.Area("Floor", -3.4f, -5.8f, 3.4f, 0.3f, "#3B2418");
        for (int i = 0; i < 9; i++) v.Area("Board" + i, -3.4f, -5.6f + i * 0.66f, 3.4f, -5.57f + i * 0.66f, "#2E1B10", StageLayers.Backdrop + 1);
        v.Prop("Shelf", StageArtNames.PubShelf, 2.7f, 2.55f);
        v.Prop("Picture1", StageArtNames.PubPicture, -2.45f, 2.55f);
        v.Prop("Picture2", StageArtNames.PubPicture, 0.95f, 3.42f);
        v.Prop("Dartboard", StageArtNames.PubDartboard, -1.1f, 3.3f);
        v.Prop("Stage", StageArtNames.PubStage, -0.45f, 0.12f, StageLayers.StageBack);
        v.Prop("Bar", StageArtNames.PubBar, 3.05f, -0.45f, StageLayers.StageFront);
        // A collection expression has no type of its own in a foreach, hence the cast. At each
        // position a small bright glow is drawn over the lamp, and a wide wash at alpha 0.14 tints
        // the wall below it.
        foreach (float x in (float[])[-1.9f, 0.25f, 2.3f])
        {
            v.Prop("Lamp", StageArtNames.PubLamp, x, 4.2f, StageLayers.BackdropProps + 2);
            v.Ambient("LampGlow", x, 3.35f, 1.2f, 0.9f, "#FFD27A", 0.8f, StageLayers.BackdropProps + 3);
            v.Ambient("LampWash", x, 2.2f, 3.2f, 3.4f, "#FFB45A", 0.14f);
        }
        v.Ambient("Warmth", 0f, 0.6f, 8f, 3f, "#FF8A3A", 0.1f, StageLayers.StageBack + 1);

        v.Place.spotLights = GearBuilder.SpotLights(v.Gear, 4.1f, [-1.25f, 0f, 1.25f],
            [new Vector2(-1.25f, 0.5f), new Vector2(0f, 0.8f), new Vector2(1.25f, 0.5f)],
            [Palette.Amber, Palette.Magenta, Palette.Amber], 1f);
        v.Place.smokeMachine = GearBuilder.SmokeMachine(v.Gear, -2.3f, 0.05f, 1f, 2.2f);
        v.Place.speakers = [GearBuilder.Speakers(v.Gear, -2.05f, 0.05f, 1, 0.8f), GearBuilder.Speakers(v.Gear, 1.95f, 0.05f, 1, 0.8f)];
        // The first call creates the shared extra-audience group and the second reuses it. Both
        // fans stand to the right of the audience area, which ends at x 2.1, so the crowd does not
        // fill their spot by the bar.
        v.ExtraFan(2.35f, -0.7f, 2, 0, 1.05f, 0.5f);
        v.ExtraFan(2.95f, -0.75f, 2, 1, 1.05f, 0.5f);
        v.Audience(-2.3f, -0.9f, 2.1f, -3.3f, 5, 2f);
        return v.Root;
    }
}
