/*
 * Compares each shipped translation with the English master table. One test goes from the master
 * to the translation and finds missing keys; the other goes back and finds unknown keys, changed
 * placeholders or tags, and empty texts. Counted keys need care in both, because languages differ
 * in their plural forms, and IsForm recognises them. Problems are gathered in a list, so one
 * failure names them all.
 */
using System.Text.RegularExpressions;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Tests.Content.Languages;

public sealed partial class TranslationTableTests
{
    /// <summary>
    /// Leaves out the first language, so English has to stay at the head of the list.
    /// </summary>
    public static TheoryData<string> Translations => new(GameLanguages.All.Skip(1).Select(l => l.Tag));

    [GeneratedRegex(@"\{[a-z_]+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"<[^>]+>")]
    private static partial Regex Tag();

    private static readonly StringTable Master = StringTable.Of(GameLanguages.English);

    // A counted key: the master holds it as "<stem>.one" and "<stem>.other".
    private static bool IsForm(string key, out string stem)
    {
        // For "fans.one" the stem is "fans", and the key counts as a form if the master holds
        // "fans.other". Without that entry, a key that merely ends in ".one" is treated as an
        // ordinary key.
        int dot = key.LastIndexOf('.');
        stem = dot < 0 ? key : key[..dot];
        return dot >= 0 && key[(dot + 1)..] is "one" or "few" or "many" or "other" && Master.TryGet(stem + ".other", out _);
    }

    /// <summary>
    /// Sorting lets a translation move its marks about, while repeats still count: "{item} for
    /// {amount}" and "{amount}: {item}" both give "{amount} {item}".
    /// </summary>
    private static string Marks(string text, Regex pattern) => string.Join(" ", pattern.Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Translations))]
    public void EveryTableHasEveryMasterKeyInEveryFormItsLanguageUses(string tag)
    {
        var language = GameLanguages.Find(tag)!;
        var table = StringTable.Of(language);
        var forms = PluralRules.FormsOf(language.Plural).Select(PluralRules.Suffix).ToArray();
        var problems = new List<string>();
        foreach (var key in Master.Keys)
        {
            if (IsForm(key, out var stem))
            {
                // Each stem is checked once, at its ".other" key, against the forms of the
                // translation's language and not those of English.
                if (key.EndsWith(".other", StringComparison.Ordinal))
                    problems.AddRange(forms.Where(f => !table.TryGet(stem + f, out _)).Select(f => $"missing {stem}{f}"));
                continue;
            }
            if (!table.TryGet(key, out _)) problems.Add($"missing {key}");
        }
        Assert.Empty(problems);
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void EveryTranslationKeepsTheMastersPlaceholdersAndTags(string tag)
    {
        var table = StringTable.Of(GameLanguages.Find(tag)!);
        var problems = new List<string>();
        foreach (var (key, text) in table.Entries)
        {
            // A form such as ".few" has no English partner, so each form is measured against the
            // master's ".other".
            string masterKey = IsForm(key, out var stem) ? stem + ".other" : key;
            if (!Master.TryGet(masterKey, out var english)) { problems.Add($"not in the master: {key}"); continue; }
            if (Marks(text, Placeholder()) != Marks(english, Placeholder())) problems.Add($"placeholders differ: {key}");
            if (Marks(text, Tag()) != Marks(english, Tag())) problems.Add($"rich-text tags differ: {key}");
            // A blank translation is accepted only where the English text is blank too.
            if (text.Trim().Length == 0 && english.Trim().Length > 0) problems.Add($"empty: {key}");
        }
        Assert.Empty(problems);
    }
}
