using StageFrenzy.Engine.Input;

namespace StageFrenzy.Game.UI;

/// <summary>Either Control key, for the desktop's key chords.</summary>
public static class ControlKey
{
    public static bool Held => Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl);
}
