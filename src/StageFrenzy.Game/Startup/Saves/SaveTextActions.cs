using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core.SaveFiles;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>The options page's save as text: "Copy save" puts the save in play on the clipboard;
/// "Paste save" checks the clipboard's text as an import checks a file, says what is wrong with a
/// bad one (nothing changes), and asks before a good one replaces the progress, which is backed up
/// first.</summary>
public sealed class SaveTextActions : Behaviour
{
    public SaveNoticeDlg? notice;
    public ReplaceSaveDlg? confirmation;

    public void CopySave()
    {
        SaveDialogs.Click();
        if (SaveDialogs.Game is not { } game || notice == null) return;
        try
        {
            Clipboard.Of(gameObject.runtime).SetText(game.ExportText());
            notice.Show(GameText.Get("copy_save.title"), GameText.Get("copy_save.text"));
        }
        catch (IOException e)
        {
            Log.Warning($"The save could not be copied: {e.Message}");
            notice.Show(GameText.Get("copy_save.failed"), e.Message);
        }
        SaveDialogs.Open(DialogNames.SaveNotice);
    }

    public void PasteSave()
    {
        SaveDialogs.Click();
        if (SaveDialogs.Game is not { } game || notice == null || confirmation == null) return;
        string? text = Clipboard.Of(gameObject.runtime).GetText();
        try
        {
            var contents = game.ReadSaveText(text);
            confirmation.AskText(text!, contents);
            SaveDialogs.Open(DialogNames.ReplaceSave);
        }
        catch (InvalidSaveFileException e)
        {
            notice.Show(GameText.Get("paste_save.refused"), GameText.Format("paste_save.refused_text", ("reason", e.Message)));
            SaveDialogs.Open(DialogNames.SaveNotice);
        }
    }
}
