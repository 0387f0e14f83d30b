using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.UI;

/// <summary>A short notice of something the system could not do for the player (open a browser, a
/// file manager), above every dialog; it hides itself after a moment. Each scene that can ask the
/// system for such things builds one.</summary>
public sealed class PlatformNotice : Behaviour
{
    public const string ObjectName = "PlatformNotice";
    public const float Seconds = 4f;

    public GameObject? goPanel;
    public Text? txtMessage;

    /// <summary>Shows the message on the current scene's notice; without one it is only logged.</summary>
    public static void Show(string message)
    {
        Engine.Diagnostics.Log.Warning(message.Replace('\n', ' '));
        if (GameObject.Find(ObjectName)?.GetComponent<PlatformNotice>() is { } notice) notice.Say(message);
    }

    public void Say(string message)
    {
        if (txtMessage != null) txtMessage.text = message;
        if (goPanel == null) return;
        // Switched off and on, so its timer starts again.
        goPanel.SetActive(false);
        goPanel.SetActive(true);
    }
}
