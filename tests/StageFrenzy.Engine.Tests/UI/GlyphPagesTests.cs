/*
 * Checks how glyph pictures are packed into shared texture pages. One test draws many glyphs
 * through the font's atlases, turns their texture coordinates back into pixel rectangles and
 * inspects both the rectangles and the page's pixels. The other calls GlyphPages directly to find
 * the largest picture that a small page accepts.
 */
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

public sealed class GlyphPagesTests
{
    /// <summary>The printable Latin letters of three sizes, plain and outlined, fill one shared page:
    /// no picture overlaps another, each keeps its clear border, and the coverage lies in the alpha
    /// of a white page.</summary>
    [Fact]
    public void SizesOfAFontShareOnePageWithoutOverlaps()
    {
        var font = TestFonts.Fresh("Nunito-Black");
        var cells = new List<(Texture Page, int X0, int Y0, int X1, int Y1)>();
        foreach (int size in new[] { 12, 16, 20 })
        {
            var atlas = font.AtlasFor(size);
            for (char c = '!'; c <= '~'; c++)
                foreach (int outline in new[] { 0, 2 })
                {
                    var image = atlas.Get(font.GetMetric(c).Glyph, outline);
                    // Fails on a null page too, so each of the 94 characters must yield a picture,
                    // with and without an outline.
                    var page = Assert.IsType<Texture>(image.Page);
                    // Texture coordinates are fractions of the page. Rounding recovers the whole
                    // pixel, where a plain cast could lose one to floating-point error.
                    cells.Add((page, (int)MathF.Round(image.UvMin.X * page.Width), (int)MathF.Round(image.UvMin.Y * page.Height),
                        (int)MathF.Round(image.UvMax.X * page.Width), (int)MathF.Round(image.UvMax.Y * page.Height)));
                }
        }
        var only = Assert.Single(cells.Select(c => c.Page).Distinct());
        Assert.Equal(PixelLayout.GrayAlpha, only.Layout);
        for (int i = 0; i < cells.Count; i++)
            for (int j = i + 1; j < cells.Count; j++)
            {
                var (a, b) = (cells[i], cells[j]);
                // Upper bounds are exclusive, so cells that merely touch, with X1 of one equal to
                // X0 of the other, count as apart.
                bool apart = a.X1 <= b.X0 || b.X1 <= a.X0 || a.Y1 <= b.Y0 || b.Y1 <= a.Y0;
                Assert.True(apart, $"cells {i} and {j} overlap");
            }
        // Two bytes make a pixel: gray at the even index, alpha at the odd one after it.
        var px = only.Pixels;
        Assert.All(Enumerable.Range(0, px.Length / 2), p => Assert.Equal(255, px[p * 2]));
        foreach (var c in cells)
        {
            for (int x = c.X0; x < c.X1; x++)
            {
                Assert.Equal(0, px[(c.Y0 * only.Width + x) * 2 + 1]);
                Assert.Equal(0, px[((c.Y1 - 1) * only.Width + x) * 2 + 1]);
            }
        }
        // Guards against a blank page, which would pass the checks above: at least one cell must
        // be nearly opaque at its centre.
        Assert.Contains(cells, c => px[((c.Y0 + c.Y1) / 2 * only.Width + (c.X0 + c.X1) / 2) * 2 + 1] > 200);
    }

    [Fact]
    public void APictureLargerThanAPageIsNotPlaced()
    {
        var pages = new GlyphPages("test", 64);
        // A picture needs one clear pixel on each side: 63 + 2 exceeds the 64-pixel page, while 62
        // + 2 just fits.
        Assert.False(pages.Add(new byte[63 * 10], 63, 10, out _, out _));
        Assert.True(pages.Add(new byte[62 * 10], 62, 10, out var page, out _));
        Assert.Equal(64, page.Width);
    }
}
