namespace StageFrenzy.Engine.Timing;

/// <summary>Frame timing. The host owns the clock and hands each frame's length to the runtime,
/// which passes it on unchanged (a test may play a 2.5 s frame).</summary>
public static class Time
{
    private static float s_timeScale = 1f;

    /// <summary>Scaled length of the current frame in seconds.</summary>
    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    /// <summary>Scaled seconds since the runtime started.</summary>
    public static float time { get; private set; }
    public static float unscaledTime { get; private set; }
    public static int frameCount { get; private set; }

    public static float timeScale
    {
        get => s_timeScale;
        set => s_timeScale = value < 0f ? 0f : value;
    }

    /// <summary>When above zero, every frame counts as exactly 1/captureFramerate seconds.</summary>
    public static int captureFramerate { get; set; }

    internal static void Reset()
    {
        deltaTime = unscaledDeltaTime = time = unscaledTime = 0f;
        frameCount = 0;
        s_timeScale = 1f;
        captureFramerate = 0;
    }

    internal static void Advance(float unscaled)
    {
        if (captureFramerate > 0) unscaled = 1f / captureFramerate;
        // A clock that steps back (or a broken reading) must not run the game's timers backwards.
        else if (!(unscaled > 0f) || !float.IsFinite(unscaled)) unscaled = 0f;
        unscaledDeltaTime = unscaled;
        deltaTime = unscaled * s_timeScale;
        unscaledTime += unscaled;
        time += deltaTime;
        frameCount++;
    }
}
