/*
 * Builds the nightclub as a tree of sprites under one root, which Build returns. The VenueBuilder
 * comes first because it makes the root, the GigPlace and the two groups that later calls attach
 * to. Scenery hangs from the backdrop group, while lights, smoke and speakers hang from the gear
 * group and are also stored on the GigPlace. Sparkles adds the moving spots, which a SparkleField
 * animates from then on.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;
using StageFrenzy.Game.Scenes.Kit;
using static StageFrenzy.Game.Scenes.Kit.WorldKit;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The nightclub: purple and black, a mirror ball throwing spots across the walls, a
/// checkered floor and a truss of light rows.</summary>
internal static class NightClubVenue
{
    public static GameObject Build()
    {
        var v = new VenueBuilder(VenueTable.Of(HomeManager.gigPlaces.NightClub));
        v.Area("Black", -3.8f, 0.3f, 3.8f, 6.4f, "#0B0614");
        // Columns land at x -3.6, -1.2, 1.2 and 3.6, rows at y 1.5, 3.9 and 6.3; the ceiling sits
        // one layer higher, so it covers the panels from 4.9 up.
        for (int col = 0; col < 4; col++)
            for (int row = 0; row < 3; row++)
                v.Prop("Panel", StageArtNames.ClubPanel, -3.6f + col * 2.4f, 1.5f + row * 2.4f, StageLayers.Backdrop + 1);
        v.Area("Ceiling", -3.8f, 4.9f, 3.8f, 6.4f, "#07040E", StageLayers.Backdrop + 2);
        v.Area("Floor", -3.8f, -6.4f, 3.8f, 0.3f, "#0E0818");
        for (int row = 0; row < 6; row++)
            for (int col = 0; col < 3; col++)
                v.Prop("Tiles", StageArtNames.ClubFloor, -3.2f + col * 3.2f, -0.4f - row * 1.2f, StageLayers.Backdrop + 1);
        v.Ambient("FloorGlow", 0f, -2.5f, 8f, 5f, "#8A3CFF", 0.18f, StageLayers.Backdrop + 2);
        v.Prop("Riser", StageArtNames.ClubRiser, 0f, 0.12f, StageLayers.StageBack);
        v.Prop("MirrorBall", StageArtNames.MirrorBall, 0f, 4.95f, StageLayers.BackdropProps + 2);
        v.Ambient("BallGlow", 0f, 3.95f, 1.6f, 1.6f, "#C8B8FF", 0.5f, StageLayers.BackdropProps + 3);
        v.Area("StripLeft", -3.8f, 4.82f, 3.8f, 4.86f, Palette.Magenta, StageLayers.BackdropLights);
        Sparkles(v.Backdrop);

        v.Place.spotLights = GearBuilder.SpotLights(v.Gear, 4.75f, [-1.6f, 0f, 1.6f],
            [new Vector2(-1.25f, 0.4f), new Vector2(0f, 0.9f), new Vector2(1.25f, 0.4f)],
            [Palette.Magenta, Palette.Cyan, Palette.Magenta], 1.1f, behindBand: true);
        v.Place.smokeMachine = GearBuilder.SmokeMachine(v.Gear, -2.5f, 0.12f, 1f, 3f);
        v.Place.lightBarStand = GearBuilder.LightBarStand(v.Gear, -2.65f, 2.65f, 0.12f, 3.6f,
            [Palette.Magenta, Palette.Cyan, Color.FromHex("#8A3CFF"), Palette.Cyan, Palette.Magenta]);
        v.Place.lightRows = GearBuilder.LightRows(v.Gear, 3.75f, 2.2f, 4, Color.FromHex("#B070FF"), Palette.Cyan);
        v.Place.speakers = [GearBuilder.Speakers(v.Gear, -2.05f, 0.12f, 2, 0.8f), GearBuilder.Speakers(v.Gear, 2.05f, 0.12f, 2, 0.8f)];
        v.Audience(-2.8f, -0.9f, 2.8f, -4.3f, 8, 2f);
        return v.Root;
    }

    private static void Sparkles(Transform parent)
    {
        var field = Node("MirrorBallSpots", parent);
        // The fixed seed repeats the layout on each build. Every spot draws x, y, then scale, so
        // an extra or reordered draw shifts all later spots.
        var rng = new Random(3);
        for (int i = 0; i < 34; i++)
        {
            float x = -3.6f + (float)rng.NextDouble() * 7.2f, y = 0.6f + (float)rng.NextDouble() * 4.2f;
            var c = i % 3 == 0 ? Color.FromHex("#FFB0F0") : Color.White;
            Sprite("Spot" + i, field.transform, StageArtNames.Star, x, y, StageLayers.BackdropLights, c, 0.35f + (float)rng.NextDouble() * 0.35f, BlendMode.Additive);
        }
        // Awake caches the children once, so the sprites have to exist before this component is
        // added.
        var sparkle = field.AddComponent<SparkleField>();
        sparkle.drift = 0.35f;
        sparkle.minX = -3.8f;
        sparkle.maxX = 3.8f;
        sparkle.twinkle = 1.3f;
        // Update overwrites each spot's alpha with 0.075 to 0.75, so the colours chosen above
        // supply only the hue.
        sparkle.baseAlpha = 0.75f;
    }
}
