/*
 * Checks the bitmap painter by filling shapes and reading single pixels back. The tests cover edge
 * coverage, composite modes, transforms, effects drawn under or around a shape, and image drawing
 * with a byte round trip. Pixels are sampled at their centres, so pixel x stands for x + 0.5, and
 * most expected values follow from the distance between that point and the shape's edge.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;

namespace StageFrenzy.Engine.Tests.Rendering.Painting;

public class BitmapTests
{
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);

    [Fact]
    public void EdgesAreAntiAliasedByCoverage()
    {
        var c = new Bitmap(40, 40);
        // The edge at 10.5 runs through the centre of column 10, which gives half coverage. Column
        // 9 lies a full pixel inside and column 11 a full pixel outside, so they clamp to 1 and 0.
        c.Fill(Shape.Rect(0, 0, 10.5f, 40), Color.White);
        c.Fill(Shape.Circle(28.5f, 20.5f, 8), Color.White);

        Assert.Equal(1f, c.GetPixel(9, 5).a, 3);
        Assert.Equal(0.5f, c.GetPixel(10, 5).a, 3);
        Assert.Equal(0f, c.GetPixel(11, 5).a, 3);
        Assert.Equal(0.5f, c.GetPixel(36, 20).a, 2); // pixel centre exactly on the circle
        Assert.Equal(1f, c.GetPixel(28, 20).a, 3);
        Assert.Equal(1f, c.GetPixel(36, 20).r, 3); // straight colour stays white on the ramp
    }

    [Fact]
    public void SkippingRowsGivesTheSameCoverageAsEveryPixel()
    {
        Shape[] shapes =
        [
            Shape.Ellipse(40, 30, 36, 6),
            Shape.Ellipse(30, 30, 4, 26).Expand(3),
            Shape.Star(40, 30, 7, 28, 9).Subtract(Shape.Circle(40, 30, 6)),
            Shape.Arc(40, 30, 20, 30, 250, 5).Union(Shape.Line(2, 2, 78, 58, 3)),
            Shape.RoundedRect(10, 10, 60, 40, 12).Intersect(Shape.Circle(70, 50, 30)).Stroke(4),
        ];
        foreach (Shape shape in shapes)
        {
            var c = new Bitmap(80, 60);
            c.Fill(shape, Color.White);
            for (int y = 0; y < 60; y++)
                for (int x = 0; x < 80; x++)
                {
                    // Coverage falls from 1 to 0 over one pixel around the edge: a distance of 0.2
                    // outside gives 0.3. White on an empty bitmap makes the stored alpha equal to
                    // that coverage.
                    float expected = Math.Clamp(0.5f - shape.Distance(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                    Assert.Equal(expected, c.GetPixel(x, y).a, 3);
                }
        }
    }

    /// <summary>
    /// The source is premultiplied (0.5, 0, 0, 0.5) over opaque blue. Normal keeps half the blue
    /// and adds the source. Add sums the two, with alpha 1.5 capped at 1. Behind changes nothing,
    /// as opaque blue leaves no room. Erase scales the blue and its alpha by 1 − 0.5.
    /// </summary>
    [Theory]
    [InlineData(CompositeMode.Normal, 0.5f, 0f, 0.5f, 1f)]
    [InlineData(CompositeMode.Add, 0.5f, 0f, 1f, 1f)]
    [InlineData(CompositeMode.Behind, 0f, 0f, 1f, 1f)]
    [InlineData(CompositeMode.Erase, 0f, 0f, 0.5f, 0.5f)]
    public void BlendModesCombineWithWhatIsThere(CompositeMode mode, float r, float g, float b, float a)
    {
        var c = new Bitmap(4, 4);
        c.Clear(Blue);
        c.Fill(Shape.Rect(0, 0, 4, 4), Red.WithAlpha(0.5f), mode);
        Color p = c.GetPixel(1, 1);
        Assert.Equal(a, p.a, 3);
        // GetPixel gives straight colour; compare premultiplied values.
        Assert.Equal(r, p.r * p.a, 3);
        Assert.Equal(g, p.g * p.a, 3);
        Assert.Equal(b, p.b * p.a, 3);
    }

    [Fact]
    public void TransformRotatesShapesAndGradients()
    {
        var c = new Bitmap(20, 20);
        // Applies to later fills, so it comes first. The turn about (10, 10) takes (x, 2) to (18,
        // x), so the gradient's red left end lands at the top and its blue right end at the
        // bottom.
        c.Rotate(90, 10, 10);
        // A horizontal bar across the top becomes a vertical bar at the right.
        c.Fill(Shape.Rect(0, 0, 20, 4), Paint.Linear(0, 0, Red, 20, 0, Blue));
        Assert.Equal(1f, c.GetPixel(18, 10).a, 3);
        Assert.Equal(0f, c.GetPixel(10, 2).a, 3);
        Assert.True(c.GetPixel(18, 1).r > 0.9f);
        Assert.True(c.GetPixel(18, 18).b > 0.9f);
    }

    [Fact]
    public void OutlineAndShadowGoUnderTheSilhouette()
    {
        var c = new Bitmap(60, 60);
        c.Fill(Shape.Rect(20, 20, 20, 20), Red);
        // Outline is given no shape and follows what is already painted, so the fill has to come
        // first.
        c.Outline(4, Blue);
        // Moved 10 down with a blur of 6, the shadow shows under the square at y = 50 but does not
        // reach y = 12 above it.
        c.DropShadow(0, 10, 6, Color.Black.WithAlpha(0.5f));

        Assert.Equal(Red, c.GetPixel(30, 30));
        Assert.Equal(Blue, c.GetPixel(17, 30)); // 3 px outside the left edge
        Assert.Equal(0f, c.GetPixel(2, 30).a, 3);
        Assert.True(c.GetPixel(30, 50).a > 0.2f); // shadow below
        Assert.Equal(0f, c.GetPixel(30, 12).a, 3); // none above
    }

    [Fact]
    public void GlowFadesWithDistance()
    {
        var c = new Bitmap(40, 3);
        // A circle of radius 0 on the centre of pixel (0, 1) makes a pixel's distance equal to its
        // x, so x = 35 lies beyond the reach of 30.
        c.Glow(Shape.Circle(0.5f, 1.5f, 0), 30, Color.White);
        Assert.True(c.GetPixel(0, 1).a > 0.9f);
        Assert.True(c.GetPixel(10, 1).a > c.GetPixel(20, 1).a);
        Assert.Equal(0f, c.GetPixel(35, 1).a, 3);
    }

    [Fact]
    public void DrawImageTintsScalesAndRoundTripsRgba()
    {
        var src = new Bitmap(2, 2);
        src.Clear(Color.White);
        var dst = new Bitmap(8, 8);
        // At scale 2 the 2 × 2 source covers pixels 2 to 5 on both axes. White times the tint
        // gives the tint itself.
        dst.DrawImage(src, 2, 2, 2f, new Color(1, 0.5f, 0, 1));
        Assert.Equal(new Color(1, 0.5f, 0, 1), dst.GetPixel(3, 3));
        Assert.Equal(0f, dst.GetPixel(7, 7).a, 3);

        byte[] rgba = dst.ToRgba();
        Bitmap back = Bitmap.FromRgba(rgba, 8, 8);
        // Bytes are compared, not colours: 0.5 is stored as 128, so the floats would not return
        // exactly.
        Assert.Equal(rgba, back.ToRgba());
        // The transparent pixel beside the picture carries its colour for filtering, alpha 0.
        int i = (3 * 8 + 7) * 4;
        Assert.Equal([255, 128, 0, 0], rgba[i..(i + 4)]);
    }
}
