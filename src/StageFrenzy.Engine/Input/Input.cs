using System.Numerics;
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Input;

/// <summary>The current frame's input: touches with finger ids and phases, the mouse as one
/// pointer (position in game-view pixels, origin bottom-left), keys, gamepad buttons.</summary>
public static class Input
{
    private static InputState State => EngineRuntime.Current.Input;

    public static int touchCount => State.Touches.Count;
    public static Touch GetTouch(int index) => State.Touches[index];

    /// <summary>The pointer position; the third value is always 0.</summary>
    public static Vector3 mousePosition => new(State.MousePosition, 0f);
    public static Vector2 mouseScrollDelta => State.ScrollDelta;

    public static bool GetMouseButton(int button) => State.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    public static bool GetKey(KeyCode key) => State.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    public static bool GetGamepadButton(GamepadButton button) => State.GetButton(button);
    public static bool GetGamepadButtonDown(GamepadButton button) => State.GetButtonDown(button);
    public static bool GetGamepadButtonUp(GamepadButton button) => State.GetButtonUp(button);
    /// <summary>Some gamepad button went down this frame.</summary>
    public static bool anyGamepadButtonDown => State.AnyButtonDown();
    /// <summary>The gamepads' left stick, each axis -1 to 1, y up.</summary>
    public static Vector2 leftStick => State.LeftStick;

    /// <summary>The back key went down this frame: Escape or the gamepad's east button.</summary>
    public static bool GetBackKeyDown() => State.GetKeyDown(KeyCode.Escape) || State.GetButtonDown(GamepadButton.East);
    /// <summary>The back key came up this frame: Escape or the gamepad's east button.</summary>
    public static bool GetBackKeyUp() => State.GetKeyUp(KeyCode.Escape) || State.GetButtonUp(GamepadButton.East);
}
