using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>Tells the player, once, that the game stopped saving because its data folder was moved or
/// replaced while it ran: progress from then on is not kept, and a restart goes on from the last save.</summary>
public sealed class SavingStoppedNotice : Behaviour
{
    public SaveNoticeDlg? notice;
    private bool _told;

    protected override void Update()
    {
        if (_told || notice == null || SaveDialogs.Game is not { SavingStopped: true }) return;
        _told = true;
        notice.Show(GameText.Get("save_notice.saving_stopped.title"), GameText.Get("save_notice.saving_stopped.text"));
        SaveDialogs.Open(DialogNames.SaveNotice);
    }
}
