using System.Numerics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>Where a baked glyph picture lies in an atlas page and how it sits on the pen position,
/// in em units (y up): left edge, top edge, width and height.</summary>
internal readonly record struct GlyphImage(Texture? Page, Vector2 UvMin, Vector2 UvMax, float Left, float Top, float Width, float Height);
