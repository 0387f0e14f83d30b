/*
 * Copies the pairs into vertices and a box once; each query then walks the edges, keeping the
 * smallest squared distance and flipping the sign at each crossing. Two flips cancel, so an area
 * that the outline winds around twice counts as outside.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace StageFrenzy.Engine.Rendering.Painting;

/// <summary>Exact distance to a closed polygon; the sign comes from the winding number, so
/// either winding order and concave outlines work.</summary>
internal sealed class PolygonShape : Shape
{
    private readonly Vector2[] _v;
    private readonly ShapeBounds _bounds;

    public PolygonShape(float[] xy)
    {
        if (xy.Length < 6 || xy.Length % 2 != 0) throw new ArgumentException("A polygon needs at least 3 x,y pairs.", nameof(xy));
        _v = new Vector2[xy.Length / 2];
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < _v.Length; i++)
        {
            _v[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
            minX = MathF.Min(minX, _v[i].X); maxX = MathF.Max(maxX, _v[i].X);
            minY = MathF.Min(minY, _v[i].Y); maxY = MathF.Max(maxY, _v[i].Y);
        }
        _bounds = new ShapeBounds(minX, minY, maxX, maxY);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        Vector2[] v = _v;
        // Distances stay squared through the loop, so one square root at the end is enough.
        float d = Vector2.DistanceSquared(p, v[0]);
        float s = 1f;
        // j trails i and starts at the last vertex, which brings in the closing edge.
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            Vector2 e = v[j] - v[i];
            Vector2 w = p - v[i];
            float ee = Vector2.Dot(e, e);
            // A repeated vertex gives an edge of zero length, which is measured as a point.
            float t = ee > 0f ? Math.Clamp(Vector2.Dot(w, e) / ee, 0f, 1f) : 0f;
            Vector2 b = w - e * t;
            d = MathF.Min(d, Vector2.Dot(b, b));
            // Tests whether a ray from p toward +x crosses the edge; pairing >= with < keeps a
            // vertex level with p from being counted for both edges that pass through it.
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) s = -s;
        }
        return s * MathF.Sqrt(d);
    }

    public override ShapeBounds Bounds => _bounds;
}
