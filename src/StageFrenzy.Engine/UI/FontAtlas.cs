using System.Numerics;
using StageFrenzy.Engine.Rendering;
using StbTrueTypeSharp;

namespace StageFrenzy.Engine.UI;

/// <summary>One font's glyph pictures at one pixel size, packed in rows into pages that grow as
/// glyphs are first asked for. Outlined variants (a glyph widened by a radius) live beside the plain ones.</summary>
internal sealed unsafe class FontAtlas
{
    private const int Padding = 1;

    private readonly Font _font;
    private readonly float _scale;
    private readonly int _pageSize;
    private readonly List<Texture> _pages = new();
    // Room for the printable Latin letters plain and outlined, so that a speech bubble's first
    // use of a letter does not grow the table while the game runs.
    private readonly Dictionary<int, GlyphImage> _images = new(256);
    private byte[] _scratch = new byte[64 * 64];
    private readonly GlyphWidener _widener = new();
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
