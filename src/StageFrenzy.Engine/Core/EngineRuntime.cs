using System.Buffers;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Core;

/// <summary>The engine's single main loop and everything it owns. A host makes one, fills the
/// input and calls <see cref="Tick"/> once per frame. Frame order: posted work → pending Starts →
/// Update → delayed calls and routines → LateUpdate → render → end-of-frame routines → deferred
/// destruction → scene load.
/// <para>The runtime owns every piece of the game's state; the static names (<see cref="Time"/>,
/// <see cref="Screen"/>, <see cref="Application"/>, ...) read the current runtime's. The current
/// runtime belongs to the thread or async flow that made it (or last ticked it), so runtimes can
/// run side by side in one process.</para></summary>
public sealed partial class EngineRuntime : IDisposable
{
    private readonly List<Behaviour> _behaviours = new();
    private readonly List<Behaviour> _updaters = new();
    private readonly List<Behaviour> _lateUpdaters = new();
    private readonly List<Behaviour> _pendingStart = new();
    private List<Behaviour> _pendingAwake = new();
    private readonly List<EngineObject> _destroyQueue = new();
    private Behaviour[] _snapshot = new Behaviour[256];
    private int _buildDepth;
    private int _registrations;
    private bool _needsCompaction;
    // Made once: a lambda written in Tick would allocate a delegate every frame.
    private readonly Action<Exception> _reportPosted;

    public EngineRuntime()
    {
        _reportPosted = e => ReportException(null, e);
        HitList = new UIHitList(this);
        MakeCurrent();
    }

    internal SceneSystem Scenes { get; } = new();
    internal InvokeScheduler Invokes { get; } = new();
    internal CoroutineScheduler Coroutines { get; } = new();
    internal RenderPipeline Rendering { get; } = new();
    internal AudioSystem Audio { get; } = new();

    public InputState Input { get; } = new();
    public ServiceSet Services { get; } = new();
    public MainThreadQueue MainThread { get; } = new();
    public DrawList DrawList { get; } = new();

    /// <summary>The face of every text given no font of its own; the game sets its house face before
    /// its first scene. With none, such a text is named by the wiring check and throws when laid out.</summary>
    public Font? DefaultFont { get; set; }

    /// <summary>Draws each frame's list; null builds the list without showing it.</summary>
    public Action<DrawList>? FrameRenderer { get; set; }

    /// <summary>Build each frame's draw list even when no renderer shows it (tests that read the
    /// quads). Off, such frames skip drawing, and the UI is laid out only when a hit test needs it.</summary>
    public bool BuildDrawListWithoutRenderer { get; set; }

    private int _drawListFrame = -1;

    public IAudioDevice AudioDevice { get => Audio.Device; set => Audio.Device = value; }
    /// <summary>The player's volume of each bus.</summary>
    public AudioMix AudioMix => Audio.Mix;

    /// <summary>Exceptions thrown by game code and logged; tests and soaks expect none.</summary>
    public int ExceptionCount { get; private set; }
    public event Action<Exception>? ExceptionLogged;

    /// <summary>Live scene objects.</summary>
    public int ObjectCount { get; private set; }

    public int BehaviourCount => _behaviours.Count;
    public int PendingDelayedCalls => Invokes.Count;
    public int RunningRoutines => Coroutines.Count;

    public void Tick(float deltaSeconds)
    {
        MakeCurrent();
        Clock.Advance(deltaSeconds);
        Audio.Tick(Clock.UnscaledDeltaTime);
        MainThread.Drain(_reportPosted);
        RunStarts();
        RunEach(_updaters, static b => b.RunUpdate());
        Invokes.RunDue(this);
        Coroutines.ResumeFrameRoutines(Clock.FrameCount);
        RunEach(_lateUpdaters, static b => b.RunLateUpdate());
        Render();
        ScreenCapture.ProcessRequests(CaptureRequests);
        Coroutines.ResumeEndOfFrameRoutines();
        ProcessDestroyQueue();
        Scenes.ProcessPendingLoad(this);
        ProcessDestroyQueue();
        if (_needsCompaction) Compact();
    }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public void SendApplicationPause(bool paused) => Broadcast(paused, static (b, p) => b.RunPause(p));

