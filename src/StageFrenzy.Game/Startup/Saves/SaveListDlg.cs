using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Core.SaveFiles;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>The saves to choose from, newest first: the files to import, or the backups. Choosing
/// one asks for confirmation before anything is replaced.</summary>
public sealed class SaveListDlg : Behaviour
{
    public Text? txtTitle;
    public Text? txtFolder;
    public Text? txtEmpty;
    public SaveRow[] rows = [];
    public ReplaceSaveDlg? confirmation;

    /// <summary>The folder the list shows, which "Open folder" opens.</summary>
    public string folder = "";

    public void Show(string title, string heading, string folder, IReadOnlyList<StoredSave> saves, string empty)
    {
        this.folder = folder;
        if (txtTitle != null) txtTitle.text = title;
        if (txtFolder != null) txtFolder.text = FolderLine.Of(heading, FolderDisplay.Short(folder));
        if (txtEmpty != null)
        {
            txtEmpty.text = empty;
            txtEmpty.gameObject.SetActive(saves.Count == 0);
        }
        for (int i = 0; i < rows.Length; i++) rows[i].Show(i < saves.Count ? saves[i] : null);
    }

    public void OpenFolder() => SaveFolderView.Open(folder);

    public void Choose(StoredSave save)
    {
        SaveDialogs.Click();
        if (confirmation == null) return;
        confirmation.Ask(save);
        SaveDialogs.Open(DialogNames.ReplaceSave);
    }
}
