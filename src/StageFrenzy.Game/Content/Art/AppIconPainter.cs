using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;

namespace StageFrenzy.Game.Content.Art;

/// <summary>The application icon: the band's gold star on a night-stage tile crossed by two stage
/// lights, drawn on a 256-unit grid and scaled to any size, so every size is a sharp painting
/// rather than a resampled picture.</summary>
public static class AppIconPainter
{
    private const float Grid = 256f;
    private const float Mid = Grid / 2f;

    /// <summary>The sizes shipped with a release, in pixels.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    public static Bitmap Paint(int size)
    {
        if (size < 16 || size > 1024) throw new ArgumentOutOfRangeException(nameof(size), size, "An icon is 16 to 1024 pixels.");
        var c = new Bitmap(size, size);
        c.Scale(size / Grid, 0f, 0f);
        // Small icons get bolder lines, so the outline still reads at 16 pixels.
        float ink = size <= 32 ? 12f : size <= 64 ? 9f : 7f;

        Shape tile = RoundedRect(ink, ink, Grid - 2 * ink, Grid - 2 * ink, 52f);
        c.Fill(tile.Expand(ink), Palette.Outline);
        c.Fill(tile, Palette.PanelBody);
        c.Fill(tile.Subtract(tile.Translate(0f, -18f)), Palette.PanelDark);

        // Two stage lights from the top corners, meeting behind the star.
        c.Fill(Polygon(ink, ink, 70f, ink, 146f, 150f, 112f, 162f).Intersect(tile), Palette.Magenta.WithAlpha(0.55f));
        c.Fill(Polygon(Grid - ink, ink, Grid - 70f, ink, 110f, 150f, 144f, 162f).Intersect(tile), Palette.Cyan.WithAlpha(0.5f));
        c.Fill(Ellipse(Mid, 212f, 86f, 18f).Intersect(tile), Palette.Night.WithAlpha(0.6f));

        Shape star = Star(Mid, 128f, 5, 98f, 44f).Expand(9f);
        c.Fill(star.Expand(ink), Palette.Outline);
        c.Fill(star, Palette.Coin);
        c.Fill(star.Subtract(star.Translate(0f, -14f)), Palette.CoinRim);
        if (size >= 32)
        {
            c.Fill(Star(Mid - 20f, 96f, 4, 20f, 6f), Palette.White.WithAlpha(0.9f));
            c.Fill(Star(206f, 60f, 4, 16f, 4f), Palette.White);
            c.Fill(Star(52f, 178f, 4, 12f, 3f), Palette.White.WithAlpha(0.85f));
        }
        return c;
    }
}
