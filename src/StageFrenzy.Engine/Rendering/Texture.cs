namespace StageFrenzy.Engine.Rendering;

/// <summary>A picture made in code, RGBA8 unless made with another <see cref="PixelLayout"/>. The
/// backend uploads it on first use and again whenever <see cref="Version"/> changes; the test host
/// never uploads anything.</summary>
public sealed class Texture : TextureBase
{
    private readonly object _gate = new();
    private byte[]? _pixels;
    private Func<byte[]>? _source;
    private int _preparing;
    private volatile bool _letGo;

    public Texture(string name, int width, int height, byte[]? rgba = null) : base(name, width, height)
    {
        _pixels = rgba ?? new byte[width * height * 4];
        if (_pixels.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));
    }

    /// <summary>A blank picture (every byte zero) in the given layout.</summary>
    public Texture(string name, int width, int height, PixelLayout layout) : base(name, width, height)
    {
        Layout = layout;
        _pixels = new byte[width * height * layout.BytesPerPixel()];
    }

    /// <summary>A picture whose pixels are made the first time they are needed (a page kept
    /// compressed until it is first drawn), and made again if they are needed after being let go.</summary>
    public Texture(string name, int width, int height, Func<byte[]> rgba) : base(name, width, height)
    {
        _source = rgba;
    }

    /// <summary>A 1 × 1 white picture for solid shapes.</summary>
    public static Texture White { get; } = new("white", 1, 1, [255, 255, 255, 255]);
    public PixelLayout Layout { get; }
    /// <summary>Row-major in <see cref="Layout"/> (RGBA unless made otherwise), top row first,
    /// straight (not premultiplied) alpha; empty once released.</summary>
    public byte[] Pixels => _pixels ?? Make();
    public int Version { get; private set; }
    /// <summary>For a picture that never changes (an atlas page): once a window holds its copy, the
    /// backend lets the pixels here go, so the picture is not kept twice.</summary>
    public bool ReleaseAfterUpload { get; init; }
    public bool IsReleased { get; private set; }
    /// <summary>Its pixels can be made again once let go: a window may drop its copy while the
    /// picture is not drawn and upload it again when it is.</summary>
    public bool CanRemake => _source != null;
    /// <summary>Linear filtering for scaled art; off for pixel-exact pictures.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Call after changing <see cref="Pixels"/> so the backend uploads again.</summary>
    public void MarkChanged()
    {
        if (IsReleased) throw new InvalidOperationException($"The pixels of '{Name}' were let go after upload; it cannot change.");
        Version++;
    }

    /// <summary>The backend's call once it has uploaded a picture marked <see cref="ReleaseAfterUpload"/>.</summary>
    public void ReleasePixels()
    {
        if (!ReleaseAfterUpload) throw new InvalidOperationException($"'{Name}' keeps its pixels.");
        lock (_gate)
        {
            _pixels = _source == null ? [] : null;
            IsReleased = _source == null;
            _letGo = true;
        }
    }

    /// <summary>For a picture painted in memory and since stored: <paramref name="stored"/> is the
    /// same picture read back, its pixels made when first needed. From now on this one makes them
    /// so too: its own are let go (a window that took a copy keeps it), and it can be let go and
    /// made again like any picture read back.</summary>
    public void RemakeFrom(Texture stored)
    {
        if (stored._source == null || stored.Width != Width || stored.Height != Height || stored.Layout != Layout)
            throw new ArgumentException($"'{stored.Name}' is not a stored copy of '{Name}'.", nameof(stored));
        lock (_gate)
        {
            _source = stored._source;
            _pixels = null;
            IsReleased = false;
        }
    }

    /// <summary>Makes the pixels on a worker thread if they are still to be made: for a picture about
    /// to be drawn, so the frame that first draws it does not decode it.</summary>
    public void PrepareInBackground()
    {
        // Once a window took a copy, the pixels are made again only if it lets its copy go and draws it again.
        if (_source == null || _letGo || Volatile.Read(ref _pixels) != null || Interlocked.Exchange(ref _preparing, 1) != 0) return;
        ThreadPool.UnsafeQueueUserWorkItem(static texture =>
        {
            try
            {
                _ = texture.Pixels;
            }
            catch (InvalidDataException)
            {
                // The frame that draws it meets the same fault and reports it.
            }
            Volatile.Write(ref texture._preparing, 0);
        }, this, preferLocal: false);
    }

    private byte[] Make()
    {
        lock (_gate)
        {
            if (_pixels != null) return _pixels;
            var made = _source!();
            if (made.Length != Width * Height * Layout.BytesPerPixel()) throw new InvalidDataException($"The pixels made for '{Name}' do not match its size.");
            return _pixels = made;
        }
    }
}
