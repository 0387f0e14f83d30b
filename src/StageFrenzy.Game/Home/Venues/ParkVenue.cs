/*
 * Builds the park template in depth order, from layered sky gradients through city, hills and
 * trees to the tent stage, then adds the gear and the audience area. Build drives everything
 * through one VenueBuilder, whose GigPlace receives the gear it creates, and returns the builder's
 * root. Stars and StringLights each make their own node under the backdrop; the stars twinkle
 * through a SparkleField, while the bulbs have no animator and stay steady.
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

/// <summary>The park concert: open sky at dusk over trees and a distant city, a tent stage, string
/// lights, and a crowd on the grass.</summary>
internal static class ParkVenue
{
    public static GameObject Build()
    {
        var v = new VenueBuilder(VenueTable.Of(HomeManager.gigPlaces.Park));
        v.Area("Sky", -4.2f, 0.3f, 4.2f, 7.2f, "#2A1850", StageLayers.Sky);
        // Dusk spans y 0.3 to 3.9 and Pink 1.6 to 5.8, one layer higher, so the two blend between
        // 1.6 and 3.9. Both are 8.4 wide to match the sky's -4.2 to 4.2.
        Fade(v, "Dusk", 0f, 0.3f, 8.4f, 3.6f, "#FF6A3A", 1f, StageLayers.Sky + 1);
        Fade(v, "Pink", 0f, 1.6f, 8.4f, 4.2f, "#C23C8A", 0.6f, StageLayers.Sky + 2);
        v.Ambient("Sun", -1.1f, 1.0f, 3.4f, 2.4f, "#FFD27A", 0.85f, StageLayers.Sky + 3);
        Stars(v.Backdrop);
        v.Prop("City", StageArtNames.ParkCity, 0.3f, 0.3f, StageLayers.FarBackdrop);
        v.Prop("Hills", StageArtNames.ParkHills, 0f, 0.2f, StageLayers.FarBackdrop + 1);
        v.Prop("TreeLeft", StageArtNames.ParkTree, -3.55f, -0.2f, StageLayers.Backdrop);
        // The back trees are smaller, stand closer to the centre and use a farther layer than the
        // front pair, which gives the grove its depth.
        v.Prop("TreeLeftBack", StageArtNames.ParkTree, -2.7f, 0.1f, StageLayers.FarBackdrop + 2, 0.7f);
        v.Prop("TreeRight", StageArtNames.ParkTree, 3.6f, -0.25f, StageLayers.Backdrop, 1.1f);
        v.Prop("TreeRightBack", StageArtNames.ParkTree, 2.6f, 0.15f, StageLayers.FarBackdrop + 2, 0.65f);
        v.Area("Grass", -4.2f, -7.2f, 4.2f, 0.3f, "#1C3328");
        Fade(v, "GrassDark", 0f, -7.2f, 8.4f, 5f, "#0C1812", 0.9f, StageLayers.Backdrop + 1, downward: true);

        v.Ambient("TentGlow", 0f, 1.6f, 6f, 4f, "#FFB45A", 0.1f, StageLayers.BackdropProps + 1);
        v.Prop("PoleLeft", StageArtNames.ParkPole, -2.95f, 0f, StageLayers.BackdropProps + 2);
        v.Prop("PoleRight", StageArtNames.ParkPole, 2.95f, 0f, StageLayers.BackdropProps + 2);
        v.Prop("Roof", StageArtNames.ParkTentRoof, 0f, 3.25f, StageLayers.BackdropProps + 3);
        v.Prop("Stage", StageArtNames.ParkStage, 0f, 0.1f, StageLayers.StageFront);
        StringLights(v.Backdrop);

        v.Place.spotLights = GearBuilder.SpotLights(v.Gear, 3.55f, [-1.5f, 0f, 1.5f],
            [new Vector2(-1.25f, 0.3f), new Vector2(0f, 0.8f), new Vector2(1.25f, 0.3f)],
            [Palette.Amber, Palette.Magenta, Palette.Cyan], 1.1f);
        v.Place.smokeMachine = GearBuilder.SmokeMachine(v.Gear, 2.5f, 0.1f, -1f, 3.2f);
        v.Place.lightBarStand = GearBuilder.LightBarStand(v.Gear, -2.6f, 2.6f, 0.1f, 3.0f,
            [Palette.Amber, Palette.Magenta, Palette.Cyan, Palette.Magenta, Palette.Amber]);
        v.Place.lightRows = GearBuilder.LightRows(v.Gear, 3.05f, 2.3f, 5, Palette.Amber, Palette.Amber);
        v.Place.pyros = [GearBuilder.Pyro(v.Gear, -2.05f, 0.1f, Palette.Amber), GearBuilder.Pyro(v.Gear, 2.05f, 0.1f, Palette.Amber)];
        v.Place.speakers = [GearBuilder.Speakers(v.Gear, -3.4f, -0.6f, 3, 0.85f), GearBuilder.Speakers(v.Gear, 3.4f, -0.6f, 3, 0.85f)];
        // The area starts at y -1.0, below the stage floor at 0, and this call is also what copies
        // the venue table's audience sizes to the GigPlace.
        v.Audience(-3.2f, -1.0f, 3.2f, -5.4f, 10, 3f);
        return v.Root;
    }

    private static void Fade(VenueBuilder v, string name, float x, float bottom, float w, float h, string hex, float alpha, int order, bool downward = false)
    {
        // The WorldKit qualifier is required: a bare Fade would resolve to this method, which
        // hides the statically imported one, and the arguments would not fit.
        var sr = WorldKit.Fade(name, v.Backdrop, x, bottom, w, h, Color.FromHex(hex).WithAlpha(alpha), order);
        sr.flipY = downward;
    }

    private static void Stars(Transform parent)
    {
        var field = Node("Stars", parent);
        var rng = new Random(11);
        // Stars fall within x -4 to 4 and y 4.6 to 7.2, the top edge of the sky. The seeded draws
        // run x, y, scale for each star, so their order decides the pattern.
        for (int i = 0; i < 26; i++)
            Sprite("Star" + i, field.transform, StageArtNames.Dot, -4f + (float)rng.NextDouble() * 8f, 4.6f + (float)rng.NextDouble() * 2.6f,
                StageLayers.Sky + 4, Color.White, 0.4f + (float)rng.NextDouble() * 0.5f, BlendMode.Additive);
        var sparkle = field.AddComponent<SparkleField>();
        // Drift keeps its default of zero, so Update leaves positions alone and only changes
        // alpha, between 0.08 and 0.8, once every 2.5 seconds.
        sparkle.twinkle = 0.4f;
        sparkle.baseAlpha = 0.8f;
    }

    private static void StringLights(Transform parent)
    {
        var lights = Node("StringLights", parent);
        // The step of 2 visits only -1 and 1, giving nine bulbs on the left and nine mirrored on
        // the right.
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 9; i++)
            {
                // Dividing by 8f runs t from 0 to 1 inclusive; an integer division would put the
                // first eight bulbs on one point.
                float t = i / 8f;
                // Each string starts at a tent pole (x 2.95, y 3.3) and ends at x 4.05, y 1.9. The
                // sine term adds sag without moving the ends: at i = 4, t is 0.5, so x is 3.5 and
                // y is 3.3 - 0.7 - 0.35 = 2.25.
                float x = side * (2.95f + t * 1.1f), y = 3.3f - t * 1.4f - MathF.Sin(t * MathF.PI) * 0.35f;
                Sprite("Bulb", lights.transform, StageArtNames.Glow, x, y, StageLayers.BackdropLights, Color.FromHex("#FFD27A").WithAlpha(0.9f), 0.5f, BlendMode.Additive);
            }
    }
}
