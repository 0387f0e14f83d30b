/*
 * Checks the signed distances that shapes report: negative inside, zero on the outline, positive
 * outside. A table covers the simple shapes and their combinations with values worked out by hand,
 * while ellipses are compared with a densely sampled outline and stars are probed at a few telling
 * points. The y axis points down, which matters for where arcs and star tips lie.
 */
using System.Numerics;
using StageFrenzy.Engine.Rendering.Painting;

namespace StageFrenzy.Engine.Tests.Rendering.Painting;

public class ShapeTests
{
    /// <summary>
    /// Columns are shape name, point and expected distance. For "rounded", the corner arc is
    /// centred on (4, 4), so the origin is √2 × 4 − 4 ≈ 1.66 outside. For "concave", (5, 8) lies in
    /// the notch between x = 3 and 7, 2 from either wall. For "subtract", (7, 0) is 3 inside the
    /// outer circle but only 2 from the hole, so the nearer edge gives -2.
    /// </summary>
    public static TheoryData<string, float, float, float> Distances => new()
    {
        { "circle", 10, 0, 0 },
        { "circle", 0, 0, -10 },
        { "circle", 16, 12, 10 },
        { "rect", 5, 5, -5 },
        { "rect", 25, 5, 5 },
        { "rounded", 0, 0, MathF.Sqrt(2) * 4 - 4 },
        { "polygon-cw", 5, 2, -2 },
        { "polygon-ccw", 5, 2, -2 },
        { "polygon-cw", 5, -3, 3 },
        { "concave", 5, 8, 2 },
        { "subtract", 0, 0, 5 },
        { "subtract", 7, 0, -2 },
        { "union", 20, 0, -3 },
        { "expanded", 13, 0, 0 },
        { "arc", 0, 10, -1 },
        { "arc", 0, -10, 10 },
        { "stroke", 10, 0, -2 },
        { "stroke", 0, 0, 8 },
        { "line", 5, 3, 1 },
        { "translated", 110, 0, -10 },
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void DistancesAreSignedAndExact(string name, float x, float y, float expected)
    {
        // The two square polygons list the same corners in opposite order, so the sign must not
        // depend on winding. An unknown name throws, so a mistyped row fails.
        Shape shape = name switch
        {
            "circle" => Shape.Circle(0, 0, 10),
            "rect" => Shape.Rect(0, 0, 20, 10),
            "rounded" => Shape.RoundedRect(0, 0, 20, 20, 4),
            "polygon-cw" => Shape.Polygon(0, 0, 10, 0, 10, 10, 0, 10),
            "polygon-ccw" => Shape.Polygon(0, 0, 0, 10, 10, 10, 10, 0),
            "concave" => Shape.Polygon(0, 0, 10, 0, 10, 10, 7, 10, 7, 3, 3, 3, 3, 10, 0, 10),
            "subtract" => Shape.Circle(0, 0, 10).Subtract(Shape.Circle(0, 0, 5)),
            "union" => Shape.Union(Shape.Circle(0, 0, 10), Shape.Circle(20, 0, 3)),
            "expanded" => Shape.Circle(0, 0, 10).Expand(3),
            "arc" => Shape.Arc(0, 0, 10, 0, 180, 2),
            "stroke" => Shape.Ring(0, 0, 10, 4),
            "line" => Shape.Line(0, 0, 10, 0, 4),
            "translated" => Shape.Circle(0, 0, 10).Translate(110, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(name)),
        };

        float d = shape.Distance(new Vector2(x, y));

        // The arc's far side measures to its nearest round cap.
        if (name == "arc" && y < 0) expected = MathF.Sqrt(200) - 1;
        Assert.Equal(expected, d, 3);
    }

    [Fact]
    public void EllipseIsExactOnItsAxesAndOutline()
    {
        Shape e = Shape.Ellipse(0, 0, 20, 10);
        Assert.Equal(0f, e.Distance(new Vector2(20, 0)), 3);
        Assert.Equal(0f, e.Distance(new Vector2(0, -10)), 3);
        // Beyond the end of the short axis the nearest point is (0, 10), so the distance is 2,
        // checked to one decimal.
        Assert.Equal(2f, e.Distance(new Vector2(0, 12)), 1);
        Assert.True(e.Distance(Vector2.Zero) < 0);
    }

    [Theory]
    [InlineData(30, 3)]
    [InlineData(10, 10)]
    [InlineData(4, 25)]
    public void EllipseDistanceMatchesTheNearestOutlinePoint(float rx, float ry)
    {
        Shape e = Shape.Ellipse(0, 0, rx, ry);
        // The reference is brute force: 20000 outline points lie less than 0.01 apart even at
        // radius 30, far finer than the one decimal compared below.
        var outline = Enumerable.Range(0, 20000)
            .Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 20000) * rx, MathF.Sin(i * MathF.Tau / 20000) * ry)).ToArray();
        // A fixed seed repeats the same points, so a failure can be reproduced.
        var random = new Random(3);
        for (int i = 0; i < 200; i++)
        {
            var p = new Vector2(random.NextSingle() * 80 - 40, random.NextSingle() * 80 - 40);
            float nearest = outline.Min(q => Vector2.Distance(p, q));
            // The sampled distance has no sign, so the sign of the shape's distance is dropped.
            // Points up to 40 away on each axis fall both inside and outside.
            Assert.Equal(nearest, MathF.Abs(e.Distance(p)), 1);
        }
    }

    [Fact]
    public void StarTipsLieOnTheOuterRadius()
    {
        Shape star = Shape.Star(0, 0, 5, 10, 4);
        Assert.Equal(0f, star.Distance(new Vector2(0, -10)), 3);
        // The edges between a tip at 10 and a notch at 4 pass about 3.28 from the centre, so it
        // lies just over 3 inside.
        Assert.True(star.Distance(Vector2.Zero) < -3);
        Assert.True(star.Distance(new Vector2(0, 9)) > 0); // between the two lower tips
        Assert.Throws<ArgumentOutOfRangeException>(() => Shape.Star(0, 0, 1, 10, 4));
    }
}
