/*
 * Checks the order in which the engine calls a component's hooks as objects are built, switched on
 * and off, destroyed and searched for. The tests build objects through Make, whose Recorder
 * components append "name.Hook" lines to the shared journal, then step the headless host and
 * compare the journal with the expected order. Clearing the journal partway drops the set-up
 * calls, so later assertions see only what the step under test caused. The host must exist before
 * any object is made, and it is disposed after the test.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;

namespace StageFrenzy.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = new();

    public void Dispose() => _host.Dispose();

    private Recorder Make(string name, Transform? parent = null, bool active = true)
    {
        var go = new GameObject(name, parent);
        if (!active) go.SetActive(false);
        // Must come before AddComponent: a Recorder takes its journal while it is constructed, and
        // on an active object Awake writes to it at once. The object is switched off earlier
        // still, so that an inactive one does not wake here.
        Recorder.NextJournal = _journal;
        return go.AddComponent<Recorder>();
    }

    [Fact]
    public void CreationWakesAtOnceAndStartsBeforeTheFirstUpdate()
    {
        Make("a");
        Assert.Equal(["a.Awake", "a.OnEnable"], _journal);
        _host.Frame();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], _journal);
    }

    [Fact]
    public void ABuildWakesEveryObjectBeforeAnyStartsAndAfterTheBuilderSetFields()
    {
        var runtime = _host.Runtime;
        runtime.BeginBuild();
        var a = Make("a");
        var b = Make("b");
        Assert.Empty(_journal);
        // The hook is set after AddComponent yet still runs, because Awake waits for EndBuild.
        // Without the build, Awake would already be over.
        a.OnAwake = r => r.Journal.Add("fields seen");
        runtime.EndBuild();
        Assert.Equal(["a.Awake", "fields seen", "a.OnEnable", "b.Awake", "b.OnEnable"], _journal);
        _host.Frame();
        // EndBuild left five entries, so these are the first two of the frame: both Starts come
        // before any Update.
        Assert.Equal(["a.Start", "b.Start"], _journal.Skip(5).Take(2));
    }

    [Fact]
    public void DeactivatingAParentDisablesChildrenAtOnceAndReactivationDoesNotWakeAgain()
    {
        var parent = Make("p");
        var child = Make("c", parent.transform);
        // Inactive in its own right, so bringing the parent back must neither wake nor update it.
        var sleeper = Make("s", parent.transform, active: false);
        _host.Frame();
        _journal.Clear();

        parent.gameObject.SetActive(false);
        Assert.Equal(["p.OnDisable", "c.OnDisable"], _journal);
        // The child keeps its own flag and is only inactive through its parent, which is why it
        // returns when the parent does.
        Assert.True(child.gameObject.activeSelf);
        Assert.False(child.gameObject.activeInHierarchy);

        _journal.Clear();
        parent.gameObject.SetActive(true);
        Assert.Equal(["p.OnEnable", "c.OnEnable"], _journal);
        Assert.DoesNotContain("s.Awake", _journal);
        _host.Frame();
        Assert.DoesNotContain("s.Update", _journal);
    }

    [Fact]
    public void AComponentOnAnInactiveObjectWakesWhenTheObjectIsFirstActivated()
    {
        var r = Make("x", active: false);
        _host.Frame();
        Assert.Empty(_journal);
        r.gameObject.SetActive(true);
        Assert.Equal(["x.Awake", "x.OnEnable"], _journal);
        _host.Frame();
        // Awake and OnEnable hold indexes 0 and 1, so Start is the first call of the frame after
        // activation.
        Assert.Equal("x.Start", _journal[2]);
    }

    [Fact]
    public void DestroyInsideUpdateTakesEffectAtTheEndOfTheFrame()
    {
        var victim = Make("v");
        var killer = Make("k");
        var child = Make("vc", victim.transform);
        _host.Frame();
        _journal.Clear();
        bool aliveDuringFrame = false;
        killer.OnUpdate = _ =>
        {
            EngineObject.Destroy(victim.gameObject);
            // Read inside the callback, after Destroy, to show that component and object outlive
            // the call until the frame ends.
            aliveDuringFrame = victim.IsAlive() && victim.gameObject.IsAlive();
            // Clears itself so that the callback runs once.
            killer.OnUpdate = null;
        };
        _host.Frame();
        Assert.True(aliveDuringFrame);
        Assert.False(victim.IsAlive());
        Assert.False(child.gameObject.IsAlive());
        // v updated before k destroyed it; vc, later in order and marked, is skipped.
        Assert.Equal(["v.Update", "k.Update", "k.LateUpdate", "v.OnDisable", "vc.OnDisable", "v.OnDestroy", "vc.OnDestroy"], _journal);
    }

    [Fact]
    public void AnObjectCreatedDuringUpdateStartsNextFrame()
    {
        var maker = Make("m");
        // The new object wakes inside this callback, but its Start and Update wait for the next
        // frame. Clearing the hook keeps the second frame from making another "n".
        maker.OnUpdate = _ => { Make("n"); maker.OnUpdate = null; };
        _host.Frame();
        Assert.Contains("n.Awake", _journal);
        Assert.DoesNotContain("n.Start", _journal);
        Assert.DoesNotContain("n.Update", _journal);
        _host.Frame();
        Assert.Contains("n.Start", _journal);
        Assert.Contains("n.Update", _journal);
    }

    [Fact]
    public void DestroyingASingleComponentKeepsItsObject()
    {
        var r = Make("o");
        _host.Frame();
        EngineObject.Destroy(r);
        // Destroy is deferred outside a frame too: the component lives until the next frame has
        // run.
        Assert.True(r.IsAlive());
        _host.Frame();
        Assert.False(r.IsAlive());
        Assert.True(r.gameObject.IsAlive());
        Assert.Null(r.gameObject.GetComponent<Recorder>());
        Assert.EndsWith("o.OnDestroy", _journal[^1]);
    }

    [Fact]
    public void DisablingTheComponentStopsItsUpdatesButNotItsObject()
    {
        var r = Make("e");
        _host.Frame();
        _journal.Clear();
        r.enabled = false;
        _host.Frame();
        // The journal holds OnDisable alone, so the frame called neither Update nor LateUpdate on
        // the disabled component.
        Assert.Equal(["e.OnDisable"], _journal);
        r.enabled = true;
        Assert.Equal("e.OnEnable", _journal[^1]);
    }

    [Fact]
    public void SendMessageCallsEveryComponentThatHasTheMethod()
    {
        var r = Make("s");
        // NextJournal still holds the list that Make set, so this second Recorder writes to the
        // same journal and one message gives two equal entries.
        r.gameObject.AddComponent<Recorder>();
        _journal.Clear();
        r.gameObject.SendMessage("Ping");
        // A name that no component has adds nothing and does not throw.
        r.gameObject.SendMessage("NoSuchMethod");
        Assert.Equal(["s.Ping", "s.Ping"], _journal);
    }

    [Fact]
    public void FindByNameSeesActiveObjectsAndPathsSeeInactiveChildren()
    {
        var root = new GameObject("Root");
        var hidden = new GameObject("Hidden", root.transform);
        new GameObject("Leaf", hidden.transform);
        // Leaf stays active itself but is inactive in the hierarchy, which is enough to hide it
        // from Find by name, while the path lookups still reach it.
        hidden.SetActive(false);
        Assert.Same(root, GameObject.Find("Root"));
        Assert.Null(GameObject.Find("Leaf"));
        Assert.Equal("Leaf", root.transform.Find("Hidden/Leaf")!.gameObject.name);
        Assert.Equal("Leaf", GameObject.FindByPath("Root/Hidden/Leaf")!.name);
    }

    [Fact]
    public void ALongFramePassesUnclamped()
    {
        _host.FrameOf(2.5f);
        // 2.5 is exact in binary, so it can be compared without a tolerance.
        Assert.Equal(2.5f, StageFrenzy.Engine.Timing.Time.deltaTime);
    }
}
