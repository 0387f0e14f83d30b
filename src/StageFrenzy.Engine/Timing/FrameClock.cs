namespace StageFrenzy.Engine.Timing;

/// <summary>One runtime's clock; <see cref="Time"/> reads the current runtime's.</summary>
public sealed class FrameClock
{
    private float _timeScale = 1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float Time { get; private set; }
    public float UnscaledTime { get; private set; }
    public int FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    public int CaptureFramerate { get; set; }

    internal void Advance(float unscaled)
    {
        if (CaptureFramerate > 0) unscaled = 1f / CaptureFramerate;
        // A clock that steps back (or a broken reading) must not run the game's timers backwards.
        else if (!(unscaled > 0f) || !float.IsFinite(unscaled)) unscaled = 0f;
        UnscaledDeltaTime = unscaled;
        DeltaTime = unscaled * _timeScale;
        UnscaledTime += unscaled;
        Time += DeltaTime;
        FrameCount++;
    }
}
