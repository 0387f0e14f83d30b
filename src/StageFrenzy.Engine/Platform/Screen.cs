using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Platform;

/// <summary>The current runtime's game view: its size in pixels, the display density and the sleep setting.</summary>
public static class Screen
{
    private static ScreenState State => EngineRuntime.Current.Screen;

    public static int width { get => State.Width; set => State.Width = value; }
    public static int height { get => State.Height; set => State.Height = value; }
    /// <summary>Dots per inch of the display.</summary>
    public static float dpi { get => State.Dpi; set => State.Dpi = value; }
    /// <summary>One of <see cref="SleepTimeout"/>'s values.</summary>
    public static int sleepTimeout { get => State.SleepTimeout; set => State.SleepTimeout = value; }
}

public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}
