/*
 * Sets its deadline when yielded, not when constructed, so a time scale of zero holds the routine
 * until time advances again.
 */
namespace StageFrenzy.Engine.Timing;

/// <summary>Waits for a span of scaled time.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    private readonly float _seconds;
    private float _until;

    public WaitForSeconds(float seconds) => _seconds = seconds;

    internal override void Begin() => _until = Time.time + _seconds;
    internal override bool KeepWaiting => Time.time < _until;
}
