namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the GUI animation system's global switches until the UI layer lands.</summary>
public static class GuiAnimSystem
{
    public static float speed { get; set; } = 1f;
    public static bool autoAnimation { get; set; } = true;
}
