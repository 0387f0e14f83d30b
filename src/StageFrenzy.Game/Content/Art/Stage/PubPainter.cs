/*
 * Paints the pub's furniture and its corner stage, one picture per method. Pieces lists name, size
 * in units, method and pivot; a pivot y of 0 goes with things that stand, 1 with the hanging lamp
 * and the stage, and the rest keep the default centre. Within a method later calls cover earlier
 * ones, so the order of calls decides what stands in front. The positions are pixels for the sizes
 * in Pieces at 128 per unit and do not follow a changed size.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.Stage.StageInk;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>The pub: warm wood panelling, a bar with taps and bottles, pendant lamps, pictures, a
/// dartboard and a small wooden corner stage.</summary>
internal static class PubPainter
{
    private static readonly Color Oak = Hex("#8A5530");
    private static readonly Color DarkOak = Hex("#5A3219");

    public static IEnumerable<ArtPiece> Pieces() =>
    [
        StageArt.Piece(StageArtNames.PubPanel, 2f, 1.3f, Panel, 0.5f, 0f),
        StageArt.Piece(StageArtNames.PubBar, 2.6f, 1.4f, Bar, 0.5f, 0f),
        StageArt.Piece(StageArtNames.PubShelf, 2.2f, 1.1f, Shelf),
        StageArt.Piece(StageArtNames.PubLamp, 0.7f, 0.9f, Lamp, 0.5f, 1f),
        StageArt.Piece(StageArtNames.PubPicture, 0.8f, 0.6f, Picture),
        StageArt.Piece(StageArtNames.PubDartboard, 0.6f, 0.6f, Dartboard),
        StageArt.Piece(StageArtNames.PubStage, 4.6f, 0.8f, Stage, 0.5f, 1f),
    ];

    private static void Panel(Bitmap c)
    {
        c.Fill(Rect(0, 0, 256, 166), DarkOak);
        for (int i = 0; i < 3; i++)
        {
            // Panels start at 10, 92 and 174 and end at 246, which leaves 10 pixels between them
            // and at both sides of the 256 pixel picture.
            var panel = RoundedRect(10 + i * 82, 34, 72, 120, 4);
            Part(c, panel, Oak, 5);
            c.Fill(RoundedRect(20 + i * 82, 44, 52, 100, 3).Stroke(3), Palette.Darken(Oak, 0.3f));
        }
        Lit(c, Rect(0, 8, 256, 22), Oak, 5, 4);
    }

    private static void Bar(Bitmap c)
    {
        // Taps and glasses on the counter.
        foreach (float x in (float[])[70, 110, 150])
        {
            Flat(c, Rect(x - 4, 22, 8, 26), Palette.Steel);
            // The exact float comparison holds because x takes its value straight from the whole
            // numbers in the list.
            Part(c, RoundedRect(x - 7, 2, 14, 24, 5), x == 110 ? Palette.Red : Palette.Amber, 0);
        }
        foreach (float x in (float[])[200, 232])
        {
            Flat(c, RoundedRect(x - 10, 20, 20, 28, 3), Hex("#E8A63A").WithAlpha(0.9f));
            c.Fill(RoundedRect(x - 10, 20, 20, 7, 3), Palette.Paper);
        }
        Lit(c, Rect(2, 46, 329, 20), Hex("#A8693A"), 5, 4);
        var front = Rect(12, 66, 309, 112);
        Part(c, front, Oak, 6);
        for (int i = 0; i < 4; i++) c.Fill(RoundedRect(24 + i * 76, 78, 62, 78, 4).Stroke(4), Palette.Darken(Oak, 0.3f));
        Flat(c, Rect(8, 168, 317, 10), Palette.Amber);
    }

    private static void Shelf(Bitmap c)
    {
        Part(c, Rect(4, 4, 274, 120), Hex("#3A2012"), 0);
        c.Fill(Rect(16, 14, 250, 96), Hex("#56606E").WithAlpha(0.8f));
        // The slanted glint begins at x = 10, left of the mirror, and is cut to the mirror's
        // rectangle so that it stays off the frame.
        c.Fill(Polygon(60, 14, 100, 14, 50, 110, 10, 110).Intersect(Rect(16, 14, 250, 96)), Palette.White.WithAlpha(0.08f));
        Color[] glass = [Hex("#3E8A4A"), Hex("#A0522D"), Hex("#D9B44A"), Hex("#6A2E8A"), Hex("#2E6A8A"), Hex("#C0392B")];
        for (int row = 0; row < 2; row++)
        {
            float floor = 58 + row * 48;
            Flat(c, Rect(10, floor, 262, 6), Oak);
            for (int i = 0; i < 9; i++)
            {
                float x = 26 + i * 28 + row * 9;
                // Heights run from 26 to 37 and look random but repeat on each run. As 7 and 12
                // share no factor, the nine bottles of a row all differ: the upper row starts 26,
                // 33, 28, 35.
                float h = 26 + (i * 7 + row * 5) % 12;
                // The lower row starts two colours later, at glass[2], so the rows don't line up
                // in colour; the remainder wraps i past the six entries.
                var color = glass[(i + row * 2) % glass.Length];
                // The neck reaches 2 pixels into the body, so the union is one shape and no edge
                // runs between them.
                Flat(c, RoundedRect(x - 7, floor - h, 14, h, 4).Union(Rect(x - 3, floor - h - 10, 6, 12)), color);
                Shine(c, Rect(x - 4, floor - h + 4, 3, h - 10), 0.35f);
            }
        }
    }

    private static void Lamp(Bitmap c)
    {
        Crease(c, Line(45, 0, 45, 60, 3));
        var shade = Polygon(14, 96, 76, 96, 60, 62, 30, 62);
        Lit(c, shade, Hex("#2E7A4A"), 5, 4);
        // Drawn last so that the lit opening, from 91 to 105, covers the shade's lower edge at 96.
        c.Fill(Ellipse(45, 98, 26, 7), Hex("#FFE6A0"));
    }

    private static void Picture(Bitmap c)
    {
        Part(c, Rect(4, 4, 94, 69), Hex("#C9A14A"), 0);
        c.Fill(Rect(12, 12, 78, 53), Hex("#2A3A5A"));
        c.Fill(Polygon(12, 65, 40, 36, 58, 52, 70, 42, 90, 65), Hex("#3E6A4A"));
        c.Fill(Circle(72, 26, 7), Palette.Amber);
    }

    private static void Dartboard(Bitmap c)
    {
        Part(c, Circle(38, 38, 34), Palette.Outline, 0);
        for (int i = 0; i < 20; i++)
        {
            // Twenty slices of 18 degrees close the circle, and the even count lets the two
            // colours alternate across the join between slice 19 and slice 0. Each slice is a
            // triangle, with its outer side a straight chord.
            float a0 = i * 18f;
            var slice = Polygon(38, 38, 38 + 30 * MathF.Cos(a0 * MathF.PI / 180), 38 + 30 * MathF.Sin(a0 * MathF.PI / 180),
                38 + 30 * MathF.Cos((a0 + 18) * MathF.PI / 180), 38 + 30 * MathF.Sin((a0 + 18) * MathF.PI / 180));
            c.Fill(slice, i % 2 == 0 ? Palette.Paper : Hex("#1C1830"));
        }
        // The rings and the centre go on after the slices, which would otherwise paint over them.
        c.Fill(Circle(38, 38, 30).Stroke(3), Palette.Red);
        c.Fill(Circle(38, 38, 19).Stroke(3), Hex("#2E8A4A"));
        c.Fill(Circle(38, 38, 4), Palette.Red);
    }

    /// <summary>The front of a low wooden platform, cut at a slant on the right like a corner stage.</summary>
    private static void Stage(Bitmap c)
    {
        var top = Polygon(4, 4, 560, 4, 586, 30, 4, 30);
        Lit(c, top, Hex("#B0773F"), 0, 5);
        var front = Polygon(4, 30, 586, 30, 586, 98, 4, 98);
        Part(c, front, DarkOak, 8);
        for (int x = 60; x < 586; x += 70) Crease(c, Line(x, 34, x, 94, 2.5f));
        // Covers the seam at y = 30, where the top and the front share an edge.
        Flat(c, Rect(4, 28, 582, 6), Palette.Amber);
    }
}
