/*
 * Projects the point onto the segment from a to b and measures from there, less halfWidth.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace StageFrenzy.Engine.Rendering.Painting;

internal sealed class CapsuleShape(Vector2 a, Vector2 b, float halfWidth) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        Vector2 ab = b - a;
        float len2 = Vector2.Dot(ab, ab);
        // Clamping t stops at the ends, which makes the caps round; when a equals b, t is 0 and
        // the shape is a circle.
        float t = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t) - halfWidth;
    }

    public override ShapeBounds Bounds =>
        new ShapeBounds(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)).Inflate(halfWidth);
}
