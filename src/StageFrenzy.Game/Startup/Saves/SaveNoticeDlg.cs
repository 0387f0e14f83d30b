using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>A short notice of what a save action did, and where (a path, in small type of its own so
/// a long one shrinks alone).</summary>
public sealed class SaveNoticeDlg : Behaviour
{
    public Text? txtTitle;
    public Text? txtMessage;
    public Text? txtPath;

    public void Show(string title, string message, string path = "")
    {
        if (txtTitle != null) txtTitle.text = title;
        if (txtMessage != null) txtMessage.text = message;
        if (txtPath != null) txtPath.text = path;
    }
}
