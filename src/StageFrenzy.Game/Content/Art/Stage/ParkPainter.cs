/*
 * Paints the park scenery and its tent stage as separate pictures. Pieces only describes them;
 * each painting method later works alone on its own bitmap, with no state shared between methods,
 * so they don't depend on the order in which they run. Coordinates are pixels with y growing
 * downward and assume the sizes in Pieces times 128, such as 1024 by 179 for the city.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.Stage.StageInk;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>The park at dusk: tree silhouettes, hills, a city skyline, and a tent stage.</summary>
internal static class ParkPainter
{
    public static IEnumerable<ArtPiece> Pieces() =>
    [
        StageArt.Piece(StageArtNames.ParkTree, 2.2f, 3.2f, Tree, 0.5f, 0f),
        StageArt.Piece(StageArtNames.ParkCity, 8f, 1.4f, City, 0.5f, 0f),
        StageArt.Piece(StageArtNames.ParkHills, 9f, 1.2f, Hills, 0.5f, 0f),
        StageArt.Piece(StageArtNames.ParkTentRoof, 6.4f, 1.8f, TentRoof, 0.5f, 0f),
        StageArt.Piece(StageArtNames.ParkPole, 0.2f, 3.6f, c => Lit(c, Rect(6, 2, 14, 456), Palette.Steel, 0, 3), 0.5f, 0f),
        StageArt.Piece(StageArtNames.ParkStage, 6.4f, 0.8f, Stage, 0.5f, 1f),
    ];

    private static void Tree(Bitmap c)
    {
        var leaf = Hex("#1E2A3A");
        Flat(c, Polygon(128, 410, 150, 410, 146, 200, 134, 200), Hex("#1A1420"));
        (float X, float Y, float R)[] blobs = [(140, 70, 62), (90, 120, 66), (190, 120, 62), (140, 160, 76), (70, 200, 52), (210, 200, 54), (140, 230, 60)];
        var crown = Circle(blobs[0].X, blobs[0].Y, blobs[0].R);
        // Joining the circles first gives the crown one outer outline instead of a ring around
        // each blob. The first blob is joined twice, which changes nothing.
        foreach (var (x, y, r) in blobs) crown = crown.Union(Circle(x, y, r));
        c.FillOutlined(crown, leaf, Palette.Outline, Ink);
        // Taking away a copy moved left and down leaves a rim along the upper right edges only.
        c.Fill(crown.Subtract(crown.Translate(-8, 10)), Hex("#3A3A5E").WithAlpha(0.8f));
    }

    private static void City(Bitmap c)
    {
        // The fixed seed repeats the same skyline on each run. Width, height and then one number
        // per window place come from this one sequence, so an added or removed draw changes every
        // building after it.
        var rng = new Random(5);
        var dark = Palette.PanelDark;
        float x = 0;
        while (x < 1024)
        {
            float w = 40 + (float)rng.NextDouble() * 60, h = 40 + (float)rng.NextDouble() * 120;
            c.Fill(Rect(x, 179 - h, w, h), dark);
            // A 40 by 40 building has its roof at 139 and window rows at 149 and 165; columns
            // start 8 and 22 pixels in, so it gets two by two places, each lit with a chance of
            // 0.35.
            for (float wy = 179 - h + 10; wy < 170; wy += 16)
                for (float wx = x + 8; wx < x + w - 8; wx += 14)
                    if (rng.NextDouble() < 0.35) c.Fill(Rect(wx, wy, 6, 8), Hex("#FFD27A").WithAlpha(0.7f));
            x += w + 4;
        }
    }

    private static void Hills(Bitmap c)
    {
        // The centres lie below the 154 pixel picture, so only the caps show as hills, with their
        // tops at 60, 40 and 40.
        var hills = Circle(180, 260, 200).Union(Circle(520, 300, 260)).Union(Circle(900, 270, 230)).Intersect(Rect(0, 0, 1152, 154));
        c.Fill(hills, Hex("#1C2438"));
        c.Fill(hills.Subtract(hills.Translate(0, 6)), Hex("#3A3660"));
    }

    private static void TentRoof(Bitmap c)
    {
        var white = Hex("#EDE6F6");
        var roof = Polygon(10, 160, 410, 12, 810, 160);
        Lit(c, roof, white, 0, 5);
        for (int i = 1; i < 6; i++) Crease(c, Line(410, 14, 10 + i * 133, 158, 2.5f));
        var valance = Rect(10, 156, 800, 36);
        for (int i = 0; i < 16; i++)
        {
            // Sixteen scallops 50 pixels apart span 10 to 810, exactly the width of the band they
            // hang from.
            var scallop = Circle(35 + i * 50, 192, 25).Intersect(Rect(10, 156, 800, 70));
            valance = valance.Union(scallop);
        }
        c.FillOutlined(valance, Palette.Red, Palette.Outline, Ink);
        // The circles reach down to 239, so cutting them with the finished valance keeps the white
        // inside the scalloped edge.
        for (int i = 0; i < 8; i++) c.Fill(Circle(60 + i * 100, 214, 25).Intersect(Rect(10, 194, 800, 30)).Intersect(valance), white);
        Flat(c, Circle(410, 10, 8), Palette.Amber);
    }

    private static void Stage(Bitmap c)
    {
        Lit(c, Rect(4, 4, 811, 20), Hex("#4A4468"), 0, 4);
        Part(c, Rect(4, 24, 811, 74), Hex("#1C1830"), 6);
        for (int x = 4; x < 815; x += 48) Crease(c, Line(x, 28, x + 24, 96, 2.5f));
        c.Fill(Rect(4, 22, 811, 4), Palette.Amber);
    }
}
