using System.Numerics;
using StageFrenzy.Engine.Input;

namespace StageFrenzy.App.Scripting;

/// <summary>One line of an input script: at a frame (the first frame is 1), an action with its
/// point (game-view pixels, origin bottom-left), key, gamepad button, or path (of a picture, or of the object to press).</summary>
public readonly record struct ScriptEvent(int Frame, ScriptAction Action, Vector2 Point = default, KeyCode Key = KeyCode.None, string? Path = null,
    GamepadButton Button = GamepadButton.None);
