using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>White light and air pictures, tinted where they are used: glows, beams, rays, flames,
/// smoke, sparks, and the flat pieces backdrops are built from.</summary>
internal static class StageFxPainter
{
    private static readonly Color W = Palette.White;

    public static IEnumerable<ArtPiece> Pieces() =>
    [
        // A 1 × 1 unit white square: flat backdrop areas stay crisp at any size.
        new(StageArtNames.Solid, 4, 4, c => c.Clear(W)) { PixelsPerUnit = 4f },
        // White fading upward over its height, 1 × 1 unit (sky and wall washes).
        new(StageArtNames.FadeUp, 8, 64, c => c.Fill(Rect(0, 0, 8, 64), Paint.Linear(0, 64, W, 0, 0, W.WithAlpha(0f)))) { PixelsPerUnit = 8f, Pivot = new Vector2(0.5f, 0f) },
        StageArt.Piece(StageArtNames.Glow, 0.5f, 0.5f, c => c.Glow(Circle(32, 32, 1), 31, W)),
        StageArt.Piece(StageArtNames.Halo, 1f, 1f, Halo),
        StageArt.Piece(StageArtNames.Beam, 1f, 2f, Beam, 0.5f, 1f),
        StageArt.Piece(StageArtNames.Ray, 4f, 0.25f, Ray, 0f, 0.5f),
        StageArt.Piece(StageArtNames.Flame, 0.5f, 0.75f, Flame),
        StageArt.Piece(StageArtNames.Smoke, 1f, 1f, Smoke),
        StageArt.Piece(StageArtNames.Spark, 0.5f, 0.125f, c => { c.Glow(Line(8, 8, 56, 8, 1), 7, W.WithAlpha(0.7f)); c.Fill(Line(8, 8, 56, 8, 4), W); }),
        StageArt.Piece(StageArtNames.Star, 0.5f, 0.5f, Twinkle),
        StageArt.Piece(StageArtNames.Dot, 0.125f, 0.125f, c => c.Fill(Circle(8, 8, 6), W)),
    ];

    private static void Halo(Bitmap c)
    {
        c.Glow(Circle(64, 64, 4), 58, W.WithAlpha(0.75f));
        c.SoftFill(Circle(64, 64, 16), 5, W, CompositeMode.Add);
    }

    /// <summary>A cone from a bright lens at the top, widening and fading downward.</summary>
    private static void Beam(Bitmap c)
    {
        for (int i = 0; i < 5; i++)
        {
            float top = 4f + i * 2.5f, bottom = 22f + i * 21f;
            var cone = Polygon(64 - top, 6, 64 + top, 6, 64 + bottom, 256, 64 - bottom, 256);
            c.Fill(cone, Paint.Linear(0, 0, W.WithAlpha(0.26f), 0, 256, W.WithAlpha(0f)), CompositeMode.Add);
        }
        c.Glow(Circle(64, 8, 6), 24, W.WithAlpha(0.9f));
    }

    /// <summary>A thin bright core in a soft glow, thinning out toward its far end.</summary>
    private static void Ray(Bitmap c)
    {
        c.Glow(Line(4, 16, 508, 16, 1), 13, W.WithAlpha(0.55f));
        c.Fill(Line(4, 16, 508, 16, 3.5f), W);
        c.Fill(Rect(0, 0, 512, 32), Paint.Linear(96, 0, W.WithAlpha(0f), 512, 0, W.WithAlpha(0.85f)), CompositeMode.Erase);
        c.Glow(Circle(6, 16, 3), 14, W);
    }

    /// <summary>A teardrop of flame, tip up, hot at its base.</summary>
    private static void Flame(Bitmap c)
    {
        var drop = Circle(32, 66, 20).Union(Polygon(13, 62, 32, 6, 51, 62));
        c.SoftFill(drop, 7, W.WithAlpha(0.75f));
        c.SoftFill(Circle(32, 68, 11).Union(Polygon(22, 66, 32, 34, 42, 66)), 5, W, CompositeMode.Add);
    }

    private static void Smoke(Bitmap c)
    {
        (float X, float Y, float R)[] puffs = [(64, 70, 34), (40, 60, 24), (88, 58, 26), (62, 44, 24), (78, 82, 22), (46, 84, 20)];
        foreach (var (x, y, r) in puffs) c.SoftFill(Circle(x, y, r), 14, W.WithAlpha(0.42f));
    }

    private static void Twinkle(Bitmap c)
    {
        c.Glow(Circle(32, 32, 2), 16, W.WithAlpha(0.8f));
        c.Fill(Polygon(32, 2, 35, 29, 62, 32, 35, 35, 32, 62, 29, 35, 2, 32, 29, 29), W);
    }
}
