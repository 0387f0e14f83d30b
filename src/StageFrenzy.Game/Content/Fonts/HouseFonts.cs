using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Content.Fonts;

/// <summary>The game's faces, built into the game assembly: a rounded face for UI text (with a
/// heavier weight for bold runs) and a bold display face for titles and counters; behind them, faces
/// cut to what the string tables need: a heavy face for the Cyrillic the display face lacks and a
/// Chinese and a Japanese face. Those are read only when a text first needs one of their characters.</summary>
public static class HouseFonts
{
    private static readonly Lazy<Font> s_roundedBold = new(() => Load("Nunito-Black.ttf", "Nunito Black"));
    private static readonly Lazy<Font> s_rounded = new(() =>
    {
        var f = Load("Nunito-Bold.ttf", "Nunito Bold");
        f.bold = s_roundedBold.Value;
        return f;
    });
    // Its lower case is a set of small capitals; mixed-case labels would show them among capitals.
    private static readonly Lazy<Font> s_display = new(() =>
    {
        var f = Load("LuckiestGuy-Regular.ttf", "Luckiest Guy");
        f.capitals = true;
        return f;
    });

    private static readonly Lazy<Font> s_heavy = new(() => Load("Roboto-Black-Fallback.ttf", "Roboto Black"));
    private static readonly Lazy<Font> s_chinese = new(() => Load("NotoSansCJKsc-Bold-Subset.otf", "Noto Sans CJK SC Bold"));
    private static readonly Lazy<Font> s_japanese = new(() => Load("NotoSansCJKjp-Bold-Subset.otf", "Noto Sans CJK JP Bold"));
    // Han characters the two share take the shapes of the language being read.
    private static readonly IReadOnlyList<Font> s_fallbacks = new LazyFontList([s_heavy, s_chinese, s_japanese]);
    private static readonly IReadOnlyList<Font> s_japaneseFallbacks = new LazyFontList([s_heavy, s_japanese, s_chinese]);

    /// <summary>The rounded UI face: body text, and the runtime's default.</summary>
    public static Font Rounded => s_rounded.Value;
    public static Font RoundedBold => s_roundedBold.Value;
    /// <summary>The display face for titles, the money counter and the level number.</summary>
    public static Font Display => s_display.Value;

    /// <summary>The faces tried, in order, for a character a house face lacks, for texts in <paramref name="language"/>.</summary>
    public static IReadOnlyList<Font> FallbacksFor(Language language) => language.Tag == "ja" ? s_japaneseFallbacks : s_fallbacks;

    /// <summary>Makes the rounded face the font of any text the game's builders give none, with the
    /// fallback faces behind every face.</summary>
    public static void SetAsDefault(EngineRuntime runtime)
    {
        runtime.DefaultFont = Rounded;
        TextFit.Of(runtime).Fallbacks = FallbacksFor(TextCatalog.Of(runtime).Language);
    }

    private static Font Load(string file, string name)
    {
        using var stream = typeof(HouseFonts).Assembly.GetManifestResourceStream($"StageFrenzy.Fonts.{file}")
            ?? throw new InvalidOperationException($"The font {file} is not built into the game.");
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        return new Font(name, data);
    }
}
