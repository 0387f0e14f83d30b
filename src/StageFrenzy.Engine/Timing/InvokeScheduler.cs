using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Engine.Timing;

/// <summary>Delayed calls of a behaviour's own parameterless methods by name, on scaled time.</summary>
internal sealed class InvokeScheduler
{
    private readonly List<PendingCall> _calls = new();
    private readonly List<PendingCall> _due = new();
    private readonly Dictionary<(Behaviour, string), Action> _delegates = new();
    private readonly Dictionary<Behaviour, List<string>> _bound = new();
    private long _sequence;

    private static readonly Comparison<PendingCall> s_dueOrder = static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence);

    public int Count => _calls.Count;

    public void Add(Behaviour target, string methodName, float seconds)
    {
        var call = Bound(target, methodName);
        if (call == null)
        {
            Log.Warning($"Trying to Invoke method {target.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        _calls.Add(new PendingCall(target, methodName, call, Time.time + Math.Max(0f, seconds), _sequence++));
    }

    /// <summary>Every delayed call of the behaviour is dropped, and so is what was kept to make them.</summary>
    public void Release(Behaviour target)
    {
        Cancel(target, null);
        if (!_bound.TryGetValue(target, out var names)) return;
        foreach (var name in names) _delegates.Remove((target, name));
        _bound.Remove(target);
    }

    // A delegate bound to the behaviour, made once per behaviour and name: calling through reflection
    // would allocate as the runtime builds its invoker, and a delegate is a plain call.
    private Action? Bound(Behaviour target, string methodName)
    {
        if (_delegates.TryGetValue((target, methodName), out var call)) return call;
        var method = MethodLookup.Find(target, methodName);
        if (method == null) return null;
        call = method.ReturnType == typeof(void) ? method.CreateDelegate<Action>(target) : DiscardingResult(method, target);
        _delegates[(target, methodName)] = call;
        if (!_bound.TryGetValue(target, out var names)) _bound[target] = names = new List<string>(1);
        names.Add(methodName);
        return call;
    }

    public void Cancel(Behaviour target, string? methodName)
    {
        for (int i = 0; i < _due.Count; i++)
            if (_due[i].Matches(target, methodName)) _due[i] = _due[i] with { Cancelled = true };
        // In place, in order: a predicate would capture the target and the name on every call.
        int kept = 0;
        for (int i = 0; i < _calls.Count; i++)
            if (!_calls[i].Matches(target, methodName)) _calls[kept++] = _calls[i];
        _calls.RemoveRange(kept, _calls.Count - kept);
    }

    public bool IsInvoking(Behaviour target, string? methodName)
    {
        foreach (var c in _calls)
            if (c.Matches(target, methodName)) return true;
        return false;
    }

    // Its own method: a lambda in the caller would capture the target there, on every call.
    private static Action DiscardingResult(System.Reflection.MethodInfo method, Behaviour target) => () => method.Invoke(target, null);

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
        _due.Sort(s_dueOrder);
        for (int i = 0; i < _due.Count; i++)
        {
            var c = _due[i];
            if (c.Cancelled || c.Target.IsDead || c.Target.IsMarkedForDestroy) continue;
            runtime.Call(c.Target, c.Call, static (_, call) => call());
        }
        _due.Clear();
    }

    // A value, so delayed calls made every few frames allocate nothing.
    private readonly record struct PendingCall(Behaviour Target, string Name, Action Call, float Due, long Sequence, bool Cancelled = false)
    {
        public bool Matches(Behaviour target, string? methodName) =>
            Target == target && (methodName == null || Name == methodName);
    }
}
