/*
 * Assembles the bar as one object tree: scenery first, then the gear stored in v.Place, then two
 * extra fans and the audience area. A neon sign is a prop paired with an ambient glow at the same
 * coordinates, so the two must be moved together. Gear is positioned by plain numbers that match
 * the riser and the walls, and layers, not call order, decide what covers what.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The bar: brick walls lit by neon signs, a counter on the left and a black riser.</summary>
internal static class BarVenue
{
    public static GameObject Build()
    {
        var v = new VenueBuilder(VenueTable.Of(HomeManager.gigPlaces.Bar));
        v.Area("Dark", -3.6f, 0.3f, 3.6f, 6f, "#1A0E12");
        // Four columns 2.2 apart, at x −3.3, −1.1, 1.1 and 3.3, and three rows 1.6 apart, at y
        // 0.3, 1.9 and 3.5, tile the wall upward from the floor line.
        for (int col = 0; col < 4; col++)
            for (int row = 0; row < 3; row++)
                v.Prop("Bricks", StageArtNames.BarBricks, -3.3f + col * 2.2f, 0.3f + row * 1.6f, StageLayers.Backdrop + 1);
        // One layer above the bricks, so it darkens whatever brickwork reaches past y 4.5.
        v.Area("Shade", -3.6f, 4.5f, 3.6f, 6f, "#12080C", StageLayers.Backdrop + 2);
        v.Area("Floor", -3.6f, -6f, 3.6f, 0.3f, "#1E1420");
        // Ten thin seams, 0.03 high and 0.62 apart, run from y −5.8 to −0.22 and so stay below the
        // floor's top edge at 0.3.
        for (int i = 0; i < 10; i++) v.Area("Tile" + i, -3.6f, -5.8f + i * 0.62f, 3.6f, -5.77f + i * 0.62f, "#170F18", StageLayers.Backdrop + 1);

        // Low and small enough to show whole under the top panel at home and under the gig caption.
        v.Prop("Rock", StageArtNames.NeonRock, -1.1f, 2.75f, StageLayers.BackdropProps, 0.8f);
        v.Ambient("RockGlow", -1.1f, 2.75f, 2.8f, 1.5f, Palette.Lime, 0.22f);
        v.Prop("Glass", StageArtNames.NeonGlass, 2.1f, 3.0f);
        v.Ambient("GlassGlow", 2.1f, 3.0f, 2.2f, 2.2f, Palette.Magenta, 0.28f);
        v.Prop("Guitar", StageArtNames.NeonGuitar, 1.0f, 3.9f);
        v.Ambient("GuitarGlow", 1.0f, 3.9f, 2.4f, 1.6f, Palette.Cyan, 0.24f);
        v.Prop("Star", StageArtNames.NeonStar, -2.75f, 2.2f);
        v.Ambient("StarGlow", -2.75f, 2.2f, 1.8f, 1.8f, Palette.Amber, 0.22f);
        v.Prop("Riser", StageArtNames.BarRiser, 0f, 0.1f, StageLayers.StageBack);
        v.Prop("Counter", StageArtNames.BarCounter, -3.2f, -0.7f, StageLayers.StageFront);
        v.Ambient("FloorNeon", 0f, -0.5f, 7f, 1.5f, Palette.Magenta, 0.1f, StageLayers.StageBack + 1);

        // The cones go behind the players here, on the same layer as the beams of the light bar
        // stand below.
        v.Place.spotLights = GearBuilder.SpotLights(v.Gear, 4.4f, [-1.3f, 0f, 1.3f],
            [new Vector2(-1.25f, 0.4f), new Vector2(0f, 0.8f), new Vector2(1.25f, 0.4f)],
            [Palette.Magenta, Palette.Cyan, Palette.Magenta], 1.05f, behindBand: true);
        v.Place.smokeMachine = GearBuilder.SmokeMachine(v.Gear, 2.3f, 0.1f, -1f, 2.6f);
        v.Place.lightBarStand = GearBuilder.LightBarStand(v.Gear, -2.45f, 2.45f, 0.1f, 3.3f,
            [Palette.Magenta, Palette.Cyan, Palette.Amber, Palette.Cyan, Palette.Magenta]);
        v.Place.speakers = [GearBuilder.Speakers(v.Gear, -1.95f, 0.1f, 2, 0.75f), GearBuilder.Speakers(v.Gear, 1.95f, 0.1f, 2, 0.75f)];
        v.ExtraFan(-3.1f, -0.9f, 1, 1, 1.1f, 0.6f);
        v.ExtraFan(-2.5f, -0.95f, 1, 0, 1.1f, 0.6f);
        v.Audience(-2.5f, -0.9f, 2.5f, -3.7f, 6, 2f);
        return v.Root;
    }
}
