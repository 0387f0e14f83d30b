using System.Numerics;
using Raylib_cs;
using StageFrenzy.Engine.Input;
using static Raylib_cs.Raylib;

namespace StageFrenzy.Raylib.Input;

/// <summary>Reads the window's mouse, wheel, keys, gamepads and touches into the engine's input
/// state, with positions mapped through the letterbox into game-view pixels (origin bottom-left).
/// Every connected gamepad counts, whenever it was plugged in: a button is held while any pad holds it.</summary>
internal sealed class RaylibInput
{
    private static readonly MouseButton[] s_buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private readonly TouchTracker _touches = new();
    // Keys pressed since the last poll, even when already released again: a quick tap of a key
    // falls between two polls and would otherwise be lost.
    private readonly bool[] _queued = new bool[512];
    private readonly bool[] _padHeld = new bool[GamepadMap.Pairs.Length];

    public void Read(InputState state, in Letterbox box)
    {
        var mouse = GetMousePosition();
        state.MousePosition = box.WindowToView(mouse);
        for (int b = 0; b < s_buttons.Length; b++)
        {
            if (IsMouseButtonPressed(s_buttons[b])) state.PressMouse(b);
            if (IsMouseButtonReleased(s_buttons[b])) state.ReleaseMouse(b);
        }
        state.ScrollDelta = GetMouseWheelMoveV();
        ReadKeys(state);
        ReadGamepads(state);
        ReadTouches(state, box, mouse);
    }

    private void ReadKeys(InputState state)
    {
        for (int key = GetKeyPressed(); key != 0; key = GetKeyPressed())
            if ((uint)key < (uint)_queued.Length) _queued[key] = true;
        foreach (var (code, key) in KeyMap.Pairs)
        {
            bool queued = _queued[(int)key];
            _queued[(int)key] = false;
            bool down = IsKeyDown(key);
            if (IsKeyPressed(key) || queued) state.PressKey(code);
            if (IsKeyReleased(key) || (queued && !down)) state.ReleaseKey(code);
        }
    }

    // Pressed and released on the edges of "held by any pad", so a pad unplugged with a button
    // down lets it go.
    private void ReadGamepads(InputState state)
    {
        var pairs = GamepadMap.Pairs;
        for (int b = 0; b < pairs.Length; b++)
        {
            bool held = false;
            for (int pad = 0; pad < GamepadMap.Pads && !held; pad++)
                held = IsGamepadAvailable(pad) && IsGamepadButtonDown(pad, pairs[b].Button);
            if (held && !_padHeld[b]) state.PressButton(pairs[b].Code);
            else if (!held && _padHeld[b]) state.ReleaseButton(pairs[b].Code);
            _padHeld[b] = held;
        }
        var stick = Vector2.Zero;
        for (int pad = 0; pad < GamepadMap.Pads; pad++)
        {
            if (!IsGamepadAvailable(pad)) continue;
            // The window's y axis points down.
            var s = new Vector2(GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            if (float.IsFinite(s.X) && float.IsFinite(s.Y) && s.LengthSquared() > stick.LengthSquared()) stick = s;
        }
        state.LeftStick = stick;
    }

    // On the desktop the platform lists the left mouse button as touch point 0 at the mouse
    // position; that point is the mouse (finger 10 of the game), so it is not a touch as well.
    private void ReadTouches(InputState state, in Letterbox box, Vector2 mouse)
    {
        int count = GetTouchPointCount();
        for (int i = 0; i < count; i++)
        {
            var position = GetTouchPosition(i);
            if (position == mouse) continue;
            _touches.Add(GetTouchPointId(i), box.WindowToView(position));
        }
        _touches.Emit(state);
    }
}
