using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.UI;

/// <summary>A fade of the element and everything below it between full opacity and <see cref="alpha"/>.</summary>
public struct GuiFade
{
    public bool enabled;
    public float alpha;
    public EasingCurve curve;
    public float duration;
    public float delay;

    public static GuiFade From(float alpha, float duration, EasingCurve curve, float delay = 0f) =>
        new() { enabled = true, alpha = alpha, duration = duration, curve = curve, delay = delay };
}
