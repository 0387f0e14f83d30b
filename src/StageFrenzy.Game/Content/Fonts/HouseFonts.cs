using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Content.Fonts;

/// <summary>The game's faces, built into the game assembly: a rounded face for UI text (with a
/// heavier weight for bold runs) and a bold display face for titles and counters.</summary>
public static class HouseFonts
{
    private static readonly Lazy<Font> s_roundedBold = new(() => Load("Nunito-Black", "Nunito Black"));
    private static readonly Lazy<Font> s_rounded = new(() =>
    {
        var f = Load("Nunito-Bold", "Nunito Bold");
        f.bold = s_roundedBold.Value;
        return f;
    });
    // Its lower case is a set of small capitals; mixed-case labels would show them among capitals.
    private static readonly Lazy<Font> s_display = new(() =>
    {
        var f = Load("LuckiestGuy-Regular", "Luckiest Guy");
        f.capitals = true;
        return f;
    });

    /// <summary>The rounded UI face: body text, and the runtime's default.</summary>
    public static Font Rounded => s_rounded.Value;
    public static Font RoundedBold => s_roundedBold.Value;
    /// <summary>The display face for titles, the money counter and the level number.</summary>
    public static Font Display => s_display.Value;

    /// <summary>Makes the rounded face the font of any text the game's builders give none.</summary>
    public static void SetAsDefault(EngineRuntime runtime) => runtime.DefaultFont = Rounded;

    private static Font Load(string file, string name)
    {
        using var stream = typeof(HouseFonts).Assembly.GetManifestResourceStream($"StageFrenzy.Fonts.{file}.ttf")
            ?? throw new InvalidOperationException($"The font {file} is not built into the game.");
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        return new Font(name, data);
    }
}
