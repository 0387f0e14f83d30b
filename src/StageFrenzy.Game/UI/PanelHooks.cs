using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Game.UI;

/// <summary>Calls the panels make into the home controller and the sound manager. Those set the hooks
/// when they are created and clear them when destroyed; an unset hook does nothing.</summary>
public static class PanelHooks
{
    /// <summary>The home controller's DialogClosed: shows the logo again and lets taps through.</summary>
    public static Action? HomeDialogClosed { get; set; }

    /// <summary>The sound manager's back-button click.</summary>
    public static Action? PlayBackButtonClick { get; set; }

    /// <summary>The sound manager's one-shot playback of a clip.</summary>
    public static Action<AudioClip>? PlayClip { get; set; }
}
