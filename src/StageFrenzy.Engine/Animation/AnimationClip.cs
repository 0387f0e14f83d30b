namespace StageFrenzy.Engine.Animation;

/// <summary>Curves played together, with events that call a method by name on the animator's object.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop = false)
    {
        this.name = name;
        this.length = Math.Max(0f, length);
        this.loop = loop;
    }

    public string name { get; }
    public float length { get; }
    public bool loop { get; }
    public List<AnimationCurve> Curves { get; } = new();
    public List<AnimationEvent> Events { get; } = new();

    public AnimationClip Curve(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        Curves.Add(new AnimationCurve(path, property, keys));
        return this;
    }

    public AnimationClip Event(float time, string methodName)
    {
        Events.Add(new AnimationEvent(time, methodName));
        return this;
    }
}

/// <summary>At <paramref name="Time"/> into the clip, the animator's object is sent <paramref name="MethodName"/>.</summary>
public readonly record struct AnimationEvent(float Time, string MethodName);
