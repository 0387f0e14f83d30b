/*
 * Paints the application icon at small, medium and large sizes and probes a few telling pixels,
 * then checks that sizes out of range are refused.
 */
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.Tests.Content.Art;

public class AppIconPainterTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(48)]
    [InlineData(512)]
    public void TheIconIsARoundedOpaqueTileWithTheGoldStarInTheMiddle(int size)
    {
        var icon = AppIconPainter.Paint(size);

        Assert.Equal((size, size), (icon.Width, icon.Height));
        Assert.Equal(0f, icon.GetPixel(0, 0).a);
        var middle = icon.GetPixel(size / 2, size / 2);
        Assert.Equal(1f, middle.a, 2);
        Assert.True(middle.r > 0.9f && middle.g > 0.6f && middle.b < 0.4f, $"the middle is {middle}, not gold");
        // Near the edge of the middle column, at row 14 of 16, the tile must still be opaque.
        Assert.Equal(1f, icon.GetPixel(size / 2, size * 7 / 8).a, 2);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(2048)]
    public void SizesOutsideWhatDesktopsUseAreRefused(int size) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => AppIconPainter.Paint(size));
}
