/*
 * Gives the signed distance to a circular arc with round ends, negative inside the band, for
 * Bitmap to paint from; the constructor precomputes radians and end points so each Distance call
 * stays cheap.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace StageFrenzy.Engine.Rendering.Painting;

internal sealed class ArcShape : Shape
{
    private readonly Vector2 _centre;
    private readonly float _radius;
    private readonly float _halfWidth;
    private readonly float _start;
    private readonly float _sweep;
    private readonly Vector2 _endA;
    private readonly Vector2 _endB;

    public ArcShape(Vector2 centre, float radius, float startDegrees, float sweepDegrees, float halfWidth)
    {
        _centre = centre;
        _radius = radius;
        _halfWidth = halfWidth;
        // A negative sweep is the same arc drawn from its other end.
        if (sweepDegrees < 0) { startDegrees += sweepDegrees; sweepDegrees = -sweepDegrees; }
        // Start 90 with sweep -30 has become start 60 with sweep 30 here.
        _start = startDegrees * (MathF.PI / 180f);
        _sweep = MathF.Min(sweepDegrees, 360f) * (MathF.PI / 180f);
        _endA = centre + new Vector2(MathF.Cos(_start), MathF.Sin(_start)) * radius;
        _endB = centre + new Vector2(MathF.Cos(_start + _sweep), MathF.Sin(_start + _sweep)) * radius;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        Vector2 d = p - _centre;
        float angle = MathF.Atan2(d.Y, d.X) - _start;
        // Wraps the angle into one turn from the start: start 350 and a point at 5 degrees give
        // -345, then 15.
        angle -= MathF.Floor(angle / (2f * MathF.PI)) * (2f * MathF.PI);
        if (angle <= _sweep) return MathF.Abs(d.Length() - _radius) - _halfWidth;
        // Outside the sweep the nearest arc point is an end, hence the round caps.
        return MathF.Min(Vector2.Distance(p, _endA), Vector2.Distance(p, _endB)) - _halfWidth;
    }

    /// <summary>
    /// Boxes the whole circle even for a short arc, so no painted pixel is cut off.
    /// </summary>
    public override ShapeBounds Bounds =>
        new ShapeBounds(_centre.X - _radius, _centre.Y - _radius, _centre.X + _radius, _centre.Y + _radius).Inflate(_halfWidth);
}