    public void SendApplicationFocus(bool focused)
    {
        App.IsFocused = focused;
        Broadcast(focused, static (b, f) => b.RunFocus(f));
    }

    /// <summary>Runs the quit hooks of every active behaviour (the last save happens here).</summary>
    public void SendApplicationQuit() => Broadcast(0, static (b, _) => b.RunQuit());

    public void Dispose()
    {
        // The objects' last hooks run in their own runtime, whichever was current.
        var previous = s_current.Value;
        MakeCurrent();
        foreach (var scene in new[] { Scenes.Active, Scenes.Kept }) UnloadScene(scene);
        s_current.Value = previous == this ? null : previous;
    }

    // ---- building -------------------------------------------------------------------------

    /// <summary>While building (a scene or a template), new behaviours wake only when the
    /// outermost build ends, so a builder can set their fields first.</summary>
    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        if (--_buildDepth > 0) return;
        var pending = _pendingAwake;
        _pendingAwake = new List<Behaviour>();
        foreach (var b in pending)
        {
            b.DeferredAwake = false;
            if (!b.IsDead && b.gameObject.activeInHierarchy) b.Activate();
        }
    }

    internal void RegisterObject(GameObject go) => ObjectCount++;

    internal void RegisterBehaviour(Behaviour b)
    {
        b.RegistrationIndex = _registrations++;
        b.Hooks = LifecycleHooks.For(b.GetType());
        _behaviours.Add(b);
        if (b.Hooks.HasUpdate) _updaters.Add(b);
        if (b.Hooks.HasLateUpdate) _lateUpdaters.Add(b);
        if (b is Renderer r) Rendering.Add(r);
        if (b is Camera c) Rendering.Add(c);
        if (_buildDepth > 0)
        {
            b.DeferredAwake = true;
            _pendingAwake.Add(b);
        }
        else if (b.gameObject.activeInHierarchy) b.Activate();
    }

    internal void QueueStart(Behaviour b) => _pendingStart.Add(b);

    internal void QueueDestroy(EngineObject obj)
    {
        _destroyQueue.Add(obj);
        if (obj is GameObject go) MarkSubtree(go.transform);
    }

    private static void MarkSubtree(Transform t)
    {
        t.gameObject.IsMarkedForDestroy = true;
        foreach (var c in t.gameObject.Components) c.IsMarkedForDestroy = true;
        for (int i = 0; i < t.childCount; i++) MarkSubtree(t.GetChild(i));
    }

    // ---- activation -----------------------------------------------------------------------

    internal void HierarchyActivityChanged(GameObject go, bool nowActive)
    {
        // Hooks may change the hierarchy: walk a snapshot of the components and children. The
        // snapshots are pooled, since the show switches lights and rays on and off every frame.
        var source = go.Components;
        int count = source.Count;
        var components = ArrayPool<Component>.Shared.Rent(count);
        for (int i = 0; i < count; i++) components[i] = source[i];
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (components[i] is not Behaviour b || b.IsDead || b.DeferredAwake) continue;
                if (nowActive) { if (go.activeInHierarchy) b.Activate(); }
                else b.Deactivate();
            }
        }
        finally
        {
            Array.Clear(components, 0, count);
            ArrayPool<Component>.Shared.Return(components);
        }
        var t = go.transform;
        int n = t.childCount;
        var children = ArrayPool<Transform>.Shared.Rent(n);
        for (int i = 0; i < n; i++) children[i] = t.GetChild(i);
        try
        {
            for (int i = 0; i < n; i++)
            {
                var child = children[i];
                if (child.IsDead || !child.gameObject.activeSelf || child.parent != t) continue;
                HierarchyActivityChanged(child.gameObject, nowActive && child.gameObject.activeInHierarchy);
            }
        }
        finally
        {
            Array.Clear(children, 0, n);
            ArrayPool<Transform>.Shared.Return(children);
        }
    }

    // ---- frame steps ----------------------------------------------------------------------

    private void RunStarts()
    {
        if (_pendingStart.Count == 0) return;
        var batch = _pendingStart.ToArray();
        _pendingStart.Clear();
        foreach (var b in batch)
        {
            if (b.Started || b.IsDead || b.IsMarkedForDestroy || !b.isActiveAndEnabled) continue;
            b.Started = true;
            b.RunStart();
        }
    }

    private void RunEach(List<Behaviour> list, Action<Behaviour> hook)
    {
        int n = list.Count;
        if (_snapshot.Length < n) _snapshot = new Behaviour[Math.Max(n, _snapshot.Length * 2)];
        list.CopyTo(_snapshot);
        for (int i = 0; i < n; i++)
        {
            var b = _snapshot[i];
            _snapshot[i] = null!;
            if (b.Started && !b.IsMarkedForDestroy && b.isActiveAndEnabled) hook(b);
        }
    }

    private void Render()
    {
        var renderer = FrameRenderer;
        if (renderer == null && !BuildDrawListWithoutRenderer) return;
        Rendering.Build(DrawList);
        _drawListFrame = Clock.FrameCount;
        renderer?.Invoke(DrawList);
    }

    /// <summary>Builds this frame's list now when neither the last frame nor this one built one.</summary>
    internal void BuildSkippedDrawList()
    {
        if (Clock.FrameCount - _drawListFrame <= 1) return;
        Rendering.Build(DrawList);
        _drawListFrame = Clock.FrameCount;
    }

    private void Broadcast<T>(T arg, Action<Behaviour, T> hook)
    {
        MakeCurrent();
        foreach (var b in _behaviours.ToArray())
            if (!b.IsDead && b.Awakened && b.gameObject.activeInHierarchy) hook(b, arg);
    }

    // ---- lookups --------------------------------------------------------------------------

    internal IEnumerable<Scene> LoadedScenes => [Scenes.Active, Scenes.Kept];

    internal GameObject? FindActiveObject(string name)
    {
        foreach (var scene in new[] { Scenes.Active, Scenes.Kept })
            foreach (var root in scene.Roots)
            {
                var found = FindActive(root.transform, name);
                if (found != null) return found;
            }
        return null;
    }

    private static GameObject? FindActive(Transform t, string name)
    {
        var go = t.gameObject;
        if (go.IsDead || !go.activeSelf) return null;
        if (go.name == name) return go;
        for (int i = 0; i < t.childCount; i++)
        {
            var found = FindActive(t.GetChild(i), name);
            if (found != null) return found;
        }
        return null;
    }

    internal GameObject? FindByPath(string path)
    {
        int slash = path.IndexOf('/');
        string rootName = slash < 0 ? path : path[..slash];
        foreach (var scene in new[] { Scenes.Active, Scenes.Kept })
            foreach (var root in scene.Roots)
            {
                if (root.IsDead || root.name != rootName) continue;
                if (slash < 0) return root;
                var found = root.transform.Find(path[(slash + 1)..]);
                if (found != null) return found.gameObject;
            }
        return null;
    }

    // ---- guarded calls into game code -----------------------------------------------------

    internal void Call(Behaviour b, Action<Behaviour> hook)
    {
        try { hook(b); }
        catch (Exception e) { ReportException(b, e); }
    }

    internal void Call<T>(Behaviour b, T arg, Action<Behaviour, T> hook)
    {
        try { hook(b, arg); }
        catch (Exception e) { ReportException(b, e); }
    }

    internal void ReportException(Behaviour? source, Exception e)
    {
        if (e is System.Reflection.TargetInvocationException { InnerException: { } inner }) e = inner;
        ExceptionCount++;
        Log.Error(source == null ? $"Unhandled exception: {e}" : $"Exception in {source.GetType().Name} on '{source.name}': {e}");
        ExceptionLogged?.Invoke(e);
    }

    internal void CountException(Exception e)
    {
        ExceptionCount++;
        ExceptionLogged?.Invoke(e);
    }
}
