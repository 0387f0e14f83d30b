using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>One character placed by a <see cref="TextLayout"/>: its pen position and size, and once
/// resolved the quads (in the text's own units, y up) of its plain and outlined pictures.</summary>
internal struct LaidGlyph
{
    public Font Font;
    public int Glyph;
    public float X;
    public float Advance;
    public float Size;
    public int Line;
    public bool IsSpace;
    /// <summary>Colour from a rich-text tag; otherwise the text's own colour is used.</summary>
    public bool HasColor;
    public Color32 Color;

    public float BaselineY;
    public GlyphImage Fill;
    public GlyphImage Outline;
}
