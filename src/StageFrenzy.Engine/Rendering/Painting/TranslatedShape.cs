/*
 * Shifts the query point by the opposite of the offset, so inner is reused unchanged while its box
 * moves along.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace StageFrenzy.Engine.Rendering.Painting;

internal sealed class TranslatedShape(Shape inner, Vector2 offset) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => inner.Distance(p - offset);

    public override ShapeBounds Bounds => inner.Bounds.Offset(offset.X, offset.Y);
}
