using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>The pages one font's glyph pictures of every baked size share: white, with the
/// coverage in the alpha (grey and alpha, two bytes a pixel). Pictures go in rows ("shelves") whose
/// height is the picture's rounded up to <see cref="ShelfStep"/>, so one page holds the few glyphs
/// each size needs instead of a page a size that stays nearly empty.</summary>
internal sealed class GlyphPages(string name, int pageSize)
{
    private const int ShelfStep = 8;
    public const int Padding = 1;

    private readonly List<Texture> _pages = new();
    private readonly List<Shelf> _shelves = new();
    // Where the next shelf starts on the last page.
    private int _bottom;

    /// <summary>Copies a <paramref name="w"/> × <paramref name="h"/> coverage picture into a page,
    /// with a clear border of <see cref="Padding"/>; <paramref name="cell"/> is where it lies, border
    /// and all. False when it is larger than a page.</summary>
    public bool Add(byte[] coverage, int w, int h, out Texture page, out RectInt cell)
    {
        int cellW = w + 2 * Padding, cellH = h + 2 * Padding;
        page = null!;
        cell = default;
        if (cellW > pageSize || cellH > pageSize) return false;
        // Faces are shared by every runtime in the process, and so are their pages.
        lock (_pages)
        {
            int s = ShelfFor(cellW, Math.Min(pageSize, (cellH + ShelfStep - 1) / ShelfStep * ShelfStep));
            var shelf = _shelves[s];
            page = _pages[shelf.Page];
            cell = new RectInt(shelf.PenX, shelf.Y, cellW, cellH);
            Copy(coverage, w, h, page.Pixels, cell.X + Padding, cell.Y + Padding);
            _shelves[s] = shelf with { PenX = shelf.PenX + cellW };
            page.MarkChanged();
        }
        return true;
    }

    private int ShelfFor(int cellW, int height)
    {
        for (int i = _shelves.Count - 1; i >= 0; i--)
            if (_shelves[i].Height == height && _shelves[i].PenX + cellW <= pageSize) return i;
        if (_pages.Count == 0 || _bottom + height > pageSize) NewPage();
        _shelves.Add(new Shelf(_pages.Count - 1, _bottom, height, 0));
        _bottom += height;
        return _shelves.Count - 1;
    }

    private void Copy(byte[] coverage, int w, int h, byte[] pixels, int x0, int y0)
    {
        for (int y = 0; y < h; y++)
        {
            int row = ((y0 + y) * pageSize + x0) * 2 + 1;
            for (int x = 0; x < w; x++) pixels[row + x * 2] = coverage[y * w + x];
        }
    }

    private void NewPage()
    {
        var page = new Texture($"font-{name}-{_pages.Count}", pageSize, pageSize, PixelLayout.GrayAlpha);
        // White everywhere, so filtering at glyph edges never darkens them.
        var px = page.Pixels;
        for (int i = 0; i < px.Length; i += 2) px[i] = 255;
        _pages.Add(page);
        _bottom = 0;
    }

    private readonly record struct Shelf(int Page, int Y, int Height, int PenX);
}
