/*
 * Sets its deadline from unscaled time when yielded, so the wait still runs out while the time
 * scale is zero.
 */
namespace StageFrenzy.Engine.Timing;

/// <summary>Waits for a span of unscaled time.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    private readonly float _seconds;
    private float _until;

    public WaitForSecondsRealtime(float seconds) => _seconds = seconds;

    internal override void Begin() => _until = Time.unscaledTime + _seconds;
    internal override bool KeepWaiting => Time.unscaledTime < _until;
}
