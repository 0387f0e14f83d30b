using StageFrenzy.Engine.Storage;
using StageFrenzy.Raylib.Platform;

namespace StageFrenzy.App.Tests;

public sealed class WindowGeometryTests
{
    [Fact]
    public void Is_remembered_in_the_preferences()
    {
        var prefs = new MemoryPreferencesStore();
        Assert.Equal(WindowGeometry.Default, WindowGeometry.Load(prefs));
        new WindowGeometry(600, 1000, 40, 30).Save(prefs);
        Assert.Equal(new WindowGeometry(600, 1000, 40, 30), WindowGeometry.Load(prefs));
    }

    [Fact]
    public void Grows_a_too_small_remembered_size_to_the_minimum()
    {
        var prefs = new MemoryPreferencesStore();
        new WindowGeometry(10, -5).Save(prefs);
        Assert.Equal(new WindowGeometry(WindowGeometry.MinWidth, WindowGeometry.MinHeight), WindowGeometry.Load(prefs));
    }

    [Theory]
    [InlineData(32767, 32767, WindowGeometry.MaxSide, WindowGeometry.MaxSide)]
    [InlineData(int.MaxValue, 960, WindowGeometry.MaxSide, 960)]
    [InlineData(540, int.MinValue, 540, WindowGeometry.MinHeight)]
    public void KeepsAStoredSizeWithinBoundsAndCorrectsTheStoredValue(int width, int height, int loadedWidth, int loadedHeight)
    {
        var prefs = new MemoryPreferencesStore();
        new WindowGeometry(width, height).Save(prefs);
        Assert.Equal(new WindowGeometry(loadedWidth, loadedHeight), WindowGeometry.Load(prefs));
        Assert.Equal((loadedWidth, loadedHeight), (prefs.GetInt("Window.Width"), prefs.GetInt("Window.Height")));
    }

    [Theory]
    [InlineData(540, 960, 100, 50, 540, 960, 100, 50)]            // fits: unchanged
    [InlineData(540, 960, 100, 50, 388, 691, 100, 50, 1366, 768)] // a laptop screen: shrinks to 9:16 inside it
    [InlineData(540, 960, 3000, 50, 540, 960, null, null)]        // left on a monitor that is gone
    [InlineData(540, 960, -600, 50, 540, 960, null, null)]
    public void StaysOnTheMonitor(int w, int h, int? x, int? y, int fw, int fh, int? fx, int? fy, int monitorWidth = 1920, int monitorHeight = 1080) =>
        Assert.Equal(new WindowGeometry(fw, fh, fx, fy), new WindowGeometry(w, h, x, y).FitTo(0, 0, monitorWidth, monitorHeight));
}
