/*
 * Moves the outline of inner by subtracting a constant from its distance.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace StageFrenzy.Engine.Rendering.Painting;

internal sealed class OffsetShape(Shape inner, float by) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => inner.Distance(p) - by;

    /// <summary>
    /// Shrinking keeps the inner box, which still holds the smaller shape.
    /// </summary>
    public override ShapeBounds Bounds => inner.Bounds.Inflate(MathF.Max(by, 0f));
}
