/*
 * Turns glyphs already placed by a TextLayout into textured quads on a DrawList. Emit makes up to
 * three passes over the same glyphs, choosing a picture and colour for each, and AddGlyph scales
 * the picture to the glyph and maps its corners to pixels. The layout must have run with
 * pixelsPerUnit above zero, or the glyphs carry no pictures and nothing is added.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>Emits the quads of a laid-out text through an element-to-pixel mapping: the shadow,
/// then the outline of every glyph, then the glyphs, so outlines never cover neighbouring letters.</summary>
internal static class TextRendering
{
    public static void Emit<TMap>(DrawList list, TextLayout layout, in TMap map, Color32 color, Color32 outlineColor,
        bool outline, Color32 shadowColor, Vector2 shadowOffset, bool shadow) where TMap : struct, IPixelMap
    {
        var glyphs = layout.Glyphs;
        if (shadow)
            for (int i = 0; i < glyphs.Length; i++)
            {
                ref readonly var g = ref glyphs[i];
                // With an outline the shadow takes the outline picture, so it follows the outlined
                // shape; a glyph without one falls back to its fill.
                var image = outline && g.Outline.Page != null ? g.Outline : g.Fill;
                AddGlyph(list, map, g, image, WithAlphaOf(shadowColor, g, color), shadowOffset);
            }
        if (outline)
            for (int i = 0; i < glyphs.Length; i++)
                AddGlyph(list, map, glyphs[i], glyphs[i].Outline, WithAlphaOf(outlineColor, glyphs[i], color), Vector2.Zero);
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref readonly var g = ref glyphs[i];
            AddGlyph(list, map, g, g.Fill, g.HasColor ? Scale(g.Color, color.a) : color, Vector2.Zero);
        }
    }

    // Outlines and shadows fade with the glyph they belong to.
    private static Color32 WithAlphaOf(Color32 c, in LaidGlyph g, Color32 textColor)
    {
        // Multiplied as int before the cast: a tag alpha of 128 under a text alpha of 128 gives
        // 64.
        byte a = g.HasColor ? (byte)(g.Color.a * textColor.a / 255) : textColor.a;
        return new Color32(c.r, c.g, c.b, (byte)(c.a * a / 255));
    }

    private static Color32 Scale(Color32 c, byte alpha) => new(c.r, c.g, c.b, (byte)(c.a * alpha / 255));

    private static void AddGlyph<TMap>(DrawList list, in TMap map, in LaidGlyph g, in GlyphImage image, Color32 color, Vector2 offset)
        where TMap : struct, IPixelMap
    {
        // Spaces have no page. Return before list.Add, which already claims a quad.
        if (image.Page == null || color.a == 0) return;
        // Picture measures are per em: Left 0.1 and Width 0.6 at Size 0.5 and X 2 span 2.05 to
        // 2.35.
        float x0 = g.X + image.Left * g.Size + offset.X, x1 = x0 + image.Width * g.Size;
        float y1 = g.BaselineY + image.Top * g.Size + offset.Y, y0 = y1 - image.Height * g.Size;
        ref var q = ref list.Add();
        q.Texture = image.Page;
        q.P0 = map.Map(x0, y1);
        q.P1 = map.Map(x1, y1);
        q.P2 = map.Map(x1, y0);
        q.P3 = map.Map(x0, y0);
        q.Uv0 = image.UvMin;
        q.Uv1 = new Vector2(image.UvMax.X, image.UvMin.Y);
        q.Uv2 = image.UvMax;
        q.Uv3 = new Vector2(image.UvMin.X, image.UvMax.Y);
        q.Color = color;
    }
}
