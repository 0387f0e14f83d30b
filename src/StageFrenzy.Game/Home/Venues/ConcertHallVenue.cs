/*
 * Assembles the concert hall as one object tree and returns its root. Build dresses the hall
 * through a VenueBuilder set up from its table entry, fills the side boxes with fans, and then
 * stores the gear made by GearBuilder in v.Place. The scenery is stacked by offsets from the
 * BackdropProps order, so a new piece needs an offset that fits between its neighbours.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The concert hall: a gilded proscenium, red curtains and valance, boxes full of fans at
/// the sides, a chandelier, footlights along the stage and lasers over the stalls.</summary>
internal static class ConcertHallVenue
{
    public static GameObject Build()
    {
        var v = new VenueBuilder(VenueTable.Of(HomeManager.gigPlaces.ConsertHall));
        v.Area("Wall", -4.6f, 0.1f, 4.6f, 7.4f, "#1E0810");
        v.Area("Upstage", -2.9f, 0.1f, 2.9f, 4.6f, "#2E0E18", StageLayers.Backdrop + 1);
        v.Ambient("UpstageGlow", 0f, 2.2f, 5.5f, 4.2f, "#FF4A6A", 0.14f);
        v.Area("Stalls", -4.6f, -7.6f, 4.6f, 0.1f, "#2A0E14");
        // Twelve strips, 0.08 high and 0.6 apart, from y = -7.3 up to -0.7, suggest the rows of
        // seats.
        for (int i = 0; i < 12; i++) v.Area("Row" + i, -4.6f, -7.3f + i * 0.6f, 4.6f, -7.22f + i * 0.6f, "#3A121C", StageLayers.Backdrop + 1);
        v.Prop("ColumnLeft", StageArtNames.HallColumn, -3.0f, 0.1f, StageLayers.BackdropProps + 3);
        v.Prop("ColumnRight", StageArtNames.HallColumn, 3.0f, 0.1f, StageLayers.BackdropProps + 3);
        v.Prop("CurtainLeft", StageArtNames.HallCurtain, -2.95f, 0.1f, StageLayers.BackdropProps + 2);
        v.Prop("CurtainRight", StageArtNames.HallCurtain, 1.35f, 0.1f, StageLayers.BackdropProps + 2).flipX = true;
        v.Prop("Valance", StageArtNames.HallValance, 0f, 5.75f, StageLayers.BackdropProps + 4);
        v.Prop("Chandelier", StageArtNames.HallChandelier, 0f, 6.9f, StageLayers.BackdropProps + 5);
        v.Ambient("ChandelierGlow", 0f, 6.0f, 2.6f, 1.6f, "#FFE2A0", 0.35f, StageLayers.BackdropProps + 6);
        v.Prop("Stage", StageArtNames.HallStage, 0f, 0.12f, StageLayers.StageFront);
        // Side takes only -1 and 1, giving boxes at x = -3.5 and 3.5, with tiers at y = 2.1 and
        // 3.45.
        for (int side = -1; side <= 1; side += 2)
            for (int tier = 0; tier < 2; tier++)
            {
                float x = side * 3.5f, y = 2.1f + tier * 1.35f;
                // Three fans stand half a unit apart, one order behind the balcony drawn next, so
                // its front covers whatever overlaps it. The fourth argument shifts with seat,
                // tier and side so that neighbouring boxes differ: the lower left box gets 0, 1, 2
                // and the upper right one 2, 3, 4.
                for (int f = 0; f < 3; f++) v.ExtraFan(x - 0.5f + f * 0.5f, y - 0.5f, 2 + tier, (f + tier + (side > 0 ? 1 : 0)) % 5, 0.8f, 0.2f, StageLayers.BackdropProps + 6);
                v.Prop("Balcony", StageArtNames.HallBalcony, x, y, StageLayers.BackdropProps + 7);
            }

        v.Place.spotLights = GearBuilder.SpotLights(v.Gear, 4.45f, [-1.5f, 0f, 1.5f],
            [new Vector2(-1.25f, 0.3f), new Vector2(0f, 0.8f), new Vector2(1.25f, 0.3f)],
            [Palette.Amber, Palette.Magenta, Palette.Amber], 1.1f);
        v.Place.smokeMachine = GearBuilder.SmokeMachine(v.Gear, -2.5f, 0.12f, 1f, 3.4f);
        v.Place.lightBarStand = GearBuilder.LightBarStand(v.Gear, -2.45f, 2.45f, 0.12f, 3.4f,
            [Palette.Magenta, Palette.Amber, Palette.Cyan, Palette.Amber, Palette.Magenta]);
        // With beamsDown and truss off, the same builder gives footlights: cans drawn at the stage
        // front with halos only. Six a side stand 0.57 apart, leaving half a unit free in the
        // middle.
        v.Place.lightRows = GearBuilder.LightRows(v.Gear, -0.2f, 3.1f, 6, Palette.Amber, Palette.Amber, beamsDown: false, truss: false);
        v.Place.pyros = [GearBuilder.Pyro(v.Gear, -1.95f, 0.12f, Palette.Amber), GearBuilder.Pyro(v.Gear, 1.95f, 0.12f, Palette.Amber)];
        // The two sweeps mirror each other about straight down: -84 to -40 degrees and -140 to
        // -96.
        v.Place.lasers =
        [
            GearBuilder.Laser(v.Gear, -2.6f, 4.3f, -62f, 22f, 5, Palette.Lime, 10f, stand: false),
            GearBuilder.Laser(v.Gear, 2.6f, 4.3f, -118f, 22f, 6, Palette.Cyan, 10f, stand: false),
        ];
        v.Place.speakers = [GearBuilder.Speakers(v.Gear, -3.45f, -0.65f, 3, 0.9f), GearBuilder.Speakers(v.Gear, 3.45f, -0.65f, 3, 0.9f)];
        v.Audience(-3.5f, -1.0f, 3.5f, -6.2f, 12, 3f);
        return v.Root;
    }
}
