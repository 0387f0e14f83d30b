using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Timing;

/// <summary>Frame timing of the current runtime. The host owns the clock and hands each frame's
/// length to the runtime, which passes it on unchanged (a test may play a 2.5 s frame).</summary>
public static class Time
{
    private static FrameClock Clock => EngineRuntime.Current.Clock;

    /// <summary>Scaled length of the current frame in seconds.</summary>
    public static float deltaTime => Clock.DeltaTime;
    public static float unscaledDeltaTime => Clock.UnscaledDeltaTime;
    /// <summary>Scaled seconds since the runtime started.</summary>
    public static float time => Clock.Time;
    public static float unscaledTime => Clock.UnscaledTime;
    public static int frameCount => Clock.FrameCount;

    public static float timeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>When above zero, every frame counts as exactly 1/captureFramerate seconds.</summary>
    public static int captureFramerate
    {
        get => Clock.CaptureFramerate;
        set => Clock.CaptureFramerate = value;
    }
}
