using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Engine.UI;

/// <summary>Reads the focus keys: the arrows, the D-pad and the left stick move; Tab and Shift+Tab
/// step through the screen; Return, Space and the south button press; any other gamepad button
/// shows the focus. A direction held down moves again after a pause, as a held key types again;
/// nothing else repeats (a held Space is one press), and the stick moves again only once it came
/// back to rest or was held that way.</summary>
internal sealed class NavigationInput
{
    private const float StickPush = 0.5f;
    private const float StickRest = 0.3f;
    private const float RepeatDelay = 0.45f;
    private const float RepeatEvery = 0.12f;

    private bool _stickPushed;
    private NavigationCommand _held;
    private float _heldFor;

    /// <summary>Once per frame, so the stick's state follows even when a key answers first.</summary>
    public NavigationCommand Read()
    {
        var stick = Stick();
        var direction = PressedDirection();
        if (direction == NavigationCommand.None) direction = stick;
        if (direction != NavigationCommand.None)
        {
            _held = direction;
            _heldFor = 0f;
            return direction;
        }
        if (Repeat() is var repeat and not NavigationCommand.None) return repeat;
        if (Input.Input.GetKeyDown(KeyCode.Tab))
            return Input.Input.GetKey(KeyCode.LeftShift) || Input.Input.GetKey(KeyCode.RightShift) ? NavigationCommand.Previous : NavigationCommand.Next;
        if (Input.Input.GetKeyDown(KeyCode.Return) || Pressed(KeyCode.Space, GamepadButton.South)) return NavigationCommand.Submit;
        if (Input.Input.anyGamepadButtonDown) return NavigationCommand.Show;
        return NavigationCommand.None;
    }

    private static NavigationCommand PressedDirection()
    {
        if (Pressed(KeyCode.UpArrow, GamepadButton.DPadUp)) return NavigationCommand.Up;
        if (Pressed(KeyCode.DownArrow, GamepadButton.DPadDown)) return NavigationCommand.Down;
        if (Pressed(KeyCode.LeftArrow, GamepadButton.DPadLeft)) return NavigationCommand.Left;
        if (Pressed(KeyCode.RightArrow, GamepadButton.DPadRight)) return NavigationCommand.Right;
        return NavigationCommand.None;
    }

    private NavigationCommand Repeat()
    {
        if (_held == NavigationCommand.None) return NavigationCommand.None;
        if (!StillHeld(_held))
        {
            _held = NavigationCommand.None;
            return NavigationCommand.None;
        }
        // A long frame repeats once, not in a burst.
        _heldFor += MathF.Min(Time.unscaledDeltaTime, RepeatEvery);
        if (_heldFor < RepeatDelay) return NavigationCommand.None;
        _heldFor -= RepeatEvery;
        return _held;
    }

    private static bool StillHeld(NavigationCommand direction)
    {
        var s = Input.Input.leftStick;
        return direction switch
        {
            NavigationCommand.Up => Held(KeyCode.UpArrow, GamepadButton.DPadUp) || s.Y >= StickRest,
            NavigationCommand.Down => Held(KeyCode.DownArrow, GamepadButton.DPadDown) || s.Y <= -StickRest,
            NavigationCommand.Left => Held(KeyCode.LeftArrow, GamepadButton.DPadLeft) || s.X <= -StickRest,
            NavigationCommand.Right => Held(KeyCode.RightArrow, GamepadButton.DPadRight) || s.X >= StickRest,
            _ => false,
        };
    }

    private static bool Held(KeyCode key, GamepadButton button) =>
        Input.Input.GetKey(key) || Input.Input.GetGamepadButton(button);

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
