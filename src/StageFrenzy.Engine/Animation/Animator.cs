/*
 * Plays one clip at a time, writing its curves to the bound objects and sending its events as
 * messages. SetTrigger, Play, OnEnable and the end of a clip all lead to Enter, which resets the
 * clock and rebinds the curves. Update then drives Advance each frame, which moves time, fires
 * events and applies the pose. Event handlers can call back into this object and change the state
 * midway, so the order of steps matters.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Engine.Animation;

/// <summary>Plays an <see cref="AnimatorController"/>'s states on its object and the objects below
/// it. Triggers stay set until a transition takes them.</summary>
public sealed class Animator : Behaviour
{
    private readonly HashSet<string> _setTriggers = new(StringComparer.Ordinal);
    private readonly List<Binding> _bindings = new();
    private AnimationClip? _clip;
    private float _time;
    private float _blend;
    private float _blendLength;

    public AnimatorController? controller { get; set; }
    /// <summary>
    /// Scales the blend as well as the clip's time.
    /// </summary>
    public float speed { get; set; } = 1f;
    /// <summary>Triggers cut to their state instead of blending into it (reduce motion).</summary>
    public bool cutTransitions { get; set; }
    public string? CurrentState => _clip?.name;

    public void SetTrigger(string name)
    {
        _setTriggers.Add(name);
        if (controller != null && controller.TryTrigger(name, out var target))
        {
            // Removed before Enter, whose events may set the same trigger again; removing it
            // afterwards would lose that.
            _setTriggers.Remove(name);
            Enter(target.State, cutTransitions ? 0f : target.Blend);
        }
    }

    public void ResetTrigger(string name) => _setTriggers.Remove(name);

    public bool IsTriggerSet(string name) => _setTriggers.Contains(name);

    /// <summary>Jumps straight to a state.</summary>
    public void Play(string state) => Enter(state, 0f);

    protected override void OnEnable()
    {
        // Only the first enabling starts the default state; a later one resumes the current clip
        // where it stopped.
        if (_clip == null && controller?.DefaultState is { } s) Enter(s, 0f);
    }

    protected override void Update() => Advance(Time.deltaTime);

    /// <summary>Moves the playback on by <paramref name="dt"/> seconds and applies the curves.</summary>
    public void Advance(float dt)
    {
        if (_clip == null) return;
        float before = _time;
        _time += dt * speed;
        if (_blend < _blendLength) _blend = Math.Min(_blendLength, _blend + dt * speed);
        FireEvents(before, _time);
        if (_clip.loop && _clip.length > 0f)
        {
            if (_time >= _clip.length)
            {
                // With length 2, going from 1.9 to 2.2 first fires events in (1.9, 2.2], then
                // wraps to 0.2 and fires those from 0 to 0.2.
                _time %= _clip.length;
                FireEvents(-1f, _time);
            }
        }
        else if (_time >= _clip.length && controller != null && controller.TryAfterEnd(_clip.name, out var next))
        {
            // Writes the finished clip's last pose first, because Enter reads the objects' present
            // values as the start of the next blend.
            Apply();
            Enter(next.State, next.Blend);
            return;
        }
        Apply();
    }

    private void Enter(string state, float blend)
    {
        var clip = controller?.Clip(state);
        // An unknown state, or no controller, leaves the current clip playing.
        if (clip == null) return;
        _clip = clip;
        _time = 0f;
        _blend = 0f;
        _blendLength = blend;
        _bindings.Clear();
        foreach (var curve in clip.Curves)
        {
            var target = curve.Path.Length == 0 ? gameObject : transform.Find(curve.Path)?.gameObject;
            // A curve whose path finds no object is skipped for this run of the state; paths are
            // looked up again on the next Enter.
            if (target == null) continue;
            _bindings.Add(new Binding(curve, target, AnimationCurve.Read(target, curve.Property)));
        }
        // Starts below zero because the lower bound is exclusive: from 0, events at time 0 would
        // be missed.
        FireEvents(-1f, 0f);
        Apply();
    }

    private void Apply()
    {
        if (_clip == null) return;
        // A clip that does not loop holds its last pose.
        float t = _clip.loop || _time <= _clip.length ? _time : _clip.length;
        float w = _blendLength <= 0f ? 1f : _blend / _blendLength;
        // Eases the blend in and out: 0.1 s into a 0.4 s blend, w goes from 0.25 to about 0.156.
        w = w * w * (3f - 2f * w);
        foreach (var b in _bindings)
        {
            if (!b.Target.IsAlive()) continue;
            float v = b.Curve.Evaluate(t);
            // Active is an on/off value, so it takes the new clip's value at once instead of being
            // mixed.
            if (w < 1f && b.Curve.Property != AnimatedProperty.Active) v = b.From + (v - b.From) * w;
            AnimationCurve.Write(b.Target, b.Curve.Property, v);
        }
    }

    private void FireEvents(float from, float to)
    {
        if (_clip == null) return;
        var clip = _clip;
        foreach (var e in clip.Events)
        {
            if (e.Time > from && e.Time <= to) gameObject.SendMessage(e.MethodName);
            // A handler may have entered another clip; the old clip's remaining events must then
            // not fire.
            if (_clip != clip) return;
        }
    }

    private readonly record struct Binding(AnimationCurve Curve, GameObject Target, float From);
}
