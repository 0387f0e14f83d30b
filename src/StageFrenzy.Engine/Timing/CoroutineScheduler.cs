/*
 * Keeps the started routines in order and steps those whose wait is over, in one pass for frame
 * waits and another for the end of the frame. Start runs a routine up to its first yield at once.
 * Stopping only marks a routine; the next Resume drops it from the list.
 */
using System.Collections;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Engine.Timing;

/// <summary>Resumes routines: those waiting a frame or on a condition after the updates, those
/// waiting for the end of the frame after rendering.</summary>
internal sealed class CoroutineScheduler
{
    private readonly List<Coroutine> _running = new();
    private Coroutine[] _snapshot = new Coroutine[16];

    public int Count => _running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (owner.IsDead || !owner.gameObject.activeInHierarchy)
        {
            Log.Warning($"Coroutine couldn't be started because '{owner.name}' is inactive.");
            co.Stop();
            return co;
        }
        // Added before its first step, so a StopAll made from inside that step finds it.
        _running.Add(co);
        co.Step();
        return co;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var co in _running)
            if (co.Owner == owner) co.Stop();
    }

    public void ResumeFrameRoutines(int startFrame) => Resume(endOfFrame: false, startFrame);

    /// <summary>
    /// No frame count equals -1, so a routine started this frame can still resume at its end.
    /// </summary>
    public void ResumeEndOfFrameRoutines() => Resume(endOfFrame: true, -1);

    private void Resume(bool endOfFrame, int frame)
    {
        int n = _running.Count;
        if (_snapshot.Length < n) _snapshot = new Coroutine[Math.Max(n, _snapshot.Length * 2)];
        // Stepping can start routines and so grow the list; the pass works on a copy, and
        // newcomers wait for a later pass.
        _running.CopyTo(_snapshot);
        for (int i = 0; i < n; i++)
        {
            var co = _snapshot[i];
            // Cleared so the reused array does not keep finished routines reachable.
            _snapshot[i] = null!;
            if (!co.IsRunning || co.StartedFrame == frame) continue;
            var waiting = co.Waiting;
            if (endOfFrame)
            {
                if (waiting != null && waiting.ResumesAtEndOfFrame) co.Step();
            }
            else if (co.WaitsNextFrame || (waiting != null && !waiting.ResumesAtEndOfFrame && !waiting.KeepWaiting))
            {
                co.Step();
            }
        }
        _running.RemoveAll(static c => !c.IsRunning);
    }
}
