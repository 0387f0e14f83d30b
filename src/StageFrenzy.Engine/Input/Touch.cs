using System.Numerics;

namespace StageFrenzy.Engine.Input;

/// <summary>One finger on the screen this frame. Positions are game-view pixels, origin bottom-left.</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 deltaPosition;
    public TouchPhase phase;
}
