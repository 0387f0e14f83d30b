/*
 * Checks where ScreenText puts its glyph quads in a DrawList and how many it adds. Target opens a
 * pass the size of the game view, a test draws into it, and the quads are then counted or measured
 * through Bounds. No canvas or host is involved: the rectangle goes straight to Draw in pixels.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

public sealed class ScreenTextTests
{
    private static DrawList Target()
    {
        var list = new DrawList();
        list.BeginPass(null, 540, 960, true, new Color32(0, 0, 0, 255));
        return list;
    }

    /// <summary>
    /// Takes the extremes over all four corners of each quad. An empty list would return the
    /// starting values, with each minimum above its maximum, so check that something was drawn
    /// first.
    /// </summary>
    private static (float MinX, float MinY, float MaxX, float MaxY) Bounds(DrawList list)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var q in list.Quads)
            foreach (var p in new[] { q.P0, q.P1, q.P2, q.P3 })
            {
                minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
                minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
            }
        return (minX, minY, maxX, maxY);
    }

    [Theory]
    [InlineData(0f)]    // a band at the top of the view
    [InlineData(860f)]  // and one at the bottom
    public void GlyphsLandInsideThePixelRectangleMeasuredFromTheTop(float top)
    {
        var list = Target();
        var text = new ScreenText { font = TestFonts.Regular, text = "WORLD TOUR", fontSize = 40f };
        text.Draw(list, 20f, top, 500f, 100f);
        Assert.Equal(9, list.QuadCount); // one per letter, none for the space
        var (minX, minY, maxX, maxY) = Bounds(list);
        // The limits meet at the middle of the rectangle, 20 + 250 = 270, so the text must stay
        // inside and also reach both halves. The vertical checks do the same around top + 50.
        Assert.InRange(minX, 20f, 270f);
        Assert.InRange(maxX, 270f, 520f);
        Assert.InRange(minY, top, top + 50f);
        Assert.InRange(maxY, top + 50f, top + 100f);
    }

    [Fact]
    public void AnOutlineDrawsUnderEveryGlyphAndAnEmptyTextDrawsNothing()
    {
        var list = Target();
        var text = new ScreenText { font = TestFonts.Regular, text = "AD", outlineWidth = 3f };
        text.Draw(list, 0f, 0f, 100f, 50f);
        // Two letters give two quads each, one for the outline and one for the glyph.
        Assert.Equal(4, list.QuadCount);
        text.text = "";
        text.Draw(list, 0f, 0f, 100f, 50f);
        // The list still holds the first text's quads, so an unchanged count of 4 shows that the
        // empty text added none.
        Assert.Equal(4, list.QuadCount);
    }
}
