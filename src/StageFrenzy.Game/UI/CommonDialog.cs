using StageFrenzy.Game.Audio;

namespace StageFrenzy.Game.UI;

/// <summary>The panel every dialog carries; its close buttons are bound to <see cref="Button_Close"/>.</summary>
public class CommonDialog : QV_GUIPanel
{
    public void Button_Close()
    {
        AudioManager.Instance?.PlayBackButtonClick();
        Hide();
    }
}
