/*
 * Keeps the text and colour a coin writes through ICoinLabel; setting Color passes only the alpha
 * on to the icon, so the picture fades with the label but keeps its own tint.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Income;

/// <summary>A coin's "+amount" label with its coin picture; both fade together.</summary>
public sealed class CoinLabel : Behaviour, ICoinLabel
{
    private Color _color = Color.White;

    public SpriteRenderer? icon;

    public string text { get; private set; } = "";

    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            if (icon != null) icon.color = icon.color.WithAlpha(value.a);
        }
    }

    public void SetText(string value) => text = value;
}
