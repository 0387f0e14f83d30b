using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

public sealed class GlyphOutlineTests
{
    /// <summary>The texts of a very large window use the largest baked size with the widest outline;
    /// making those pictures must not depend on the stack (a thread with a small one shows it).</summary>
    [Fact]
    public void OutlinesAtTheLargestSizeAreMadeWithASmallStack()
    {
        Exception? failure = null;
        int drawn = 0;
        var thread = new Thread(() =>
        {
            try
            {
                foreach (var font in new[] { TestFonts.Regular, TestFonts.Bold, TestFonts.Display })
                {
                    var atlas = font.AtlasFor(Font.BakeSizes[^1]);
                    for (char c = '!'; c <= '~'; c++)
                        if (atlas.Get(font.GetMetric(c).Glyph, 16).Page != null) drawn++;
                }
            }
            catch (Exception e)
            {
                failure = e;
            }
        }, maxStackSize: 256 * 1024);
        thread.Start();
        thread.Join();
        Assert.Null(failure);
        Assert.True(drawn > 250, $"{drawn} outlined glyphs");
    }

    [Fact]
    public void AnOutlineCoversTheGlyphAndReachesItsRadiusBeyondIt()
    {
        // A 3 × 3 solid square: the outline of radius 2 covers it and fades out two pixels away.
        byte[] square = [255, 255, 255, 255, 255, 255, 255, 255, 255];
        var widened = new GlyphWidener().Widen(square, 3, 3, 2, out int w, out int h);
        Assert.Equal((11, 11), (w, h));
        byte At(int x, int y) => widened[(y + 4) * w + x + 4];
        Assert.Equal(255, At(1, 1));
        Assert.Equal(255, At(-2, 1));
        Assert.Equal(255, At(3, 1));
        Assert.InRange(At(-3, 1), 100, 155);
        Assert.Equal(0, At(-4, 1));
        Assert.InRange(At(-2, -2), 120, 200); // corners come out round
        Assert.Equal(0, At(-3, -3));
    }
}
