namespace StageFrenzy.Engine.UI;

/// <summary>Whether the player steers with keys or a gamepad (the focus shows) or with a pointer
/// (it does not). Held by the runtime, so a keyboard player keeps the focus across scenes.</summary>
internal sealed class FocusState
{
    public bool Visible;
}
