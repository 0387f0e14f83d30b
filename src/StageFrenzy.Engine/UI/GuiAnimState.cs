namespace StageFrenzy.Engine.UI;

public enum GuiAnimState
{
    /// <summary>At its own place.</summary>
    Shown,
    MovingIn,
    MovingOut,
    /// <summary>Moved out and left there.</summary>
    Hidden,
}
