using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Options;

/// <summary>The button of a choice row: a press takes the next choice, left and right step
/// through them while it has the focus.</summary>
public sealed class OptionChoice : Selectable
{
    public OptionRow? row;

    protected override void Press() => row?.Cycle();

    public override bool Move(MoveDirection direction)
    {
        if (row == null || direction is not (MoveDirection.Left or MoveDirection.Right)) return false;
        row.Choose(row.current() + (direction == MoveDirection.Right ? 1 : -1));
        return true;
    }
}
