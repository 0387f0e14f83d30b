using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.UI;

/// <summary>What a text layout depends on besides the string and the rectangle.</summary>
internal struct TextSettings
{
    public Font Font;
    /// <summary>Em size in the text's own units (canvas units, or world units for world texts).</summary>
    public float FontSize;
    public float LineSpacing;
    public TextAnchor Alignment;
    public bool Wrap;
    public bool RichText;
    /// <summary>Outline width in the text's own units; 0 for none.</summary>
    public float OutlineWidth;
    /// <summary>The runtime's fitting (fallback faces); null lays out with the face alone.</summary>
    public TextFit? Fit;
    /// <summary>The fitting's version when these settings were taken.</summary>
    public int FitVersion;

    public readonly bool SameAs(in TextSettings o) =>
        ReferenceEquals(Font, o.Font) && FontSize == o.FontSize && LineSpacing == o.LineSpacing && Alignment == o.Alignment &&
        Wrap == o.Wrap && RichText == o.RichText && OutlineWidth == o.OutlineWidth &&
        ReferenceEquals(Fit, o.Fit) && FitVersion == o.FitVersion;
}
