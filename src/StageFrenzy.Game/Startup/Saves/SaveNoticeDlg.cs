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
    public Button? openFolderButton;
    public Button? okButton;
    /// <summary>How far OK stands right of the middle while "Open folder" stands beside it.</summary>
    public float okBesideFolder;
    public string folder = "";

    /// <summary>Shows the notice; with a folder, its short name and "Open folder" beside OK.</summary>
    public void Show(string title, string message, string folder = "")
    {
        this.folder = folder;
        if (txtTitle != null) txtTitle.text = title;
        if (txtMessage != null) txtMessage.text = message;
        if (txtPath != null) txtPath.text = folder.Length == 0 ? "" : FolderLine.Broken(FolderDisplay.Short(folder), FolderLine.Across);
        openFolderButton?.gameObject.SetActive(folder.Length > 0);
        if (okButton != null)
            okButton.rectTransform.anchoredPosition = okButton.rectTransform.anchoredPosition with { X = folder.Length > 0 ? okBesideFolder : 0f };
    }

    public void OpenFolder() => SaveFolderView.Open(folder);
}
