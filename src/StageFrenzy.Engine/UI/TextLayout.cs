using System.Globalization;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// Breaks a string into lines and places its characters in a rectangle: "\n" line breaks, word
/// wrapping (a word longer than a line is split), alignment, line spacing, and a rich-text subset:
/// &lt;b&gt;, &lt;color=#RRGGBB[AA]&gt;, &lt;size=n&gt; and their closing tags (anything else is shown as
/// written). Reuses its buffers: laying out again allocates nothing once they are big enough.
/// </summary>
internal sealed class TextLayout
{
    private const int MaxNesting = 8;

    private LaidGlyph[] _glyphs = new LaidGlyph[32];
    private Line[] _lines = new Line[4];
    private readonly Color32[] _colorStack = new Color32[MaxNesting];
    private readonly float[] _sizeStack = new float[MaxNesting];

    public int GlyphCount { get; private set; }
    public int LineCount { get; private set; }
    /// <summary>Width of the widest line and height of all lines, in the text's units.</summary>
    public float Width { get; private set; }
    public float Height { get; private set; }
    /// <summary>A word had to be split because it was wider than a line.</summary>
    public bool SplitWord { get; private set; }

    public ReadOnlySpan<LaidGlyph> Glyphs => _glyphs.AsSpan(0, GlyphCount);

    /// <summary>Whether the last layout fits its rectangle without splitting words.</summary>
    public bool Fits(Rect rect) => !SplitWord && Height <= rect.height + 0.01f && Width <= rect.width + 0.01f;

    /// <summary>Whether the last layout visibly overflows its rectangle: a split word, a line wider
    /// than the box, or lines taller than it by more than <paramref name="slack"/> (a glyph's
    /// ascent and descent rarely fill the line, so a box a little short of it still shows the text).</summary>
    public bool Overflows(Rect rect, float slack) => SplitWord || Width > rect.width + 0.01f || Height > rect.height + slack;

    /// <summary>Lays the text out at <paramref name="size"/> (the settings' size scaled, for best fit).
    /// With <paramref name="pixelsPerUnit"/> above zero the glyph pictures are baked and placed.</summary>
    public void Layout(ReadOnlySpan<char> text, in TextSettings s, float size, Rect rect, float pixelsPerUnit)
    {
        GlyphCount = 0;
        LineCount = 0;
        SplitWord = false;
        // At most a glyph a character: grow before laying out, to a size that a text a little
        // longer next time still fits.
        if (_glyphs.Length < text.Length) _glyphs = new LaidGlyph[(int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)text.Length)];
        float sizeScale = s.FontSize > 0f ? size / s.FontSize : 1f;
        int colorDepth = 0, sizeDepth = 0;
        bool bold = false;
        float currentSize = size;
        int lineStart = 0, breakAt = -1, prevGlyph = -1, prevCodepoint = ' ';
        Font? prevFont = null;
        float penX = 0f;
        float maxWidth = s.Wrap ? rect.width : float.PositiveInfinity;

