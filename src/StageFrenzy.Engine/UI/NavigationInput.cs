using StageFrenzy.Engine.Input;

namespace StageFrenzy.Engine.UI;

/// <summary>Reads the focus keys: the arrows, the D-pad and the left stick move; Tab and Shift+Tab
/// step through the screen; Return, Space and the south button press; any other gamepad button
/// shows the focus. One command per press: a
/// key held down does not repeat, and the stick counts again only once it came back to rest.</summary>
internal sealed class NavigationInput
{
    private const float StickPush = 0.5f;
    private const float StickRest = 0.3f;

    private bool _stickPushed;

    /// <summary>Once per frame, so the stick's state follows even when a key answers first.</summary>
    public NavigationCommand Read()
    {
        var stick = Stick();
        if (Pressed(KeyCode.UpArrow, GamepadButton.DPadUp)) return NavigationCommand.Up;
        if (Pressed(KeyCode.DownArrow, GamepadButton.DPadDown)) return NavigationCommand.Down;
        if (Pressed(KeyCode.LeftArrow, GamepadButton.DPadLeft)) return NavigationCommand.Left;
        if (Pressed(KeyCode.RightArrow, GamepadButton.DPadRight)) return NavigationCommand.Right;
        if (Input.Input.GetKeyDown(KeyCode.Tab))
            return Input.Input.GetKey(KeyCode.LeftShift) || Input.Input.GetKey(KeyCode.RightShift) ? NavigationCommand.Previous : NavigationCommand.Next;
        if (Input.Input.GetKeyDown(KeyCode.Return) || Pressed(KeyCode.Space, GamepadButton.South)) return NavigationCommand.Submit;
        if (stick == NavigationCommand.None && Input.Input.anyGamepadButtonDown) return NavigationCommand.Show;
        return stick;
    }

    private NavigationCommand Stick()
    {
        var s = Input.Input.leftStick;
        float reach = MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        if (_stickPushed)
        {
            if (!(reach >= StickRest)) _stickPushed = false;
            return NavigationCommand.None;
        }
        if (!(reach >= StickPush)) return NavigationCommand.None;
        _stickPushed = true;
        if (MathF.Abs(s.X) > MathF.Abs(s.Y)) return s.X > 0f ? NavigationCommand.Right : NavigationCommand.Left;
        return s.Y > 0f ? NavigationCommand.Up : NavigationCommand.Down;
    }

    private static bool Pressed(KeyCode key, GamepadButton button) =>
        Input.Input.GetKeyDown(key) || Input.Input.GetGamepadButtonDown(button);
}
