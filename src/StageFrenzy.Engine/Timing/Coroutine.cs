/*
 * Drives an iterator, and those nested in it, as a stack whose top is the one running. Step
 * advances the top until something must be waited for, then records that in Waiting or
 * WaitsNextFrame for the scheduler to test. The routine ends when the stack empties, Stop is
 * called or an exception escapes, and then KeepWaiting releases a routine that yielded it.
 */
using System.Collections;
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Timing;

/// <summary>A running routine. Yielding it from another routine waits for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
        StartedFrame = Time.frameCount;
    }

    /// <summary>Frame in which it started; a routine first resumes on a later frame.</summary>
    internal int StartedFrame { get; }

    internal Behaviour Owner { get; }
    internal YieldInstruction? Waiting { get; private set; }
    internal bool WaitsNextFrame { get; private set; }
    public bool IsRunning { get; private set; } = true;

    internal override bool KeepWaiting => IsRunning;

    public void Stop()
    {
        IsRunning = false;
        _stack.Clear();
        Waiting = null;
    }

    /// <summary>Runs the routine to its next yield.</summary>
    internal void Step()
    {
        Waiting = null;
        WaitsNextFrame = false;
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Stop();
                EngineRuntime.Current.ReportException(Owner, e);
                return;
            }
            // The routine may have stopped itself inside MoveNext; the stack is then empty and Pop
            // would throw.
            if (!IsRunning) return;
            if (!moved)
            {
                _stack.Pop();
                // A finished nested iterator hands control back to its parent within the same
                // step, without costing a frame.
                continue;
            }
            switch (top.Current)
            {
                case null:
                    WaitsNextFrame = true;
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case YieldInstruction instruction:
                    // Lets the instruction set its starting point, such as a deadline, before the
                    // scheduler first tests it.
                    instruction.Begin();
                    Waiting = instruction;
                    return;
                default:
                    WaitsNextFrame = true;
                    return;
            }
        }
        IsRunning = false;
    }
}
