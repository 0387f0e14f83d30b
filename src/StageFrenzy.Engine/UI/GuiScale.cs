using System.Numerics;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.UI;

/// <summary>A scale between the element's own scale and <see cref="scale"/> (where a move-in starts,
/// or where a move-out ends).</summary>
public struct GuiScale
{
    public bool enabled;
    public Vector2 scale;
    public EasingCurve curve;
    public float duration;
    public float delay;

    public static GuiScale From(Vector2 scale, float duration, EasingCurve curve, float delay = 0f) =>
        new() { enabled = true, scale = scale, duration = duration, curve = curve, delay = delay };
}
