/*
 * Paints the bar's wall, signs, counter and riser as separate pieces that Pieces lists with their
 * sizes and painters. The signs differ only in shape and colour: Glass, GuitarOutline and Rock
 * return thin outlines, the star is built in place, and Neon lights whichever it is given. The
 * other painters draw directly in fixed canvas pixels, back to front.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.Stage.StageInk;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>The bar: dark brick, neon signs (a cocktail, a guitar, a star and "ROCK"), a counter and a riser.</summary>
internal static class BarPainter
{
    /// <summary>
    /// The riser's pivot is at its top edge, so it is placed by the surface the band stands on,
    /// while the wall and counter are placed by their foot.
    /// </summary>
    public static IEnumerable<ArtPiece> Pieces() =>
    [
        StageArt.Piece(StageArtNames.BarBricks, 2.2f, 1.6f, Bricks, 0.5f, 0f),
        StageArt.Piece(StageArtNames.NeonGlass, 1f, 1.1f, c => Neon(c, Glass(), Palette.Magenta)),
        StageArt.Piece(StageArtNames.NeonGuitar, 1.3f, 0.8f, c => Neon(c, GuitarOutline(), Palette.Cyan)),
        StageArt.Piece(StageArtNames.NeonStar, 0.9f, 0.9f, c => Neon(c, Star(58, 60, 5, 44, 19).Stroke(1), Palette.Amber)),
        StageArt.Piece(StageArtNames.NeonRock, 2.1f, 0.8f, c => Neon(c, Rock(), Palette.Lime)),
        StageArt.Piece(StageArtNames.BarCounter, 2.4f, 1.3f, Counter, 0.5f, 0f),
        StageArt.Piece(StageArtNames.BarRiser, 5.4f, 0.7f, Riser, 0.5f, 1f),
    ];

    private static void Bricks(Bitmap c)
    {
        // The background shows through as mortar: bricks of 60 by 22 are laid every 64 by 26,
        // leaving 4 pixel joints. Odd rows start 32 pixels later, half a step, for the bond.
        c.Clear(Hex("#221214"));
        Color[] tones = [Hex("#4E2420"), Hex("#582A22"), Hex("#46201E"), Hex("#5E3026")];
        int row = 0;
        for (float y = 2; y < 205; y += 26, row++)
            for (float x = row % 2 == 0 ? -30 : 2; x < 282; x += 64)
            {
                var brick = RoundedRect(x, y, 60, 22, 3);
                // The remainder is taken twice because C# keeps the sign of a negative number. The
                // first brick, x -30 and y 2, gives -24 / 7 = -3, then -3 + 4 = 1, a valid index.
                c.Fill(brick, tones[(((int)(x + y * 3) / 7) % tones.Length + tones.Length) % tones.Length]);
                c.Fill(brick.Subtract(brick.Translate(0, 4)), Hex("#6A3A2E").WithAlpha(0.6f));
            }
    }

    /// <summary>A glowing tube: a soft halo, the coloured glass and a white-hot core.</summary>
    private static void Neon(Bitmap c, Shape tube, Color color)
    {
        // The order runs from widest to narrowest, halo, glass, core, since each layer would hide
        // the next if reversed. Tubes should be passed as thin lines, because the expansions here
        // give them their thickness.
        c.Glow(tube, 16, color.WithAlpha(0.55f));
        c.Fill(tube.Expand(3.5f), Palette.Lighten(color, 0.25f));
        c.Fill(tube.Expand(1f), Palette.Lighten(color, 0.8f));
    }

    private static Shape Glass() => Union(
        Line(18, 20, 110, 20, 1), Line(18, 20, 64, 74, 1), Line(110, 20, 64, 74, 1),
        Line(64, 74, 64, 118, 1), Line(40, 124, 88, 124, 1), Circle(84, 34, 9).Stroke(1), Line(84, 34, 100, 6, 1));

    private static Shape GuitarOutline() => Union(
        Circle(40, 62, 26).Stroke(1), Circle(70, 52, 18).Stroke(1), Circle(44, 58, 7).Stroke(1),
        Line(84, 46, 146, 16, 1), Line(88, 54, 150, 24, 1), Line(146, 16, 160, 10, 1));

    private static Shape Rock()
    {
        const float top = 18, bottom = 82;
        // Arcs take a start angle and a sweep, clockwise from the right. The bowl of the R runs
        // from 270 through 180 degrees down its right side, and the C covers 280 from 40, leaving
        // an 80 degree opening on the right.
        return Union(
            // R
            Line(16, top, 16, bottom, 1), Arc(30, top + 16, 16, 270, 180, 1), Line(16, top, 30, top, 1), Line(16, top + 32, 30, top + 32, 1), Line(28, top + 32, 48, bottom, 1),
            // O
            Ellipse(86, 50, 24, 32).Stroke(1),
            // C
            Arc(150, 50, 28, 40, 280, 1),
            // K
            Line(200, top, 200, bottom, 1), Line(200, 54, 238, top, 1), Line(212, 44, 240, bottom, 1));
    }

    private static void Counter(Bitmap c)
    {
        Lit(c, Rect(2, 14, 303, 22), Hex("#3A2A2E"), 5, 4);
        var front = Rect(10, 36, 287, 126);
        Part(c, front, Hex("#2A1A1E"), 6);
        for (int i = 0; i < 5; i++) Crease(c, Line(10 + i * 57, 40, 10 + i * 57, 158, 2.5f));
        // The rail comes after the panel seams so that it crosses them, and it sticks out 4 pixels
        // past the front on both sides.
        Flat(c, Rect(6, 130, 295, 8), Palette.Steel);
        for (int i = 0; i < 7; i++)
        {
            float x = 40 + i * 38;
            Flat(c, RoundedRect(x - 6, -8, 12, 24, 4), i % 2 == 0 ? Hex("#3E8A4A") : Hex("#D9B44A"));
        }
    }

    private static void Riser(Bitmap c)
    {
        Lit(c, Rect(4, 4, 683, 20), Hex("#3A3650"), 0, 4);
        Part(c, Rect(4, 24, 683, 62), Hex("#15122A"), 6);
        for (int x = 90; x < 690; x += 90) Crease(c, Line(x, 28, x, 84, 2.5f));
        // This strip covers the join between the deck and the front at y 24.
        c.Fill(Rect(4, 22, 683, 4), Palette.Steel);
    }
}
