using StageFrenzy.Engine.Input;

namespace StageFrenzy.App.Scripting;

/// <summary>Plays a script into the frames: presses go in before their frame runs and are let go
/// before the next one; screenshots are taken after their frame is drawn.</summary>
public sealed class ScriptPlayer(InputScript script)
{
    private readonly List<ScriptEvent> _held = new();
    private int _nextInput;
    private int _nextScreenshot;

    /// <summary>Before frame <paramref name="frame"/> runs: lets go of the previous frame's presses, then presses this frame's.</summary>
    public void ApplyInput(int frame, InputState input)
    {
        foreach (var e in _held)
        {
            if (e.Action == ScriptAction.Tap)
            {
                input.MousePosition = e.Point;
                input.ReleaseMouse(0);
            }
            else input.ReleaseKey(e.Key);
        }
        _held.Clear();
        var events = script.Events;
        for (; _nextInput < events.Count && events[_nextInput].Frame <= frame; _nextInput++)
        {
            var e = events[_nextInput];
            if (e.Frame != frame || e.Action == ScriptAction.Screenshot) continue;
            if (e.Action == ScriptAction.Tap)
            {
                input.MousePosition = e.Point;
                input.PressMouse(0);
            }
            else input.PressKey(e.Key);
            _held.Add(e);
        }
    }

    /// <summary>The next picture to write now that frame <paramref name="frame"/> is drawn, if any is left.</summary>
    public bool TryTakeScreenshot(int frame, out string path)
    {
        var events = script.Events;
        while (_nextScreenshot < events.Count && events[_nextScreenshot].Frame <= frame)
        {
            var e = events[_nextScreenshot++];
            if (e.Frame == frame && e.Action == ScriptAction.Screenshot)
            {
                path = e.Path!;
                return true;
            }
        }
        path = "";
        return false;
    }
}
