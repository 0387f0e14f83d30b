using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Fonts;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>A text in one of the house styles (white unless given), shrinking to half its size
    /// (never below the readable floor) when it does not fit its box. A <paramref name="text"/> that
    /// is a string-table key ("shop.title") shows that key's text in the language of the moment.</summary>
    public static Text Label(string name, Transform parent, Box box, string text, float size, Color? color = null,
        TextStyle style = TextStyle.Bold, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = Node(name, parent, box).AddComponent<Text>();
        if (GameText.IsKey(text)) label.Keyed(text);
        else label.text = text;
        label.fontSize = size;
        label.color = color ?? Palette.Text;
        label.alignment = align;
        label.bestFit = true;
        label.bestFitMinSize = size * 0.5f;
        switch (style)
        {
            case TextStyle.Body:
                label.font = HouseFonts.Rounded;
                break;
            case TextStyle.Bold:
                label.font = HouseFonts.RoundedBold;
                break;
            case TextStyle.Caption:
                label.font = HouseFonts.RoundedBold;
                label.outlineWidth = 4f;
                label.outlineColor = Palette.Outline.WithAlpha(0.55f);
                label.wrap = false;
                break;
            case TextStyle.Display:
                label.font = HouseFonts.Display;
                label.outlineWidth = 4f;
                break;
            case TextStyle.Title:
                label.font = HouseFonts.Display;
                label.outlineWidth = 6f;
                label.outlineColor = Palette.Outline;
                label.shadow = true;
                break;
        }
        return label;
    }

    /// <summary>A title: white display type with the thick outline and a shadow.</summary>
    public static Text Title(string name, Transform parent, Box box, string text, float size) =>
        Label(name, parent, box, text, size, Palette.Text, TextStyle.Title);
}
