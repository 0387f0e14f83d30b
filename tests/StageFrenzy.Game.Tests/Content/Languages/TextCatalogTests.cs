/*
 * Tests the text lookup on small tables written here, so changes to the real translations cannot
 * break it. Catalog joins a language to these tables, and the tests follow a key through lookup,
 * placeholders and plural forms. Further tests check the plural rules by themselves, the TextKey
 * components that relabel when the catalog changes language, and the parsing of a table.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Content.Languages;

public sealed class TextCatalogTests
{
    private static readonly Language German = GameLanguages.Find("de")!;
    private static readonly Language Russian = GameLanguages.Find("ru")!;

    /// <summary>
    /// "only.english" is left out of the other tables, so asking for it in German has to fall back.
    /// </summary>
    private static readonly StringTable Master = new("en", new Dictionary<string, string>
    {
        ["shop.title"] = "Shop",
        ["shop.buy"] = "Buy {item} for {amount}",
        ["fans.one"] = "{count} fan",
        ["fans.other"] = "{count} fans",
        ["only.english"] = "Encore!",
    });

    private static readonly StringTable GermanTable = new("de", new Dictionary<string, string>
    {
        ["shop.title"] = "Laden",
        ["shop.buy"] = "{item} für {amount} kaufen",
        ["fans.one"] = "{count} Fan",
        ["fans.other"] = "{count} Fans",
    });

    /// <summary>
    /// Holds no "shop.title" and no "fans.other": Russian whole numbers use one, few and many.
    /// </summary>
    private static readonly StringTable RussianTable = new("ru", new Dictionary<string, string>
    {
        ["fans.one"] = "{count} фанат",
        ["fans.few"] = "{count} фаната",
        ["fans.many"] = "{count} фанатов",
    });

    /// <summary>
    /// A language without a table here, such as Polish, gets an empty one, so each of its lookups
    /// falls back to English.
    /// </summary>
    private static TextCatalog Catalog(Language language) =>
        new(language, l => l.Tag switch { "en" => Master, "de" => GermanTable, "ru" => RussianTable, _ => new StringTable(l.Tag, []) });

    [Fact]
    public void PlaceholdersAreFilledByNameInTheLanguagesOrder()
    {
        var catalog = Catalog(German);
        Assert.Equal("Laden", catalog.Get("shop.title"));
        // The values come in another order than the text uses them, so they must be matched by
        // name. 1.5 keeps its point although German writes a comma.
        Assert.Equal("Amp für 1.5 kaufen", catalog.Format("shop.buy", [("amount", 1.5), ("item", "Amp")]));
        // A value the text does not name is ignored; a placeholder given no value stays visible.
        Assert.Equal("{item} für 3000 kaufen", catalog.Format("shop.buy", [("amount", 3000), ("venue", "Pub")]));
    }

    [Fact]
    public void AMissingKeyShowsEnglishAndIsLoggedOnce()
    {
        using var log = new LogCapture();
        var catalog = Catalog(German);
        Assert.Equal("Encore!", catalog.Get("only.english"));
        Assert.Equal("Encore!", catalog.Get("only.english"));
        // A key that English lacks as well is shown as the key itself.
        Assert.Equal("no.such.key", catalog.Get("no.such.key"));
        Assert.Single(log.Lines, l => l.Message.Contains("'only.english'", StringComparison.Ordinal));
        Assert.Single(log.Lines, l => l.Message.Contains("'no.such.key'", StringComparison.Ordinal));
    }

    /// <summary>
    /// In Russian, 21 takes the form of 1, but 111 does not, as endings from 11 to 14 take "many".
    /// Polish 4 would be "few"; with no Polish text, English picks by its own rule and gives "4
    /// fans".
    /// </summary>
    [Theory]
    [InlineData("en", 1, "1 fan")]
    [InlineData("en", 0, "0 fans")]
    [InlineData("de", 2, "2 Fans")]
    [InlineData("ru", 1, "1 фанат")]
    [InlineData("ru", 21, "21 фанат")]
    [InlineData("ru", 3, "3 фаната")]
    [InlineData("ru", 12, "12 фанатов")]
    [InlineData("ru", 111, "111 фанатов")]
    [InlineData("ru", 5, "5 фанатов")]
    // A language without the counted key takes English's form for the count.
    [InlineData("pl", 1, "1 fan")]
    [InlineData("pl", 4, "4 fans")]
    public void CountedNounsTakeTheLanguagesForm(string tag, long count, string expected) =>
        Assert.Equal(expected, Catalog(GameLanguages.Find(tag)!).Plural("fans", count, []));

    /// <summary>
    /// The same count can fall differently under related rules: 21 is "many" in Polish but "one" in
    /// East Slavic. The -1 shows that the sign is ignored.
    /// </summary>
    [Theory]
    [InlineData(PluralRule.OneOther, new long[] { 1 }, new long[] { 0, 2, 11, 21 }, new long[0])]
    [InlineData(PluralRule.ZeroOneOther, new long[] { 0, 1 }, new long[] { 2, 21 }, new long[0])]
    [InlineData(PluralRule.Polish, new long[] { 1 }, new long[] { 0, 5, 11, 12, 21, 25, 112 }, new long[] { 2, 4, 22, 34, 102 })]
    [InlineData(PluralRule.EastSlavic, new long[] { 1, 21, 101, -1 }, new long[] { 0, 5, 11, 12, 14, 111, 112 }, new long[] { 2, 4, 22, 54 })]
    [InlineData(PluralRule.Other, new long[0], new long[] { 0, 1, 2, 5 }, new long[0])]
    public void PluralRulesSortCounts(PluralRule rule, long[] one, long[] manyOrOther, long[] few)
    {
        // The rules with a "few" form put the remaining whole numbers under Many, the others under
        // Other, so one array serves both.
        var rest = rule is PluralRule.Polish or PluralRule.EastSlavic ? PluralCategory.Many : PluralCategory.Other;
        Assert.All(one, n => Assert.Equal(PluralCategory.One, PluralRules.Select(rule, n)));
        Assert.All(few, n => Assert.Equal(PluralCategory.Few, PluralRules.Select(rule, n)));
        Assert.All(manyOrOther, n => Assert.Equal(rest, PluralRules.Select(rule, n)));
    }

    [Fact]
    public void ATextKeyRelabelsWhenTheLanguageChangesAndWhenEnabledAgain()
    {
        using var host = new HeadlessHost();
        var catalog = Catalog(GameLanguages.English);
        // The catalog is registered before the first TextKey is added, so the components find this
        // one.
        host.Runtime.Services.Set(catalog);
        var shown = new GameObject("Title").AddComponent<Text>();
        var hidden = new GameObject("Count").AddComponent<Text>();
        shown.gameObject.AddComponent<TextKey>().key = "shop.title";
        hidden.gameObject.AddComponent<TextKey>().ShowCount("fans", 1);
        host.Frame();
        Assert.Equal("Shop", shown.text);
        Assert.Equal("1 fan", hidden.text);

        hidden.gameObject.SetActive(false);
        catalog.Use(Russian);
        // The Russian table has no title, so the fallback gives "Shop" again; the switch to German
        // below is what shows this label changing.
        Assert.Equal("Shop", shown.text);
        // A disabled label keeps its old text through the switch and catches up when it is
        // enabled.
        Assert.Equal("1 fan", hidden.text);
        hidden.gameObject.SetActive(true);
        Assert.Equal("1 фанат", hidden.text);

        catalog.Use(German);
        Assert.Equal("Laden", shown.text);
    }

    [Fact]
    public void TablesParseFlatObjectsAndRejectAnythingElse()
    {
        var table = StringTable.Parse("en", """{ "a.b": "A", "c": "\u00e9" }"""u8);
        Assert.True(table.TryGet("c", out var c));
        Assert.Equal("é", c);
        // Rejected in turn are a value that is not a string, a key given twice and a root that is
        // not an object.
        Assert.Throws<InvalidDataException>(() => StringTable.Parse("en", """{ "a": 1 }"""u8));
        Assert.Throws<InvalidDataException>(() => StringTable.Parse("en", """{ "a": "x", "a": "y" }"""u8));
        Assert.Throws<InvalidDataException>(() => StringTable.Parse("en", """[ "a" ]"""u8));
    }
}
