using System.Globalization;
using System.Text;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.Content.Languages;

/// <summary>The language one runtime speaks and the texts it looks up: the chosen language's table
/// laid over the English master key by key. A key the chosen table lacks shows English, and is
/// logged once.</summary>
public sealed class TextCatalog
{
    private readonly Func<Language, StringTable> _tables;
    private readonly StringTable _master;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private StringTable _table;

    public TextCatalog() : this(GameLanguages.English) { }

    public TextCatalog(Language language) : this(language, StringTable.Of) { }

    /// <summary>A catalog reading its tables from <paramref name="tables"/> (tests give their own).</summary>
    internal TextCatalog(Language language, Func<Language, StringTable> tables)
    {
        _tables = tables;
        _master = tables(GameLanguages.English);
        Language = language;
        _table = tables(language);
    }

    public Language Language { get; private set; }

    /// <summary>Goes up with every change of language, so a label can tell it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Raised after the language changed; labels relabel themselves.</summary>
    public event Action? Changed;

    /// <summary>The catalog of a runtime; a runtime nobody set one for speaks English.</summary>
    public static TextCatalog Of(EngineRuntime runtime) => runtime.Services.GetOrAdd(static () => new TextCatalog());

    public void Use(Language language)
    {
        ArgumentNullException.ThrowIfNull(language);
        if (language == Language) return;
        Language = language;
        _table = _tables(language);
        Version++;
        Changed?.Invoke();
    }

    public string Get(string key)
    {
        if (_table.TryGet(key, out var text)) return text;
        if (_master.TryGet(key, out text))
        {
            if (_table != _master) ReportOnce(key, $"The {Language.Tag} texts have no '{key}'; it shows in English.");
            return text;
        }
        ReportOnce(key, $"No text has the key '{key}'.");
        return key;
    }

    public bool Has(string key) => _table.TryGet(key, out _) || _master.TryGet(key, out _);

    public string Format(string key, ReadOnlySpan<(string name, object? value)> args) => Fill(Get(key), args);

    public string Plural(string key, long count, ReadOnlySpan<(string name, object? value)> args)
    {
        var form = key + PluralRules.Suffix(PluralRules.Select(Language.Plural, count));
        // A form this table lacks takes English's form for the count, so English's rule decides then.
        var template = _table.TryGet(form, out var text) ? text
            : _table.TryGet(key + ".other", out text) ? text
            : Get(key + PluralRules.Suffix(PluralRules.Select(GameLanguages.English.Plural, count)));
        return Fill(template, args, count);
    }

    /// <summary>Puts each value in place of its <c>{name}</c>; names the text does not hold are
    /// ignored and placeholders without a value stay as written.</summary>
    public static string Fill(string template, ReadOnlySpan<(string name, object? value)> args, long? count = null)
    {
        int open = template.IndexOf('{', StringComparison.Ordinal);
        if (open < 0) return template;
        var sb = new StringBuilder(template.Length + 16);
        int at = 0;
        while (open >= 0)
        {
            int close = template.IndexOf('}', open + 1);
            if (close < 0) break;
            var name = template.AsSpan(open + 1, close - open - 1);
            sb.Append(template, at, open - at);
            if (TryValue(name, args, count, out var value)) sb.Append(value);
            else sb.Append(template, open, close - open + 1);
            at = close + 1;
            open = template.IndexOf('{', at);
        }
        sb.Append(template, at, template.Length - at);
        return sb.ToString();
    }

    private static bool TryValue(ReadOnlySpan<char> name, ReadOnlySpan<(string name, object? value)> args, long? count, out string value)
    {
        foreach (var (n, v) in args)
        {
            if (!name.SequenceEqual(n)) continue;
            value = v is IFormattable f ? f.ToString(null, CultureInfo.InvariantCulture) : v?.ToString() ?? "";
            return true;
        }
        if (count.HasValue && name.SequenceEqual("count"))
        {
            value = count.Value.ToString(CultureInfo.InvariantCulture);
            return true;
        }
        value = "";
        return false;
    }

    private void ReportOnce(string key, string message)
    {
        lock (_reported)
            if (!_reported.Add(key)) return;
        Log.Warning(message);
    }
}
