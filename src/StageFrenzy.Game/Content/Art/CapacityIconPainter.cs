/*
 * Paints eight stage-gear icons and hands them out as ArtPiece records. Pieces pairs a painter
 * with a name by position and passes both to Icon with the capacity colour. The painters use fixed
 * pixel coordinates with y growing downwards, and they paint from back to front, so the order of
 * calls decides what covers what. Apart from the colour fields they share no state; Fireworks
 * delegates its two explosions to Burst. SpotLights is the one painter that turns the bitmap's
 * frame, and it resets the frame before it returns.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Stage gear: dark housings with bright, glowing light, each with its own outline
/// (one lamp and beam, a box and cloud, a lamp tree, a hanging truss, a flame, fanned rays, a screen, a burst).</summary>
internal static class CapacityIconPainter
{
    private static readonly Color Beam = new(1f, 0.88f, 0.4f, 0.7f);
    private static readonly Color Smoke = Color.FromHex("#ECE8FA");
    private static readonly Color PaleFlame = Color.FromHex("#FFF3A0");
    private static readonly Color ScreenTop = Palette.Magenta;
    private static readonly Color ScreenBottom = Color.FromHex("#5B2BD6");

    public static IEnumerable<ArtPiece> Pieces()
    {
        // The position in this array picks the name from ArtNames.CapacityIcons, so both lists
        // must keep the same order. Swapping two painters here would put pictures under the wrong
        // names without any error. As an iterator, the method does nothing until it is enumerated.
        Action<Bitmap>[] painters = [SpotLights, SmokeMachine, LightBarStand, LightBarRow, Pyro, Lasers, VideoScreen, Fireworks];
        for (int i = 0; i < painters.Length; i++) yield return Icon(ArtNames.CapacityIcons[i], Palette.Capacity, painters[i]);
    }

    private static void SpotLights(Bitmap c)
    {
        const float pivotX = 64, pivotY = 104, turn = 38;
        // The beam is clipped to the tile, whose centre sits elsewhere in the lamp's turned frame.
        Vector2 tile = Vector2.Transform(new Vector2(IconCentre, IconCentre), Matrix3x2.CreateRotation(-turn * MathF.PI / 180f, new Vector2(pivotX, pivotY)));
        // The stand and post are painted before the frame is turned, so they stay upright while
        // the lamp above them tilts.
        Part(c, Polygon(44, 142, 84, 142, 74, 124, 54, 124), Palette.Gunmetal, 4);
        Part(c, Rect(60, 104, 8, 22), Palette.Steel, 0);
        // From here to the reset, the lamp is described as if it pointed straight up; the turn
        // about (64, 104) tilts beam, yoke and can together.
        c.Rotate(turn, pivotX, pivotY);
        // The beam widens from 32 pixels at the lens to 108 at y = -60, well past the picture, so
        // it must be cut to the tile. The clip circle's centre was turned by the opposite angle,
        // which this frame's rotation cancels.
        c.Fill(Polygon(48, 62, 80, 62, 118, -60, 10, -60).Intersect(Circle(tile.X, tile.Y, TileRadius)), Beam);
        c.Glow(Ellipse(64, 62, 16, 5), 18, Palette.Amber.WithAlpha(0.8f));
        // Yoke and can.
        Part(c, Union(Rect(36, 78, 7, 34), Rect(85, 78, 7, 34), RoundedRect(36, 106, 56, 8, 3)), Palette.Steel, 0);
        Part(c, RoundedRect(44, 60, 40, 52, 10), Palette.Charcoal, 8);
        Flat(c, Circle(39.5f, 86, 5), Palette.Gunmetal);
        Flat(c, Circle(88.5f, 86, 5), Palette.Gunmetal);
        Part(c, Ellipse(64, 62, 22, 8), Palette.Gunmetal, 0);
        Flat(c, Ellipse(64, 62, 16, 5), Palette.Amber);
        Shine(c, Ellipse(58, 61, 5, 2), 0.8f);
        for (int i = 0; i < 3; i++) Crease(c, Line(52, 82 + i * 8, 76, 82 + i * 8, 2.5f));
        c.ResetTransform();
    }

    private static void SmokeMachine(Bitmap c)
    {
        // The cloud rolls out of the nozzle, behind the box.
        Shape cloud = Union(Circle(120, 92, 15), Circle(134, 72, 17), Circle(112, 66, 15), Circle(126, 46, 13), Circle(100, 44, 10), Circle(142, 94, 10));
        // The cloud goes first because the nozzle and box painted next must cover its near edge.
        Part(c, cloud, Smoke, 6);
        Part(c, RoundedRect(96, 104, 22, 16, 4), Palette.Steel, 0);
        Part(c, RoundedRect(22, 92, 80, 46, 9), Palette.Gunmetal, 8);
        // Vent slots at x = 32, 42, 52 and 62, which end short of the knob, whose left edge is at
        // 76.
        for (int i = 0; i < 4; i++) Crease(c, Line(32 + i * 10, 102, 32 + i * 10, 124, 3));
        Flat(c, Circle(84, 108, 8), Palette.Steel);
        Crease(c, Line(84, 108, 88, 103, 2.5f));
        c.Glow(Circle(84, 126, 2), 8, Palette.Red);
        Flat(c, Circle(84, 126, 3.5f), Palette.Red);
        Part(c, Rect(30, 138, 12, 6).Union(Rect(82, 138, 12, 6)), Palette.Charcoal, 0);
        foreach (var (x, y, r) in new[] { (72f, 60f, 6f), (58f, 70f, 4f) })
            Flat(c, Circle(x, y, r), Smoke);
    }

    private static void LightBarStand(Bitmap c)
    {
        // Tripod and pole.
        Part(c, Union(Line(80, 120, 54, 142, 6), Line(80, 120, 106, 142, 6), Line(80, 120, 80, 144, 6)), Palette.Gunmetal, 0);
        Part(c, Rect(76, 74, 8, 50), Palette.Steel, 0);
        Part(c, RoundedRect(26, 72, 108, 9, 4), Palette.Steel, 0);
        Color[] lenses = [Palette.Magenta, Palette.Cyan, Palette.Amber, Palette.Lime];
        // Lamps stand at x = 38, 66, 94 and 122, centred on the pole at 80. The glow goes under
        // the housing, so only its outer part shows around the lamp.
        for (int i = 0; i < 4; i++)
        {
            float x = 38 + i * 28;
            c.Glow(Circle(x, 54, 9), 16, lenses[i].WithAlpha(0.75f));
            Part(c, Rect(x - 2, 64, 4, 10), Palette.Charcoal, 0);
            Part(c, Circle(x, 54, 13), Palette.Charcoal, 0);
            Flat(c, Circle(x, 54, 8.5f), lenses[i]);
            Shine(c, Circle(x - 3, 51, 3), 0.8f);
        }
    }

    private static void LightBarRow(Bitmap c)
    {
        Color[] colours = [Palette.Magenta, Palette.Cyan, Palette.Amber, Palette.Cyan, Palette.Magenta];
        // Beams come first so the truss and lamps cover their upper ends. They stand 26 pixels
        // apart but are 32 wide at the foot, so neighbours overlap by 6 there and their
        // translucent colours mix. The lamp loop below repeats the same x formula and colour
        // index; change both together or the beams leave their lamps.
        for (int i = 0; i < 5; i++)
        {
            float x = 28 + i * 26;
            c.Fill(InTile(Polygon(x - 7, 70, x + 7, 70, x + 16, 150, x - 16, 150)), colours[i].WithAlpha(0.45f));
        }
        // Truss: two rails and the lattice between them.
        var lattice = new List<Shape> { RoundedRect(10, 36, 140, 6, 3), RoundedRect(10, 52, 140, 6, 3) };
        // Even steps run down and odd steps run up, each starting where the last one ended: (13,
        // 41) to (23, 53), then (23, 53) to (33, 41).
        for (int i = 0; i < 14; i++) lattice.Add(i % 2 == 0 ? Line(13 + i * 10, 41, 23 + i * 10, 53, 3.5f) : Line(13 + i * 10, 53, 23 + i * 10, 41, 3.5f));
        // Rails and diagonals are merged first, so Part receives one silhouette instead of sixteen
        // separate bars.
        Part(c, Union([.. lattice]), Palette.Steel, 0);
        for (int i = 0; i < 5; i++)
        {
            float x = 28 + i * 26;
            Part(c, Rect(x - 2, 56, 4, 6), Palette.Charcoal, 0);
            Part(c, RoundedRect(x - 9, 60, 18, 14, 4), Palette.Charcoal, 0);
            c.Glow(Ellipse(x, 74, 7, 3), 10, colours[i].WithAlpha(0.8f));
            Flat(c, Ellipse(x, 74, 7, 3), colours[i]);
        }
    }

    private static void Pyro(Bitmap c)
    {
        c.Glow(Circle(80, 86, 26), 26, Palette.Amber.WithAlpha(0.55f));
        // The triangle's base spans x = 53 to 107, exactly the circle's diameter, so the flame
        // runs from round belly to tip without a step. The two inner layers use the same
        // construction with widths of 36 and 18, sitting lower each time so they nest.
        Shape outer = Union(Circle(80, 98, 27), Polygon(53, 98, 107, 98, 82, 8), Polygon(56, 92, 66, 74, 48, 44), Polygon(104, 92, 94, 72, 114, 40));
        Part(c, outer, Palette.Flame, 8);
        Flat(c, Union(Circle(80, 104, 18), Polygon(62, 104, 98, 104, 80, 38)), Palette.Amber);
        Flat(c, Union(Circle(80, 110, 9), Polygon(71, 110, 89, 110, 80, 74)), PaleFlame);
        // Launcher with hazard stripes.
        Shape box = RoundedRect(44, 116, 72, 26, 5);
        // Painted over the flame, whose belly reaches down to y = 125, so the fire seems to rise
        // out of the box.
        Part(c, box, Palette.Charcoal, 0);
        var stripes = new List<Shape>();
        // Stripes are 8 wide, 14 apart and lean 10 to the right. The last one reaches x = 132
        // while the box ends at 116, so the fill below clips them to the box shrunk by 4, which
        // also leaves a dark rim.
        for (int i = 0; i < 6; i++) stripes.Add(Polygon(44 + i * 14, 142, 52 + i * 14, 142, 62 + i * 14, 116, 54 + i * 14, 116));
        c.Fill(Union([.. stripes]).Intersect(box.Expand(-4)), Palette.Amber);
        foreach (var (x, y) in new[] { (40f, 60f), (124f, 70f), (116f, 28f), (44f, 30f) })
            c.Fill(Star(x, y, 4, 6, 2), PaleFlame);
    }

    private static void Lasers(Bitmap c)
    {
        Color[] rays = [Palette.Lime, Palette.Cyan, Palette.Lime, Palette.Magenta, Palette.Lime];
        for (int i = 0; i < 5; i++)
        {
            // Angles run from -150 to -30 degrees in steps of 30; negative is upwards because y
            // grows downwards. The middle ray ends at (80, 0), while the first ends near (-22,
            // 59), outside the picture, and relies on InTile to cut it.
            float a = (-150 + i * 30) * (MathF.PI / 180f);
            float x = 80 + MathF.Cos(a) * 118, y = 118 + MathF.Sin(a) * 118;
            c.Glow(InTile(Line(80, 118, x, y, 2)), 7, rays[i].WithAlpha(0.6f));
            c.Fill(InTile(Line(80, 118, x, y, 4), 4), rays[i]);
            c.Fill(InTile(Line(80, 118, x, y, 1.5f), 4), Palette.White);
        }
        // The housing is painted after the rays and hides the point at (80, 118) where they all
        // meet.
        Part(c, RoundedRect(42, 110, 76, 30, 8), Palette.Charcoal, 7);
        Part(c, Circle(80, 114, 11), Palette.Gunmetal, 0);
        c.Glow(Circle(80, 114, 5), 10, Palette.Lime);
        Flat(c, Circle(80, 114, 5), Palette.White);
        c.Fill(Circle(52, 128, 3), Palette.Red);
        c.Fill(Circle(108, 128, 3), Palette.Lime);
    }

    private static void VideoScreen(Bitmap c)
    {
        Part(c, Union(Rect(36, 110, 8, 30), Rect(116, 110, 8, 30)), Palette.Gunmetal, 0);
        Part(c, RoundedRect(26, 136, 28, 8, 4).Union(RoundedRect(106, 136, 28, 8, 4)), Palette.Charcoal, 0);
        Part(c, RoundedRect(12, 32, 136, 86, 10), Palette.Charcoal, 0);
        // Ten pixels inside the frame on all four sides. The shape is kept because the spotlight,
        // band and reflection are clipped to it.
        Shape screen = RoundedRect(22, 42, 116, 66, 5);
        c.Fill(screen, Paint.Linear(0, 42, ScreenTop, 0, 108, ScreenBottom));
        // The band on screen, lit from behind.
        c.Fill(Polygon(58, 42, 102, 42, 120, 108, 40, 108).Intersect(screen), Palette.White.WithAlpha(0.18f));
        // Three heads with bodies that end at y = 108, the screen's lower edge, so the figures
        // look cut off by the picture. The middle one is larger and stands in front.
        Shape band = Union(Circle(58, 76, 7), RoundedRect(48, 84, 20, 24, 8), Circle(80, 70, 8), RoundedRect(69, 79, 22, 29, 9), Circle(102, 76, 7), RoundedRect(92, 84, 20, 24, 8));
        c.Fill(band.Intersect(screen), Palette.Night);
        c.Fill(Line(90, 90, 108, 80, 4).Intersect(screen), Palette.Night);
        Shine(c, Polygon(22, 42, 52, 42, 22, 70).Intersect(screen), 0.25f);
        c.Fill(Circle(134, 112, 2.5f), Palette.Lime);
    }

    private static void Fireworks(Bitmap c)
    {
        Burst(c, 76, 62, 46, 12, [Palette.Magenta, Palette.Amber, Palette.Cyan]);
        Burst(c, 122, 104, 24, 8, [Palette.Lime, Palette.White]);
        // Rocket trail rising to the big burst.
        for (int i = 0; i < 3; i++) c.Fill(Circle(46 - i * 5, 128 + i * 7, 4 - i * 0.8f), Palette.Amber.WithAlpha(0.9f - i * 0.2f));
        // The body shares the edge (58, 100) to (66, 108) with the white nose, so the two stay
        // joined only if both polygons move together.
        Part(c, Polygon(58, 100, 66, 108, 54, 124, 46, 118), Palette.Red, 0);
        Flat(c, Polygon(58, 100, 66, 108, 68, 96), Palette.White);
    }

    /// <summary>
    /// Spreads the rays evenly over a full circle, starting to the right of the centre. At radius
    /// 46 a ray runs from 13.8 to 39.1, followed by a separate dot at 46. Colours repeat in turn;
    /// with 12 rays and 3 colours each is used four times and no equal neighbours meet at the seam.
    /// The first colour also tints the glow, so the array must not be empty.
    /// </summary>
    private static void Burst(Bitmap c, float cx, float cy, float radius, int rays, Color[] colours)
    {
        c.Glow(Circle(cx, cy, radius * 0.2f), radius * 0.9f, colours[0].WithAlpha(0.5f));
        for (int i = 0; i < rays; i++)
        {
            float a = i * 2f * MathF.PI / rays;
            float x0 = cx + MathF.Cos(a) * radius * 0.3f, y0 = cy + MathF.Sin(a) * radius * 0.3f;
            float x1 = cx + MathF.Cos(a) * radius * 0.85f, y1 = cy + MathF.Sin(a) * radius * 0.85f;
            Color col = colours[i % colours.Length];
            Flat(c, Line(x0, y0, x1, y1, radius * 0.1f), col);
            Flat(c, Circle(cx + MathF.Cos(a) * radius, cy + MathF.Sin(a) * radius, radius * 0.09f), col);
        }
        Flat(c, Star(cx, cy, 4, radius * 0.3f, radius * 0.1f), Palette.White);
    }
}
