namespace StageFrenzy.Engine.Timing;

/// <summary>Resumes the routine after the current frame has been rendered.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    internal override bool ResumesAtEndOfFrame => true;
}
