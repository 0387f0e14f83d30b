namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the UI layer's text alignment until it lands.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
