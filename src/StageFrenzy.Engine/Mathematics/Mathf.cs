/*
 * Collects small float helpers: clamping, interpolation, rounding to int and movement toward a
 * target. Most are one-line expressions without state. Both SmoothDamp overloads get a decay
 * factor from Damping and then let DampAxis advance one axis at a time. The only memory of a glide
 * is the velocity passed by reference, so a caller must hand the same variable back on each step.
 */
using System.Numerics;

namespace StageFrenzy.Engine.Mathematics;

/// <summary>Float helpers the game code relies on, with the usual engine semantics.</summary>
public static class Mathf
{
    public const float PI = MathF.PI;
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>
    /// The lower bound is tested first, so with crossed bounds Clamp(5, 10, 0) gives 10. A NaN
    /// value fails both tests and is returned as it is.
    /// </summary>
    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
    public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;
    public static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    /// <summary>
    /// Equal ends would divide by zero, so they give 0. Descending ranges work too: InverseLerp(10,
    /// 0, 2.5) is -7.5 / -10 = 0.75.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));
    /// <summary>
    /// A comparison with NaN is false, so b is returned if either argument is NaN; MathF.Min would
    /// return NaN.
    /// </summary>
    public static float Min(float a, float b) => a < b ? a : b;
    public static float Max(float a, float b) => a > b ? a : b;
    public static float Abs(float v) => MathF.Abs(v);
    public static float Sin(float v) => MathF.Sin(v);
    public static float Cos(float v) => MathF.Cos(v);
    public static float Pow(float v, float p) => MathF.Pow(v, p);
    public static float Sqrt(float v) => MathF.Sqrt(v);
    public static int CeilToInt(float v) => (int)MathF.Ceiling(v);
    public static int FloorToInt(float v) => (int)MathF.Floor(v);
    /// <summary>
    /// Halves go to the even neighbour: 0.5 gives 0, while 1.5 and 2.5 both give 2.
    /// </summary>
    public static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
    /// <summary>
    /// Snapping within maxDelta prevents overshoot: from 2 toward 10 by 3, the steps are 5, 8, 10.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Critically damped glide toward a target (the common game-engine formulation).
    /// The caller keeps the velocity between calls; no speed limit.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var (omega, exp) = Damping(smoothTime, deltaTime);
        return DampAxis(current, target, ref velocity, omega, exp, deltaTime);
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var (omega, exp) = Damping(smoothTime, deltaTime);
        // Each axis has its own velocity and overshoot check, so one can stop while the others
        // still glide.
        float vx = velocity.X, vy = velocity.Y, vz = velocity.Z;
        var result = new Vector3(
            DampAxis(current.X, target.X, ref vx, omega, exp, deltaTime),
            DampAxis(current.Y, target.Y, ref vy, omega, exp, deltaTime),
            DampAxis(current.Z, target.Z, ref vz, omega, exp, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }

    private static (float Omega, float Exp) Damping(float smoothTime, float deltaTime)
    {
        // The floor keeps omega finite for a zero or negative smoothTime.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        // The polynomial approximates e^x, so exp is close to e^-x. With smoothTime 0.5 and
        // deltaTime 0.1, omega is 4, x is 0.4 and exp is about 0.670.
        return (omega, 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x));
    }

    private static float DampAxis(float current, float target, ref float velocity, float omega, float exp, float deltaTime)
    {
        // At rest on its target: the formula below gives the target and no velocity, whatever the step.
        if (current == target && velocity == 0f) return target;
        float change = current - target;
        // Continuing those numbers from 0 toward 10 at rest: change is -10, temp is -4, velocity
        // becomes about 10.7 and output about 0.62.
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // Never overshoot the target.
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            // The output already equals the target, so the velocity becomes 0; the deltaTime test
            // avoids 0 / 0, which is NaN.
            velocity = deltaTime > 0f ? (output - target) / deltaTime : 0f;
        }
        return output;
    }
}
