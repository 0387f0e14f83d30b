/*
 * Describes the track, its two coloured fills and the two toggle states, with one parameterised
 * painter for each kind. Track and fill sizes hang together through the constants: a fill is as
 * wide as the track but 2 × 8 pixels lower, 48 − 16 = 32. The border values are literals that
 * follow from those heights.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Bars and switches: a recessed track, bright fills that sit inside it (inset by the
/// track's outline, <see cref="FillInset"/> pixels), and the on/off toggle.</summary>
internal static class SliderPainter
{
    private const int Width = 160;
    private const int TrackHeight = 48;
    /// <summary>How far a fill sits inside the track on every side.</summary>
    public const int FillInset = 8;
    /// <summary>
    /// Borders in Pieces depend on this: the round ends have a radius of 16, and 15 above plus 15
    /// below leave 2 middle rows. The track does the same with 24 and 23.
    /// </summary>
    private const int FillHeight = TrackHeight - 2 * FillInset;

    public static IEnumerable<ArtPiece> Pieces() =>
    [
        new(ArtNames.SliderTrack, Width, TrackHeight, Track) { Border = new Vector4(24, 23, 24, 23) },
        new(ArtNames.SliderFillGig, Width, FillHeight, c => Fill(c, Palette.Amber)) { Border = new Vector4(16, 15, 16, 15) },
        new(ArtNames.SliderFillFame, Width, FillHeight, c => Fill(c, Palette.Magenta)) { Border = new Vector4(16, 15, 16, 15) },
        new(ArtNames.ToggleOn, 128, 76, c => Toggle(c, on: true)),
        new(ArtNames.ToggleOff, 128, 76, c => Toggle(c, on: false)),
    ];

    private static void Track(Bitmap c)
    {
        c.Fill(RoundedRect(0, 0, Width, TrackHeight, TrackHeight / 2f), Palette.Outline);
        Shape inner = RoundedRect(UiInk, UiInk, Width - 2 * UiInk, TrackHeight - 2 * UiInk, TrackHeight / 2f - UiInk);
        c.Fill(inner, Palette.Night);
        // The same shape moved 5 pixels down and cut to the inner outline leaves a strip of Night
        // along the top, which reads as the shadow of a recess.
        c.Fill(inner.Intersect(RoundedRect(UiInk, UiInk + 5, Width - 2 * UiInk, TrackHeight - 2 * UiInk, TrackHeight / 2f - UiInk)), Palette.PanelDark);
    }

    private static void Fill(Bitmap c, Color color)
    {
        Shape bar = RoundedRect(0, 0, Width, FillHeight, FillHeight / 2f);
        c.Fill(bar, Palette.Darken(color, 0.2f));
        // Stops 6 pixels short, so the darker bar shows as a lower edge. Its radius, 16 − 3 = 13,
        // is half of its height of 26 and keeps the ends fully round.
        c.Fill(RoundedRect(0, 0, Width, FillHeight - 6, FillHeight / 2f - 3), color);
        c.Fill(RoundedRect(8, 4, Width - 16, 7, 3.5f), Palette.Lighten(color, 0.45f));
    }

    private static void Toggle(Bitmap c, bool on)
    {
        Color color = on ? Palette.Action : Palette.Disabled;
        Slab(c, 4, 4, 120, 64, 32, color, 6, 0);
        // The knob centres lie 24 pixels either side of x = 64, the middle of the bitmap.
        float knob = on ? 88 : 40;
        c.FillOutlined(Circle(knob, 34, 20), Palette.White, Palette.Outline, UiInk);
        // Subtracting a copy raised by 4 pixels leaves a thin crescent of shade along the knob's
        // lower edge.
        c.Fill(Circle(knob, 34, 20).Subtract(Circle(knob, 30, 20)), Palette.TextSecondary);
        Finish(c, 3f, 3f);
    }
}
