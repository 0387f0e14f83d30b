/*
 * Covers the Text component from string to drawn quads: line breaking, measuring, best fit, rich
 * text, capitals, alignment, outline and the choice of font, with TextMesh joining in for drawing
 * through a camera and for missing fonts. Most checks read Layout or textSize directly after a
 * change, which needs no frame. Host.Frame is run where the draw list is examined and around the
 * best-fit and alignment checks. Positions in the layout are in canvas units from the centre of
 * the label, while quads are in view pixels.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

public sealed class TextTests : UiFixture
{
    private Text Make(string text, float width, float height, float size = 48f)
    {
        var rt = RectTransform.Create("Label", Canvas.transform);
        rt.sizeDelta = new Vector2(width, height);
        var t = rt.gameObject.AddComponent<Text>();
        t.fontSize = size;
        t.text = text;
        return t;
    }

    /// <summary>
    /// A newline with nothing after it on its line still counts: "Rock\n\nroll" makes three lines,
    /// the middle one empty.
    /// </summary>
    [Theory]
    [InlineData("Rock", 1000f, 1)]
    [InlineData("Rock\nand\nroll", 1000f, 3)]
    [InlineData("Rock\n\nroll", 1000f, 3)]
    [InlineData("The band rises from a garage to a stadium", 400f, 3)]
    public void LinesBreakAtNewlinesAndWrapAtTheWidth(string text, float width, int lines)
    {
        var t = Make(text, width, 1000f);
        Assert.Equal(lines, t.lineCount);
        Assert.True(t.textSize.X <= width);
    }

    [Fact]
    public void WrappingMovesWholeWordsAndOnlySplitsAWordLongerThanALine()
    {
        var t = Make("aaaa bbbb", 180f, 1000f);
        // Left alignment makes both lines start at the same X whatever their widths, which the
        // comparison of glyphs 0 and 5 relies on.
        t.alignment = TextAnchor.UpperLeft;
        var layout = t.Layout;
        Assert.Equal(2, t.lineCount);
        var glyphs = layout.Glyphs;
        Assert.Equal(0, glyphs[0].Line);
        // The space keeps a glyph of its own, so the first "b" is glyph 5: four letters, then the
        // space at index 4.
        Assert.Equal(1, glyphs[5].Line);
        Assert.Equal(glyphs[0].X, glyphs[5].X, 3);
        Assert.False(layout.SplitWord);

        // With no space to break at, the word itself must be split, and SplitWord tells this apart
        // from an ordinary wrap.
        t.text = "WWWWWWWWWWWW";
        Assert.True(t.lineCount > 1);
        Assert.True(t.Layout.SplitWord);
    }

    [Fact]
    public void ThePreferredSizeIsTheUnwrappedTextOrTheWrappedOneAndMeasuringAgainAllocatesNothing()
    {
        var t = Make("The band rises from a garage", 200f, 1000f);
        var single = t.GetPreferredSize();
        var wrapped = t.GetPreferredSize(300f);
        Assert.True(single.X > 300f);
        Assert.True(wrapped.X <= 300f && wrapped.Y > single.Y);

        // The calls above have already done the work that may allocate. The wrapped measure came
        // in between, so going back to the unwrapped size must be free as well.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = t.GetPreferredSize();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(single, again);
    }

    [Fact]
    public void BestFitShrinksUntilTheTextFitsAndKeepsTheSizeWhenItAlreadyFits()
    {
        var t = Make("CONGRATULATIONS!\nYou received 3000 coins!", 500f, 120f, size: 80f);
        t.bestFit = true;
        Host.Frame();
        Assert.True(t.fittedFontSize < 80f);
        Assert.True(t.fittedFontSize >= t.bestFitMinSize);
        Assert.True(t.textSize.Y <= 120f && t.textSize.X <= 500f);

        // Fitting starts again from fontSize after a change of text; a label that once shrank does
        // not stay small.
        t.text = "OK";
        Host.Frame();
        Assert.Equal(80f, t.fittedFontSize);
    }

    [Fact]
    public void RichTextColoursSizesAndBoldsRunsAndShowsUnknownTagsAsWritten()
    {
        var t = Make("<color=#FFC93C>$</color><size=96>9</size><b>x</b><i>", 1000f, 400f);
        var g = t.Layout.Glyphs;
        // Tags that are understood give no glyphs, so three characters remain, and the unknown tag
        // adds its own three: 3 + 3 = 6.
        Assert.Equal(6, g.Length); // "$", "9", "x" and the literal "<i>"
        Assert.True(g[0].HasColor);
        Assert.Equal(new Color32(0xFF, 0xC9, 0x3C, 0xFF), g[0].Color);
        Assert.Equal(96f, g[1].Size);
        Assert.Same(TestFonts.Bold, g[2].Font);
        Assert.False(g[3].HasColor);

        t.richText = false;
        // With rich text off, each character of the markup is laid out, so the glyph count equals
        // the string's length.
        Assert.Equal(t.text.Length, t.Layout.Glyphs.Length);
    }

    [Theory]
    [InlineData("GeAR", "GEAR")]
    [InlineData("Back home", "BACK HOME")]
    [InlineData("Garage gig #1", "GARAGE GIG #1")]
    public void AFaceSetInCapitalsLaysOutCapitalsAndKeepsTheString(string written, string shown)
    {
        var t = Make(written, 1000f, 400f);
        t.font = TestFonts.DisplayCapitals;
        var capitals = Make(shown, 1000f, 400f);
        capitals.font = TestFonts.DisplayCapitals;

        Assert.Equal(written, t.text);
        // Glyph numbers are compared because the string keeps its lower case: only the layout
        // shows which letter shapes were picked.
        Assert.Equal(Glyphs(capitals), Glyphs(t));
        Assert.Equal(capitals.textSize.X, t.textSize.X, 3);

        // The same face without capitals keeps its lower case.
        t.font = TestFonts.Display;
        capitals.font = TestFonts.Display;
        Assert.NotEqual(Glyphs(capitals), Glyphs(t));
    }

    private static int[] Glyphs(Text t) => t.Layout.Glyphs.ToArray().Select(g => g.Glyph).ToArray();

    [Fact]
    public void AlignmentPlacesTheBlockInItsRectangle()
    {
        var t = Make("Hi", 1000f, 400f);
        t.alignment = TextAnchor.UpperLeft;
        Host.Frame();
        // The label is 1000 wide and its origin is in the middle, so the left edge lies at -500
        // and the right edge at 500.
        Assert.Equal(-500f, t.Layout.Glyphs[0].X, 1);
        t.alignment = TextAnchor.LowerRight;
        Host.Frame();
        var last = t.Layout.Glyphs[1];
        // A glyph's X is its left side; adding the advance gives the end of the line.
        Assert.Equal(500f, last.X + last.Advance, 1);
    }

    [Fact]
    public void DrawnTextIsLaidOutOnceAndCostsQuadsPerGlyphWithItsOutline()
    {
        var t = Make("+250", 400f, 100f);
        t.outlineWidth = 6f;
        Host.Frame();
        int quads = Host.Runtime.DrawList.QuadCount;
        // Four glyphs at two quads each, one for the outline and one for the fill.
        Assert.Equal(8, quads);
        var layoutBefore = t.Layout.Glyphs[0];
        Host.Frame();
        Assert.Equal(layoutBefore.Fill, t.Layout.Glyphs[0].Fill);
        Assert.All(Host.Runtime.DrawList.Quads.ToArray(), q => Assert.Contains("font-", q.Texture.Name));
    }

    [Fact]
    public void CharactersSetWithoutAStringAreLaidOutAndReadBackAsTheText()
    {
        var t = Make("0", 400f, 100f);
        Assert.Equal(1, t.Layout.GlyphCount);
        t.SetText("12345");
        Assert.Equal(5, t.Layout.GlyphCount);
        Assert.Equal("12345", t.text);
        t.text = "7";
        Assert.Equal(1, t.Layout.GlyphCount);
        // Setting the characters it already shows must leave the text readable as before.
        t.SetText("7");
        Assert.Equal("7", t.text);

        // A counter changing every frame: after the first round, no string and no buffer is made.
        Span<char> digits = stackalloc char[20];
        long allocated = 0;
        int wrongCounts = 0;
        // The values are the same in both rounds (1, 4, 13, 40 and on), and only the second
        // round's allocation is kept.
        for (int round = 0; round < 2; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (long money = 1; money < 1_000_000_000; money = money * 3 + 1)
            {
                money.TryFormat(digits, out int n, provider: System.Globalization.CultureInfo.InvariantCulture);
                t.SetText(digits[..n]);
                // Mismatches are counted here and asserted after the loop, so that no assertion
                // runs inside the measured stretch.
                if (t.Layout.GlyphCount != n) wrongCounts++;
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal((0, 0L), (wrongCounts, allocated));
    }

    [Fact]
    public void AWorldTextDrawsThroughTheCamera()
    {
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        var tm = new GameObject("Coin").AddComponent<TextMesh>();
        tm.text = "+12";
        Host.Frame();
        var quads = Host.Runtime.DrawList.Quads;
        // Three characters at two quads each.
        Assert.Equal(6, quads.Length);
        // Centred on the view.
        float minX = float.MaxValue, maxX = float.MinValue;
        foreach (var q in quads) { minX = MathF.Min(minX, q.P0.X); maxX = MathF.Max(maxX, q.P1.X); }
        // The view is 540 pixels wide, so an object at the world's origin, straight ahead of the
        // camera, is centred at 270.
        Assert.Equal(270f, (minX + maxX) / 2f, 0);
    }

    [Fact]
    public void ATextWithoutItsOwnFontDrawsInTheRuntimeDefaultAndWithoutOneIsReportedAndThrows()
    {
        var label = Make("Rock", 400f, 100f);
        var world = new GameObject("Coin").AddComponent<TextMesh>();
        world.text = "+1";
        Assert.Same(TestFonts.Regular, label.Layout.Glyphs[0].Font);
        Assert.Same(TestFonts.Regular, world.font);

        label.font = TestFonts.Display;
        Assert.Same(TestFonts.Display, label.Layout.Glyphs[0].Font);

        Host.Runtime.DefaultFont = null;
        // Only the world text is reported, since the label still has a font of its own.
        Assert.Equal(["Coin: TextMesh.font is not set"], WiringCheck.Problems(Host.Runtime));
        // Clearing the label's font sends it back to the runtime's default, which is now null too,
        // so both are reported, the label by its path under the canvas.
        label.font = null;
        Assert.Equal(["Canvas/Label: Text.font is not set", "Coin: TextMesh.font is not set"], WiringCheck.Problems(Host.Runtime));
        var e = Assert.Throws<InvalidOperationException>(() => label.textSize);
        Assert.Contains("'Label' has no font", e.Message);
        Assert.Throws<InvalidOperationException>(() => world.textSize);
    }
}
