using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.App.Scripting;

/// <summary>Plays a script into the frames: presses go in before their frame runs and are let go
/// before the next one; screenshots are taken after their frame is drawn. A press by object path
/// aims at the element's middle as it stands when its frame comes; <paramref name="locate"/> finds
/// it (by default among the running game's objects: an active UI element, or none).</summary>
public sealed class ScriptPlayer(InputScript script, Func<string, Vector2?>? locate = null)
{
    private readonly Func<string, Vector2?> _locate = locate ?? ActiveElementCentre;
    private readonly List<ScriptEvent> _held = new();
    private int _nextInput;
    private int _nextScreenshot;

    /// <summary>Presses whose element was not there to be pressed, one message each.</summary>
    public List<string> Missed { get; } = new();

    /// <summary>Before frame <paramref name="frame"/> runs: lets go of the previous frame's presses, then presses this frame's.</summary>
    public void ApplyInput(int frame, InputState input)
    {
        foreach (var e in _held)
        {
            if (e.Action == ScriptAction.Key) input.ReleaseKey(e.Key);
            else if (e.Action == ScriptAction.Button) input.ReleaseButton(e.Button);
            else
            {
                input.MousePosition = e.Point;
                input.ReleaseMouse(0);
            }
        }
        _held.Clear();
        var events = script.Events;
        for (; _nextInput < events.Count && events[_nextInput].Frame <= frame; _nextInput++)
        {
            var e = events[_nextInput];
            if (e.Frame != frame || e.Action == ScriptAction.Screenshot) continue;
            if (e.Action == ScriptAction.Key)
            {
                input.PressKey(e.Key);
                _held.Add(e);
                continue;
            }
            if (e.Action == ScriptAction.Button)
            {
                input.PressButton(e.Button);
                _held.Add(e);
                continue;
            }
            if (e.Action == ScriptAction.Press)
            {
                if (_locate(e.Path!) is not Vector2 centre)
                {
                    Missed.Add($"Frame {frame}: there is no active UI element at '{e.Path}' to press.");
                    continue;
                }
                e = e with { Point = centre };
            }
            input.MousePosition = e.Point;
            input.PressMouse(0);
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

    /// <summary>The middle of the active UI element at an object path, as it stands now, or null.</summary>
    public static Vector2? ActiveElementCentre(string path) =>
        GameObject.FindByPath(path) is { activeInHierarchy: true, transform: RectTransform element } ? element.worldCenter : null;
}
