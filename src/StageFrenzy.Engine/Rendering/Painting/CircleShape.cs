/*
 * Subtracts the radius from the distance to the centre, so a point 3 away from a circle of radius
 * 5 gives -2.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace StageFrenzy.Engine.Rendering.Painting;

internal sealed class CircleShape(Vector2 centre, float radius) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => Vector2.Distance(p, centre) - radius;

    public override ShapeBounds Bounds => new(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
}
