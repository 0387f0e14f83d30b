/*
 * Paints the four nightclub pictures at fixed pixel positions. Pieces pairs each atlas name with a
 * size in world units and a painting method, and nothing is drawn until that method receives its
 * bitmap. StageArt.Piece converts at 128 pixels per unit, so sizes in Pieces and coordinates in
 * the methods must change together: the riser's 6.2 by 0.7 units become 794 by 90 pixels, and its
 * boxes end 4 pixels inside that.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.Stage.StageInk;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>The nightclub: black walls with purple hexagon panels, a mirror ball, a checkered dance
/// floor and a riser with a light strip.</summary>
internal static class NightClubPainter
{
    private static readonly Color Purple = Hex("#8A3CFF");

    public static IEnumerable<ArtPiece> Pieces() =>
    [
        StageArt.Piece(StageArtNames.ClubPanel, 2.4f, 2.4f, Panel),
        StageArt.Piece(StageArtNames.MirrorBall, 0.9f, 1.6f, MirrorBall, 0.5f, 1f),
        StageArt.Piece(StageArtNames.ClubFloor, 3.2f, 1.2f, Floor, 0.5f, 1f),
        StageArt.Piece(StageArtNames.ClubRiser, 6.2f, 0.7f, Riser, 0.5f, 1f),
    ];

    private static void Panel(Bitmap c)
    {
        c.Clear(Hex("#0E0818"));
        const float r = 44f;
        float w = r * MathF.Sqrt(3f);
        for (int row = -1; row < 5; row++)
            for (int col = -1; col < 4; col++)
            {
                // Honeycomb spacing: columns are √3 · 44 ≈ 76.2 apart, rows 66, and odd rows shift
                // by half a column. Row -1 shifts too, since -1 % 2 is -1 and not 0.
                float x = col * w + (row % 2 == 0 ? 0 : w / 2f), y = row * r * 1.5f;
                var hex = RegularPolygon(x, y, 6, r - 5f);
                c.Fill(hex, Hex("#1C0E30"));
                c.Fill(hex.Stroke(3), Purple.WithAlpha(0.55f));
                c.Fill(hex.Subtract(hex.Translate(0, 6)), Hex("#2E1650"));
            }
    }

    private static void MirrorBall(Bitmap c)
    {
        Crease(c, Line(58, 0, 58, 90, 3));
        var ball = Circle(58, 146, 52);
        c.FillOutlined(ball, Hex("#9AA0C0"), Palette.Outline, Ink);
        for (int row = -5; row <= 5; row++)
            for (int col = -5; col <= 5; col++)
            {
                var tile = Rect(58 + col * 10 - 4, 146 + row * 10 - 4, 8, 8).Intersect(ball.Expand(-2));
                // Brightest at col = row = -2, up and left of centre, with 0.95. At col = row = 2
                // the bracket is 1 - 32/40 = 0.2, giving 0.55; from a squared distance of 40, Max
                // holds the shade at 0.45.
                float shade = 0.45f + 0.5f * MathF.Max(0, 1 - ((col + 2) * (col + 2) + (row + 2) * (row + 2)) / 40f);
                c.Fill(tile, Color.Lerp(Hex("#3A3A5E"), Palette.White, shade));
            }
        c.Glow(Circle(40, 128, 3), 12, Palette.White);
    }

    private static void Floor(Bitmap c)
    {
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 8; col++)
                c.Fill(Rect(col * 51.2f, row * 51.2f, 51.2f, 51.2f), (row + col) % 2 == 0 ? Hex("#2A1648") : Hex("#0E0818"));
    }

    private static void Riser(Bitmap c)
    {
        Lit(c, Rect(4, 4, 786, 16), Hex("#2A1A40"), 0, 3);
        Part(c, Rect(4, 20, 786, 66), Hex("#0E0818"), 6);
        c.Glow(Line(8, 24, 782, 24, 1), 8, Palette.Magenta.WithAlpha(0.8f));
        c.Fill(Line(8, 24, 782, 24, 3), Palette.Lighten(Palette.Magenta, 0.6f));
        for (int x = 60; x < 790; x += 120) c.Fill(RegularPolygon(x, 58, 4, 10), Purple.WithAlpha(0.6f));
    }
}
