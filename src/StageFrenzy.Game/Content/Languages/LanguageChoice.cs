using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Fonts;

namespace StageFrenzy.Game.Content.Languages;

/// <summary>Which language a runtime speaks: the player's choice, kept in the preferences; until
/// there is one, the system's language. Switching applies at once: labels relabel themselves and the
/// fallback faces follow.</summary>
public static class LanguageChoice
{
    /// <summary>The preferences key of the player's language (a tag of <see cref="GameLanguages.All"/>).</summary>
    public const string PreferenceKey = "language";

    /// <summary>The language a start uses: <paramref name="forced"/> (from the command line, for
    /// this run only), else the player's saved choice, else the first system language the game
    /// speaks, else English. A start writes nothing: only the player's choice is kept.</summary>
    public static Language AtStart(Language? forced, Func<IEnumerable<string?>> systemLanguages)
    {
        if (forced != null) return forced;
        if (PlayerPrefs.HasKey(PreferenceKey))
        {
            var saved = PlayerPrefs.GetString(PreferenceKey);
            if (GameLanguages.Find(saved) is { } language) return language;
            Log.Warning($"The preference '{PreferenceKey}' names no language the game has ('{saved}'); the system's language is used.");
        }
        return LanguageTags.FirstSpoken(systemLanguages());
    }

    /// <summary>Makes <paramref name="runtime"/> speak <paramref name="language"/> now.</summary>
    public static void Apply(EngineRuntime runtime, Language language)
    {
        TextFit.Of(runtime).Fallbacks = HouseFonts.FallbacksFor(language);
        TextCatalog.Of(runtime).Use(language);
    }

    /// <summary>The player chose a language in the settings: applied at once and kept.</summary>
    public static void Choose(EngineRuntime runtime, Language language)
    {
        Apply(runtime, language);
        Remember(language);
    }

    private static void Remember(Language language)
    {
        PlayerPrefs.SetString(PreferenceKey, language.Tag);
        PlayerPrefs.Save();
    }
}
