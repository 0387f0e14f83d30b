using StageFrenzy.Raylib.Platform;

namespace StageFrenzy.App.Tests;

public sealed class WindowPlacementTests
{
    private static readonly MonitorArea FullHd = new(0, 0, 1920, 1080);

    public static TheoryData<string, WindowGeometry?, MonitorArea[], WindowGeometry> OnePlainMonitor => new()
    {
        { "first start: the default size, in the middle", null, [FullHd], new(540, 960, 690, 60) },
        { "fits: unchanged", new(540, 960, 100, 50), [FullHd], new(540, 960, 100, 50) },
        { "a laptop screen: shrinks to 9:16 inside it", new(540, 960, 100, 50), [new(0, 0, 1366, 768)], new(388, 691, 100, 50) },
        { "left right of the monitor", new(540, 960, 3000, 50), [FullHd], new(540, 960, 1380, 50) },
        { "left left of it", new(540, 960, -600, 50), [FullHd], new(540, 960, 0, 50) },
        { "above it: the title bar stays on the screen", new(540, 960, 100, -2000), [FullHd], new(540, 960, 100, 32) },
        { "half over the bottom edge", new(540, 960, 100, 700), [FullHd], new(540, 960, 100, 120) },
        { "absurd coordinates", new(540, 960, int.MaxValue, int.MinValue), [FullHd], new(540, 960, 1380, 32) },
        { "a monitor too small for the minimum: the largest 9:16 window it holds", new(540, 960, 0, 0), [new(0, 0, 800, 600)], new(303, 540, 0, 32) },
        { "a monitor without an area does not count", new(540, 960, 3000, 50), [new(0, 0, 0, 0), FullHd], new(540, 960, 1380, 50) },
        { "no monitor known: the size only", new(540, 960, 3000, 50), [], new(540, 960) },
    };

    [Theory]
    [MemberData(nameof(OnePlainMonitor))]
    public void KeepsTheWindowWhollyOnAMonitor(string because, WindowGeometry? remembered, MonitorArea[] monitors, WindowGeometry placed) =>
        Assert.True(placed == WindowPlacement.For(remembered, monitors, 0, DisplayScale.One).Window, because);

    // A landscape monitor, a larger one to its right and a portrait one above the first, left of it.
    private static readonly MonitorArea[] Desk = [FullHd, new(1920, 0, 2560, 1440), new(-1080, -1500, 1080, 1920)];

    [Theory]
    [InlineData(5000, 100, 3940, 100)]      // off every monitor, nearest the right one
    [InlineData(1700, 100, 1920, 100)]      // more on the right one than on the first
    [InlineData(1200, 100, 1200, 100)]      // wholly on the first: left alone
    [InlineData(-3000, -1400, -1080, -1400)] // off to the left of the portrait one
    [InlineData(-300, 2000, 0, 120)]        // below the first, nearer it than the portrait one
    public void AWindowOffOrAcrossMonitorsGoesOntoTheOneItLiesMostOnOrNearest(int x, int y, int placedX, int placedY) =>
        Assert.Equal(new WindowGeometry(540, 960, placedX, placedY), WindowPlacement.For(new WindowGeometry(540, 960, x, y), Desk, 0, DisplayScale.One).Window);

    [Fact]
    public void AWindowWithoutAPlaceOpensOnTheCurrentMonitor()
    {
        var placed = WindowPlacement.For(null, Desk, 1, DisplayScale.One).Window;
        Assert.Equal(new WindowGeometry(540, 960, 1920 + 1010, 240), placed);
    }

    [Theory]
    // size scale, monitor, first-start window, minimum
    [InlineData(1f, 1920, 1080, 540, 960, 690, 60, 360, 640)]
    [InlineData(2f, 3840, 2160, 1080, 1920, 1380, 120, 720, 1280)] // 200 %: twice the size, not tiny
    [InlineData(1.5f, 2560, 1440, 729, 1296, 915, 72, 540, 960)]   // as tall as the monitor at 150 %, with no room for the title bar: 90 % of the height
    [InlineData(2f, 1920, 1080, 546, 972, 687, 64, 546, 972)]      // a 1080p panel at 200 %: the minimum fits the monitor
    public void OnAScaledDisplayTheWindowAndItsMinimumGrowWithTheScale(float scale, int monitorWidth, int monitorHeight,
        int width, int height, int x, int y, int minWidth, int minHeight)
    {
        var placement = WindowPlacement.For(null, [new MonitorArea(0, 0, monitorWidth, monitorHeight)], 0, new DisplayScale(scale, 1f));
        Assert.Equal(new WindowPlacement(new WindowGeometry(width, height, x, y), minWidth, minHeight), placement);
    }

    [Fact]
    public void ARememberedSizeIsKeptInWindowUnitsAndOnlyGrownToTheMinimum()
    {
        var monitor = new MonitorArea(0, 0, 3840, 2160);
        Assert.Equal(new WindowGeometry(800, 1400, 10, 80), WindowPlacement.For(new WindowGeometry(800, 1400, 10, 80), [monitor], 0, new DisplayScale(2f, 1f)).Window);
        // The title bar is twice as tall too.
        Assert.Equal(new WindowGeometry(720, 1280, 10, 64), WindowPlacement.For(new WindowGeometry(360, 640, 10, 40), [monitor], 0, new DisplayScale(2f, 1f)).Window);
    }

    [Theory]
    [InlineData(2f, false, 2f, 1f)]   // sizes count pixels: the window grows
    [InlineData(2f, true, 1f, 2f)]    // sizes count points: the view renders at more pixels
    [InlineData(1.25f, false, 1.25f, 1f)]
    [InlineData(0.5f, false, 1f, 1f)] // never smaller than on a plain display
    [InlineData(float.NaN, true, 1f, 1f)]
    [InlineData(float.PositiveInfinity, false, 1f, 1f)]
    [InlineData(100f, false, DisplayScale.MaxScale, 1f)]
    public void TheDisplayScaleIsReadSanely(float reported, bool windowInPoints, float size, float pixels) =>
        Assert.Equal(new DisplayScale(size, pixels), DisplayScale.From(reported, windowInPoints));

    [Fact]
    public void AWindowMadeSmallerThanTheMinimumIsAskedBackOncePerSize()
    {
        var minimum = new WindowSizeLimits(360, 640, 8192, 8192);
        Assert.Null(minimum.Correct(540, 960));
        Assert.Equal((360, 640), minimum.Correct(300, 300));
        Assert.Null(minimum.Correct(300, 300));            // the window system insists: leave it
        Assert.Equal((400, 640), minimum.Correct(400, 300)); // a new size below the minimum: ask again
        Assert.Null(minimum.Correct(400, 640));
        Assert.Equal((360, 640), minimum.Correct(300, 300)); // after a good size, the old one counts again
    }

    [Fact]
    public void AWindowMadeLargerThanTheMaximumIsAskedBackAndNotDrawnToMeanwhile()
    {
        var limits = new WindowSizeLimits(360, 640, 8192, 8192);
        Assert.Equal((8192, 8192), limits.Correct(32767, 32767));
        Assert.False(limits.Drawable(32767, 32767));
        Assert.Equal((8192, 640), limits.Correct(9000, 300));
        Assert.True(limits.Drawable(8192, 8192));
    }
}
