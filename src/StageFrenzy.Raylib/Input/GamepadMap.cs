/*
 * Holds the fixed table that RaylibInput walks on each poll, asking every pad slot below Pads
 * about the window button and reporting a change under the engine's code.
 */
using Raylib_cs;
using EngineButton = StageFrenzy.Engine.Input.GamepadButton;

namespace StageFrenzy.Raylib.Input;

/// <summary>The engine's gamepad buttons and the window's buttons they come from.</summary>
internal static class GamepadMap
{
    /// <summary>Gamepads the window can report at once.</summary>
    public const int Pads = 4;

    /// <summary>
    /// RaylibInput sizes its held flags from this array and matches them by index, so the order is
    /// free but must not change while running. Face buttons pair by position: South is the lower
    /// one of the right-hand cluster.
    /// </summary>
    public static readonly (EngineButton Code, GamepadButton Button)[] Pairs =
    [
        (EngineButton.DPadUp, GamepadButton.LeftFaceUp), (EngineButton.DPadDown, GamepadButton.LeftFaceDown),
        (EngineButton.DPadLeft, GamepadButton.LeftFaceLeft), (EngineButton.DPadRight, GamepadButton.LeftFaceRight),
        (EngineButton.South, GamepadButton.RightFaceDown), (EngineButton.East, GamepadButton.RightFaceRight),
        (EngineButton.West, GamepadButton.RightFaceLeft), (EngineButton.North, GamepadButton.RightFaceUp),
        (EngineButton.LeftShoulder, GamepadButton.LeftTrigger1), (EngineButton.RightShoulder, GamepadButton.RightTrigger1),
        (EngineButton.LeftTrigger, GamepadButton.LeftTrigger2), (EngineButton.RightTrigger, GamepadButton.RightTrigger2),
        (EngineButton.Select, GamepadButton.MiddleLeft), (EngineButton.Start, GamepadButton.MiddleRight),
        (EngineButton.LeftStick, GamepadButton.LeftThumb), (EngineButton.RightStick, GamepadButton.RightThumb),
    ];
}
