/*
 * Paints the stadium's stands, floodlight, roof, stage front and moon, each into its own bitmap.
 * Pieces gives the sizes, which become pixels at 128 per unit, for example 2048 by 538 for the
 * stands. Stands, Floodlight and Roof read width and height from the bitmap, yet many of their
 * positions are still fixed numbers, so a new size needs both checked. The lattice work is first
 * joined into one shape and then outlined once, which keeps outlines from crossing its joints.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.Stage.StageInk;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>The stadium: packed two-level stands under a night sky, floodlight masts, a moon, and a
/// towering stage roof of black truss.</summary>
internal static class StadiumPainter
{
    private static readonly Color Truss = Hex("#2E2C48");

    public static IEnumerable<ArtPiece> Pieces() =>
    [
        StageArt.Piece(StageArtNames.StadiumStands, 16f, 4.2f, Stands, 0.5f, 0f),
        StageArt.Piece(StageArtNames.StadiumFloodlight, 1.6f, 6.4f, Floodlight, 0.5f, 0f),
        StageArt.Piece(StageArtNames.StadiumRoof, 9.6f, 6.2f, Roof, 0.5f, 0f),
        StageArt.Piece(StageArtNames.StadiumStage, 9.6f, 1f, Stage, 0.5f, 1f),
        StageArt.Piece(StageArtNames.StadiumMoon, 1f, 1f, Moon),
    ];

    private static void Stands(Bitmap c)
    {
        int w = c.Width, h = c.Height;
        // A fixed seed gives the same crowd on each run. The number of draws depends on earlier
        // results, as only a dark dot draws a crowd colour, so any change here reshuffles
        // everything after it.
        var rng = new Random(33);
        var upper = Polygon(0, 40, w, 40, w, 250, 0, 250);
        var lower = Polygon(0, 290, w, 290, w, h, 0, h);
        c.Fill(upper, Hex("#141A36"));
        c.Fill(lower, Hex("#18203E"));
        Part(c, Rect(0, 250, w, 40), Hex("#2A3258"), 6);
        Part(c, Rect(0, 8, w, 32), Hex("#262C4E"), 6);
        Color[] crowd = [Hex("#3A2E5A"), Hex("#4A2E4E"), Hex("#2E3E5E"), Hex("#5A4A3A"), Hex("#30405A")];
        // The two ranges keep the rows of dots inside the upper and the lower stand, clear of the
        // wall between them at 250 to 290.
        foreach (var (top, bottom) in ((float, float)[])[(48, 246), (296, h - 4)])
            for (float y = top; y < bottom; y += 11)
                for (float x = rng.Next(0, 9); x < w; x += 9 + rng.Next(0, 4))
                {
                    double pick = rng.NextDouble();
                    // One number decides both whether the dot is a light and its colour: below
                    // 0.03 warm white, below 0.045 cyan, below 0.06 magenta. Half of the lights
                    // are therefore warm and a quarter each of the others.
                    if (pick < 0.06) c.Fill(Circle(x, y, 2.2f), (pick < 0.03 ? Hex("#FFF4D8") : pick < 0.045 ? Palette.Cyan : Palette.Magenta).WithAlpha(0.9f));
                    else c.Fill(Circle(x, y, 3.6f), crowd[rng.Next(crowd.Length)]);
                }
        for (int i = 1; i < 12; i++) c.Fill(Rect(i * w / 12f - 3, 40, 6, h - 40), Hex("#0C1024"));
    }

    private static void Floodlight(Bitmap c)
    {
        int w = c.Width, h = c.Height;
        float mid = w / 2f;
        Shape mast = Union(Line(mid - 14, h, mid - 6, 150, 5), Line(mid + 14, h, mid + 6, 150, 5));
        // Each step adds two braces, across and back, ending 40 pixels lower where the next step
        // begins, so the zigzag has no gaps.
        for (float y = 170; y < h; y += 40) mast = mast.Union(Line(mid - 12, y, mid + 12, y + 20, 3)).Union(Line(mid + 12, y + 20, mid - 12, y + 40, 3));
        c.FillOutlined(mast, Hex("#5A6078"), Palette.Outline, 3f);
        var bank = RoundedRect(14, 20, w - 28, 128, 8);
        Part(c, bank, Truss, 5);
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 4; col++)
            {
                float x = 44 + col * 42, y = 48 + row * 38;
                c.Glow(Circle(x, y, 10), 10, Palette.White.WithAlpha(0.5f));
                Flat(c, Circle(x, y, 14), Hex("#F4F6FF"));
            }
    }

    private static void Roof(Bitmap c)
    {
        int w = c.Width, h = c.Height;
        // An empty rectangle to start from, so that each part below can be joined in the same way.
        Shape frame = Rect(0, 0, 0, 0);
        foreach (float x in (float[])[30, w - 70])
        {
            frame = frame.Union(Line(x, h, x, 60, 10)).Union(Line(x + 40, h, x + 40, 60, 10));
            for (float y = 80; y < h; y += 46) frame = frame.Union(Line(x, y, x + 40, y + 23, 5)).Union(Line(x + 40, y + 23, x, y + 46, 5));
        }
        // Both arcs are centred on 270 degrees, straight up with y growing downward. Their tops
        // lie at 560 - 540 = 20 and 600 - 520 = 80, so the roof is 60 pixels deep in the middle.
        frame = frame.Union(Arc(w / 2f, 560, 540, 215, 110, 12)).Union(Arc(w / 2f, 600, 520, 212, 116, 10));
        for (int i = 0; i <= 20; i++)
        {
            // The 21 struts cover the outer arc from 215 to 325 degrees. Adding 0.05 radians at
            // the inner end makes them lean: the middle one, i = 10, runs from 20 down to about 81
            // and 26 pixels to the right.
            float a = (215 + i * 5.5f) * MathF.PI / 180f;
            frame = frame.Union(Line(w / 2f + MathF.Cos(a) * 540, 560 + MathF.Sin(a) * 540, w / 2f + MathF.Cos(a + 0.05f) * 520, 600 + MathF.Sin(a + 0.05f) * 520, 4));
        }
        frame = frame.Union(Line(30, 60, w - 30, 60, 10));
        c.FillOutlined(frame, Truss, Palette.Outline, 3f);
        c.Fill(Rect(0, 0, w, 0), Truss);
        for (int i = 0; i < 9; i++) c.Glow(Circle(150 + i * 115, 66, 3), 9, Palette.Amber.WithAlpha(0.9f));
    }

    private static void Stage(Bitmap c)
    {
        Lit(c, Rect(4, 4, 1221, 24), Hex("#2E2A45"), 0, 4);
        Part(c, Rect(4, 28, 1221, 96), Hex("#0C0A18"), 6);
        c.Glow(Line(8, 32, 1220, 32, 1), 10, Palette.Magenta.WithAlpha(0.8f));
        c.Fill(Line(8, 32, 1220, 32, 3), Palette.Lighten(Palette.Magenta, 0.6f));
        for (int x = 40; x < 1225; x += 90) c.Fill(Rect(x, 56, 60, 48), Hex("#16142A"));
    }

    private static void Moon(Bitmap c)
    {
        // The glow's 24 pixels around a radius of 40 just fill the 128 pixel picture; a larger
        // value would be cut at the edges.
        c.Glow(Circle(64, 64, 40), 24, Hex("#FFF6D8").WithAlpha(0.35f));
        Flat(c, Circle(64, 64, 40), Hex("#F4ECD0"));
        c.Fill(Circle(50, 52, 9), Hex("#DCD2B0"));
        c.Fill(Circle(76, 74, 12), Hex("#DCD2B0"));
        c.Fill(Circle(74, 44, 5), Hex("#DCD2B0"));
    }
}
