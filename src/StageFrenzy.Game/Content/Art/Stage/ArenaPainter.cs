/*
 * Paints the arena's three layers, the seating bowl, the stage deck and the dotted wall, each by
 * its own method and without shared state. Pieces gives each a name, a size and its painter. The
 * bowl takes its centre and floor line from the bitmap, while deck and wall use literal pixel
 * coordinates that must be kept in step with the sizes given there.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.Stage.StageInk;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>The arena: a dark bowl of tiers sprinkled with tiny lights, a wide black stage deck
/// and an LED backing wall.</summary>
internal static class ArenaPainter
{
    public static IEnumerable<ArtPiece> Pieces() =>
    [
        StageArt.Piece(StageArtNames.ArenaTiers, 12f, 4.6f, Tiers, 0.5f, 0f),
        StageArt.Piece(StageArtNames.ArenaStage, 8f, 0.9f, Stage, 0.5f, 1f),
        StageArt.Piece(StageArtNames.ArenaBacking, 5.6f, 3.2f, Backing, 0.5f, 0f),
    ];

    /// <summary>Curved tiers rising from the floor, each row a string of phone and exit lights.</summary>
    internal static void Tiers(Bitmap c)
    {
        int w = c.Width, h = c.Height;
        // The centre lies 420 pixels below the bitmap, so only the upper arcs show: the first
        // tier, with radius 470, peaks 50 pixels above the bottom edge.
        float cx = w / 2f, cy = h + 420f;
        // The fixed seed gives the same lights on each run. Adding, removing or reordering a draw
        // from it changes all the lights that follow.
        var rng = new Random(21);
        Color[] seats = [Hex("#161A30"), Hex("#1B2040"), Hex("#141830"), Hex("#1E2446")];
        for (int tier = 0; tier < 7; tier++)
        {
            // Each tier is 66 deep in steps of 70, which leaves a 4-pixel gap where the rim line
            // is drawn. Widths are stretched by 1.6, here and for the lights.
            float r0 = 470 + tier * 70, r1 = r0 + 66;
            var band = Ellipse(cx, cy, r1 * 1.6f, r1).Subtract(Ellipse(cx, cy, r0 * 1.6f, r0));
            c.Fill(band, seats[tier % seats.Length]);
            c.Fill(Ellipse(cx, cy, r1 * 1.6f, r1).Stroke(3), Hex("#2E3660"));
            for (int row = 0; row < 3; row++)
            {
                float r = r0 + 14 + row * 20;
                // From 180 to 360 degrees is the upper half, as y grows downwards. About a third
                // of the positions get a light.
                for (float a = 180f; a < 360f; a += 0.55f)
                {
                    if (rng.NextDouble() > 0.32) continue;
                    float rad = a * MathF.PI / 180f;
                    float x = cx + MathF.Cos(rad) * r * 1.6f, y = cy + MathF.Sin(rad) * r;
                    if (y < 0 || y > h) continue;
                    double pick = rng.NextDouble();
                    // The thresholds are cumulative: 60% warm white, 20% cyan, 12% magenta and 8%
                    // amber. A pick of 0.85 gives magenta.
                    var color = pick < 0.6 ? Hex("#FFF4D8") : pick < 0.8 ? Palette.Cyan : pick < 0.92 ? Palette.Magenta : Palette.Amber;
                    c.Fill(Circle(x, y, 1.6f + (float)rng.NextDouble()), color.WithAlpha(0.55f + 0.45f * (float)rng.NextDouble()));
                }
            }
        }
        for (int i = 0; i < 9; i++)
        {
            // Nine aisles from 200 to 340 degrees, running from the first tier's inner edge at 470
            // to just past the last rim at 956. They follow the lights so that none shine on the
            // steps.
            float a = (200 + i * 17.5f) * MathF.PI / 180f;
            c.Fill(Line(cx + MathF.Cos(a) * 470 * 1.6f, cy + MathF.Sin(a) * 470, cx + MathF.Cos(a) * 960 * 1.6f, cy + MathF.Sin(a) * 960, 6), Hex("#0C0E1E"));
        }
        foreach (float x in (float[])[220, 620, 920, 1320]) c.Fill(RoundedRect(x, h - 40, 26, 12, 2), Palette.PowerUp);
    }

    private static void Stage(Bitmap c)
    {
        Lit(c, Rect(4, 4, 1016, 22), Hex("#2E2A45"), 0, 4);
        Part(c, Rect(4, 26, 1016, 84), Hex("#0E0C1C"), 6);
        // The soft glow goes under the sharp line along the same edge, so the line stays crisp.
        c.Glow(Line(8, 30, 1012, 30, 1), 10, Palette.Cyan.WithAlpha(0.8f));
        c.Fill(Line(8, 30, 1012, 30, 3), Palette.Lighten(Palette.Cyan, 0.6f));
        for (int x = 40; x < 1020; x += 80) c.Fill(Rect(x, 52, 50, 40), Hex("#16142A"));
    }

    private static void Backing(Bitmap c)
    {
        Part(c, Rect(4, 4, 709, 402), Hex("#0A0A18"), 0);
        for (int y = 20; y < 400; y += 18)
            for (int x = 20; x < 705; x += 18)
            {
                // Adding the two distances gives diamond-shaped colour steps around (358, 230).
                // The dot at (20, 20) gets 0.94 + 0.91 = 1.85, which the clamp below turns into 1,
                // the full outer colour.
                float d = MathF.Abs((x - 358) / 358f) + MathF.Abs((y - 230) / 230f);
                var color = Color.Lerp(Palette.Magenta, Hex("#3D2CFF"), Math.Clamp(d, 0f, 1f));
                c.Fill(Circle(x, y, 3), color.WithAlpha(0.35f));
            }
    }
}
