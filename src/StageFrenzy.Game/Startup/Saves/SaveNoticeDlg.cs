using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>A short notice of what a save action did, and where: the folder, short, in small type of
/// its own so a long one shrinks alone, and an "Open folder" button that shows it.</summary>
public sealed class SaveNoticeDlg : Behaviour
{
    public Text? txtTitle;
    public Text? txtMessage;
    public Text? txtPath;
    public string folder = "";

    public void Show(string title, string message, string folder)
    {
        this.folder = folder;
        if (txtTitle != null) txtTitle.text = title;
        if (txtMessage != null) txtMessage.text = message;
        if (txtPath != null) txtPath.text = FolderLine.Broken(FolderDisplay.Short(folder));
    }

    public void OpenFolder() => SaveFolderView.Open(folder);
}
