using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// A text drawn straight into a draw list in game-view pixels, for overlays that are not canvases
/// (full-screen ads, banners). Same fonts, alignment, wrapping, rich text and outline as
/// <see cref="Text"/>; sizes are in pixels. The layout is redone only when the text, a setting or
/// the rectangle changes, so drawing every frame allocates nothing.
/// </summary>
public sealed class ScreenText
{
    private readonly TextLayout _layout = new();
    private TextSettings _settings;
    private TextSettings _laidSettings;
    private string? _laidText;
    private Rect _laidRect;

    public ScreenText()
    {
        _settings.FontSize = 32f;
        _settings.LineSpacing = 1f;
        _settings.Alignment = TextAnchor.MiddleCenter;
        _settings.Wrap = true;
        _settings.RichText = true;
    }

    public string text { get; set; } = "";
    /// <summary>An overlay belongs to no runtime, so it has no default font to fall back on.</summary>
    public required Font font
    {
        get => _settings.Font;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _settings.Font = value;
        }
    }
    /// <summary>The fitting whose fallback faces draw characters the face lacks (its owner's runtime's).</summary>
    public TextFit? fit { get => _settings.Fit; set => _settings.Fit = value; }
    /// <summary>Em size in pixels.</summary>
    public float fontSize { get => _settings.FontSize; set => _settings.FontSize = MathF.Max(1f, value); }
    public TextAnchor alignment { get => _settings.Alignment; set => _settings.Alignment = value; }
    public bool wrap { get => _settings.Wrap; set => _settings.Wrap = value; }
    public Color color { get; set; } = Color.White;
    public Color outlineColor { get; set; } = Color.FromHex("#0E0820");
    /// <summary>Outline width in pixels; 0 draws none.</summary>
    public float outlineWidth { get => _settings.OutlineWidth; set => _settings.OutlineWidth = MathF.Max(0f, value); }

    /// <summary>Draws the text in a pixel rectangle of the target (origin top-left, y down).</summary>
    public void Draw(DrawList list, float x, float y, float width, float height)
    {
        var c = Color32.From(color);
        string value = text ?? "";
        if (c.a == 0 || value.Length == 0) return;
        // The layout works y up; the rectangle is turned over so that its top stays on top.
        var rect = new Rect(x, list.TargetHeight - y - height, width, height);
        _settings.FitVersion = _settings.Fit?.Version ?? 0;
        if (!ReferenceEquals(_laidText, value) || !_laidSettings.SameAs(_settings) || rect != _laidRect)
        {
            _layout.Layout(value, _settings, _settings.FontSize, rect, 1f);
            _laidText = value;
            _laidSettings = _settings;
            _laidRect = rect;
        }
        TextRendering.Emit(list, _layout, new ScreenPixelMap(list.TargetHeight), c, Color32.From(outlineColor),
            _settings.OutlineWidth > 0f, default, System.Numerics.Vector2.Zero, false);
    }
}
