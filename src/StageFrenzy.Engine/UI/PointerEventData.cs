using System.Numerics;

namespace StageFrenzy.Engine.UI;

/// <summary>One pointer (a finger or the mouse) as the event system follows it; reused between presses.</summary>
public sealed class PointerEventData
{
    /// <summary>The finger id, or −1 for the mouse.</summary>
    public int pointerId { get; internal set; }
    /// <summary>Game-view pixels, origin bottom-left.</summary>
    public Vector2 position { get; internal set; }
    /// <summary>Movement since the last event of this pointer, in pixels.</summary>
    public Vector2 delta { get; internal set; }
    public Vector2 pressPosition { get; internal set; }
    /// <summary>Mouse-wheel movement of a scroll event (notches, positive away from the user).</summary>
    public Vector2 scrollDelta { get; internal set; }
    /// <summary>The press moved farther than the drag threshold.</summary>
    public bool dragging { get; internal set; }

    internal bool Active;
    internal bool EligibleForClick;
    internal IPointerPressHandler? PressHandler;
    internal IDragHandler? DragHandler;

    internal void Reset()
    {
        Active = false;
        EligibleForClick = false;
        PressHandler = null;
        DragHandler = null;
        dragging = false;
        delta = Vector2.Zero;
    }
}
