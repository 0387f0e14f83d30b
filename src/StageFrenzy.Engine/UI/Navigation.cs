namespace StageFrenzy.Engine.UI;

/// <summary>How the focus leaves a control: explicit neighbours where the nearest control in a
/// direction is the wrong one (an unset or unreachable neighbour falls back to the nearest).</summary>
public struct Navigation
{
    public Selectable? selectOnUp;
    public Selectable? selectOnDown;
    public Selectable? selectOnLeft;
    public Selectable? selectOnRight;
    /// <summary>The focus starts here when it comes to this screen (the main action of a dialog).</summary>
    public bool startsFocus;
    /// <summary>A close button: the focus starts on it only when nothing else on the screen can take it.</summary>
    public bool lastResort;

    internal readonly Selectable? Toward(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => selectOnUp,
        MoveDirection.Down => selectOnDown,
        MoveDirection.Left => selectOnLeft,
        MoveDirection.Right => selectOnRight,
        _ => null,
    };
}
