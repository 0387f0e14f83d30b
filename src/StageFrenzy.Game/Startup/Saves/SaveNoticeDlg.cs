using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>A short notice of what a save action did.</summary>
public sealed class SaveNoticeDlg : Behaviour
{
    public Text? txtTitle;
    public Text? txtMessage;

    public void Show(string title, string message)
    {
        if (txtTitle != null) txtTitle.text = title;
        if (txtMessage != null) txtMessage.text = message;
    }
}
