namespace StageFrenzy.Engine.Timing;

/// <summary>Something a routine can yield to wait for.</summary>
public abstract class YieldInstruction
{
    /// <summary>True while the routine must keep waiting; checked once per frame.</summary>
    internal virtual bool KeepWaiting => false;

    /// <summary>Resumed after the frame has been rendered instead of in the update step.</summary>
    internal virtual bool ResumesAtEndOfFrame => false;

    /// <summary>Called when a routine starts waiting on this instruction.</summary>
    internal virtual void Begin() { }
}
