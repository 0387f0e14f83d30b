/*
 * Builds the stadium template: sky, stands and striped pitch first, then the stage structure, then
 * the gear. Build works through one VenueBuilder, storing screens, lights, pyros, lasers,
 * fireworks and speakers on its GigPlace, and returns the root. Draw order comes from the layer
 * constants and their offsets, so a sprite's layer has to be checked against its neighbours when
 * it is moved. Stars fills the sky with seeded sprites that a SparkleField twinkles.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;
using static StageFrenzy.Game.Scenes.Kit.WorldKit;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The stadium: a night sky with stars and a moon, packed stands, floodlight masts, a
/// towering stage with three huge screens, and fireworks high above.</summary>
internal static class StadiumVenue
{
    public static GameObject Build()
    {
        var v = new VenueBuilder(VenueTable.Of(HomeManager.gigPlaces.Stadium));
        v.Area("Sky", -5.4f, -1f, 5.4f, 8.6f, "#0A1030", StageLayers.Sky);
        WorldKit.Fade("Horizon", v.Backdrop, 0f, 1.5f, 10.8f, 5.5f, Color.FromHex("#4A2A8A").WithAlpha(0.8f), StageLayers.Sky + 1);
        Stars(v.Backdrop);
        // Well inside the gig shot's top right, so no camera move cuts it at the edge.
        v.Prop("Moon", StageArtNames.StadiumMoon, 2.4f, 6.2f, StageLayers.Sky + 3);
        v.Prop("Stands", StageArtNames.StadiumStands, 0f, 1.9f, StageLayers.FarBackdrop);
        v.Area("StandsBase", -5.4f, -0.2f, 5.4f, 1.95f, "#18203E", StageLayers.FarBackdrop);
        // Each mast shares its x of 3.95, left or right, with a glow one layer above it, so a mast
        // and its glow have to move together.
        v.Prop("FloodLeft", StageArtNames.StadiumFloodlight, -3.95f, 0.6f, StageLayers.FarBackdrop + 2);
        v.Prop("FloodRight", StageArtNames.StadiumFloodlight, 3.95f, 0.6f, StageLayers.FarBackdrop + 2);
        v.Ambient("FloodGlowLeft", -3.95f, 6.4f, 3.4f, 2.4f, "#DDE6FF", 0.55f, StageLayers.FarBackdrop + 3);
        v.Ambient("FloodGlowRight", 3.95f, 6.4f, 3.4f, 2.4f, "#DDE6FF", 0.55f, StageLayers.FarBackdrop + 3);
        v.Area("Pitch", -5.4f, -8.6f, 5.4f, 0.1f, "#164026");
        // Stripes are 0.4 tall and repeat every 0.8, leaving equal bands of pitch between them.
        // The first covers -8.6 to -8.2 and the eleventh -0.6 to -0.2; a twelfth would start at
        // 0.2, above the pitch's top edge of 0.1.
        for (int i = 0; i < 11; i++) v.Area("Stripe" + i, -5.4f, -8.6f + i * 0.8f, 5.4f, -8.2f + i * 0.8f, "#12381F", StageLayers.Backdrop + 1);
        // Prop takes a single uniform scale, so separate width and height factors are set on the
        // transform afterwards, replacing the scale of 1.
        v.Prop("Roof", StageArtNames.StadiumRoof, 0f, 0.1f, StageLayers.BackdropProps).transform.localScale = new Vector3(0.92f, 0.8f, 1f);
        // One layer below the roof, so the roof draws over the backing where they overlap.
        var backing = v.Prop("Backing", StageArtNames.ArenaBacking, 0f, 0.15f, StageLayers.BackdropProps - 1);
        backing.transform.localScale = new Vector3(1.25f, 1.2f, 1f);
        v.Prop("Stage", StageArtNames.StadiumStage, 0f, 0.12f, StageLayers.StageFront);
        // The truss is centred at y 5.05, just above the 5.0 at which the spotlights are placed,
        // so the two heights belong together.
        Sized("SpotTruss", v.Backdrop, StageArtNames.TrussHorizontal, 0f, 5.05f, 8.2f, 0.3f, StageLayers.Gear);

        // The shots pair a camera position with a view size: three close ones at x -1.25, 0 and
        // 1.25, the same x values the spotlights aim at, then two wider ones of 2 and 2.6. Their z
        // of -10 matches VenueFraming.CameraZ.
        VenueShot[] shots = [new(new Vector3(-1.25f, 1.2f, -10f), 0.9f), new(new Vector3(0f, 1.45f, -10f), 1f), new(new Vector3(1.25f, 1.2f, -10f), 0.9f), new(new Vector3(0f, 1.1f, -10f), 2f), new(new Vector3(0f, -1.2f, -10f), 2.6f)];
        v.Place.videoScreens = GearBuilder.Screens(v.Gear, "StadiumVideo", [(0f, 4.35f, 2.5f), (-3.05f, 3.9f, 2.2f), (3.05f, 3.9f, 2.2f)], shots);
        v.Place.spotLights = GearBuilder.SpotLights(v.Gear, 5.0f, [-1.8f, 0f, 1.8f],
            [new Vector2(-1.25f, 0.3f), new Vector2(0f, 0.8f), new Vector2(1.25f, 0.3f)],
            [Palette.Magenta, Palette.Amber, Palette.Cyan], 1.2f);
        v.Place.smokeMachine = GearBuilder.SmokeMachine(v.Gear, -2.7f, 0.12f, 1f, 4f);
        v.Place.lightBarStand = GearBuilder.LightBarStand(v.Gear, -2.55f, 2.55f, 0.12f, 2.9f,
            [Palette.Magenta, Palette.Cyan, Palette.Amber, Palette.Cyan, Palette.Magenta]);
        v.Place.lightRows = GearBuilder.LightRows(v.Gear, 2.95f, 1.5f, 4, Palette.Amber, Palette.Amber);
        v.Place.pyros =
        [
            GearBuilder.Pyro(v.Gear, -3.9f, 0.12f, Palette.Amber), GearBuilder.Pyro(v.Gear, -2.95f, 0.12f, Palette.Amber),
            GearBuilder.Pyro(v.Gear, -1.9f, 0.12f, Palette.Amber), GearBuilder.Pyro(v.Gear, 1.9f, 0.12f, Palette.Amber),
            GearBuilder.Pyro(v.Gear, 2.95f, 0.12f, Palette.Amber), GearBuilder.Pyro(v.Gear, 3.9f, 0.12f, Palette.Amber),
        ];
        // Lasers come in left and right pairs. The right one negates x and reflects the angle
        // about the vertical, so -55 becomes -125 and 65 becomes 115; colours and the sixth
        // argument differ within some pairs. The four high ones turn the stand off, and the two
        // near the floor keep the default.
        v.Place.lasers =
        [
            GearBuilder.Laser(v.Gear, -3.8f, 5.6f, -55f, 22f, 5, Palette.Lime, 13f, stand: false),
            GearBuilder.Laser(v.Gear, 3.8f, 5.6f, -125f, 22f, 6, Palette.Lime, 13f, stand: false),
            GearBuilder.Laser(v.Gear, -1.2f, 5.2f, -80f, 30f, 4, Palette.Cyan, 13f, stand: false),
            GearBuilder.Laser(v.Gear, 1.2f, 5.2f, -100f, 30f, 3, Palette.Magenta, 13f, stand: false),
            GearBuilder.Laser(v.Gear, -3.4f, 0.45f, 65f, 30f, 4, Palette.Cyan, 12f),
            GearBuilder.Laser(v.Gear, 3.4f, 0.45f, 115f, 30f, 3, Palette.Magenta, 12f),
        ];
        v.Place.goFireworks = GearBuilder.Fireworks(v.Gear, new Vector2(0f, 6.6f), new Vector2(3.4f, 0.7f), 5);
        v.Place.speakers = [GearBuilder.Speakers(v.Gear, -4.15f, -0.6f, 5, 0.85f), GearBuilder.Speakers(v.Gear, 4.15f, -0.6f, 5, 0.85f)];
        v.Audience(-4.1f, -1.0f, 4.1f, -7.4f, 16, 4f);
        return v.Root;
    }

    private static void Stars(Transform parent)
    {
        var field = Node("Stars", parent);
        var rng = new Random(17);
        // Positions stay within x -5.2 to 5.2 and y 3.2 to 8.4, just inside the sky's edges. The
        // layer is one below the moon's, so the moon draws after any star it overlaps.
        for (int i = 0; i < 48; i++)
            Sprite("Star" + i, field.transform, StageArtNames.Dot, -5.2f + (float)rng.NextDouble() * 10.4f, 3.2f + (float)rng.NextDouble() * 5.2f,
                StageLayers.Sky + 2, Color.White, 0.35f + (float)rng.NextDouble() * 0.5f, BlendMode.Additive);
        // Added last because Awake collects the star sprites only once; a star created later would
        // keep its starting alpha.
        var sparkle = field.AddComponent<SparkleField>();
        sparkle.twinkle = 0.5f;
        // This is the peak alpha; Update swings each star between 0.085 and 0.85, offset by its
        // index so that neighbours do not pulse together.
        sparkle.baseAlpha = 0.85f;
    }
}
