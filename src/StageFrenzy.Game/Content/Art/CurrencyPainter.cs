/*
 * Paints a coin and a gem, each as a 96-pixel interface picture and a 64-pixel world picture. Both
 * sizes use the same drawing method with another radius, because the measurements are fractions of
 * that radius. Pieces runs the drawing through Finished, while a direct caller of DrawCoin or
 * DrawDiamond gets the bare shape and does its own finishing.
 */
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Money and diamonds, at UI size and at a smaller world size for the coin pop-ups.</summary>
internal static class CurrencyPainter
{
    private const int UiSize = 96;
    private const int WorldSize = 64;

    public static IEnumerable<ArtPiece> Pieces() =>
    [
        new(ArtNames.Coin, UiSize, UiSize, c => Finished(c, () => DrawCoin(c, UiSize / 2f, UiSize / 2f - 2, 40))),
        new(ArtNames.CoinWorld, WorldSize, WorldSize, c => Finished(c, () => DrawCoin(c, WorldSize / 2f, WorldSize / 2f - 2, 26)))
        {
            PixelsPerUnit = GameArt.WorldPixelsPerUnit,
        },
        new(ArtNames.Diamond, UiSize, UiSize, c => Finished(c, () => DrawDiamond(c, UiSize / 2f, UiSize / 2f - 2, 40))),
        new(ArtNames.DiamondWorld, WorldSize, WorldSize, c => Finished(c, () => DrawDiamond(c, WorldSize / 2f, WorldSize / 2f - 2, 26)))
        {
            PixelsPerUnit = GameArt.WorldPixelsPerUnit,
        },
    ];

    /// <summary>A gold coin of radius <paramref name="r"/> (outline included) with an embossed star.</summary>
    public static void DrawCoin(Bitmap c, float cx, float cy, float r)
    {
        // The outline scales with the radius but stays at least 2.5 wide. Radius 40 gives 5.6 and
        // a body of 34.4, so body plus outline end exactly at r.
        float ink = MathF.Max(2.5f, r * 0.14f);
        float body = r - ink;
        c.FillOutlined(Circle(cx, cy, body), Palette.CoinRim, Palette.Outline, ink);
        // Shifted slightly upwards, which leaves more rim visible below and makes the coin look
        // thick.
        Shape face = Circle(cx, cy - body * 0.06f, body * 0.8f);
        c.Fill(face, Palette.Coin);
        c.Fill(Star(cx, cy - body * 0.04f, 5, body * 0.5f, body * 0.22f).Expand(body * 0.04f), Palette.CoinRim);
        c.Fill(Arc(cx, cy - body * 0.06f, body * 0.62f, 200, 60, body * 0.12f), Palette.White.WithAlpha(0.75f));
    }

    /// <summary>A cut gem of half-width <paramref name="r"/> (outline included): a crown over a pointed pavilion.</summary>
    public static void DrawDiamond(Bitmap c, float cx, float cy, float r)
    {
        float ink = MathF.Max(2.5f, r * 0.14f);
        // For r = 40, w is 34.4: the top lies 21.3 above the centre, the girdle 4.1 above and the
        // tip 31 below.
        float w = r - ink, top = cy - w * 0.62f, girdle = cy - w * 0.12f, tip = cy + w * 0.9f;
        Shape gem = Polygon(cx - w * 0.55f, top, cx + w * 0.55f, top, cx + w, girdle, cx, tip, cx - w, girdle);
        c.FillOutlined(gem, Palette.Diamond, Palette.Outline, ink);
        // Facets: a light table, darker pavilion sides.
        c.Fill(Polygon(cx - w * 0.55f, top, cx + w * 0.55f, top, cx + w * 0.3f, girdle, cx - w * 0.3f, girdle), Palette.DiamondLight);
        c.Fill(Polygon(cx + w * 0.3f, girdle, cx + w, girdle, cx, tip), Palette.DiamondFacet);
        c.Fill(Polygon(cx - w, girdle, cx - w * 0.3f, girdle, cx, tip), Palette.Lighten(Palette.Diamond, 0.15f));
        // Clipped to the gem so the line's ends do not spill over the outline.
        c.Fill(Line(cx - w, girdle, cx + w, girdle, ink * 0.45f).Intersect(gem), Palette.Outline.WithAlpha(0.5f));
        c.Fill(Star(cx - w * 0.4f, top + w * 0.22f, 4, w * 0.22f, w * 0.06f), Palette.White);
    }

    private static void Finished(Bitmap c, Action draw)
    {
        // The drawing must be complete first, since Finish works on the whole picture.
        draw();
        ArtKit.Finish(c, 2f, 3f);
    }
}
