using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// Text drawn in the world (coin labels, speech bubbles) with the UI fonts: white with a dark outline
/// by default. <see cref="anchor"/> places the block around the object's position and aligns its
/// lines; <see cref="wrapWidth"/> above zero breaks lines at that width (world units). The glyph
/// pictures follow the drawn size, so a text scaled up stays sharp. A text given no font draws in
/// its runtime's default font.
/// </summary>
public sealed class TextMesh : Renderer
{
    private readonly TextLayout _layout = new();
    private readonly TextLayout _measure = new();
    private TextSettings _settings;
    private Font? _font;
    private readonly TextContent _content = new();
    private TextSettings _laidSettings;
    private int _laidVersion = -1;
    private int _laidBake = -1;
    private float _laidWrap = -1f;
    private int _measuredVersion = -1;
    private TextSettings _measuredSettings;
    private float _measuredWrap = -1f;

    public TextMesh()
    {
        _settings.FontSize = 0.5f;
        _settings.LineSpacing = 1f;
        _settings.Alignment = TextAnchor.MiddleCenter;
        _settings.RichText = true;
        _settings.OutlineWidth = 0.05f;
    }

    public string text { get => _content.AsString(); set => _content.Set(value); }

    /// <summary>Sets the text from characters without making a string (a label whose number
    /// changes with every tap); <see cref="text"/> makes one when it is read.</summary>
    public void SetText(ReadOnlySpan<char> value) => _content.Set(value);

    private ReadOnlySpan<char> Current => _content.Chars;

    /// <summary>The face; null draws in the runtime's default font.</summary>
    [AllowNull]
    public Font font { get => _font ?? DefaultFont.Require(this); set => _font = value; }

    /// <summary>The font it draws with, its own or the default: one of them must be set.</summary>
    [Required(Name = nameof(font))]
    private Font? FontInUse => _font ?? DefaultFont.Of(this);
    /// <summary>Em size in world units.</summary>
    public float fontSize { get => _settings.FontSize; set => _settings.FontSize = MathF.Max(0.001f, value); }
    public TextAnchor anchor { get => _settings.Alignment; set => _settings.Alignment = value; }
    public float lineSpacing { get => _settings.LineSpacing; set => _settings.LineSpacing = value; }
    public bool richText { get => _settings.RichText; set => _settings.RichText = value; }
    /// <summary>Line width in world units; 0 breaks lines only at "\n".</summary>
    public float wrapWidth { get; set; }
    /// <summary>Stored as written; drawn clamped.</summary>
    public Color color { get; set; } = Color.White;
    public Color outlineColor { get; set; } = Color.FromHex("#0E0820");
    /// <summary>Outline width in world units; 0 draws none.</summary>
    public float outlineWidth { get => _settings.OutlineWidth; set => _settings.OutlineWidth = MathF.Max(0f, value); }

    /// <summary>Width and height of the text block in world units, before the transform's scale
    /// (for sizing what is drawn around it). Measured again only when the text or a setting changed.</summary>
    public Vector2 textSize
    {
        get
        {
            _settings.Font = font;
            TakeFit();
            if (_measuredVersion != _content.Version || !_measuredSettings.SameAs(_settings) || _measuredWrap != wrapWidth)
            {
                var s = _settings;
                s.Wrap = wrapWidth > 0f;
                _measure.Layout(Current, s, s.FontSize, new Rect(0f, 0f, MathF.Max(0f, wrapWidth), 0f), 0f);
                _measuredVersion = _content.Version;
                _measuredSettings = _settings;
                _measuredWrap = wrapWidth;
            }
            return new Vector2(_measure.Width, _measure.Height);
        }
    }

    // A glyph and its outline for every character, and room for the text to change.
    protected internal override int QuadBudget => 2 * Math.Max(Current.Length, 16);

    protected internal override void Draw(DrawList list, in CameraView view)
    {
        var c = Color32.From(color);
        if (c.a == 0 || Current.Length == 0) return;
        var m = transform.localToWorldMatrix;
        float scale = MathF.Abs(transform.lossyScale.Y);
        if (scale < 1e-4f) return;
        _settings.Font = font;
        TakeFit();
        float ppu = view.PixelsPerUnit * scale;
        int bake = Font.BakeSizeFor(_settings.FontSize * ppu);
        if (_laidVersion != _content.Version || !_laidSettings.SameAs(_settings) || bake != _laidBake || _laidWrap != wrapWidth)
        {
            _settings.Wrap = wrapWidth > 0f;
            int column = (int)_settings.Alignment % 3;
            float w = MathF.Max(0f, wrapWidth);
            _layout.Layout(Current, _settings, _settings.FontSize, new Rect(-w * column * 0.5f, 0f, w, 0f), ppu);
            _laidVersion = _content.Version;
            _laidSettings = _settings;
            _laidBake = bake;
            _laidWrap = wrapWidth;
        }
        var oc = Color32.From(outlineColor);
        TextRendering.Emit(list, _layout, new WorldPixelMap(m, view), c, oc, _settings.OutlineWidth > 0f, default, Vector2.Zero, false);
    }

    // The runtime's fallback faces, for characters the face lacks.
    private void TakeFit()
    {
        var fit = _fit ??= TextFit.Of(gameObject.runtime);
        _settings.Fit = fit;
        _settings.FitVersion = fit.Version;
    }

    private TextFit? _fit;

}
