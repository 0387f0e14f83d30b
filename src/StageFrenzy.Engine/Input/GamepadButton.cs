namespace StageFrenzy.Engine.Input;

/// <summary>Gamepad buttons by place, not by printed letter: <see cref="South"/> is the lower face
/// button on every layout.</summary>
public enum GamepadButton
{
    None = 0,
    DPadUp, DPadDown, DPadLeft, DPadRight,
    South, East, West, North,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Select, Start,
    LeftStick, RightStick,
    Count,
}
