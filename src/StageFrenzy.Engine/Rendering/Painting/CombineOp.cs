/*
 * Selects how CombinedShape merges the distances of its parts.
 */
namespace StageFrenzy.Engine.Rendering.Painting;

internal enum CombineOp
{
    Union,
    Intersect,
    Subtract,
}
