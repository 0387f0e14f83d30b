using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>The house style at stage scale: outlined two-tone parts with a darker lower band and a
/// lighter top highlight.</summary>
internal static class StageInk
{
    /// <summary>Outline width in stage pixels (the 6-unit outline of the reference canvas at stage scale).</summary>
    public const float Ink = 4f;

    public static void Part(Bitmap c, Shape shape, Color fill, float shade = 5f)
    {
        c.FillOutlined(shape, fill, Palette.Outline, Ink);
        if (shade > 0f) c.Fill(shape.Subtract(shape.Translate(-shade * 0.3f, -shade)), Palette.Darken(fill, 0.25f));
    }

    /// <summary>A part with a lighter band along its top edge too.</summary>
    public static void Lit(Bitmap c, Shape shape, Color fill, float shade = 5f, float light = 4f)
    {
        Part(c, shape, fill, shade);
        c.Fill(shape.Subtract(shape.Translate(0f, light)), Palette.Lighten(fill, 0.3f));
    }

    public static void Flat(Bitmap c, Shape shape, Color fill) => c.FillOutlined(shape, fill, Palette.Outline, Ink);

    /// <summary>A dark detail line.</summary>
    public static void Crease(Bitmap c, Shape shape) => c.Fill(shape, Palette.Outline);

    public static void Shine(Bitmap c, Shape shape, float strength = 0.5f) => c.Fill(shape, Palette.White.WithAlpha(strength));

    public static Color Hex(string hex) => Color.FromHex(hex);
}
