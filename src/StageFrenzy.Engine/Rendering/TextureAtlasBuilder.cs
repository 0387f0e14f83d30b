using System.Numerics;
using StageFrenzy.Engine.Rendering.Painting;

namespace StageFrenzy.Engine.Rendering;

/// <summary>
/// Packs many pictures into as few textures as possible (shelves, tallest first), so the renderer
/// draws them without switching textures. Each picture is surrounded by <c>padding</c> pixels that
/// repeat its edge, so linear filtering never reads a neighbour.
/// </summary>
public sealed class TextureAtlasBuilder
{
    private readonly string _name;
    private readonly int _pageSize;
    private readonly int _padding;
    private readonly List<Entry> _entries = [];
    private readonly HashSet<string> _names = [];

    public TextureAtlasBuilder(string name, int pageSize = 2048, int padding = 2)
    {
        if (pageSize <= 0) throw new ArgumentOutOfRangeException(nameof(pageSize), "The page size must be positive.");
        if (padding < 0) throw new ArgumentOutOfRangeException(nameof(padding), "The padding cannot be negative.");
        _name = name;
        _pageSize = pageSize;
        _padding = padding;
    }

    public int Count => _entries.Count;

    /// <summary>Adds a straight-alpha RGBA8 picture. <paramref name="pivot"/> is a fraction of its size from the
    /// bottom-left; <paramref name="border"/> is the nine-slice border (left, bottom, right, top) in pixels.</summary>
    public void Add(string name, byte[] rgba, int width, int height, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Picture '{name}' needs a positive size.");
        if (rgba.Length != width * height * 4) throw new ArgumentException($"Picture '{name}' does not match its size.", nameof(rgba));
        if (border.X + border.Z > width || border.Y + border.W > height)
            throw new ArgumentException($"The border of '{name}' is larger than the picture.", nameof(border));
        // Checked last, so a picture refused for its size or border does not use up its name.
        if (!_names.Add(name)) throw new ArgumentException($"A picture named '{name}' is already in the atlas.", nameof(name));
        // The pixel array is kept by reference until Build copies it, so the caller must not
        // change it in between.
        _entries.Add(new Entry(name, rgba, width, height, pivot, pixelsPerUnit, border));
    }

    public void Add(string name, Bitmap canvas, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default) =>
        Add(name, canvas.ToRgba(), canvas.Width, canvas.Height, pivot, pixelsPerUnit, border);

    public TextureAtlas Build()
    {
        var order = _entries.OrderByDescending(e => e.Height).ThenByDescending(e => e.Width).ThenBy(e => e.Name, StringComparer.Ordinal).ToList();
        var pages = new List<PageLayout>();
        PageLayout? page = null;
        foreach (Entry e in order)
        {
            int w = e.Width + 2 * _padding, h = e.Height + 2 * _padding;
            if (w > _pageSize || h > _pageSize)
            {
                // Too big to share a page: it gets one of its own.
                var own = new PageLayout(w, h);
                own.Place(e, 0, 0);
                pages.Add(own);
                continue;
            }
            if (page is null || !page.TryPlace(e, w, h, _pageSize))
            {
                page = new PageLayout(_pageSize, _pageSize);
                pages.Add(page);
                page.TryPlace(e, w, h, _pageSize);
            }
        }

        var textures = new List<Texture>(pages.Count);
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        for (int p = 0; p < pages.Count; p++)
        {
            PageLayout layout = pages[p];
            var texture = new Texture($"{_name}#{p}", layout.UsedWidth, layout.UsedHeight) { ReleaseAfterUpload = true };
            foreach (var (e, x, y) in layout.Placed)
            {
                Blit(texture, e, x + _padding, y + _padding);
                sprites[e.Name] = new Sprite(e.Name, texture, new RectInt(x + _padding, y + _padding, e.Width, e.Height), e.Pivot, e.PixelsPerUnit)
                {
                    Border = e.Border,
                };
            }
            textures.Add(texture);
        }
        return new TextureAtlas(textures, sprites);
    }

    /// <summary>Copies the picture and repeats its outermost pixels into the padding around it.</summary>
    private void Blit(Texture page, Entry e, int left, int top)
    {
        byte[] dst = page.Pixels;
        int stride = page.Width * 4;
        for (int y = -_padding; y < e.Height + _padding; y++)
        {
            // Rows above and below the picture clamp to its first or last row. With padding 2 and
            // height 10, y runs from -2 to 11 and sy gives 0, 0, 0, 1 ... 9, 9, 9.
            int sy = Math.Clamp(y, 0, e.Height - 1);
            int dy = top + y;
            int rowStart = dy * stride;
            ReadOnlySpan<byte> src = e.Rgba.AsSpan(sy * e.Width * 4, e.Width * 4);
            src.CopyTo(dst.AsSpan(rowStart + left * 4));
            for (int x = 1; x <= _padding; x++)
            {
                src[..4].CopyTo(dst.AsSpan(rowStart + (left - x) * 4));
                src[^4..].CopyTo(dst.AsSpan(rowStart + (left + e.Width - 1 + x) * 4));
            }
        }
    }

    private sealed record Entry(string Name, byte[] Rgba, int Width, int Height, Vector2 Pivot, float PixelsPerUnit, Vector4 Border);

    private sealed class PageLayout(int width, int height)
    {
        private int _shelfY;
        private int _shelfHeight;
        private int _cursorX;
        private int _usedX;

        public int Width { get; } = width;
        public int Height { get; } = height;
        public List<(Entry Entry, int X, int Y)> Placed { get; } = [];

        /// <summary>Height in use, rounded up to a multiple of 4 (rows of whole blocks).</summary>
        public int UsedHeight => Math.Min(Height, (_shelfY + _shelfHeight + 3) / 4 * 4);

        /// <summary>Width in use (a page holds only what it needs), rounded up to a multiple of 4.</summary>
        public int UsedWidth => Math.Min(Width, (_usedX + 3) / 4 * 4);

        public void Place(Entry e, int x, int y)
        {
            Placed.Add((e, x, y));
            _shelfHeight = Height;
            _usedX = Width;
        }

        public bool TryPlace(Entry e, int w, int h, int pageSize)
        {
            if (_cursorX + w > pageSize)
            {
                _shelfY += _shelfHeight;
                _shelfHeight = 0;
                _cursorX = 0;
            }
            if (_shelfY + h > pageSize) return false;
            Placed.Add((e, _cursorX, _shelfY));
            _cursorX += w;
            _usedX = Math.Max(_usedX, _cursorX);
            _shelfHeight = Math.Max(_shelfHeight, h);
            return true;
        }
    }
}
