/*
 * Computes eased animation values from a curve, a start, a signed distance and a time. The
 * five-argument Evaluate first settles finished and not yet started times, then a switch picks the
 * formula; the two-argument overload feeds it start 0, distance 1 and duration 1. Nothing is kept
 * between calls, so the caller tracks the elapsed time. The in-out curves rescale time to run from
 * 0 to 2 and join two half-formulas at the midpoint, where t reaches 1.
 */
namespace StageFrenzy.Engine.Mathematics;

/// <summary>Easing equations in the form value(start, distance, elapsed, duration). Elapsed time is
/// held to [0, duration], so a finished curve yields start + distance; a zero duration is finished.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(EasingCurve curve, float start, float distance, float elapsed, float duration)
    {
        // The negated test also catches a NaN duration, which duration <= 0f would let through.
        // Returning here keeps t below d for the whole switch and lands exactly on the end value,
        // which the exponential curves only approach.
        if (!(duration > 0f) || elapsed >= duration) return start + distance;
        // A negative or NaN elapsed time becomes 0, so the curve begins at its start value.
        float t = elapsed > 0f ? elapsed : 0f;
        float b = start, c = distance, d = duration;
        switch (curve)
        {
            case EasingCurve.EaseInQuad: t /= d; return c * t * t + b;
            case EasingCurve.EaseOutQuad: t /= d; return -c * t * (t - 2f) + b;
            case EasingCurve.EaseInOutQuad:
                // With b = 0, c = 1, d = 1 and elapsed 0.75, t becomes 1.5, then 0.5, and the
                // result is -0.5 * (0.5 * -1.5 - 1) = 0.875.
                t /= d / 2f;
                if (t < 1f) return c / 2f * t * t + b;
                t -= 1f;
                return -c / 2f * (t * (t - 2f) - 1f) + b;
            case EasingCurve.EaseInCubic: t /= d; return c * t * t * t + b;
            case EasingCurve.EaseOutCubic: t = t / d - 1f; return c * (t * t * t + 1f) + b;
            case EasingCurve.EaseInOutCubic:
                t /= d / 2f;
                if (t < 1f) return c / 2f * t * t * t + b;
                t -= 2f;
                return c / 2f * (t * t * t + 2f) + b;
            case EasingCurve.EaseInQuart: t /= d; return c * t * t * t * t + b;
            // t is negative after the shift and an even power drops the sign, so c is negated
            // here, unlike in the cubic and quintic forms.
            case EasingCurve.EaseOutQuart: t = t / d - 1f; return -c * (t * t * t * t - 1f) + b;
            case EasingCurve.EaseInOutQuart:
                t /= d / 2f;
                if (t < 1f) return c / 2f * t * t * t * t + b;
                t -= 2f;
                return -c / 2f * (t * t * t * t - 2f) + b;
            case EasingCurve.EaseInQuint: t /= d; return c * t * t * t * t * t + b;
            case EasingCurve.EaseOutQuint: t = t / d - 1f; return c * (t * t * t * t * t + 1f) + b;
            case EasingCurve.EaseInOutQuint:
                t /= d / 2f;
                if (t < 1f) return c / 2f * t * t * t * t * t + b;
                t -= 2f;
                return c / 2f * (t * t * t * t * t + 2f) + b;
            case EasingCurve.EaseInSine: return -c * MathF.Cos(t / d * (MathF.PI / 2f)) + c + b;
            case EasingCurve.EaseOutSine: return c * MathF.Sin(t / d * (MathF.PI / 2f)) + b;
            case EasingCurve.EaseInOutSine: return -c / 2f * (MathF.Cos(MathF.PI * t / d) - 1f) + b;
            // Without the t == 0 case the curve would begin about 0.001 * c away from b, since
            // 2^-10 is not 0.
            case EasingCurve.EaseInExpo: return t == 0f ? b : c * MathF.Pow(2f, 10f * (t / d - 1f)) + b;
            case EasingCurve.EaseOutExpo: return c * (-MathF.Pow(2f, -10f * t / d) + 1f) + b;
            case EasingCurve.EaseInOutExpo:
                if (t == 0f) return b;
                t /= d / 2f;
                if (t < 1f) return c / 2f * MathF.Pow(2f, 10f * (t - 1f)) + b;
                t -= 1f;
                return c / 2f * (-MathF.Pow(2f, -10f * t) + 2f) + b;
            // The root stays real because t is below 1; a time beyond the duration would give NaN.
            case EasingCurve.EaseInCirc: t /= d; return -c * (MathF.Sqrt(1f - t * t) - 1f) + b;
            case EasingCurve.EaseOutCirc: t = t / d - 1f; return c * MathF.Sqrt(1f - t * t) + b;
            case EasingCurve.EaseInOutCirc:
                t /= d / 2f;
                if (t < 1f) return -c / 2f * (MathF.Sqrt(1f - t * t) - 1f) + b;
                t -= 2f;
                return c / 2f * (MathF.Sqrt(1f - t * t) + 1f) + b;
            case EasingCurve.EaseInBack:
                t /= d;
                // The bracket is negative early on, so the value first moves backwards: at half
                // time it is about b - 0.088 * c.
                return c * t * t * ((BackOvershoot + 1f) * t - BackOvershoot) + b;
            case EasingCurve.EaseOutBack:
                t = t / d - 1f;
                return c * (t * t * ((BackOvershoot + 1f) * t + BackOvershoot) + 1f) + b;
            case EasingCurve.EaseInOutBack:
            {
                // Both halves give c / 2 at the midpoint whatever s is, provided they share the
                // same s.
                const float s = BackOvershoot * 1.525f;
                t /= d / 2f;
                if (t < 1f) return c / 2f * (t * t * ((s + 1f) * t - s)) + b;
                t -= 2f;
                return c / 2f * (t * t * ((s + 1f) * t + s) + 2f) + b;
            }
            // Linear has no case of its own and is handled here, as is any number outside the
            // enum.
            default: return c * t / d + b;
        }
    }

    /// <summary>The curve's progress from 0 to 1 at a fraction of its duration.</summary>
    public static float Evaluate(EasingCurve curve, float t01) => Evaluate(curve, 0f, 1f, t01, 1f);
}
