namespace StageFrenzy.Engine.Animation;

/// <summary>States (each plays a clip), transitions taken when a trigger is set (from any state),
/// and transitions taken when a state's clip has played through.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (string State, float Blend)> _triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (string State, float Blend)> _onEnd = new(StringComparer.Ordinal);

    public string? DefaultState { get; private set; }

    public AnimatorController State(AnimationClip clip, bool isDefault = false)
    {
        _states[clip.name] = clip;
        if (isDefault || DefaultState == null) DefaultState = clip.name;
        return this;
    }

    /// <summary>Setting <paramref name="trigger"/> moves to <paramref name="state"/>, blending over <paramref name="blendSeconds"/>.</summary>
    public AnimatorController OnTrigger(string trigger, string state, float blendSeconds = 0f)
    {
        Require(state);
        _triggers[trigger] = (state, blendSeconds);
        return this;
    }

    /// <summary>When <paramref name="from"/>'s clip ends, move on to <paramref name="to"/>.</summary>
    public AnimatorController AfterEnd(string from, string to, float blendSeconds = 0f)
    {
        Require(from);
        Require(to);
        _onEnd[from] = (to, blendSeconds);
        return this;
    }

    internal AnimationClip? Clip(string state) => _states.GetValueOrDefault(state);
    internal bool TryTrigger(string trigger, out (string State, float Blend) target) => _triggers.TryGetValue(trigger, out target);
    internal bool TryAfterEnd(string state, out (string State, float Blend) target) => _onEnd.TryGetValue(state, out target);
    public bool HasTrigger(string trigger) => _triggers.ContainsKey(trigger);

    private void Require(string state)
    {
        if (!_states.ContainsKey(state)) throw new ArgumentException($"No state named '{state}'.", nameof(state));
    }
}
