/*
 * Tests the animator on a headless host that advances a quarter of a second per frame, so four
 * frames make one second and blend times can be worked out by hand. Each test puts the controller
 * from Shots on a fresh object, fires a trigger, steps the host and reads the properties that the
 * clips drive.
 */
using System.Numerics;
using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new(step: 0.25f);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The clip names its event as the text "Ready", which reaches the method of that name on a
    /// behaviour beside the animator.
    /// </summary>
    private sealed class EventSink : Behaviour
    {
        public List<string> Heard { get; } = new();
        public void Ready() => Heard.Add("Ready");
    }

    /// <summary>
    /// Wide and Close are poses of zero length with one key per property. An empty path drives the
    /// animator's own object, while "Child" drives the child of that name.
    /// </summary>
    private static AnimatorController Shots() => new AnimatorController()
        .State(new AnimationClip("Wide", 0f).Curve("", AnimatedProperty.OrthographicSize, new Keyframe(0, 8)), isDefault: true)
        .State(new AnimationClip("Close", 0f)
            .Curve("", AnimatedProperty.OrthographicSize, new Keyframe(0, 4))
            .Curve("", AnimatedProperty.PositionY, new Keyframe(0, 2)))
        .State(new AnimationClip("Pop", 1f).Curve("Child", AnimatedProperty.Scale, new Keyframe(0, 0), new Keyframe(1, 1, Linear: true)).Event(0.5f, "Ready"))
        .State(new AnimationClip("Idle", 1f, loop: true))
        .OnTrigger("CloseUp", "Close", blendSeconds: 1f)
        .OnTrigger("Pop", "Pop")
        .AfterEnd("Pop", "Idle");

    [Fact]
    public void ATriggerBlendsFromTheCurrentValuesToTheNewShot()
    {
        var go = new GameObject("cam");
        var cam = go.AddComponent<Camera>();
        var anim = go.AddComponent<Animator>();
        anim.controller = Shots();
        anim.Play("Wide");
        Assert.Equal(8f, cam.orthographicSize);

        anim.SetTrigger("CloseUp");
        _host.Frame(2); // half of the 1 s blend
        // Halfway from 8 to 4 is 6.
        Assert.InRange(cam.orthographicSize, 5.9f, 6.1f);
        // Now 1.25 s have passed, beyond the blend's end, so the target values must be exact.
        _host.Frame(3);
        Assert.Equal(4f, cam.orthographicSize);
        Assert.Equal(2f, go.transform.localPosition.Y);
    }

    [Fact]
    public void ChildCurvesEventsAndEndTransitionsRunInOrder()
    {
        var go = new GameObject("hint");
        var child = new GameObject("Child", go.transform);
        var sink = go.AddComponent<EventSink>();
        var anim = go.AddComponent<Animator>();
        anim.controller = Shots();
        anim.SetTrigger("Pop");
        // No frame has run yet: the trigger applies Pop's first key at once, and Z keeps its 1.
        Assert.Equal(Vector3.Zero with { Z = 1 }, child.transform.localScale);
        _host.Frame(2);
        Assert.Equal(["Ready"], sink.Heard);
        Assert.Equal(0.5f, child.transform.localScale.X, 3);
        // Pop ends at 1 s and gives way to Idle, which has no curves, so the child keeps its final
        // scale.
        _host.Frame(3);
        Assert.Equal("Idle", anim.CurrentState);
        Assert.Equal(1f, child.transform.localScale.X);
    }

    [Fact]
    public void ATriggerWithoutATransitionStaysSetUntilReset()
    {
        var anim = new GameObject("a").AddComponent<Animator>();
        anim.controller = Shots();
        anim.SetTrigger("Unknown");
        Assert.True(anim.IsTriggerSet("Unknown"));
        anim.ResetTrigger("Unknown");
        Assert.False(anim.IsTriggerSet("Unknown"));
    }
}
