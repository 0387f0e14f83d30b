namespace StageFrenzy.Game.Content.Languages;

/// <summary>Every language the game has a table for, English (the master) first.</summary>
public static class GameLanguages
{
    public static readonly Language English = new("en", "English", PluralRule.OneOther);

    public static readonly IReadOnlyList<Language> All =
    [
        English,
        new("de", "Deutsch", PluralRule.OneOther),
        new("fr", "Français", PluralRule.ZeroOneOther),
        new("es", "Español", PluralRule.OneOther),
        new("pt-BR", "Português (Brasil)", PluralRule.ZeroOneOther),
        new("it", "Italiano", PluralRule.OneOther),
        new("pl", "Polski", PluralRule.Polish),
        new("ru", "Русский", PluralRule.EastSlavic),
        new("zh-Hans", "简体中文", PluralRule.Other),
        new("ja", "日本語", PluralRule.Other),
    ];

    /// <summary>The language of a tag as written in the list (any letter case), or null.</summary>
    public static Language? Find(string? tag)
    {
        if (string.IsNullOrEmpty(tag)) return null;
        foreach (var language in All)
            if (string.Equals(language.Tag, tag, StringComparison.OrdinalIgnoreCase)) return language;
        return null;
    }

    /// <summary>The tags, comma-separated, for messages that list them.</summary>
    public static string TagList => string.Join(", ", All.Select(l => l.Tag));
}
