using System.Runtime.InteropServices;
using StbTrueTypeSharp;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// A TrueType font. Metrics are kept in em units (multiply by the font size); glyph pictures are
/// rasterised on first use into atlas textures baked at a few pixel sizes (<see cref="BakeSizes"/>),
/// the size nearest above the drawn size, so text stays sharp at every canvas scale.
/// </summary>
public sealed unsafe class Font
{
    /// <summary>Pixel sizes glyphs are baked at; text draws from the nearest size at or above its own.
    /// The largest reaches a title drawn at twice its size, as on a 4K portrait view.</summary>
    public static readonly int[] BakeSizes = [12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 200, 256, 320];

    private const int LargestOnSmallPages = 128;

    private readonly StbTrueType.stbtt_fontinfo _info = new();
    private readonly byte[] _data;
    private readonly GCHandle _pin;
    private readonly Metric[] _latin = new Metric[256];
    private readonly Dictionary<int, Metric> _others = new();
    private readonly FontAtlas?[] _atlases = new FontAtlas?[BakeSizes.Length];
    // Pages are kept whole in memory and in the window, however little of them holds glyphs: the
    // sizes up to a large title share small pages, and the rare very large ones pages of their own.
    private readonly GlyphPages _pages, _largePages;
    private readonly float _unitsToEm;
    private readonly int _fallbackGlyph;

    public Font(string name, byte[] ttf)
    {
        ArgumentNullException.ThrowIfNull(ttf);
        this.name = name;
        _data = ttf;
        // The rasteriser keeps a pointer into the file for the font's lifetime.
        _pin = GCHandle.Alloc(_data, GCHandleType.Pinned);
        var ptr = (byte*)_pin.AddrOfPinnedObject();
        if (StbTrueType.stbtt_InitFont(_info, ptr, StbTrueType.stbtt_GetFontOffsetForIndex(ptr, 0)) == 0)
        {
            _pin.Free();
            throw new ArgumentException($"'{name}' is not a TrueType font.", nameof(ttf));
        }
        _unitsToEm = StbTrueType.stbtt_ScaleForMappingEmToPixels(_info, 1f);
        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(_info, &ascent, &descent, &lineGap);
        this.ascent = ascent * _unitsToEm;
        this.descent = descent * _unitsToEm;
        this.lineGap = lineGap * _unitsToEm;
        _fallbackGlyph = StbTrueType.stbtt_FindGlyphIndex(_info, '?');
        _pages = new GlyphPages(name, 512);
        _largePages = new GlyphPages(name + "-large", 1024);
    }

    public string name { get; }
    /// <summary>Height above the baseline, in em.</summary>
    public float ascent { get; }
    /// <summary>Depth below the baseline (negative), in em.</summary>
    public float descent { get; }
    public float lineGap { get; }
    /// <summary>Distance between baselines, in em.</summary>
    public float lineHeight => ascent - descent + lineGap;
    /// <summary>The face used for bold runs of rich text; null draws bold runs in this face.</summary>
    public Font? bold { get; set; }
    /// <summary>Shows every letter as its capital when laid out, the string itself unchanged: for a
    /// display face whose lower case is a set of small capitals that looks wrong among capitals.</summary>
    public bool capitals { get; set; }

    internal StbTrueType.stbtt_fontinfo Info => _info;

    /// <summary>Whether the font has a picture for a character.</summary>
    public bool HasCharacter(int codepoint) => StbTrueType.stbtt_FindGlyphIndex(_info, codepoint) != 0;

    /// <summary>The same as <see cref="HasCharacter"/>, from the measure cache (what layout asks).</summary>
    public bool Covers(int codepoint) => !GetMetric(codepoint).Missing;

    /// <summary>Glyph index and advance (em) of a character; a missing one shows as '?'.</summary>
    internal Metric GetMetric(int codepoint)
    {
        if ((uint)codepoint < 256)
        {
            ref var m = ref _latin[codepoint];
            if (!m.Known) m = Measure(codepoint);
            return m;
        }
        // A face is shared by every runtime in the process, and runtimes may run side by side.
        lock (_others)
        {
            if (!_others.TryGetValue(codepoint, out var metric))
            {
                metric = Measure(codepoint);
                _others[codepoint] = metric;
            }
            return metric;
        }
    }

    /// <summary>Kerning between two glyphs, in em.</summary>
    internal float Kerning(int left, int right) => StbTrueType.stbtt_GetGlyphKernAdvance(_info, left, right) * _unitsToEm;

    internal FontAtlas AtlasFor(float pixelSize)
    {
        int i = BakeIndex(pixelSize);
        lock (_atlases) return _atlases[i] ??= new FontAtlas(this, BakeSizes[i], BakeSizes[i] <= LargestOnSmallPages ? _pages : _largePages);
    }

    /// <summary>The baked pixel size a text drawn at <paramref name="pixelSize"/> uses.</summary>
    public static int BakeSizeFor(float pixelSize) => BakeSizes[BakeIndex(pixelSize)];

    private static int BakeIndex(float pixelSize)
    {
        int i = 0;
        while (i < BakeSizes.Length - 1 && BakeSizes[i] < pixelSize * 0.97f) i++;
        return i;
    }

    private Metric Measure(int codepoint)
    {
        int glyph = StbTrueType.stbtt_FindGlyphIndex(_info, codepoint);
        bool missing = glyph == 0;
        if (missing && codepoint > ' ') glyph = _fallbackGlyph;
        int advance, bearing;
        StbTrueType.stbtt_GetGlyphHMetrics(_info, glyph, &advance, &bearing);
        return new Metric(glyph, advance * _unitsToEm, true, missing);
    }

    internal readonly record struct Metric(int Glyph, float Advance, bool Known, bool Missing);
}
