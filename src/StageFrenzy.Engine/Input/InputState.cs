using System.Numerics;

namespace StageFrenzy.Engine.Input;

/// <summary>The input of one frame, filled by the host before the frame runs. The mouse is one
/// pointer; real touches are listed separately, so one press is never both. The buttons of every
/// connected gamepad count as one gamepad's.</summary>
public sealed class InputState
{
    private const int MouseButtons = 3;
    private readonly bool[] _keyHeld = new bool[(int)KeyCode.Count];
    private readonly bool[] _keyDown = new bool[(int)KeyCode.Count];
    private readonly bool[] _keyUp = new bool[(int)KeyCode.Count];
    private readonly bool[] _mouseHeld = new bool[MouseButtons];
    private readonly bool[] _mouseDown = new bool[MouseButtons];
    private readonly bool[] _mouseUp = new bool[MouseButtons];
    private readonly bool[] _buttonHeld = new bool[(int)GamepadButton.Count];
    private readonly bool[] _buttonDown = new bool[(int)GamepadButton.Count];
    private readonly bool[] _buttonUp = new bool[(int)GamepadButton.Count];
    private readonly List<Touch> _touches = new(10);

    public Vector2 MousePosition { get; set; }
    public Vector2 ScrollDelta { get; set; }
    public IReadOnlyList<Touch> Touches => _touches;
    /// <summary>The gamepads' left stick, each axis -1 to 1, y up; it lasts until the host sets it again.</summary>
    public Vector2 LeftStick { get; set; }

    /// <summary>Clears what lasts one frame (presses, releases, scroll, ended touches).</summary>
    public void BeginFrame()
    {
        Array.Clear(_keyDown);
        Array.Clear(_keyUp);
        Array.Clear(_mouseDown);
        Array.Clear(_mouseUp);
        Array.Clear(_buttonDown);
        Array.Clear(_buttonUp);
        ScrollDelta = Vector2.Zero;
        _touches.Clear();
    }

    public void PressMouse(int button)
    {
        _mouseDown[button] = true;
        _mouseHeld[button] = true;
    }

    public void ReleaseMouse(int button)
    {
        if (!_mouseHeld[button] && !_mouseDown[button]) return;
        _mouseUp[button] = true;
        _mouseHeld[button] = false;
    }

    public void PressKey(KeyCode key)
    {
        _keyDown[(int)key] = true;
        _keyHeld[(int)key] = true;
    }

    public void ReleaseKey(KeyCode key)
    {
        if (!_keyHeld[(int)key] && !_keyDown[(int)key]) return;
        _keyUp[(int)key] = true;
        _keyHeld[(int)key] = false;
    }

    public void PressButton(GamepadButton button)
    {
        _buttonDown[(int)button] = true;
        _buttonHeld[(int)button] = true;
    }

    public void ReleaseButton(GamepadButton button)
    {
        if (!_buttonHeld[(int)button] && !_buttonDown[(int)button]) return;
        _buttonUp[(int)button] = true;
        _buttonHeld[(int)button] = false;
    }

    public void AddTouch(Touch touch) => _touches.Add(touch);

    public bool GetKey(KeyCode key) => _keyHeld[(int)key];
    public bool GetKeyDown(KeyCode key) => _keyDown[(int)key];
    public bool GetKeyUp(KeyCode key) => _keyUp[(int)key];
    public bool GetButton(GamepadButton button) => _buttonHeld[(int)button];
    public bool GetButtonDown(GamepadButton button) => _buttonDown[(int)button];
    public bool GetButtonUp(GamepadButton button) => _buttonUp[(int)button];

    /// <summary>Some gamepad button went down this frame.</summary>
    public bool AnyButtonDown() => Array.IndexOf(_buttonDown, true) >= 0;
    public bool GetMouseButton(int b) => (uint)b < MouseButtons && _mouseHeld[b];
    public bool GetMouseButtonDown(int b) => (uint)b < MouseButtons && _mouseDown[b];
    public bool GetMouseButtonUp(int b) => (uint)b < MouseButtons && _mouseUp[b];
}