        for (int i = 0; i < text.Length; i++)
        {
            char ch = text[i];
            if (ch == '<' && s.RichText && TryTag(text, i, ref bold, ref colorDepth, ref sizeDepth, sizeScale, out int tagEnd))
            {
                currentSize = sizeDepth > 0 ? _sizeStack[sizeDepth - 1] : size;
                i = tagEnd;
                continue;
            }
            if (ch == '\n')
            {
                EndLine(lineStart, currentSize);
                lineStart = GlyphCount;
                breakAt = -1;
                penX = 0f;
                prevGlyph = -1;
                continue;
            }
            if (ch == '\r') continue;
            int codepoint = ch;
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                codepoint = char.ConvertToUtf32(ch, text[++i]);

            var face = bold ? s.Font.bold ?? s.Font : s.Font;
            if (face.capitals) codepoint = Capital(codepoint);
            var font = s.Fit != null ? s.Fit.FaceFor(face, codepoint) : face;
            var metric = font.GetMetric(codepoint);
            // Chinese and Japanese break between any two characters, but never before a closing mark
            // or after an opening one.
            if (GlyphCount > lineStart && LineBreaks.MayBreakBetween(prevCodepoint, codepoint)) breakAt = GlyphCount;
            prevCodepoint = codepoint;
            bool isSpace = codepoint == ' ' || codepoint == '\t';
            float advance = metric.Advance * currentSize * (codepoint == '\t' ? 4f : 1f);
            float x = penX;
            if (prevGlyph >= 0 && ReferenceEquals(prevFont, font)) x += font.Kerning(prevGlyph, metric.Glyph) * currentSize;

            if (!isSpace && x + advance > maxWidth && GlyphCount > lineStart)
            {
                if (breakAt == GlyphCount)
                {
                    // The line ended with a space: this glyph simply starts the next line.
                    EndLine(lineStart, currentSize);
                    lineStart = GlyphCount;
                    x = 0f;
                }
                else if (breakAt > lineStart)
                {
                    // Carry the last word down: the glyphs after the last space start the next line.
                    EndLine(lineStart, currentSize, breakAt);
                    float shift = _glyphs[breakAt].X;
                    for (int g = breakAt; g < GlyphCount; g++) _glyphs[g].X -= shift;
                    lineStart = breakAt;
                    x -= shift;
                }
                else
                {
                    EndLine(lineStart, currentSize);
                    lineStart = GlyphCount;
                    x = 0f;
                    SplitWord = true;
                }
                breakAt = -1;
            }

            ref var lg = ref _glyphs[GlyphCount++];
            lg = default;
            lg.Font = font;
            lg.Glyph = metric.Glyph;
            lg.X = x;
            lg.Advance = advance;
            lg.Size = currentSize;
            lg.IsSpace = isSpace;
            if (colorDepth > 0) { lg.HasColor = true; lg.Color = _colorStack[colorDepth - 1]; }
            penX = x + advance;
            prevGlyph = metric.Glyph;
            prevFont = font;
            if (isSpace) breakAt = GlyphCount;
        }
        EndLine(lineStart, currentSize);
        Place(s, rect, pixelsPerUnit);
    }

    private void EndLine(int start, float emptySize, int end = -1)
    {
        if (end < 0) end = GlyphCount;
        if (LineCount == _lines.Length) Array.Resize(ref _lines, _lines.Length * 2);
        float width = 0f, size = 0f;
        for (int g = start; g < end; g++)
        {
            _glyphs[g].Line = LineCount;
            size = MathF.Max(size, _glyphs[g].Size);
            if (!_glyphs[g].IsSpace) width = MathF.Max(width, _glyphs[g].X + _glyphs[g].Advance);
        }
        _lines[LineCount++] = new Line(start, end, width, size > 0f ? size : emptySize);
    }

    private void Place(in TextSettings s, Rect rect, float pixelsPerUnit)
    {
        var font = s.Font;
        float spacing = s.LineSpacing > 0f ? s.LineSpacing : 1f;
        float total = 0f, widest = 0f;
        for (int l = 0; l < LineCount; l++)
        {
            float h = font.lineHeight * _lines[l].Size;
            total += l == LineCount - 1 ? h : h * spacing;
            widest = MathF.Max(widest, _lines[l].Width);
        }
        Width = widest;
        Height = total;

        int row = (int)s.Alignment / 3, column = (int)s.Alignment % 3;
        float top = row switch
        {
            0 => rect.yMax,
            1 => rect.y + rect.height * 0.5f + total * 0.5f,
            _ => rect.y + total,
        };
        float lineTop = top;
        for (int l = 0; l < LineCount; l++)
        {
            ref var line = ref _lines[l];
            float baseline = lineTop - font.ascent * line.Size;
            float left = column switch
            {
                0 => rect.x,
                1 => rect.x + (rect.width - line.Width) * 0.5f,
                _ => rect.xMax - line.Width,
            };
            for (int g = line.Start; g < line.End; g++)
            {
                ref var lg = ref _glyphs[g];
                lg.X += left;
                lg.BaselineY = baseline;
                if (pixelsPerUnit <= 0f || lg.IsSpace) continue;
                var atlas = lg.Font.AtlasFor(lg.Size * pixelsPerUnit);
                lg.Fill = atlas.Get(lg.Glyph, 0);
                if (s.OutlineWidth > 0f)
                {
                    int radius = Math.Clamp((int)MathF.Round(s.OutlineWidth * atlas.PixelSize / lg.Size), 1, 16);
                    lg.Outline = atlas.Get(lg.Glyph, radius);
                }
            }
            lineTop -= font.lineHeight * line.Size * spacing;
        }
    }

    // Reads a tag at text[start] ('<'); on success applies it and gives the index of its '>'.
    private bool TryTag(ReadOnlySpan<char> text, int start, ref bool bold, ref int colorDepth, ref int sizeDepth, float sizeScale, out int end)
    {
        end = text[(start + 1)..].IndexOf('>');
        if (end >= 0) end += start + 1;
        if (end < 0 || end - start > 24) return false;
        var tag = text.Slice(start + 1, end - start - 1);
        if (tag.SequenceEqual("b")) { bold = true; return true; }
        if (tag.SequenceEqual("/b")) { bold = false; return true; }
        if (tag.SequenceEqual("/color")) { if (colorDepth > 0) colorDepth--; return true; }
        if (tag.SequenceEqual("/size")) { if (sizeDepth > 0) sizeDepth--; return true; }
        if (tag.StartsWith("color=#") && colorDepth < MaxNesting && TryHex(tag[7..], out var color))
        {
            _colorStack[colorDepth++] = color;
            return true;
        }
        if (tag.StartsWith("size=") && sizeDepth < MaxNesting &&
            float.TryParse(tag[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out float size) && size > 0f)
        {
            _sizeStack[sizeDepth++] = size * sizeScale;
            return true;
        }
        return false;
    }

    private static int Capital(int codepoint) => codepoint <= char.MaxValue ? char.ToUpperInvariant((char)codepoint) : codepoint;

    private static bool TryHex(ReadOnlySpan<char> hex, out Color32 color)
    {
        color = default;
        if ((hex.Length != 6 && hex.Length != 8) ||
            !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return false;
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        color = new Color32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
