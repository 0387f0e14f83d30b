using StageFrenzy.Raylib.Timing;

namespace StageFrenzy.App.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(true, 60, 0, false, 0.0)]           // vsync honoured, focused: the display paces
    [InlineData(false, 60, 0, false, 1 / 60.0)]     // vsync off: paced at the refresh
    [InlineData(false, 144, 0, false, 1 / 144.0)]
    [InlineData(false, 0, 0, false, 1 / 60.0)]      // refresh unknown: 60 Hz
    [InlineData(false, -5, 0, false, 1 / 60.0)]
    [InlineData(true, 60, 30, false, 1 / 30.0)]     // power save
    [InlineData(true, 60, 0, true, 1 / 15.0)]       // in the background
    [InlineData(false, 60, 30, true, 1 / 15.0)]
    [InlineData(false, 60, 10, true, 1 / 10.0)]     // the slower of the two wins
    public void SpacesFramesByTheSlowestLimit(bool vsync, int refresh, int target, bool quiet, double interval) =>
        Assert.Equal(interval, new FramePacer(vsync, refresh).MinimumInterval(target, quiet), 9);

    [Theory]
    [InlineData(new[] { 0.008 }, 30, false)]                 // frames twice as fast as the display, for half a second
    [InlineData(new[] { 0.008 }, 29, true)]                  // not yet enough to decide
    [InlineData(new[] { 1 / 60.0 }, 600, true)]              // frames at the refresh: the display waits
    [InlineData(new[] { 0.030 }, 600, true)]                 // slow frames say nothing against vsync
    [InlineData(new[] { 0.008, 0.025 }, 600, true)]          // a late frame and a catch-up one, over and over
    [InlineData(new[] { 0.008, 0.008, 1 / 60.0 }, 180, false)]
    public void FindsOutWhenPresentingDoesNotWaitForTheDisplay(double[] pattern, int frames, bool honoured)
    {
        var pacer = new FramePacer(vsyncRequested: true, refreshRate: 60);
        for (int i = 0; i < frames; i++) pacer.Observe(pattern[i % pattern.Length]);
        Assert.Equal(honoured, pacer.VSyncHonoured);
        Assert.Equal(honoured ? 0.0 : 1 / 60.0, pacer.MinimumInterval(0, quiet: false), 9);
    }
}
