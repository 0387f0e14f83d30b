using System.Numerics;
using StageFrenzy.Engine.Rendering;
using StbTrueTypeSharp;

namespace StageFrenzy.Engine.UI;

/// <summary>One font's glyph pictures at one pixel size, made as glyphs are first asked for and
/// placed in the pages the font's sizes share. Outlined variants (a glyph widened by a radius) live
/// beside the plain ones.</summary>
internal sealed unsafe class FontAtlas
{
    private readonly Font _font;
    private readonly float _scale;
    private readonly GlyphPages _pages;
    // Room for the printable Latin letters plain and outlined, so that a speech bubble's first
    // use of a letter does not grow the table while the game runs.
    private readonly Dictionary<int, GlyphImage> _images = new(256);
    private byte[] _scratch = new byte[64 * 64];
    private readonly GlyphWidener _widener = new();

    public FontAtlas(Font font, int pixelSize, GlyphPages pages)
    {
        _font = font;
        PixelSize = pixelSize;
        _pages = pages;
        _scale = StbTrueType.stbtt_ScaleForMappingEmToPixels(font.Info, pixelSize);
    }

    public int PixelSize { get; }

    /// <summary>The glyph's picture, widened by <paramref name="outline"/> pixels when above zero.</summary>
    public GlyphImage Get(int glyph, int outline)
    {
        int key = glyph | (outline << 20);
        // The atlas belongs to a face every runtime shares: one bake at a time.
        lock (_images)
        {
            if (_images.TryGetValue(key, out var image)) return image;
            image = outline > 0 ? BakeOutline(glyph, outline) : BakePlain(glyph);
            _images[key] = image;
            return image;
        }
    }

    private GlyphImage BakePlain(int glyph) =>
        Rasterize(glyph, out int w, out int h, out int x0, out int y0) ? Place(_scratch, w, h, x0, y0) : default;

    private GlyphImage BakeOutline(int glyph, int radius)
    {
        if (!Rasterize(glyph, out int w, out int h, out int x0, out int y0)) return default;
        byte[] widened = _widener.Widen(_scratch, w, h, radius, out int ow, out int oh);
        int pad = (ow - w) / 2;
        return Place(widened, ow, oh, x0 - pad, y0 - pad);
    }

    // The glyph's coverage into the scratch picture; false for a glyph with nothing to draw.
    private bool Rasterize(int glyph, out int w, out int h, out int x0, out int y0)
    {
        int left, top, right, bottom;
        StbTrueType.stbtt_GetGlyphBitmapBox(_font.Info, glyph, _scale, _scale, &left, &top, &right, &bottom);
        (w, h, x0, y0) = (right - left, bottom - top, left, top);
        if (w <= 0 || h <= 0) return false;
        if (_scratch.Length < w * h) _scratch = new byte[w * h * 2];
        fixed (byte* p = _scratch)
            StbTrueType.stbtt_MakeGlyphBitmap(_font.Info, p, w, h, w, _scale, _scale, glyph);
        return true;
    }

    private GlyphImage Place(byte[] coverage, int w, int h, int offsetX, int offsetY)
    {
        if (!_pages.Add(coverage, w, h, out var page, out var cell)) return default;
        float u = 1f / page.Width, v = 1f / page.Height, em = 1f / PixelSize;
        return new GlyphImage(page,
            new Vector2(cell.X * u, cell.Y * v), new Vector2((cell.X + cell.Width) * u, (cell.Y + cell.Height) * v),
            (offsetX - GlyphPages.Padding) * em, -(offsetY - GlyphPages.Padding) * em, cell.Width * em, cell.Height * em);
    }
}
