using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Content.Languages;

/// <summary>The player-visible texts in the current runtime's language (English where that
/// language lacks one). Without a running runtime (a command-line tool) texts are English.</summary>
public static class GameText
{
    /// <summary>The current runtime's catalog; without one, a fresh English catalog (a tool's
    /// message is rare enough not to keep one).</summary>
    public static TextCatalog Catalog => EngineRuntime.HasCurrent ? TextCatalog.Of(EngineRuntime.Current) : new TextCatalog();

    public static Language Language => Catalog.Language;

    public static string Get(string key) => Catalog.Get(key);

    /// <summary>Whether <paramref name="text"/> is a key of the table (dotted lower case, no spaces)
    /// rather than a text to show as it is.</summary>
    public static bool IsKey(string text) =>
        text.Length > 2 && text.Contains('.', StringComparison.Ordinal) && !text.Contains(' ', StringComparison.Ordinal) &&
        !text.Any(char.IsUpper) && Catalog.Has(text);

    /// <summary>The text with each <c>{name}</c> replaced by its value (numbers culture-invariant).</summary>
    public static string Format(string key, params ReadOnlySpan<(string name, object? value)> args) => Catalog.Format(key, args);

    /// <summary>The form of <paramref name="key"/> the language uses for <paramref name="count"/>,
    /// with <c>{count}</c> and any other placeholders filled in.</summary>
    public static string Plural(string key, long count, params ReadOnlySpan<(string name, object? value)> args) => Catalog.Plural(key, count, args);
}
