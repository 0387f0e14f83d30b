namespace StageFrenzy.Game.Content.Languages;

/// <summary>Reads the game's language out of what a system calls its locale: a POSIX locale
/// ("pt_BR.UTF-8", "de_AT@euro"), a BCP 47 tag ("zh-Hans-CN", "ja-JP") or a bare language ("fr").</summary>
public static class LanguageTags
{
    /// <summary>The game's language for a locale, or null when the game has none for it ("C", "ko_KR").</summary>
    public static Language? Match(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return null;
        var name = locale.Trim();
        int cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0) name = name[..cut];
        name = name.Replace('_', '-');
        if (GameLanguages.Find(name) is { } exact) return exact;
        int dash = name.IndexOf('-', StringComparison.Ordinal);
        var primary = dash < 0 ? name : name[..dash];
        // Portuguese and Chinese each have one table: Brazilian and simplified.
        if (primary.Equals("pt", StringComparison.OrdinalIgnoreCase)) return GameLanguages.Find("pt-BR");
        if (primary.Equals("zh", StringComparison.OrdinalIgnoreCase)) return GameLanguages.Find("zh-Hans");
        return primary.Length is 2 or 3 ? GameLanguages.Find(primary) : null;
    }

    /// <summary>The first of the system's languages (most preferred first) that the game speaks, else English.</summary>
    public static Language FirstSpoken(IEnumerable<string?> preferred)
    {
        foreach (var locale in preferred)
            if (Match(locale) is { } language) return language;
        return GameLanguages.English;
    }
}
