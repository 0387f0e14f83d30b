/*
 * Checks the layout arithmetic of RectTransform: how anchors, pivot and size give a local position
 * and a rectangle, and how both follow a change of the parent or the view. The layout tests hang
 * their elements under the off-centre rectangle from Parent, so that a mix-up of axis or pivot
 * shows in the numbers. The canvas tests use the root canvas and a view of 540 by 960 pixels,
 * where one canvas unit is half a pixel.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

public sealed class RectTransformTests : UiFixture
{
    /// <summary>
    /// With this pivot the parent's rectangle runs from -100 to 300 across and from -150 to 50 up,
    /// measured from its own origin. The expected offsets in the theory are points of that
    /// rectangle.
    /// </summary>
    private RectTransform Parent()
    {
        var p = RectTransform.Create("Parent", Canvas.transform);
        p.sizeDelta = new Vector2(400f, 200f);
        p.pivot = new Vector2(0.25f, 0.75f);
        return p;
    }

    [Theory]
    // anchorMin, anchorMax, pivot, sizeDelta → expected L − A and size
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 50f, 20f, 100f, -50f, 50f, 20f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 50f, 20f, -100f, -150f, 50f, 20f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 50f, 20f, 300f, 50f, 50f, 20f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -10f, -20f, 100f, -50f, 390f, 180f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 80f, 100f, 50f, 400f, 80f)]
    public void LocalPositionMinusAnchoredPositionFollowsAnchorsAndPivot(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float sizeX, float sizeY,
        float expectedDx, float expectedDy, float expectedW, float expectedH)
    {
        // In the fourth row the anchors span the whole parent, so sizeDelta is added to its size:
        // 400 - 10 = 390 by 200 - 20 = 180. The pivot at one half puts the offset at the centre,
        // (100, -50).
        var child = RectTransform.Create("Child", Parent());
        child.anchorMin = new Vector2(minX, minY);
        child.anchorMax = new Vector2(maxX, maxY);
        child.pivot = new Vector2(pivotX, pivotY);
        child.sizeDelta = new Vector2(sizeX, sizeY);
        child.anchoredPosition = new Vector2(7f, -3f);

        var l = child.localPosition;
        // Taking off the anchored position (7, -3) leaves the anchor's own offset, which must not
        // depend on where the child is placed.
        Assert.Equal(expectedDx, l.X - 7f, 3);
        Assert.Equal(expectedDy, l.Y + 3f, 3);
        Assert.Equal(expectedW, child.rect.width, 3);
        Assert.Equal(expectedH, child.rect.height, 3);
        // The rectangle is measured from the child's pivot, so a width of 390 with pivot 0.5
        // starts at -195.
        Assert.Equal(-pivotX * expectedW, child.rect.x, 3);
    }

    [Fact]
    public void ResizingAParentKeepsTheAnchoredPositionsBelowItAndStretchesChildren()
    {
        var parent = Parent();
        var corner = RectTransform.Create("Corner", parent);
        corner.Place(new Vector2(1f, 1f), new Vector2(40f, 40f), new Vector2(-10f, -10f));
        var fill = RectTransform.Create("Fill", parent);
        fill.Stretch(5f, 5f, 5f, 5f);
        var inner = RectTransform.Create("Inner", fill);
        inner.Place(new Vector2(0f, 0f), new Vector2(10f, 10f), new Vector2(2f, 3f));

        parent.sizeDelta = new Vector2(800f, 600f);

        Assert.Equal(new Vector2(-10f, -10f), corner.anchoredPosition);
        // Margins of 5 on each side take 10 from both 800 and 600.
        Assert.Equal(new Vector2(790f, 590f), fill.rect.size);
        Assert.Equal(new Vector2(2f, 3f), inner.anchoredPosition);
        // The corner element's right edge stays 10 units inside the parent's right edge.
        Assert.Equal(parent.rect.xMax - 10f, corner.localPosition.X, 3);
    }

    [Fact]
    public void ARootCanvasMapsCanvasUnitsToGameViewPixels()
    {
        Host.Frame();
        Assert.Equal(new Vector2(1080f, 1920f), Canvas.rectTransform.rect.size);
        Assert.Equal(0.5f, Canvas.scaleFactor);
        var topRight = RectTransform.Create("TopRight", Canvas.transform);
        topRight.Place(new Vector2(1f, 1f), new Vector2(100f, 100f), Vector2.Zero);
        // The element's centre lies 50 units in from the corner, at (1030, 1870), which the scale
        // of 0.5 turns into (515, 935).
        Assert.Equal(new Vector2(515f, 935f), topRight.worldCenter);
    }

    [Fact]
    public void AWiderViewWidensTheCanvasAndKeepsItsHeight()
    {
        StageFrenzy.Engine.Platform.Screen.width = 1080;
        Host.Frame();
        // The height still sets the scale, 960 / 1920 = 0.5, so 1080 pixels across become 2160
        // units.
        Assert.Equal(new Vector2(2160f, 1920f), Canvas.rectTransform.rect.size);
    }
}
