/*
 * Measures to an inner box that is smaller by the radius on each side, then subtracts the radius
 * to round the corners.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace StageFrenzy.Engine.Rendering.Painting;

internal sealed class RoundedRectShape : Shape
{
    private readonly Vector2 _centre;
    private readonly Vector2 _inner;
    private readonly float _radius;
    private readonly ShapeBounds _bounds;

    public RoundedRectShape(float x, float y, float width, float height, float radius)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width), "A rectangle needs a non-negative size.");
        // The limit keeps _inner from going negative: a 10 by 4 rectangle asked for radius 5 gets
        // 2, and _inner is (3, 0).
        _radius = Math.Clamp(radius, 0f, MathF.Min(width, height) * 0.5f);
        _centre = new Vector2(x + width * 0.5f, y + height * 0.5f);
        _inner = new Vector2(width * 0.5f - _radius, height * 0.5f - _radius);
        _bounds = new ShapeBounds(x, y, x + width, y + height);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        Vector2 q = Vector2.Abs(p - _centre) - _inner;
        // Negative components drop out, so beside a side one axis counts and past a corner both
        // do.
        float outside = Vector2.Max(q, Vector2.Zero).Length();
        // Within the inner box the larger component belongs to the nearest side; elsewhere this is
        // 0.
        float inside = MathF.Min(MathF.Max(q.X, q.Y), 0f);
        return outside + inside - _radius;
    }

    public override ShapeBounds Bounds => _bounds;
}
