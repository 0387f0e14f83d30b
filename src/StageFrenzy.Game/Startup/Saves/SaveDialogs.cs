using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>What the save dialogs reach of the running game: the record's owner and the dialog list.</summary>
internal static class SaveDialogs
{
    public static GameManager? Game => GameManager.Instance is { } g && g.IsAlive() ? g : null;

    public static void Open(string name) => Dialogs?.OpenDialog(name);

    public static void Close(string name) => Dialogs?.CloseDialog(name);

    public static void Click()
    {
        if (AudioManager.Instance is { } audio && audio.IsAlive()) audio.PlayButtonClick();
    }

    private static DialogManager? Dialogs =>
        HomeManager.Instance is { } home && home.IsAlive() && home.m_DialogManager is { } d && d.IsAlive() ? d : null;
}
