/*
 * Paints the garage's door, car, bulb, pegboard, shelf and rug, each as its own piece with a size
 * and painter given in Pieces. Every painter works in fixed canvas pixels from back to front: a
 * base form, then repeated details from small loops, then whatever lies on top. Positions are
 * written out by hand, so parts that touch, such as goods and shelves, have to be moved together.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.Stage.StageInk;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>The garage: a roll-up door, an old car, a bare bulb, a pegboard of tools, a shelf and a rug.</summary>
internal static class GaragePainter
{
    /// <summary>
    /// The door, car and shelf are placed by their foot, while the bulb is placed by its top edge,
    /// where the cord begins.
    /// </summary>
    public static IEnumerable<ArtPiece> Pieces() =>
    [
        StageArt.Piece(StageArtNames.GarageDoor, 3.4f, 2.5f, Door, 0.5f, 0f),
        StageArt.Piece(StageArtNames.GarageCar, 2.8f, 1.15f, Car, 0.5f, 0f),
        StageArt.Piece(StageArtNames.GarageBulb, 0.3f, 0.9f, Bulb, 0.5f, 1f),
        StageArt.Piece(StageArtNames.GaragePegboard, 1.4f, 1f, Pegboard),
        StageArt.Piece(StageArtNames.GarageShelf, 1.1f, 1.3f, Shelf, 0.5f, 0f),
        StageArt.Piece(StageArtNames.GarageRug, 3.6f, 0.9f, Rug),
    ];

    private static void Door(Bitmap c)
    {
        var steel = Hex("#4C5470");
        Part(c, Rect(2, 2, 431, 318), Hex("#23273A"), 0);
        var door = Rect(16, 14, 403, 306);
        c.Fill(door, steel);
        // Each slat is a dark 4 pixel groove with a 3 pixel highlight directly under it, repeated
        // every 22 pixels. The windows, handle and bottom gap follow so that the grooves do not
        // run across them.
        for (int y = 14; y < 320; y += 22)
        {
            c.Fill(Rect(16, y, 403, 4), Palette.Darken(steel, 0.35f));
            c.Fill(Rect(16, y + 4, 403, 3), Palette.Lighten(steel, 0.12f));
        }
        for (int i = 0; i < 4; i++) Part(c, RoundedRect(70 + i * 80, 60, 52, 26, 4), Hex("#1A2036"), 0);
        Part(c, RoundedRect(196, 272, 44, 12, 5), Palette.Steel, 0);
        c.Fill(Rect(16, 306, 403, 14), Hex("#1B1D2A"));
        // A white triangle at 5 % opacity goes last so that its sheen lies over slats and windows
        // alike.
        c.Fill(Polygon(300, 14, 419, 14, 419, 150), Palette.White.WithAlpha(0.05f));
    }

    private static void Car(Bitmap c)
    {
        var paint = Hex("#8E3A4A");
        // Cabin and body are joined into one shape before painting, so no outline is drawn between
        // them. They overlap from y 58 to 62, which closes the join.
        var body = RoundedRect(8, 58, 342, 58, 24).Union(Polygon(76, 62, 112, 12, 232, 12, 280, 62));
        Lit(c, body, paint, 9, 6);
        c.Fill(Polygon(88, 58, 118, 22, 166, 22, 166, 58), Hex("#1E2640"));
        c.Fill(Polygon(178, 58, 178, 22, 226, 22, 262, 58), Hex("#1E2640"));
        Shine(c, Polygon(124, 24, 140, 24, 112, 56, 98, 56), 0.18f);
        // The door seam runs at x 172, midway between the windows that end at 166 and begin at
        // 178.
        Crease(c, Line(172, 20, 172, 108, 3));
        Crease(c, Line(40, 84, 320, 84, 2.5f));
        Part(c, RoundedRect(196, 72, 22, 6, 3), Palette.Steel, 0);
        Part(c, RoundedRect(328, 74, 26, 18, 6), Hex("#F2E6B0"), 0);
        Part(c, RoundedRect(4, 74, 16, 18, 5), Palette.Red, 0);
        Part(c, RoundedRect(0, 100, 40, 12, 5), Palette.Steel, 0);
        Part(c, RoundedRect(318, 100, 40, 12, 5), Palette.Steel, 0);
        foreach (float x in (float[])[82, 276])
        {
            // The dark disc is 8 pixels wider in radius than the tyre and cuts into the bodywork
            // as a wheel arch, so it must come after the body and before the tyre.
            c.Fill(Circle(x, 112, 38), Hex("#1A1626"));
            Flat(c, Circle(x, 114, 30), Hex("#24202F"));
            Flat(c, Circle(x, 114, 15), Palette.Steel);
            c.Fill(Circle(x, 114, 5), Palette.Gunmetal);
        }
    }

    private static void Bulb(Bitmap c)
    {
        Crease(c, Line(19, 0, 19, 70, 3));
        // The socket covers the end of the cord, and the glass painted next starts at y 79,
        // overlapping the socket's foot at 82, so the three hang together without gaps.
        Part(c, RoundedRect(11, 64, 16, 18, 3), Palette.Gunmetal, 0);
        Flat(c, Circle(19, 94, 15), Hex("#FFF2B8"));
        c.Fill(Circle(19, 95, 8), Palette.White);
    }

    private static void Pegboard(Bitmap c)
    {
        var board = Hex("#8A6A48");
        Part(c, Rect(4, 4, 171, 120), board, 0);
        // The holes form a 14 pixel grid and precede the tools, which then hide the ones behind
        // them.
        for (int y = 14; y < 120; y += 14)
            for (int x = 14; x < 172; x += 14) c.Fill(Circle(x, y, 1.8f), Palette.Darken(board, 0.45f));
        // Hammer, spanner, saw, pliers.
        Flat(c, Line(30, 30, 30, 100, 7), Palette.Wood);
        Part(c, RoundedRect(18, 22, 26, 14, 3), Palette.Gunmetal, 0);
        Flat(c, Line(66, 28, 66, 100, 6), Palette.Steel);
        // Cutting a notch from the top of the circle, x 62 to 70 down to y 26, leaves the
        // spanner's open jaw. The shaft starts at 28, so it does not fill the notch.
        Flat(c, Circle(66, 28, 9).Subtract(Rect(62, 16, 8, 10)), Palette.Steel);
        Part(c, Polygon(92, 30, 140, 30, 140, 50, 100, 96, 92, 96), Palette.Steel, 0);
        Part(c, RoundedRect(134, 24, 24, 30, 6), Palette.Red, 0);
        // The two handles swap x 150 and 160 between top and bottom, so they cross in the middle.
        Flat(c, Line(150, 64, 160, 108, 5), Palette.Red);
        Flat(c, Line(160, 64, 150, 108, 5), Palette.Red);
    }

    private static void Shelf(Bitmap c)
    {
        var metal = Hex("#5A6078");
        Flat(c, Rect(8, 4, 8, 162), metal);
        Flat(c, Rect(125, 4, 8, 162), metal);
        for (int i = 0; i < 3; i++) Flat(c, Rect(4, 40 + i * 52, 133, 7), metal);
        // Goods rest on the boards because y plus height equals the board's top: 12 + 28 = 40 on
        // the first and 62 + 30 = 92 on the second. Moving a board means moving its row.
        Part(c, RoundedRect(20, 12, 30, 28, 3), Palette.Staff, 3);
        Part(c, RoundedRect(56, 16, 26, 24, 3), Palette.Amber, 3);
        Part(c, Rect(88, 8, 34, 32), Hex("#A0784E"), 3);
        Part(c, Rect(22, 62, 50, 30), Hex("#B58A5A"), 3);
        Part(c, RoundedRect(80, 64, 22, 28, 3), Palette.Red, 3);
        Part(c, RoundedRect(104, 70, 18, 22, 3), Palette.Lime, 3);
        Part(c, RoundedRect(20, 116, 44, 30, 6), Hex("#2E2A45"), 3);
        Part(c, Rect(72, 110, 48, 36), Hex("#A0784E"), 3);
    }

    private static void Rug(Bitmap c)
    {
        var rug = Hex("#7A2A3A");
        var shape = RoundedRect(10, 8, 441, 99, 40);
        Part(c, shape, rug, 6);
        c.Fill(RoundedRect(28, 20, 405, 75, 32).Stroke(5), Palette.Amber.WithAlpha(0.7f));
        // Seven diamonds 50 pixels apart run from x 80 to 380, which centres the row at 230, about
        // the middle of the rug.
        for (int i = 0; i < 7; i++) c.Fill(RegularPolygon(80 + i * 50, 58, 4, 10), Palette.Amber.WithAlpha(0.6f));
    }
}
