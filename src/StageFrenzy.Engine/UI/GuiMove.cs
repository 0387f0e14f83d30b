using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.UI;

/// <summary>A slide between the element's place and just beyond a screen edge.</summary>
public struct GuiMove
{
    public bool enabled;
    public GuiEdge edge;
    public EasingCurve curve;
    /// <summary>Seconds at speed 1.</summary>
    public float duration;
    public float delay;

    public static GuiMove From(GuiEdge edge, float duration, EasingCurve curve, float delay = 0f) =>
        new() { enabled = true, edge = edge, duration = duration, curve = curve, delay = delay };
}
