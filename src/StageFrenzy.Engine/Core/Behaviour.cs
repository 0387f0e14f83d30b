using System.Collections;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Engine.Core;

/// <summary>A component with an enabled flag and the lifecycle hooks the frame loop calls:
/// Awake once when its object is first active in the hierarchy; OnEnable after Awake and at every
/// later enabling; Start once before its first Update; OnDisable at every disabling and before
/// destruction; OnDestroy when it is destroyed (only if it was ever awake).</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awakened { get; private set; }
    internal bool Started { get; set; }
    /// <summary>OnEnable ran and OnDisable has not run since.</summary>
    internal bool InEnabledState { get; private set; }
    internal int RegistrationIndex { get; set; }
    /// <summary>Added during a build; wakes when the build ends.</summary>
    internal bool DeferredAwake { get; set; }
    internal LifecycleHooks Hooks { get; set; }

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!Awakened || IsDead) return;
            if (value) EnterEnabledState();
            else LeaveEnabledState();
        }
    }

    /// <summary>Enabled, awake, and its object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => _enabled && Awakened && !IsDead && gameObject.activeInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    // Delayed calls by method name, on scaled time. They survive deactivation and end with the object.
    public void Invoke(string methodName, float seconds) => gameObject.runtime.Invokes.Add(this, methodName, seconds);
    public void CancelInvoke() => gameObject.runtime.Invokes.Cancel(this, null);
    public void CancelInvoke(string methodName) => gameObject.runtime.Invokes.Cancel(this, methodName);
    public bool IsInvoking() => gameObject.runtime.Invokes.IsInvoking(this, null);
    public bool IsInvoking(string methodName) => gameObject.runtime.Invokes.IsInvoking(this, methodName);

    /// <summary>Starts a routine: it runs to its first yield at once and resumes on later frames.
    /// Deactivating the object stops it.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => gameObject.runtime.Coroutines.Start(this, routine);
    public void StopCoroutine(Coroutine? routine) => routine?.Stop();
    public void StopAllCoroutines() => gameObject.runtime.Coroutines.StopAll(this);

    /// <summary>Called by the runtime when the object has become active in the hierarchy.</summary>
    internal void Activate()
    {
        if (IsDead) return;
        if (!Awakened)
        {
            Awakened = true;
            gameObject.runtime.Call(this, static b => b.Awake());
            // Awake may have switched the object off again.
            if (IsDead || !gameObject.activeInHierarchy) return;
        }
        if (_enabled) EnterEnabledState();
    }

    /// <summary>Called by the runtime when the object stops being active in the hierarchy.</summary>
    internal void Deactivate()
    {
        if (InEnabledState) LeaveEnabledState();
        gameObject.runtime.Coroutines.StopAll(this);
    }

    private void EnterEnabledState()
    {
        if (InEnabledState || !gameObject.activeInHierarchy) return;
        InEnabledState = true;
        if (!Started) gameObject.runtime.QueueStart(this);
        gameObject.runtime.Call(this, static b => b.OnEnable());
    }

    private void LeaveEnabledState()
    {
        if (!InEnabledState) return;
        InEnabledState = false;
        gameObject.runtime.Call(this, static b => b.OnDisable());
    }

    internal void RunStart() => gameObject.runtime.Call(this, static b => b.Start());
    internal void RunUpdate() => gameObject.runtime.Call(this, static b => b.Update());
    internal void RunLateUpdate() => gameObject.runtime.Call(this, static b => b.LateUpdate());
    internal void RunOnDestroy()
    {
        if (Awakened) gameObject.runtime.Call(this, static b => b.OnDestroy());
    }
    internal void RunPause(bool paused) => gameObject.runtime.Call(this, paused, static (b, p) => b.OnApplicationPause(p));
    internal void RunFocus(bool focused) => gameObject.runtime.Call(this, focused, static (b, f) => b.OnApplicationFocus(f));
    internal void RunQuit() => gameObject.runtime.Call(this, static b => b.OnApplicationQuit());
}
