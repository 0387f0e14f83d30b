namespace StageFrenzy.Engine.UI;

/// <summary>One runtime's GUI animation settings; <see cref="GuiAnimSystem"/> reaches the current runtime's.</summary>
public sealed class GuiAnimSettings
{
    public float Speed { get; set; } = 1f;
    public bool AutoAnimation { get; set; } = true;
    /// <summary>Elements fade in and out in place instead of sliding or scaling (the player's "reduce motion").</summary>
    public bool ReduceMotion { get; set; }
}
