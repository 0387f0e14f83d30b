/*
 * Checks how a 9:16 view is fitted into a window and how points are mapped between the two. Fit
 * gives the view's place in window units and its render size in pixels; WindowToView and
 * ViewToWindow must then undo each other, with y counted downwards in the window and upwards in
 * the view.
 */
using System.Numerics;
using StageFrenzy.Raylib;

namespace StageFrenzy.App.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// For 900 by 700 the height limits: 700 * 9 / 16 = 393.75, rounded to 394, and (900 - 394) / 2
    /// = 253. For 400 by 1000 the width limits: 711 high, and half of the spare 289 is cut to 144.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // the default window: no bars
    [InlineData(900, 700, 253, 0, 394, 700)]    // wide: bars left and right
    [InlineData(1280, 1024, 352, 0, 576, 1024)]
    [InlineData(400, 1000, 0, 144, 400, 711)]   // tall: bars above and below
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(541, 960, 0, 0, 540, 960)]      // one spare column: no half-pixel offset
    [InlineData(1, 1, 0, 0, 1, 1)]
    [InlineData(0, 0, 0, 0, 1, 1)]              // a minimised window still has a view
    public void FitsTheLargestNineBySixteenViewCentred(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Letterbox(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));

    [Theory]
    [InlineData(253f, 0f, 0f, 700f)]        // view's top-left corner
    [InlineData(647f, 700f, 394f, 0f)]      // bottom-right corner
    [InlineData(353f, 500f, 100f, 200f)]
    [InlineData(200f, 350f, -53f, 350f)]    // in the left bar: outside the view
    public void MapsWindowPixelsToViewPixelsWithTheOriginBottomLeft(float wx, float wy, float vx, float vy)
    {
        // The view starts at x 253 and is 700 high, so window point (353, 500) becomes (353 - 253,
        // 700 - 500) = (100, 200).
        var box = Letterbox.Fit(900, 700);
        Assert.Equal(new Vector2(vx, vy), box.WindowToView(new Vector2(wx, wy)));
        Assert.Equal(new Vector2(wx, wy), box.ViewToWindow(new Vector2(vx, vy)));
    }

    [Fact]
    public void BeyondAFourKPortraitViewTheViewRendersSmallerAndIsShownScaledUp()
    {
        var box = Letterbox.Fit(4320, 7680);
        Assert.Equal((4320, 7680), (box.Width, box.Height));
        Assert.Equal((2160, Letterbox.MaxViewHeight), (box.ViewWidth, box.ViewHeight));
        Assert.Equal(new Vector2(1080f, 1920f), box.WindowToView(new Vector2(2160f, 3840f)));
        Assert.Equal(new Vector2(2160f, 3840f), box.ViewToWindow(new Vector2(1080f, 1920f)));
        // The width before the limit is about 18431; scaled down to the height limit it is just
        // under 2160, so either rounding is accepted.
        var huge = Letterbox.Fit(32767, 32767);
        Assert.Equal(Letterbox.MaxViewHeight, huge.ViewHeight);
        Assert.InRange(huge.ViewWidth, 2159, 2160);
    }

    [Fact]
    public void WhereWindowUnitsArePointsTheViewRendersAtThePixelsBehindThem()
    {
        // The view is 540 by 960 units from x 180, at two pixels a unit. Window point (450, 480)
        // becomes ((450 - 180) * 2, (960 - 480) * 2) = (540, 960).
        var box = Letterbox.Fit(900, 960, pixelScale: 2f);
        Assert.Equal((180, 0, 540, 960), (box.X, box.Y, box.Width, box.Height));
        Assert.Equal((1080, 1920), (box.ViewWidth, box.ViewHeight));
        Assert.Equal(new Vector2(540f, 960f), box.WindowToView(new Vector2(450f, 480f)));
        Assert.Equal(new Vector2(450f, 480f), box.ViewToWindow(new Vector2(540f, 960f)));

        // Four pixels a unit would give 4320 by 7680, so the height limit applies to pixels, not
        // window units. A scale that is not a number counts as 1.
        var retina4K = Letterbox.Fit(1080, 1920, pixelScale: 4f);
        Assert.Equal((2160, Letterbox.MaxViewHeight), (retina4K.ViewWidth, retina4K.ViewHeight));
        Assert.Equal((540, 960), (Letterbox.Fit(540, 960, float.NaN).ViewWidth, Letterbox.Fit(540, 960, float.NaN).ViewHeight));
    }
}
