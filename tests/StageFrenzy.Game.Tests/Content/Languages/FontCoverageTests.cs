/*
 * Checks that the game's texts can be drawn in its fonts. One test asks TextFit, without a running
 * engine, whether a face or its fallbacks cover each character of a language's table. The other
 * lays out short labels in a headless host and looks at the font and the picture each glyph
 * received.
 */
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Fonts;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Tests.Content.Languages;

public sealed partial class FontCoverageTests
{
    public static TheoryData<string> Tags => new(GameLanguages.All.Select(l => l.Tag));

    // What a table's text draws: rich-text tags and placeholders are not drawn.
    [GeneratedRegex(@"<[^>]*>|\{[a-z]+\}")]
    private static partial Regex NotDrawn();

    [Theory]
    [MemberData(nameof(Tags))]
    public void EveryCharacterOfEveryTableHasAFaceInEveryHouseStyle(string tag)
    {
        var language = GameLanguages.Find(tag)!;
        var fit = new TextFit { Fallbacks = HouseFonts.FallbacksFor(language) };
        // The native names of the languages join each table, because the language list shows them
        // whatever language is in use.
        var texts = StringTable.Of(language).Entries.Select(e => (e.Key, Text: NotDrawn().Replace(e.Value, "")))
            .Concat(GameLanguages.All.Select(l => ("language list", l.NativeName)));
        var missing = new List<string>();
        // A face that draws capitals is asked for the upper-case character, so 'é' is looked up as
        // 'É'. Going by runes keeps characters outside the 16-bit range in one piece.
        foreach (var face in new[] { HouseFonts.Rounded, HouseFonts.RoundedBold, HouseFonts.Display })
            foreach (var (key, text) in texts)
                foreach (var rune in text.EnumerateRunes())
                    if (!fit.Covers(face, face.capitals ? Rune.ToUpperInvariant(rune).Value : rune.Value))
                        missing.Add($"{face.name}: '{rune}' in {key}");
        Assert.Empty(missing.Distinct());
    }

    /// <summary>
    /// Japanese and Chinese share many code points, yet each must reach its own face, so the
    /// language decides and not the character alone.
    /// </summary>
    [Theory]
    [InlineData("ja", "日本語", "Noto Sans CJK JP Bold")]
    [InlineData("zh-Hans", "简体中文", "Noto Sans CJK SC Bold")]
    [InlineData("ru", "Русский", "Roboto Black")]
    public void TheFallbackFacesBakeRealPictures(string tag, string text, string face)
    {
        using var host = new HeadlessHost { DrawsFrames = true };
        HouseFonts.SetAsDefault(host.Runtime);
        LanguageChoice.Apply(host.Runtime, GameLanguages.Find(tag)!);
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var rt = RectTransform.Create("Label", canvas.transform);
        rt.sizeDelta = new Vector2(600f, 200f);
        var label = rt.gameObject.AddComponent<Text>();
        label.font = HouseFonts.Display;
        label.text = text;
        // The glyphs are read after a frame has run, when the label has been laid out.
        host.Frame();
        Assert.All(label.Layout.Glyphs.ToArray(), g =>
        {
            Assert.Equal(face, g.Font.name);
            Assert.True(g.Fill.Width > 0f && g.Fill.Height > 0f);
        });
    }
}
