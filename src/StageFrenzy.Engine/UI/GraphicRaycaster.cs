using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.UI;

/// <summary>The input switch of a canvas: the elements of a canvas react to the pointer only while
/// the raycaster on the canvas's object is enabled.</summary>
public sealed class GraphicRaycaster : Behaviour
{
    /// <summary>Switches the raycaster of one canvas (when it has one).</summary>
    public static void SetEnabled(Canvas? canvas, bool on)
    {
        if (canvas == null || !canvas.IsAlive()) return;
        var r = canvas.GetComponent<GraphicRaycaster>();
        if (r != null) r.enabled = on;
    }

    /// <summary>Switches every raycaster on one object.</summary>
    public static void SetAllEnabled(GameObject? go, bool on)
    {
        if (go == null || !go.IsAlive()) return;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is GraphicRaycaster r && !r.IsDead) r.enabled = on;
    }
}
