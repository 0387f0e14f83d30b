namespace StageFrenzy.Engine.UI;

public enum FillMethod
{
    /// <summary>From the left edge to the right.</summary>
    Horizontal,
    /// <summary>From the bottom edge up.</summary>
    Vertical,
    /// <summary>A full turn from the top, clockwise.</summary>
    Radial360,
}
