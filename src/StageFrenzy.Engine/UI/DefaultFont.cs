using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.UI;

/// <summary>The font a text without its own draws with: its runtime's default.</summary>
internal static class DefaultFont
{
    public static Font? Of(Component text) => text.gameObject.runtime.DefaultFont;

    /// <summary>A text with neither its own font nor a default would draw nothing and say nothing.</summary>
    public static Font Require(Component text) =>
        Of(text) ?? throw new InvalidOperationException($"The text on '{text.gameObject.name}' has no font, and its runtime has no default font.");
}
