/*
 * Checks which font and size the runtime's TextFit gives a label, and where Chinese and Japanese
 * lines may break. Each test puts labels on the fixture's canvas, changes the fallbacks, scale or
 * floor on the TextFit of the host's runtime, and reads the result back from the same labels. No
 * text is set again in between, so a change of settings alone has to reach labels that already
 * exist.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

public sealed class TextFitTests : UiFixture
{
    private TextFit Fit => TextFit.Of(Host.Runtime);

    private Text Make(string text, float width, float height, float size = 48f)
    {
        var rt = RectTransform.Create("Label", Canvas.transform);
        rt.sizeDelta = new Vector2(width, height);
        var t = rt.gameObject.AddComponent<Text>();
        t.fontSize = size;
        t.text = text;
        return t;
    }

    [Fact]
    public void CharactersTheFaceLacksComeFromTheFirstFallbackThatHasThem()
    {
        var t = Make("Рок!", 1000f, 200f);
        t.font = TestFonts.Display;
        Assert.All(t.Layout.Glyphs.ToArray(), g => Assert.Same(TestFonts.Display, g.Font));

        Fit.Fallbacks = [TestFonts.Bold, TestFonts.Regular];
        var glyphs = t.Layout.Glyphs.ToArray();
        // The three Cyrillic letters go to Bold because it stands first in the list.
        Assert.All(glyphs[..3], g => Assert.Same(TestFonts.Bold, g.Font));
        // A character the face has stays in the face.
        Assert.Same(TestFonts.Display, glyphs[3].Font);
        // Covers counts the fallbacks too: Display has just left this letter to Bold.
        Assert.True(Fit.Covers(TestFonts.Display, 'Р'));
        Assert.False(Fit.Covers(TestFonts.Display, '音'));
    }

    [Fact]
    public void TheTextScaleEnlargesTextsAndBestFitStopsAtTheFloor()
    {
        var roomy = Make("Rock", 1000f, 400f);
        var tight = Make("A long line of words that cannot fit in this box", 300f, 40f);
        tight.bestFit = true;
        tight.bestFitMinSize = 8f;
        _ = roomy.textSize;
        Assert.Equal(48f, roomy.fittedFontSize);
        Assert.True(tight.overflows);
        // The floor outranks the label's own minimum of 8, so the text stays too large for its box
        // and overflows.
        Assert.Equal(TextFit.DefaultFloor, tight.fittedFontSize);
        Assert.False(roomy.overflows);

        Fit.Scale = 1.5f;
        _ = roomy.textSize;
        // 48 × 1.5 = 72.
        Assert.Equal(72f, roomy.fittedFontSize);
        Fit.Floor = 10f;
        Assert.False(tight.overflows);
        Assert.True(tight.fittedFontSize is >= 10f and < TextFit.DefaultFloor);
    }

    [Theory]
    [InlineData("ギターの音がもっと大きくなる。ファンが増える！")]
    [InlineData("吉他的声音更大了。粉丝越来越多！")]
    public void ChineseAndJapaneseWrapBetweenCharactersButNotBeforeClosingMarks(string text)
    {
        var t = Make(text, 160f, 1000f);
        var layout = t.Layout;
        Assert.True(t.lineCount > 2);
        Assert.False(layout.SplitWord);
        var glyphs = layout.Glyphs;
        for (int i = 1; i < glyphs.Length; i++)
        {
            // Only the first glyph of a line matters here. Its index also finds its character, as
            // these strings have no tags or newlines and give one glyph per character.
            if (glyphs[i].Line == glyphs[i - 1].Line) continue;
            Assert.DoesNotContain(text[i], "。！、ー");
        }
    }
}
