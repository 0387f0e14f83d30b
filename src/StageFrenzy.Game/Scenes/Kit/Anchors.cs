/*
 * Serves as both anchor and pivot of a Box, so a zero offset sets the element flush: TopRight puts
 * its top-right corner on the parent's, and negative offsets move it inward.
 */
using System.Numerics;

namespace StageFrenzy.Game.Scenes.Kit;

/// <summary>Points of a parent as fractions of its size, (0, 0) bottom-left, (1, 1) top-right.</summary>
public static class Anchors
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 TopCenter = new(0.5f, 1f);
    public static readonly Vector2 BottomCenter = new(0.5f, 0f);
    public static readonly Vector2 MiddleLeft = new(0f, 0.5f);
    public static readonly Vector2 MiddleRight = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
}
