using System.Numerics;
using StageFrenzy.Engine.Rendering;
using StbTrueTypeSharp;

namespace StageFrenzy.Engine.UI;

/// <summary>One font's glyph pictures at one pixel size, packed in rows into pages that grow as
/// glyphs are first asked for. Outlined variants (a glyph widened by a radius, from its distance
/// field) live beside the plain ones.</summary>
internal sealed unsafe class FontAtlas
{
    private const int Padding = 1;

    private readonly Font _font;
    private readonly float _scale;
    private readonly int _pageSize;
    private readonly List<Texture> _pages = new();
    private readonly Dictionary<int, GlyphImage> _images = new();
    private byte[] _scratch = new byte[64 * 64];
    private int _penX, _penY, _rowHeight;

    public FontAtlas(Font font, int pixelSize)
    {
        _font = font;
        PixelSize = pixelSize;
        _scale = StbTrueType.stbtt_ScaleForMappingEmToPixels(font.Info, pixelSize);
        // A page is kept whole in memory and in the window, however little of it holds glyphs: small
        // pages waste least, and the large sizes that need more of them are few.
        _pageSize = pixelSize <= 128 ? 512 : 1024;
    }

    public int PixelSize { get; }
    public IReadOnlyList<Texture> Pages => _pages;

    /// <summary>The glyph's picture, widened by <paramref name="outline"/> pixels when above zero.</summary>
    public GlyphImage Get(int glyph, int outline)
    {
        int key = glyph | (outline << 20);
        if (_images.TryGetValue(key, out var image)) return image;
        image = outline > 0 ? BakeOutline(glyph, outline) : BakePlain(glyph);
        _images[key] = image;
        return image;
    }

    private GlyphImage BakePlain(int glyph)
    {
        int x0, y0, x1, y1;
        StbTrueType.stbtt_GetGlyphBitmapBox(_font.Info, glyph, _scale, _scale, &x0, &y0, &x1, &y1);
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0) return default;
        if (_scratch.Length < w * h) _scratch = new byte[w * h * 2];
        fixed (byte* p = _scratch)
            StbTrueType.stbtt_MakeGlyphBitmap(_font.Info, p, w, h, w, _scale, _scale, glyph);
        return Place(_scratch, w, h, x0, y0);
    }

    private GlyphImage BakeOutline(int glyph, int radius)
    {
        int pad = radius + 2;
        const byte onEdge = 128;
        float pixelDistance = onEdge / (float)pad;
        int w, h, xoff, yoff;
        byte* sdf = StbTrueType.stbtt_GetGlyphSDF(_font.Info, _scale, glyph, pad, onEdge, pixelDistance, &w, &h, &xoff, &yoff);
        if (sdf == null || w <= 0 || h <= 0) return default;
        try
        {
            if (_scratch.Length < w * h) _scratch = new byte[w * h * 2];
            for (int i = 0; i < w * h; i++)
            {
                float distance = (sdf[i] - onEdge) / pixelDistance; // inside positive, pixels
                float a = Math.Clamp(distance + radius + 0.5f, 0f, 1f);
                _scratch[i] = (byte)(a * 255f + 0.5f);
            }
        }
        finally
        {
            StbTrueType.stbtt_FreeSDF(sdf, null);
        }
        return Place(_scratch, w, h, xoff, yoff);
    }

    // Copies a coverage picture into a page (white, alpha = coverage) with a clear border.
    private GlyphImage Place(byte[] coverage, int w, int h, int offsetX, int offsetY)
    {
        int cellW = w + 2 * Padding, cellH = h + 2 * Padding;
        if (cellW > _pageSize || cellH > _pageSize) return default;
        if (_pages.Count == 0 || _penX + cellW > _pageSize)
        {
            _penX = 0;
            _penY += _rowHeight;
            _rowHeight = 0;
        }
        if (_pages.Count == 0 || _penY + cellH > _pageSize) NewPage();
        var page = _pages[^1];
        var px = page.Pixels;
        for (int y = 0; y < h; y++)
        {
            int row = ((_penY + Padding + y) * _pageSize + _penX + Padding) * 4;
            for (int x = 0; x < w; x++) px[row + x * 4 + 3] = coverage[y * w + x];
        }
        page.MarkChanged();
        float inv = 1f / _pageSize, em = 1f / PixelSize;
        var image = new GlyphImage(page,
            new Vector2(_penX * inv, _penY * inv), new Vector2((_penX + cellW) * inv, (_penY + cellH) * inv),
            (offsetX - Padding) * em, -(offsetY - Padding) * em, cellW * em, cellH * em);
        _penX += cellW;
        _rowHeight = Math.Max(_rowHeight, cellH);
        return image;
    }

    private void NewPage()
    {
        var page = new Texture($"font-{_font.name}-{PixelSize}-{_pages.Count}", _pageSize, _pageSize);
        // White everywhere, so filtering at glyph edges never darkens them.
        var px = page.Pixels;
        for (int i = 0; i < px.Length; i += 4) { px[i] = 255; px[i + 1] = 255; px[i + 2] = 255; }
        _pages.Add(page);
        _penX = _penY = _rowHeight = 0;
    }
}
