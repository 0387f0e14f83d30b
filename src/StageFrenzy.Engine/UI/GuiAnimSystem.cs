using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// Settings and entry points of the GUI animation: a global speed (every <see cref="GuiAnim"/> runs
/// that many times faster), whether elements move in by themselves when they are enabled, starting
/// the move-in or move-out of an element and of every animated element below it, and switching the
/// input of canvases.
/// </summary>
public static class GuiAnimSystem
{
    public static float speed { get => EngineRuntime.Current.GuiAnim.Speed; set => EngineRuntime.Current.GuiAnim.Speed = value; }

    /// <summary>When on, an element plays its move-in each time it is enabled; when off, only on request.</summary>
    public static bool autoAnimation { get => EngineRuntime.Current.GuiAnim.AutoAnimation; set => EngineRuntime.Current.GuiAnim.AutoAnimation = value; }

    /// <summary>Elements fade in place instead of sliding, popping or bouncing.</summary>
    public static bool reduceMotion { get => EngineRuntime.Current.GuiAnim.ReduceMotion; set => EngineRuntime.Current.GuiAnim.ReduceMotion = value; }

    /// <summary>Starts the move-in of the element and every active animated element below it.</summary>
    public static void MoveIn(Transform? element) => Walk(element, moveIn: true);

    /// <summary>Starts the move-out of the element and every active animated element below it.</summary>
    public static void MoveOut(Transform? element) => Walk(element, moveIn: false);

    public static void SetGraphicRaycaster(Canvas? canvas, bool on) => GraphicRaycaster.SetEnabled(canvas, on);

    public static void SetGraphicRaycasters(GameObject? go, bool on) => GraphicRaycaster.SetAllEnabled(go, on);

    private static void Walk(Transform? t, bool moveIn)
    {
        if (t == null || t.IsDead || !t.gameObject.activeInHierarchy) return;
        var components = t.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not GuiAnim anim || !anim.enabled || anim.IsDead) continue;
            if (moveIn) anim.MoveIn();
            else anim.MoveOut();
        }
        for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i), moveIn);
    }
}
