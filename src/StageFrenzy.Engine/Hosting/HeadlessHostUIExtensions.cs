using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Hosting;

/// <summary>Presses UI elements by object path through the real event system, as a player would.</summary>
public static class HeadlessHostUIExtensions
{
    /// <summary>Taps the centre of the element at <paramref name="path"/> ("Canvas/Shop/Buy"). When the
    /// last frame did not draw it yet (it was just switched on), one frame runs first.</summary>
    public static void Click(this HeadlessHost host, string path)
    {
        var rt = Find(path);
        if (!UIHitList.Current.Drew(rt)) host.Frame();
        host.Tap(rt.worldCenter);
    }

    /// <summary>The game-view pixel at the centre of the element at <paramref name="path"/>.</summary>
    public static Vector2 ScreenCenterOf(this HeadlessHost host, string path) => Find(path).worldCenter;

    /// <summary>Turns the mouse wheel over a point for one frame (positive: away from the user).</summary>
    public static void Wheel(this HeadlessHost host, Vector2 at, float notches)
    {
        host.MovePointer(at);
        host.Runtime.Input.ScrollDelta = new Vector2(0f, notches);
        host.Frame();
    }

    private static RectTransform Find(string path)
    {
        var go = GameObject.FindByPath(path) ?? throw new InvalidOperationException($"No object at '{path}'.");
        if (!go.activeInHierarchy) throw new InvalidOperationException($"'{path}' is not active, so it cannot be pressed.");
        return go.transform as RectTransform ?? throw new InvalidOperationException($"'{path}' is not a UI element.");
    }
}
