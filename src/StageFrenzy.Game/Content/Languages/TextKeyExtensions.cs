using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Content.Languages;

public static class TextKeyExtensions
{
    /// <summary>Shows <paramref name="key"/> on the text now and in every later language (a
    /// <see cref="TextKey"/> on its object).</summary>
    public static Text Keyed(this Text text, string key, params (string name, object? value)[] args)
    {
        var label = text.GetComponent<TextKey>() ?? text.gameObject.AddComponent<TextKey>();
        label.Show(key, args);
        return text;
    }
}
