using System.Numerics;

namespace StageFrenzy.Engine.Rendering.Painting;

/// <summary>An axis-aligned ellipse. The distance is the first-order estimate f/|∇f|, exact on the
/// outline and close near it, which is all anti-aliasing and thin outlines need.</summary>
internal sealed class EllipseShape(Vector2 centre, Vector2 radii) : Shape
{
    public override float Distance(Vector2 p)
    {
        Vector2 q = Vector2.Abs(p - centre);
        float k0 = (q / radii).Length();
        float k1 = (q / (radii * radii)).Length();
        if (k1 < 1e-6f) return -MathF.Min(radii.X, radii.Y);
        return k0 * (k0 - 1f) / k1;
    }

    public override ShapeBounds Bounds => new(centre.X - radii.X, centre.Y - radii.Y, centre.X + radii.X, centre.Y + radii.Y);
}
