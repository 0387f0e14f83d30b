/*
 * Takes the absolute distance to inner's outline, so points within halfWidth on either side of it
 * become the inside.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace StageFrenzy.Engine.Rendering.Painting;

internal sealed class StrokeShape(Shape inner, float halfWidth) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => MathF.Abs(inner.Distance(p)) - halfWidth;

    public override ShapeBounds Bounds => inner.Bounds.Inflate(halfWidth);
}
