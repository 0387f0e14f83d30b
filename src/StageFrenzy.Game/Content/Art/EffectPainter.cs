using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Speech bubble, help pointers, tap ripple, particles, a generic glow and the logo backdrop.
/// World pictures (bubble, ripple, particles, glow) use the world scale.</summary>
internal static class EffectPainter
{
    public const int LogoWidth = 960;
    public const int LogoHeight = 400;

    public static IEnumerable<ArtPiece> Pieces() =>
    [
        new(ArtNames.SpeechBubble, 192, 160, SpeechBubble) { PixelsPerUnit = GameArt.WorldPixelsPerUnit, Border = new Vector4(84, 76, 48, 44) },
        new(ArtNames.HintArrow, 128, 128, HintArrow),
        new(ArtNames.HintHand, 128, 128, c =>
        {
            PointingHand(c, 64, 64, 1f, -20);
            Finish(c, 3f, 4f);
        }),
        new(ArtNames.TapRipple, 128, 128, TapRipple) { PixelsPerUnit = GameArt.WorldPixelsPerUnit },
        new(ArtNames.Sparkle, 64, 64, Sparkle) { PixelsPerUnit = GameArt.WorldPixelsPerUnit },
        new(ArtNames.StarParticle, 48, 48, StarParticle) { PixelsPerUnit = GameArt.WorldPixelsPerUnit },
        new(ArtNames.Glow, 128, 128, c => c.Glow(Circle(64, 64, 0), 63, Palette.White, CompositeMode.Normal)) { PixelsPerUnit = GameArt.WorldPixelsPerUnit },
        new(ArtNames.LogoBadge, LogoWidth, LogoHeight, LogoBadge),
    ];

    /// <summary>A white-gloved hand, index finger up, centred on (x, y), 128 pixels tall at scale 1.</summary>
    public static void PointingHand(Bitmap c, float x, float y, float s, float degrees)
    {
        c.Translate(x - 64 * s, y - 64 * s);
        c.Scale(s, 0, 0);
        c.Rotate(degrees, 64, 64);
        Shape glove = Union(
            Line(54, 18, 54, 70, 20),
            RoundedRect(36, 56, 58, 46, 16),
            Line(66, 64, 82, 64, 16), Line(68, 78, 86, 78, 16), Line(66, 92, 82, 92, 14),
            Line(42, 80, 28, 64, 16));
        HudIconPainter.White(c, glove);
        c.Fill(Line(66, 71, 82, 71, 3).Union(Line(68, 85, 84, 85, 3)), Palette.TextSecondary);
        Coloured(c, RoundedRect(38, 98, 52, 22, 6), Palette.Staff);
        c.Fill(Line(48, 24, 48, 40, 4), Palette.White.WithAlpha(0.9f));
        c.ResetTransform();
    }

    private static void Coloured(Bitmap c, Shape s, Color fill) => HudIconPainter.Coloured(c, s, fill, Palette.Darken(fill, 0.2f));

    private static void SpeechBubble(Bitmap c)
    {
        Shape bubble = RoundedRect(8, 8, 176, 108, 32).Union(Polygon(44, 100, 82, 100, 34, 150));
        c.FillOutlined(bubble, Palette.White, Palette.Outline, UiInk);
        c.Fill(bubble.Subtract(bubble.Translate(0, -8)), Palette.TextSecondary);
        Finish(c, 3f, 4f);
    }

    private static void HintArrow(Bitmap c)
    {
        Shape arrow = Polygon(44, 12, 84, 12, 84, 60, 110, 60, 64, 114, 18, 60, 44, 60).Expand(3);
        HudIconPainter.Coloured(c, arrow, Palette.Amber, Palette.Darken(Palette.Amber, 0.22f));
        c.Fill(Rect(52, 20, 8, 36), Palette.White.WithAlpha(0.6f));
        Finish(c, 3f, 4f);
    }

    private static void TapRipple(Bitmap c)
    {
        c.Glow(Ring(64, 64, 46, 8), 14, Palette.White.WithAlpha(0.7f), CompositeMode.Normal);
        c.Fill(Ring(64, 64, 46, 8), Palette.White);
        c.Fill(Ring(64, 64, 30, 4), Palette.White.WithAlpha(0.6f));
    }

    private static void Sparkle(Bitmap c)
    {
        c.Glow(Circle(32, 32, 2), 30, Palette.White.WithAlpha(0.6f), CompositeMode.Normal);
        c.Fill(Star(32, 32, 4, 30, 6), Palette.White);
    }

    private static void StarParticle(Bitmap c)
    {
        c.FillOutlined(Star(24, 25, 5, 18, 8).Expand(1.5f), Palette.Coin, Palette.Outline, 3);
        c.Fill(Star(21, 21, 4, 5, 1.5f), Palette.White);
    }

    private static void LogoBadge(Bitmap c)
    {
        const float cx = LogoWidth / 2f, cy = LogoHeight / 2f;
        // Stage-light burst behind the plaque.
        Shape halo = Ellipse(cx, cy, 470, 195);
        for (int i = 0; i < 24; i++)
        {
            float a0 = i * MathF.PI / 12, a1 = a0 + MathF.PI / 24;
            Color col = i % 2 == 0 ? Palette.Magenta : Palette.Amber;
            c.Fill(Polygon(cx, cy, cx + MathF.Cos(a0) * 600, cy + MathF.Sin(a0) * 600, cx + MathF.Cos(a1) * 600, cy + MathF.Sin(a1) * 600).Intersect(halo),
                Paint.Radial(cx, cy, 480, col.WithAlpha(0.75f), col.WithAlpha(0f)));
        }
        // Lightning bolts either side.
        foreach (float side in new[] { -1f, 1f })
        {
            float x = cx + side * 400;
            Shape bolt = Polygon(x + side * 10, 40, x - side * 52, 210, x - side * 8, 210, x - side * 30, 360, x + side * 56, 170, x + side * 12, 170, x + side * 34, 40);
            c.FillOutlined(bolt, Palette.Amber, Palette.Outline, 8);
            c.Fill(bolt.Subtract(bolt.Translate(0, -12)), Palette.Darken(Palette.Amber, 0.22f));
        }
        // The plaque the title text sits on.
        Shape plaque = RoundedRect(110, 110, 740, 180, 60);
        c.Fill(plaque.Expand(16), Palette.Outline);
        c.Fill(plaque.Expand(10), Palette.Cyan);
        c.Fill(plaque, Palette.Night);
        c.Fill(plaque.Subtract(plaque.Translate(0, 14)), Palette.Lighten(Palette.Night, 0.12f));
        foreach (var (x, y, r) in new[] { (150f, 86f, 26f), (820f, 318f, 22f), (880f, 96f, 16f), (90f, 300f, 14f) })
            HudIconPainter.GoldStar(c, x, y, r);
        Finish(c, 8f, 10f);
    }
}
