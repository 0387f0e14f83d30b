/*
 * Assembles the arena as one object tree through a VenueBuilder made from the arena's table entry.
 * Flat areas, props and lamps go in first as scenery, then GearBuilder makes the stage gear under
 * v.Gear and the results are stored in the fields of v.Place. That storing matters, because it is
 * how the gear is handed on through the place instead of being looked up by name. The audience
 * area is set last and the builder's root is returned. Draw order comes from the StageLayers
 * values passed along, not from the order of the calls.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;
using StageFrenzy.Game.Scenes.Kit;
using static StageFrenzy.Game.Scenes.Kit.WorldKit;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The arena: a dark bowl of tiers twinkling with phone lights, a roof of truss, an LED
/// wall, video screens, lasers and pyros.</summary>
internal static class ArenaVenue
{
    public static GameObject Build()
    {
        var v = new VenueBuilder(VenueTable.Of(HomeManager.gigPlaces.Arena));
        v.Area("Dark", -6.2f, -7.8f, 6.2f, 7.6f, "#090B1A", StageLayers.Sky);
        v.Prop("Tiers", StageArtNames.ArenaTiers, 0f, 0.4f, StageLayers.FarBackdrop).transform.localScale = new Vector3(1f, 1.15f, 1f);
        v.Area("Floor", -6.2f, -7.8f, 6.2f, 0.45f, "#10142A");
        Sized("RoofTruss1", v.Backdrop, StageArtNames.TrussHorizontal, 0f, 5.55f, 12f, 0.3f, StageLayers.Backdrop);
        Sized("RoofTruss2", v.Backdrop, StageArtNames.TrussHorizontal, 0f, 6.45f, 12f, 0.3f, StageLayers.Backdrop);
        for (int i = 0; i < 9; i++) v.Ambient("RoofLamp" + i, -4f + i, 5.35f, 0.5f, 0.5f, "#FFF4D8", 0.7f, StageLayers.Backdrop + 1);
        v.Prop("Backing", StageArtNames.ArenaBacking, 0f, 0.15f, StageLayers.BackdropProps).transform.localScale = new Vector3(0.62f, 0.62f, 1f);
        v.Prop("Stage", StageArtNames.ArenaStage, 0f, 0.12f, StageLayers.StageFront);
        Sized("SpotTruss", v.Backdrop, StageArtNames.TrussHorizontal, 0f, 4.95f, 7.4f, 0.28f, StageLayers.Gear);

        // The first shot is also where the video camera starts, because GearBuilder.Screens copies
        // its position and size. The last, at size 1.9, takes in twice the height of the 0.95 side
        // shots.
        VenueShot[] shots = [new(new Vector3(-1.25f, 1.2f, -10f), 0.95f), new(new Vector3(0f, 1.4f, -10f), 1.05f), new(new Vector3(1.25f, 1.2f, -10f), 0.95f), new(new Vector3(0f, 1.1f, -10f), 1.9f)];
        v.Place.videoScreens = GearBuilder.Screens(v.Gear, "ArenaVideo", [(-2.85f, 3.5f, 1.75f), (2.85f, 3.5f, 1.75f)], shots);
        v.Place.spotLights = GearBuilder.SpotLights(v.Gear, 4.85f, [-1.6f, 0f, 1.6f],
            [new Vector2(-1.25f, 0.3f), new Vector2(0f, 0.8f), new Vector2(1.25f, 0.3f)],
            [Palette.Cyan, Palette.Magenta, Palette.Cyan], 1.15f);
        v.Place.smokeMachine = GearBuilder.SmokeMachine(v.Gear, 2.6f, 0.12f, -1f, 3.6f);
        v.Place.lightBarStand = GearBuilder.LightBarStand(v.Gear, -2.5f, 2.5f, 0.12f, 2.7f,
            [Palette.Magenta, Palette.Cyan, Palette.Lime, Palette.Cyan, Palette.Magenta]);
        v.Place.lightRows = GearBuilder.LightRows(v.Gear, 4.25f, 1.9f, 5, Palette.Magenta, Palette.Cyan);
        v.Place.pyros =
        [
            GearBuilder.Pyro(v.Gear, -3.1f, 0.12f, Palette.Amber), GearBuilder.Pyro(v.Gear, -1.95f, 0.12f, Palette.Amber),
            GearBuilder.Pyro(v.Gear, 1.95f, 0.12f, Palette.Amber), GearBuilder.Pyro(v.Gear, 3.1f, 0.12f, Palette.Amber),
        ];
        // Left and right heads mirror each other about the vertical: −58 and −122 add up to −180,
        // 70 and 110 to 180. The upper pair sweeps −82 to −34 and −146 to −98 degrees and goes
        // without stands, as it hangs near the truss. The four heads use different bands, so they
        // do not all answer the same part of the music.
        v.Place.lasers =
        [
            GearBuilder.Laser(v.Gear, -3.3f, 4.7f, -58f, 24f, 5, Palette.Lime, 11f, stand: false),
            GearBuilder.Laser(v.Gear, 3.3f, 4.7f, -122f, 24f, 6, Palette.Lime, 11f, stand: false),
            GearBuilder.Laser(v.Gear, -2.9f, 0.45f, 70f, 28f, 4, Palette.Cyan, 9f),
            GearBuilder.Laser(v.Gear, 2.9f, 0.45f, 110f, 28f, 3, Palette.Magenta, 9f),
        ];
        v.Place.speakers = [GearBuilder.Speakers(v.Gear, -3.5f, -0.6f, 4, 0.85f), GearBuilder.Speakers(v.Gear, 3.5f, -0.6f, 4, 0.85f)];
        v.Audience(-3.6f, -1.0f, 3.6f, -6.5f, 14, 4f);
        return v.Root;
    }
}
