/*
 * Folds the distances of its parts into one, left to right from the first part. The box is worked
 * out once in the constructor. The caller's array is kept without a copy, so it must not change
 * afterwards.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace StageFrenzy.Engine.Rendering.Painting;

/// <summary>Boolean combinations by min/max of distances: exact outside a union and inside an
/// intersection, a close bound elsewhere, which keeps edges anti-aliased.</summary>
internal sealed class CombinedShape : Shape
{
    private readonly CombineOp _op;
    private readonly Shape[] _parts;
    private readonly ShapeBounds _bounds;

    public CombinedShape(CombineOp op, Shape[] parts)
    {
        if (parts.Length == 0) throw new ArgumentException("Nothing to combine.", nameof(parts));
        _op = op;
        _parts = parts;
        _bounds = parts[0].Bounds;
        // Subtracting only removes area, so the first part's box still holds the result and the
        // loop is skipped.
        for (int i = 1; i < parts.Length && op != CombineOp.Subtract; i++)
            _bounds = op == CombineOp.Union ? _bounds.Union(parts[i].Bounds) : _bounds.Intersect(parts[i].Bounds);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        float d = _parts[0].Distance(p);
        for (int i = 1; i < _parts.Length; i++)
        {
            float e = _parts[i].Distance(p);
            // Negating e turns a part inside out: with d = -5 and e = -2 the point lies in the
            // cut, and max(-5, 2) gives 2, outside.
            d = _op switch
            {
                CombineOp.Union => MathF.Min(d, e),
                CombineOp.Intersect => MathF.Max(d, e),
                _ => MathF.Max(d, -e),
            };
        }
        return d;
    }

    public override ShapeBounds Bounds => _bounds;
}
