using System.Numerics;

namespace StageFrenzy.Engine.Rendering.Painting;

/// <summary>
/// A 2D shape described by its signed distance: negative inside, positive outside, in pixels.
/// Bitmap coordinates have their origin at the top-left corner and y pointing down; angles are in
/// degrees and turn clockwise on screen. Shapes are immutable, so one shape can be painted from
/// several threads at once.
/// </summary>
public abstract class Shape
{
    /// <summary>Signed distance from <paramref name="p"/> to the outline (negative inside).</summary>
    public abstract float Distance(Vector2 p);

    /// <summary>A box that holds every point with a negative distance.</summary>
    public abstract ShapeBounds Bounds { get; }

    public static Shape Circle(float cx, float cy, float radius) => new CircleShape(new Vector2(cx, cy), radius);

    public static Shape Ellipse(float cx, float cy, float rx, float ry) => new EllipseShape(new Vector2(cx, cy), new Vector2(rx, ry));

    public static Shape Rect(float x, float y, float width, float height) => new RoundedRectShape(x, y, width, height, 0f);

    /// <summary>A rectangle from its top-left corner, with every corner rounded by <paramref name="radius"/>.</summary>
    public static Shape RoundedRect(float x, float y, float width, float height, float radius) =>
        new RoundedRectShape(x, y, width, height, radius);

    /// <summary>A closed polygon from x,y pairs, in either winding order.</summary>
    public static Shape Polygon(params float[] xy) => new PolygonShape(xy);

    /// <summary>A straight stroke from a to b with round caps.</summary>
    public static Shape Line(float ax, float ay, float bx, float by, float width) =>
        new CapsuleShape(new Vector2(ax, ay), new Vector2(bx, by), width * 0.5f);

    /// <summary>A thick arc of a circle with round caps, from <paramref name="startDegrees"/>
    /// sweeping <paramref name="sweepDegrees"/> clockwise (0° points right, 90° down).</summary>
    public static Shape Arc(float cx, float cy, float radius, float startDegrees, float sweepDegrees, float width) =>
        new ArcShape(new Vector2(cx, cy), radius, startDegrees, sweepDegrees, width * 0.5f);

    /// <summary>A ring (circle outline) of the given width centred on <paramref name="radius"/>.</summary>
    public static Shape Ring(float cx, float cy, float radius, float width) =>
        new CircleShape(new Vector2(cx, cy), radius).Stroke(width);

    /// <summary>A star with <paramref name="points"/> tips; the first tip points up, turned by
    /// <paramref name="rotationDegrees"/>.</summary>
    public static Shape Star(float cx, float cy, int points, float outerRadius, float innerRadius, float rotationDegrees = 0f)
    {
        if (points < 2) throw new ArgumentOutOfRangeException(nameof(points), "A star needs at least 2 points.");
        var xy = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outerRadius : innerRadius;
            float a = (rotationDegrees - 90f + i * 180f / points) * (MathF.PI / 180f);
            xy[i * 2] = cx + MathF.Cos(a) * r;
            xy[i * 2 + 1] = cy + MathF.Sin(a) * r;
        }
        return new PolygonShape(xy);
    }

    /// <summary>A regular polygon with <paramref name="sides"/> corners, the first pointing up.</summary>
    public static Shape RegularPolygon(float cx, float cy, int sides, float radius, float rotationDegrees = 0f)
    {
        if (sides < 3) throw new ArgumentOutOfRangeException(nameof(sides), "A polygon needs at least 3 sides.");
        var xy = new float[sides * 2];
        for (int i = 0; i < sides; i++)
        {
            float a = (rotationDegrees - 90f + i * 360f / sides) * (MathF.PI / 180f);
            xy[i * 2] = cx + MathF.Cos(a) * radius;
            xy[i * 2 + 1] = cy + MathF.Sin(a) * radius;
        }
        return new PolygonShape(xy);
    }

    public static Shape Union(params Shape[] shapes) => shapes.Length == 1 ? shapes[0] : new CombinedShape(CombineOp.Union, shapes);

    public Shape Union(Shape other) => new CombinedShape(CombineOp.Union, [this, other]);

    public Shape Intersect(Shape other) => new CombinedShape(CombineOp.Intersect, [this, other]);

    /// <summary>This shape with <paramref name="other"/> cut out of it.</summary>
    public Shape Subtract(Shape other) => new CombinedShape(CombineOp.Subtract, [this, other]);

    /// <summary>The shape grown outward by <paramref name="by"/> pixels (negative shrinks it).
    /// Growing rounds convex corners, so a small shape grown by r is a rounded one.</summary>
    public Shape Expand(float by) => new OffsetShape(this, by);

    /// <summary>A band of <paramref name="width"/> centred on the outline.</summary>
    public Shape Stroke(float width) => new StrokeShape(this, width * 0.5f);

    public Shape Translate(float dx, float dy) => new TranslatedShape(this, new Vector2(dx, dy));
}
