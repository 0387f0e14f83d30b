using StageFrenzy.Game.Audio;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the dialog panel until the UI layer lands: a panel with a close that clicks.</summary>
public class CommonDialog : QV_GUIPanel
{
    public void Button_Close()
    {
        AudioManager.Instance?.PlayBackButtonClick();
        Hide();
    }
}
