/*
 * Mirrors the point into one quadrant, moves a unit direction (tx, ty) toward the nearest outline
 * point in at most four steps, then measures to that point and takes the sign from the ellipse
 * equation.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace StageFrenzy.Engine.Rendering.Painting;

/// <summary>An axis-aligned ellipse. The nearest outline point is found by a few steps of an
/// evolute iteration that converges fast for every eccentricity, so the distance is close to exact.</summary>
internal sealed class EllipseShape(Vector2 centre, Vector2 radii) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        float a = radii.X, b = radii.Y;
        Vector2 d = p - centre;
        float px = MathF.Abs(d.X), py = MathF.Abs(d.Y);
        // A flat ellipse would divide by zero below; the distance to the centre is never negative,
        // so nothing counts as inside.
        if (a <= 0f || b <= 0f) return MathF.Sqrt(px * px + py * py);
        float tx = 0.70710678f, ty = 0.70710678f;
        float k = a * a - b * b;
        for (int i = 0; i < 4; i++)
        {
            float x = a * tx, y = b * ty;
            // (ex, ey) is the centre of curvature at the current outline point; with equal radii k
            // is 0 and it is the ellipse's own centre.
            float ex = k * tx * tx * tx / a;
            float ey = -k * ty * ty * ty / b;
            float rx = x - ex, ry = y - ey;
            float qx = px - ex, qy = py - ey;
            float r = MathF.Sqrt(rx * rx + ry * ry);
            float q = MathF.Sqrt(qx * qx + qy * qy);
            // On the centre of curvature there is no direction to step in, so the current estimate
            // stands.
            if (q < 1e-6f) break;
            tx = Math.Clamp((qx * r / q + ex) / a, 0f, 1f);
            ty = Math.Clamp((qy * r / q + ey) / b, 0f, 1f);
            // Clamping can leave (tx, ty) off unit length; normalising puts (a * tx, b * ty) back
            // on the outline.
            float t = MathF.Sqrt(tx * tx + ty * ty);
            tx /= t;
            ty /= t;
        }
        float cx = a * tx - px, cy = b * ty - py;
        float dist = MathF.Sqrt(cx * cx + cy * cy);
        bool inside = px * px / (a * a) + py * py / (b * b) < 1f;
        return inside ? -dist : dist;
    }

    public override ShapeBounds Bounds => new(centre.X - radii.X, centre.Y - radii.Y, centre.X + radii.X, centre.Y + radii.Y);
}
