using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>The settings dialog's save buttons: "Export save" writes the record to the exports
/// folder at once and says where; "Import save" and "Restore a backup" open the list to choose from.</summary>
public sealed class SaveActions : Behaviour
{
    public SaveNoticeDlg? notice;
    public SaveListDlg? list;

    public void ExportSave()
    {
        SaveDialogs.Click();
        var game = SaveDialogs.Game;
        if (game?.Exports is not { } exports || notice == null) return;
        try
        {
            string path = exports.Add(game.playerData, DateTime.UtcNow, game.Records.Current);
            Log.Info($"The save was exported to '{path}'.");
            notice.Show(GameText.Get("save_notice.exported.title"),
                GameText.Format("save_notice.exported.text", ("file", Path.GetFileName(path))), exports.Folder);
        }
        catch (IOException e)
        {
            Log.Warning($"The save could not be exported: {e.Message}");
            notice.Show(GameText.Get("save_notice.export_failed.title"), GameText.Format("save_notice.export_failed.text", ("reason", e.Message)), exports.Folder);
        }
        SaveDialogs.Open(DialogNames.SaveNotice);
    }

    public void ImportSave()
    {
        SaveDialogs.Click();
        if (SaveDialogs.Game?.Exports is not { } exports || list == null) return;
        list.Show(GameText.Get("save_list.import.title"), GameText.Get("save_list.import.folder"), exports.Folder, exports.List(),
            // The folder stands above the list already: the message points at it.
            GameText.Format("save_list.import.empty", ("folder", GameText.Get("save_list.this_folder"))));
        SaveDialogs.Open(DialogNames.SaveList);
    }

    public void RestoreBackup()
    {
        SaveDialogs.Click();
        if (SaveDialogs.Game?.Backups is not { } backups || list == null) return;
        list.Show(GameText.Get("save_list.restore.title"), GameText.Get("save_list.restore.folder"), backups.Folder, backups.List(),
            GameText.Get("save_list.restore.empty"));
        SaveDialogs.Open(DialogNames.SaveList);
    }
}
