namespace StageFrenzy.Engine.Platform;

/// <summary>One runtime's game view; <see cref="Screen"/> reads the current runtime's.</summary>
public sealed class ScreenState
{
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public float Dpi { get; set; } = 96f;
    public int SleepTimeout { get; set; } = Platform.SleepTimeout.SystemSetting;
}
