using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;

namespace StageFrenzy.Game.Content.Art;

/// <summary>The house style in a few strokes: outlined two-tone parts, the round icon tile and the
/// soft shadow under everything, so every painter draws alike.</summary>
internal static class ArtKit
{
    /// <summary>Outline width of object parts in a 160-pixel icon.</summary>
    public const float Ink = 5f;
    /// <summary>Outline width of UI chrome (buttons, panels, tiles).</summary>
    public const float UiInk = 6f;
    public const int IconSize = 160;
    public const float IconCentre = IconSize / 2f;
    public const float TileRadius = 66f;

    public static readonly Color ShadowColor = new(0, 0, 0, 0.35f);

    /// <summary>An object part: dark outline, its colour, and a darker band along its lower edge.</summary>
    public static void Part(Bitmap c, Shape shape, Color fill, float shadeDepth = 6f)
    {
        c.FillOutlined(shape, fill, Palette.Outline, Ink);
        if (shadeDepth > 0f) Shade(c, shape, fill, shadeDepth);
    }

    /// <summary>An outlined part in one flat colour.</summary>
    public static void Flat(Bitmap c, Shape shape, Color fill) => c.FillOutlined(shape, fill, Palette.Outline, Ink);

    /// <summary>The darker lower band of a part, without an outline.</summary>
    public static void Shade(Bitmap c, Shape shape, Color fill, float depth = 6f) =>
        c.Fill(shape.Subtract(shape.Translate(-depth * 0.35f, -depth)), Palette.Darken(fill, 0.22f));

    /// <summary>A soft white highlight (a glint on glass, metal or paint).</summary>
    public static void Shine(Bitmap c, Shape shape, float strength = 0.6f) => c.Fill(shape, Palette.White.WithAlpha(strength));

    /// <summary>A dark detail line inside a part.</summary>
    public static void Crease(Bitmap c, Shape shape) => c.Fill(shape, Palette.Outline);

    /// <summary>The round tile of a catalogue row colour that every item icon stands on.</summary>
    public static void Tile(Bitmap c, Color row)
    {
        Shape tile = Shape.Circle(IconCentre, IconCentre, TileRadius);
        c.FillOutlined(tile, row, Palette.Outline, UiInk);
        c.Fill(tile.Subtract(Shape.Circle(IconCentre, IconCentre - 9f, TileRadius)), Palette.Darken(row, 0.2f));
        Shape rim = Shape.Circle(IconCentre, IconCentre, TileRadius - 7f);
        c.Fill(rim.Subtract(Shape.Circle(IconCentre, IconCentre + 9f, TileRadius - 5f)), Palette.Lighten(row, 0.35f));
    }

    /// <summary>
    /// A UI slab (button, panel, bar): rounded, a 6-pixel dark outline whose outer edge is the given box, a
    /// darker lip of <paramref name="lip"/> pixels at the bottom, and a lighter band across the top when
    /// <paramref name="bandHeight"/> is positive.
    /// </summary>
    public static void Slab(Bitmap c, float x, float y, float w, float h, float radius, Color fill, float lip, float bandHeight)
    {
        c.Fill(Shape.RoundedRect(x, y, w, h, radius), Palette.Outline);
        float ix = x + UiInk, iy = y + UiInk, iw = w - 2 * UiInk, ih = h - 2 * UiInk, ir = MathF.Max(0f, radius - UiInk);
        c.Fill(Shape.RoundedRect(ix, iy, iw, ih, ir), Palette.Darken(fill, 0.28f));
        c.Fill(Shape.RoundedRect(ix, iy, iw, ih - lip, ir), fill);
        if (bandHeight > 0f)
        {
            float inset = MathF.Min(10f, ir * 0.5f + 2f);
            c.Fill(Shape.RoundedRect(ix + inset, iy + 4f, iw - 2 * inset, bandHeight, MathF.Min(bandHeight * 0.5f, ir)), Palette.Lighten(fill, 0.22f));
        }
    }

    /// <summary>The part of a shape inside the icon tile, for beams and rays that must not spill out.</summary>
    public static Shape InTile(Shape shape, float grow = 0f) => shape.Intersect(Shape.Circle(IconCentre, IconCentre, TileRadius + grow));

    /// <summary>The soft drop shadow under a finished picture.</summary>
    public static void Finish(Bitmap c, float offset = 4f, float blur = 6f) => c.DropShadow(0f, offset, blur, ShadowColor);

    /// <summary>An item icon: tile, object, shadow.</summary>
    public static ArtPiece Icon(string name, Color row, Action<Bitmap> drawObject) =>
        new(name, IconSize, IconSize, c =>
        {
            Tile(c, row);
            drawObject(c);
            Finish(c);
        });
}
