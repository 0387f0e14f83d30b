/*
 * Paints the concert hall's scenery as separate pieces, which Pieces lists with their sizes,
 * painters and pivots. Each painter lays down a large velvet, wood or gold form first and then its
 * folds, trim and lights, in fixed canvas pixels. The curtain and valance clip simple shapes to a
 * larger outline instead of computing exact edges.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.Stage.StageInk;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>The concert hall: red velvet curtains and valance with gold trim, gilded columns,
/// balconies, a chandelier and a polished stage.</summary>
internal static class ConcertHallPainter
{
    /// <summary>
    /// Folds and highlights are darkened or lightened from this colour, so the curtain and valance
    /// change together when it does.
    /// </summary>
    private static readonly Color Velvet = Hex("#A01E32");
    private static readonly Color Gold = Hex("#E0A82E");

    /// <summary>
    /// Pivots follow how a piece is placed: the valance, balcony, stage and chandelier by the top
    /// edge, the column by its foot, and the curtain by its lower left corner, which becomes the
    /// outer right one when flipped.
    /// </summary>
    public static IEnumerable<ArtPiece> Pieces() =>
    [
        StageArt.Piece(StageArtNames.HallCurtain, 1.6f, 5.2f, Curtain, 0f, 0f),
        StageArt.Piece(StageArtNames.HallValance, 8f, 1.3f, Valance, 0.5f, 1f),
        StageArt.Piece(StageArtNames.HallBalcony, 1.8f, 0.8f, Balcony, 0.5f, 1f),
        StageArt.Piece(StageArtNames.HallColumn, 0.5f, 5.6f, Column, 0.5f, 0f),
        StageArt.Piece(StageArtNames.HallStage, 7f, 0.8f, Stage, 0.5f, 1f),
        StageArt.Piece(StageArtNames.HallChandelier, 1.3f, 1.2f, Chandelier, 0.5f, 1f),
    ];

    /// <summary>A left-hand curtain drawn aside, its folds gathered at a gold tie-back (flip it for the right).</summary>
    private static void Curtain(Bitmap c)
    {
        // The right edge draws in to x 96 at y 420, the height of the tie-back, and widens again
        // to 150 at the bottom.
        var drape = Polygon(0, 0, 204, 0, 150, 300, 96, 420, 150, 666, 0, 666);
        c.FillOutlined(drape, Velvet, Palette.Outline, Ink);
        for (int i = 0; i < 6; i++)
        {
            // Folds are 32 pixels apart at the top but 14 at the tie, so they converge; the last
            // runs from x 180 to 84. Clipping to the drape trims whatever passes its slanted edge.
            float x0 = 20 + i * 32, x1 = 14 + i * 14;
            c.Fill(Polygon(x0, 0, x0 + 14, 0, x1 + 8, 420, x1, 420).Intersect(drape), Palette.Darken(Velvet, 0.35f));
            c.Fill(Polygon(x0 + 16, 0, x0 + 22, 0, x1 + 12, 420, x1 + 9, 420).Intersect(drape), Palette.Lighten(Velvet, 0.18f));
        }
        for (int i = 0; i < 5; i++)
        {
            float x = 14 + i * 26;
            c.Fill(Polygon(x, 430, x + 12, 430, x + 20 + i * 6, 666, x + 6 + i * 6, 666).Intersect(drape), Palette.Darken(Velvet, 0.3f));
        }
        // The tie comes last to cover the lower ends of the upper folds, which stop at y 420.
        Part(c, RoundedRect(70, 404, 60, 20, 9), Gold, 4);
        c.Fill(Circle(134, 426, 9), Gold);
    }

    private static void Valance(Bitmap c)
    {
        int w = c.Width;
        var swag = Rect(0, 0, w, 90);
        // Each scallop is clipped to its own 128 pixel slot. The ellipse is 132 wide, slightly
        // more than the slot, so neighbours meet without a gap, and the union gives one outline
        // with no lines between them.
        for (int i = 0; i < 8; i++) swag = swag.Union(Ellipse(64 + i * 128, 92, 66, 44).Intersect(Rect(i * 128, 80, 128, 80)));
        c.FillOutlined(swag, Velvet, Palette.Outline, Ink);
        for (int i = 0; i < 8; i++)
        {
            // Starting at 20 degrees and sweeping 140 ends at 160, which centres the arc on
            // straight down, so the fold hangs evenly.
            c.Fill(Arc(64 + i * 128, 60, 62, 20, 140, 5), Palette.Darken(Velvet, 0.3f));
            c.Fill(Arc(64 + i * 128, 78, 56, 30, 120, 4), Gold);
        }
        Lit(c, Rect(0, 0, w, 20), Gold, 4, 4);
        for (int x = 10; x < w; x += 26) c.Fill(Circle(x, 10, 4), Palette.Lighten(Gold, 0.4f));
    }

    private static void Balcony(Bitmap c)
    {
        var front = Polygon(6, 20, 224, 20, 212, 98, 18, 98);
        Part(c, front, Hex("#5A1420"), 6);
        c.Fill(Polygon(18, 40, 212, 40, 206, 80, 24, 80).Stroke(4), Gold);
        for (int i = 0; i < 6; i++) c.Fill(Circle(40 + i * 30, 60, 8), Gold.WithAlpha(0.8f));
        // The rail spans y 8 to 24 and is painted last to cover the top edge of the front at 20.
        Lit(c, RoundedRect(0, 8, 230, 16, 8), Gold, 4, 3);
    }

    private static void Column(Bitmap c)
    {
        Part(c, RoundedRect(2, 2, 60, 28, 6), Gold, 5);
        var shaft = Rect(10, 30, 44, 656);
        Lit(c, shaft, Hex("#C8902A"), 0, 4);
        for (int i = 0; i < 4; i++) c.Fill(Rect(16 + i * 10, 36, 4, 644), Palette.Darken(Gold, 0.35f));
        // The base starts at y 680, above the shaft's end at 686, and follows it to hide the join.
        Part(c, RoundedRect(2, 680, 60, 34, 6), Gold, 5);
    }

    private static void Stage(Bitmap c)
    {
        Lit(c, Rect(4, 4, 888, 22), Hex("#7A4A2A"), 0, 5);
        Part(c, Rect(4, 26, 888, 72), Hex("#3A1418"), 6);
        c.Fill(Rect(4, 24, 888, 6), Gold);
        // Four-sided polygons serve as diamonds; the loop places eight, from x 60 to 830.
        for (int x = 60; x < 890; x += 110) c.Fill(RegularPolygon(x, 62, 4, 12).Stroke(3), Gold);
    }

    private static void Chandelier(Bitmap c)
    {
        Crease(c, Line(83, 0, 83, 40, 3));
        Part(c, Ellipse(83, 90, 62, 16), Gold, 4);
        Part(c, Ellipse(83, 60, 34, 12), Gold, 3);
        // Seven candles 17.7 apart run from x 30 to 136.2, centred on the chain at 83. The glow
        // precedes the flame so that the white stays crisp.
        for (int i = 0; i < 7; i++)
        {
            float x = 30 + i * 17.7f;
            c.Fill(Line(x, 96, x, 124, 3), Palette.Lighten(Gold, 0.3f));
            c.Glow(Circle(x, 128, 3), 10, Hex("#FFF2C0").WithAlpha(0.9f));
            c.Fill(Ellipse(x, 128, 4, 7), Palette.White);
        }
        for (int i = 0; i < 4; i++) c.Glow(Circle(50 + i * 22, 50, 2), 8, Hex("#FFF2C0").WithAlpha(0.9f));
    }
}
