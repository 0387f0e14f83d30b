/*
 * Tells Paint.At how to turn a point into a colour.
 */
namespace StageFrenzy.Engine.Rendering.Painting;

internal enum PaintKind
{
    Solid,
    Linear,
    Radial,
}
