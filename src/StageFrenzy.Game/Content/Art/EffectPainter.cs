/*
 * Describes the effect and logo pictures as ArtPiece records, whose delegates GameArt.Paint later
 * runs with a bitmap for each piece. Those delegates run in parallel, so the painters here draw
 * only on the bitmap they are given and keep nothing between calls. They lay shapes from back to
 * front, with y growing downwards. Logo serves two pieces from one layout, and PointingHand is
 * also drawn into RewardPainter's tap boost, so a change to either shows in more than one picture.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using StageFrenzy.Game.Events;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Speech bubble, help pointers, tap ripple, particles, a generic glow and the logo backdrops.
/// World pictures (bubble, ripple, particles, glow) use the world scale.</summary>
internal static class EffectPainter
{
    public const int LogoWidth = 960;
    /// <summary>
    /// Logo divides by this height, so it is the scale reference too: the 206-pixel strip gets 206
    /// / 400 = 0.515.
    /// </summary>
    public const int LogoHeight = 400;

    /// <summary>
    /// The speech bubble's border keeps its tail in the unstretched bottom-left corner: the tail
    /// spans x 34 to 82 and starts at y 100, while the border holds the left 84 columns and the
    /// rows from y 84 down. If the tail moves, the border must follow.
    /// </summary>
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
        new(ArtNames.LogoBadge, LogoWidth, LogoHeight, c => Logo(c, 740, 180)),
        // The same logo flattened into a strip for the home screen, where it sits between the top
        // panel and the band's speech bubbles.
        new(ArtNames.LogoStrip, LogoWidth, 206, c => Logo(c, 780, 150)),
    ];

    /// <summary>A white-gloved hand, index finger up, centred on (x, y), 128 pixels tall at scale 1.</summary>
    public static void PointingHand(Bitmap c, float x, float y, float s, float degrees)
    {
        // The hand is drawn on a 128-pixel grid whose centre (64, 64) must land on (x, y). Turning
        // leaves that point in place, scaling by 1.5 takes it to 96, and for x = 130 the shift of
        // 34 brings it to 130.
        c.Translate(x - 64 * s, y - 64 * s);
        c.Scale(s, 0, 0);
        c.Rotate(degrees, 64, 64);
        // Palm, thumb and fingers are joined first, so the glove is drawn as one shape with no
        // outline between its parts.
        Shape glove = Union(
            Line(54, 18, 54, 70, 20),
            RoundedRect(36, 56, 58, 46, 16),
            Line(66, 64, 82, 64, 16), Line(68, 78, 86, 78, 16), Line(66, 92, 82, 92, 14),
            Line(42, 80, 28, 64, 16));
        HudIconPainter.White(c, glove);
        // The union swallowed the gaps between the folded fingers; these lines put them back,
        // midway between the finger rows at y 64, 78 and 92.
        c.Fill(Line(66, 71, 82, 71, 3).Union(Line(68, 85, 84, 85, 3)), Palette.TextSecondary);
        // The cuff starts at y 98, above the palm's lower edge at 102, and has to come after the
        // glove to cover that edge.
        Coloured(c, RoundedRect(38, 98, 52, 22, 6), Palette.Staff);
        c.Fill(Line(48, 24, 48, 40, 4), Palette.White.WithAlpha(0.9f));
        // Without this, the caller's next shapes would be moved, scaled and turned with the hand.
        // A caller's own transform does not survive the call either.
        c.ResetTransform();
    }

    private static void Coloured(Bitmap c, Shape s, Color fill) => HudIconPainter.Coloured(c, s, fill, Palette.Darken(fill, 0.2f));

    private static void SpeechBubble(Bitmap c)
    {
        // The tail starts 16 pixels above the body's lower edge at y 116, so the union has no line
        // across the joint.
        Shape bubble = RoundedRect(8, 8, 176, 108, 32).Union(Polygon(44, 100, 82, 100, 34, 150));
        c.FillOutlined(bubble, Palette.White, Palette.Outline, UiInk);
        // Taking away the same shape moved up 8 pixels leaves a shaded strip along the lower edges
        // of body and tail.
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

    /// <summary>The logo's backdrop: a stage-light burst, a lightning bolt either side and the plaque
    /// the title sits on, fitted to the picture; the bolts and stars scale with its height.</summary>
    private static void Logo(Bitmap c, float plaqueWidth, float plaqueHeight)
    {
        float cx = c.Width / 2f, cy = c.Height / 2f, s = c.Height / (float)LogoHeight;
        Shape halo = Ellipse(cx, cy, c.Width * 0.49f, c.Height * 0.4875f);
        float reach = c.Width * 0.625f;
        // A plaque that fills the height leaves the burst no room but a fringe.
        int rays = plaqueHeight < c.Height * 0.6f ? 24 : 0;
        // The badge passes the test (180 is under 240) and gets its rays; the strip fails it (150
        // against 123.6), so this loop does not run.
        for (int i = 0; i < rays; i++)
        {
            // Rays start every 15 degrees and are 7.5 degrees wide, so the gaps are as wide as the
            // rays and 24 of them close the circle.
            float a0 = i * MathF.PI / 12, a1 = a0 + MathF.PI / 24;
            Color col = i % 2 == 0 ? Palette.Magenta : Palette.Amber;
            // The ray's reach, 600 pixels at a width of 960, passes the halo's half width of 470,
            // so the ellipse and not the ray's straight end shapes the rim.
            c.Fill(Polygon(cx, cy, cx + MathF.Cos(a0) * reach, cy + MathF.Sin(a0) * reach, cx + MathF.Cos(a1) * reach, cy + MathF.Sin(a1) * reach).Intersect(halo),
                Paint.Radial(cx, cy, c.Width * 0.5f, col.WithAlpha(0.75f), col.WithAlpha(0f)));
        }
        foreach (float side in new[] { -1f, 1f })
        {
            // Horizontal offsets use d, which carries the side's sign and so mirrors the bolt;
            // vertical ones use s alone. The bolt's inner edge reaches under the plaque, which is
            // painted later.
            float x = cx + side * (plaqueWidth / 2f + 30f), d = side * s;
            Shape bolt = Polygon(x + d * 10, cy - 160 * s, x - d * 52, cy + 10 * s, x - d * 8, cy + 10 * s, x - d * 30, cy + 160 * s,
                x + d * 56, cy - 30 * s, x + d * 12, cy - 30 * s, x + d * 34, cy - 160 * s);
            c.FillOutlined(bolt, Palette.Amber, Palette.Outline, 8);
            c.Fill(bolt.Subtract(bolt.Translate(0, -12 * s)), Palette.Darken(Palette.Amber, 0.22f));
        }
        float left = cx - plaqueWidth / 2f, top = cy - plaqueHeight / 2f, right = left + plaqueWidth, bottom = top + plaqueHeight;
        Shape plaque = RoundedRect(left, top, plaqueWidth, plaqueHeight, MathF.Min(60f, plaqueHeight / 3f));
        // These three fills must keep their order: each smaller one covers the middle of the last,
        // leaving a 6-pixel dark rim and a 10-pixel cyan band.
        c.Fill(plaque.Expand(16), Palette.Outline);
        c.Fill(plaque.Expand(10), Palette.Cyan);
        c.Fill(plaque, Palette.Night);
        c.Fill(plaque.Subtract(plaque.Translate(0, 14 * s)), Palette.Lighten(Palette.Night, 0.12f));
        // The floor keeps the stars from shrinking as far as the bolts: at the strip's 0.515 the
        // largest has a radius of 18.2 instead of 13.4.
        float starScale = MathF.Max(s, 0.7f);
        foreach (var (x, y, r) in new[] { (left + 40f, top - 24f, 26f), (right - 30f, bottom + 28f, 22f), (right + 30f, top - 14f, 16f), (left - 20f, bottom + 10f, 14f) })
            HudIconPainter.GoldStar(c, x, y, r * starScale);
        Finish(c, 8f, 10f);
    }
}
