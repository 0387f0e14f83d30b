using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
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
            string path = exports.Add(game.playerData, DateTime.UtcNow);
            Log.Info($"The save was exported to '{path}'.");
            notice.Show("SAVE EXPORTED", $"Your progress is saved as\n{Path.GetFileName(path)}\nin the folder below.\n\n" +
                "Copy it anywhere. To bring it back, put it in that folder and press Import save.", exports.Folder);
        }
        catch (IOException e)
        {
            Log.Warning($"The save could not be exported: {e.Message}");
            notice.Show("EXPORT FAILED", $"The save could not be written:\n{e.Message}", exports.Folder);
        }
        SaveDialogs.Open(DialogNames.SaveNotice);
    }

    public void ImportSave()
    {
        SaveDialogs.Click();
        if (SaveDialogs.Game?.Exports is not { } exports || list == null) return;
        list.Show("IMPORT SAVE", "Save files in", exports.Folder, exports.List(),
            "No save files here yet.\nPut a .sfsave file in this folder\nand press Import save again.");
        SaveDialogs.Open(DialogNames.SaveList);
    }

    public void RestoreBackup()
    {
        SaveDialogs.Click();
        if (SaveDialogs.Game?.Backups is not { } backups || list == null) return;
        list.Show("RESTORE A BACKUP", "Backups in", backups.Folder, backups.List(),
            "No backups yet.\nOne is made at every new venue\nand every hour of play.");
        SaveDialogs.Open(DialogNames.SaveList);
    }
}
