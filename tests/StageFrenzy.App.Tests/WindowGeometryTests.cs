/*
 * Checks that a WindowGeometry survives a save and load through a preferences store, and that a
 * loaded size lies between the minimum and maximum. Loading from a store without a saved geometry
 * gives null.
 */
using StageFrenzy.Engine.Storage;
using StageFrenzy.Raylib.Platform;

namespace StageFrenzy.App.Tests;

public sealed class WindowGeometryTests
{
    [Fact]
    public void IsRememberedInThePreferences()
    {
        var prefs = new MemoryPreferencesStore();
        Assert.Null(WindowGeometry.Load(prefs));
        new WindowGeometry(600, 1000, 40, 30).Save(prefs);
        Assert.Equal(new WindowGeometry(600, 1000, 40, 30), WindowGeometry.Load(prefs));
    }

    [Fact]
    public void GrowsATooSmallRememberedSizeToTheMinimum()
    {
        var prefs = new MemoryPreferencesStore();
        // Both sides are too small, one even negative, and both are raised to their minimum.
        new WindowGeometry(10, -5).Save(prefs);
        Assert.Equal(new WindowGeometry(WindowGeometry.MinWidth, WindowGeometry.MinHeight), WindowGeometry.Load(prefs));
    }

    /// <summary>
    /// Each side is bounded on its own: int.MaxValue by 960 loads as MaxSide by 960, leaving the
    /// good height alone.
    /// </summary>
    [Theory]
    [InlineData(32767, 32767, WindowGeometry.MaxSide, WindowGeometry.MaxSide)]
    [InlineData(int.MaxValue, 960, WindowGeometry.MaxSide, 960)]
    [InlineData(540, int.MinValue, 540, WindowGeometry.MinHeight)]
    public void KeepsAStoredSizeWithinBoundsAndCorrectsTheStoredValue(int width, int height, int loadedWidth, int loadedHeight)
    {
        var prefs = new MemoryPreferencesStore();
        new WindowGeometry(width, height).Save(prefs);
        Assert.Equal(new WindowGeometry(loadedWidth, loadedHeight), WindowGeometry.Load(prefs));
        // After the load the store itself holds the corrected size, so an out-of-range value does
        // not linger for the next start.
        Assert.Equal((loadedWidth, loadedHeight), (prefs.GetInt("Window.Width"), prefs.GetInt("Window.Height")));
    }
}
