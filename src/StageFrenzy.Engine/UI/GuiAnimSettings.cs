namespace StageFrenzy.Engine.UI;

/// <summary>One runtime's GUI animation settings; <see cref="GuiAnimSystem"/> reaches the current runtime's.</summary>
public sealed class GuiAnimSettings
{
    public float Speed { get; set; } = 1f;
    public bool AutoAnimation { get; set; } = true;
}
