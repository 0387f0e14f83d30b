namespace StageFrenzy.Engine.Platform;

/// <summary>The game view: its size in pixels, the display density and the sleep setting.</summary>
public static class Screen
{
    public static int width { get; set; } = 540;
    public static int height { get; set; } = 960;
    /// <summary>Dots per inch of the display.</summary>
    public static float dpi { get; set; } = 96f;
    /// <summary>One of <see cref="SleepTimeout"/>'s values.</summary>
    public static int sleepTimeout { get; set; } = SleepTimeout.SystemSetting;
}

public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}
