/*
 * Holds one property's keyframes in time order, works out the value at a given time, and reads or
 * writes that property on a game object. The animator calls Read once on entering a state, to
 * learn where a blend starts, then Evaluate and Write each time it applies the clip. Curves hold
 * no playback state, so time and blending stay with the animator.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.Animation;

/// <summary>Keyframes of one property of one object, found by path below the animator ("" is the animator's own object).</summary>
public sealed class AnimationCurve
{
    public AnimationCurve(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        // Evaluate takes the first and last key unchecked, so an empty curve is refused here.
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        Path = path;
        Property = property;
        // Evaluate's search needs this order. The sort is stable, so keys with equal times stay in
        // the order given.
        Keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public Keyframe[] Keys { get; }

    /// <summary>
    /// Times outside the keys hold the nearest end value. Two keys at one time make a step: with
    /// last keys 5 and 9 both at 1 s, time 1 gives 5 and later times give 9.
    /// </summary>
    public float Evaluate(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            float span = b.Time - a.Time;
            float t = span <= 0f ? 1f : (time - a.Time) / span;
            // The segment's later key decides the easing. From 0 at 0 s to 10 at 2 s, time 0.5
            // gives t = 0.25, eased to 0.15625, so 1.5625 instead of the linear 2.5.
            if (!b.Linear) t = t * t * (3f - 2f * t);
            return a.Value + (b.Value - a.Value) * t;
        }
        return keys[^1].Value;
    }

    /// <summary>
    /// Scale is read from Y alone, though Write sets both X and Y. A missing camera or sprite
    /// renderer reads as 0.
    /// </summary>
    internal static float Read(GameObject target, AnimatedProperty property)
    {
        var t = target.transform;
        return property switch
        {
            AnimatedProperty.PositionX => t.localPosition.X,
            AnimatedProperty.PositionY => t.localPosition.Y,
            AnimatedProperty.PositionZ => t.localPosition.Z,
            AnimatedProperty.ScaleX => t.localScale.X,
            AnimatedProperty.ScaleY or AnimatedProperty.Scale => t.localScale.Y,
            AnimatedProperty.RotationZ => t.localEulerAngles.Z,
            AnimatedProperty.OrthographicSize => target.GetComponent<Camera>()?.orthographicSize ?? 0f,
            AnimatedProperty.Alpha => target.GetComponent<SpriteRenderer>()?.color.a ?? 0f,
            AnimatedProperty.Active => target.activeSelf ? 1f : 0f,
            _ => 0f,
        };
    }

    internal static void Write(GameObject target, AnimatedProperty property, float v)
    {
        var t = target.transform;
        var p = t.localPosition;
        var s = t.localScale;
        switch (property)
        {
            case AnimatedProperty.PositionX: t.localPosition = p with { X = v }; break;
            case AnimatedProperty.PositionY: t.localPosition = p with { Y = v }; break;
            case AnimatedProperty.PositionZ: t.localPosition = p with { Z = v }; break;
            case AnimatedProperty.ScaleX: t.localScale = s with { X = v }; break;
            case AnimatedProperty.ScaleY: t.localScale = s with { Y = v }; break;
            // Z keeps its value, as this scale is for the flat X and Y axes only.
            case AnimatedProperty.Scale: t.localScale = s with { X = v, Y = v }; break;
            case AnimatedProperty.RotationZ: t.localEulerAngles = t.localEulerAngles with { Z = v }; break;
            case AnimatedProperty.OrthographicSize:
                // Without the component the write is skipped.
                if (target.GetComponent<Camera>() is { } cam) cam.orthographicSize = v;
                break;
            case AnimatedProperty.Alpha:
                if (target.GetComponent<SpriteRenderer>() is { } sr) sr.color = sr.color.WithAlpha(v);
                break;
            case AnimatedProperty.Active: target.SetActive(v > 0.5f); break;
        }
    }
}
