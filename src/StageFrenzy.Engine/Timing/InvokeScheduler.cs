using System.Reflection;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Engine.Timing;

/// <summary>Delayed calls of a behaviour's own parameterless methods by name, on scaled time.</summary>
internal sealed class InvokeScheduler
{
    private readonly List<PendingCall> _calls = new();
    private readonly List<PendingCall> _due = new();
    private long _sequence;

    public int Count => _calls.Count;

    public void Add(Behaviour target, string methodName, float seconds)
    {
        var method = MethodLookup.Find(target, methodName);
        if (method == null)
        {
            Log.Warning($"Trying to Invoke method {target.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        _calls.Add(new PendingCall(target, methodName, method, Time.time + Math.Max(0f, seconds), _sequence++));
    }

    public void Cancel(Behaviour target, string? methodName)
    {
        foreach (var c in _due)
            if (c.Matches(target, methodName)) c.Cancelled = true;
        _calls.RemoveAll(c => c.Matches(target, methodName));
    }

    public bool IsInvoking(Behaviour target, string? methodName)
    {
        foreach (var c in _calls)
            if (c.Matches(target, methodName)) return true;
        return false;
    }

    /// <summary>Runs every call that is due, earliest first.</summary>
    public void RunDue(EngineRuntime runtime)
    {
        if (_calls.Count == 0) return;
        float now = Time.time;
        for (int i = _calls.Count - 1; i >= 0; i--)
        {
            var c = _calls[i];
            if (c.Target.IsDead) { _calls.RemoveAt(i); continue; }
            if (c.Due <= now)
            {
                _due.Add(c);
                _calls.RemoveAt(i);
            }
        }
        if (_due.Count == 0) return;
        _due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
        for (int i = 0; i < _due.Count; i++)
        {
            var c = _due[i];
            if (c.Cancelled || c.Target.IsDead || c.Target.IsMarkedForDestroy) continue;
            runtime.Call(c.Target, c.Method, static (t, m) => m.Invoke(t, null));
        }
        _due.Clear();
    }

    private sealed class PendingCall(Behaviour target, string name, MethodInfo method, float due, long sequence)
    {
        public Behaviour Target { get; } = target;
        public string Name { get; } = name;
        public MethodInfo Method { get; } = method;
        public float Due { get; } = due;
        public long Sequence { get; } = sequence;
        public bool Cancelled { get; set; }

        public bool Matches(Behaviour target, string? methodName) =>
            Target == target && (methodName == null || Name == methodName);
    }
}
