using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// A UI text: font, size (canvas units, em), colour, alignment, "\n" line breaks, word wrapping,
/// optional best fit (shrinks the size until the text fits its rectangle), an outline and a drop
/// shadow, and the rich-text tags &lt;b&gt;, &lt;color=#hex&gt; and &lt;size=n&gt;. The layout is redone only
/// when the text, a setting, the rectangle's size or the canvas scale changes. A text given no font
/// draws in its runtime's default font.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout _layout = new();
    // Made on the first measure, then reused: measuring lays the text out apart from how it is drawn.
    private TextLayout? _measure;
    private TextSettings _settings;
    private Font? _font;
    private readonly TextContent _content = new();
    private TextSettings _laidSettings;
    private int _laidVersion = -1;
    private Vector2 _laidSize;
    private int _laidBake;
    private bool _laidBestFit;
    private float _laidMinSize;

    public Text()
    {
        _settings.FontSize = 48f;
        _settings.LineSpacing = 1f;
        _settings.Alignment = TextAnchor.MiddleCenter;
        _settings.Wrap = true;
        _settings.RichText = true;
        raycastTarget = false;
    }

    public string text { get => _content.AsString(); set => _content.Set(value); }

    /// <summary>Sets the text from characters without making a string (a counter that changes
    /// every frame); <see cref="text"/> makes one when it is read.</summary>
    public void SetText(ReadOnlySpan<char> value) => _content.Set(value);

    private ReadOnlySpan<char> Current => _content.Chars;
    /// <summary>The face; null draws in the runtime's default font.</summary>
    [AllowNull]
    public Font font { get => _font ?? DefaultFont.Require(this); set => _font = value; }

    /// <summary>The font it draws with, its own or the default: one of them must be set.</summary>
    [Required(Name = nameof(font))]
    private Font? FontInUse => _font ?? DefaultFont.Of(this);
    /// <summary>Em size in canvas units; the largest size when <see cref="bestFit"/> is on.</summary>
    public float fontSize { get => _settings.FontSize; set => _settings.FontSize = MathF.Max(1f, value); }
    public TextAnchor alignment { get => _settings.Alignment; set => _settings.Alignment = value; }
    /// <summary>Multiplies the distance between baselines.</summary>
    public float lineSpacing { get => _settings.LineSpacing; set => _settings.LineSpacing = value; }
    /// <summary>Breaks lines at the rectangle's width; off, lines run on past it.</summary>
    public bool wrap { get => _settings.Wrap; set => _settings.Wrap = value; }
    public bool richText { get => _settings.RichText; set => _settings.RichText = value; }
    /// <summary>Shrinks the size (down to <see cref="bestFitMinSize"/>, never below the runtime's
    /// readable floor) until the text fits its rectangle.</summary>
    public bool bestFit { get; set; }
    public float bestFitMinSize { get; set; } = 12f;
    /// <summary>Outline width in canvas units; 0 draws none.</summary>
    public float outlineWidth { get => _settings.OutlineWidth; set => _settings.OutlineWidth = MathF.Max(0f, value); }
    public Color outlineColor { get; set; } = Color.FromHex("#0E0820");
    public bool shadow { get; set; }
    public Color shadowColor { get; set; } = new(0f, 0f, 0f, 0.35f);
    /// <summary>Shadow offset in canvas units (y up).</summary>
    public Vector2 shadowOffset { get; set; } = new(0f, -5f);

    /// <summary>The size the text is drawn at: <see cref="fontSize"/> times the runtime's text scale,
    /// less when best fit shrank it.</summary>
    public float fittedFontSize { get; private set; }

    /// <summary>The text, as last laid out, does not fit its rectangle even at the smallest size it
    /// may take: a word split, a line too wide, or lines taller than the box by more than a quarter line.</summary>
    public bool overflows
    {
        get
        {
            EnsureLayout(0f);
            return _overflows;
        }
    }

    private bool _overflows;

    /// <summary>Size of the text block as laid out in the current rectangle.</summary>
    public Vector2 textSize
    {
        get
        {
            EnsureLayout(0f);
            return new Vector2(_layout.Width, _layout.Height);
        }
    }

    public int lineCount
    {
        get
        {
            EnsureLayout(0f);
            return _layout.LineCount;
        }
    }

    /// <summary>The unwrapped width and the height of the text at its size (for sizing its rectangle).</summary>
    public Vector2 GetPreferredSize(float maxWidth = float.PositiveInfinity)
    {
        var measure = _measure ??= new TextLayout();
        TakeFit();
        var s = _settings;
        s.Font = font;
        s.Wrap = !float.IsPositiveInfinity(maxWidth);
        measure.Layout(Current, s, s.FontSize * _scale, new Rect(0f, 0f, s.Wrap ? maxWidth : 0f, 0f), 0f);
        return new Vector2(measure.Width, measure.Height);
    }

    internal TextLayout Layout
    {
        get
        {
            EnsureLayout(0f);
            return _layout;
        }
    }

    internal override void Draw(ref UIDrawContext ctx)
    {
        var c = ctx.Tint(color * StateTint, ctx.TextAlpha);
        if (c.a == 0 || Current.Length == 0) return;
        EnsureLayout(ctx.Scale);
        var map = new UIPixelMap(rectTransform.localToWorldMatrix, ctx.Offset, ctx.ScreenHeight);
        TextRendering.Emit(ctx.List, _layout, map, c, ctx.Tint(outlineColor, ctx.TextAlpha), _settings.OutlineWidth > 0f,
            ctx.Tint(shadowColor, ctx.TextAlpha), shadowOffset, shadow);
    }

    /// <summary>Lays out again only when something it depends on changed. A scale of 0 measures
    /// without baking glyph pictures (and keeps any pictures already placed).</summary>
    private void EnsureLayout(float pixelsPerUnit)
    {
        _settings.Font = font;
        TakeFit();
        var r = rectTransform.rect;
        int bake = pixelsPerUnit > 0f ? Font.BakeSizeFor(_settings.FontSize * _scale * pixelsPerUnit) : _laidBake;
        if (_laidVersion == _content.Version && _laidSettings.SameAs(_settings) && _laidSize == r.size &&
            _laidBestFit == bestFit && _laidMinSize == bestFitMinSize && (bake == _laidBake || pixelsPerUnit <= 0f))
            return;
        float ppu = pixelsPerUnit > 0f ? pixelsPerUnit : (_laidBake > 0 ? _laidBake / (_settings.FontSize * _scale) : 0f);
        fittedFontSize = bestFit ? FitSize(r) : _settings.FontSize * _scale;
        _layout.Layout(Current, _settings, fittedFontSize, r, ppu);
        _overflows = _layout.Overflows(r, 0.25f * fittedFontSize);
        _laidVersion = _content.Version;
        _laidSettings = _settings;
        _laidSize = r.size;
        _laidBake = ppu > 0f ? bake : 0;
        _laidBestFit = bestFit;
        _laidMinSize = bestFitMinSize;
    }

    // The runtime's scale and fallback faces; a change of either lays the text out again.
    private void TakeFit()
    {
        var fit = _fit ??= TextFit.Of(gameObject.runtime);
        _settings.Fit = fit;
        _settings.FitVersion = fit.Version;
        _scale = fit.Scale;
        _floor = fit.Floor;
    }

    private TextFit? _fit;
    private float _scale = 1f;
    private float _floor = TextFit.DefaultFloor;

    private float FitSize(Rect r)
    {
        float max = _settings.FontSize * _scale;
        _layout.Layout(Current, _settings, max, r, 0f);
        if (_layout.Fits(r)) return max;
        float min = MathF.Max(bestFitMinSize, _floor);
        int lo = (int)MathF.Ceiling(MathF.Min(min, max)), hi = (int)MathF.Floor(max);
        int best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            _layout.Layout(Current, _settings, mid, r, 0f);
            if (_layout.Fits(r)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

}
