using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Options;

namespace StageFrenzy.Game.UI;

/// <summary>The desktop's keys of the home scene: F1 (or the gamepad's Select) shows or hides the list of keys, Ctrl+S saves at
/// once (both keys as the player bound them), and the developer keys F9 and F10 show or hide the developer panel and the ad test panel.
/// Escape is the home controller's back key and F11 the window's; a full-screen ad has the keys
/// while it shows.</summary>
public sealed class DesktopKeys : Behaviour
{
    public static string SavedText => GameText.Get("notice.saved");
    public static string SaveFailedText => GameText.Get("notice.save_failed");
    public static string SavingStoppedText => GameText.Get("notice.saving_stopped");

    public GameObject? goKeysOverlay;
    public GameObject? goDevPanel;
    public GameObject? goAdTestPanel;
    /// <summary>A short notice after Ctrl+S, with its text; it hides itself after a moment.</summary>
    public GameObject? goSaveNotice;
    public Text? txtSaveNotice;

    protected override void Update()
    {
        if (Overlays.TakesKeys) return;
        var keys = GameOptions.Of(this).Keys;
        if ((Input.GetKeyDown(keys[KeyAction.KeyList]) && !ControlKey.Held) || Input.GetGamepadButtonDown(GamepadButton.Select)) Flip(goKeysOverlay);
        if (Input.GetKeyDown(KeyCode.F9)) Flip(goDevPanel);
        if (Input.GetKeyDown(KeyCode.F10)) Flip(goAdTestPanel);
        if (Input.GetKeyDown(keys[KeyAction.Save]) && ControlKey.Held) SaveNow();
    }

    /// <summary>Writes the record now, changed or not: the player asked for it, and writing an
    /// unchanged record is harmless.</summary>
    public void SaveNow()
    {
        var game = GameManager.Instance;
        if (game == null || !game.IsAlive()) return;
        game.playerData.SetChanged();
        game.Save();
        // A failed write leaves the record marked changed.
        Notice(game.SavingStopped ? SavingStoppedText : game.playerData.Changed ? SaveFailedText : SavedText);
    }

    private void Notice(string text)
    {
        if (txtSaveNotice != null) txtSaveNotice.text = text;
        if (goSaveNotice == null) return;
        // Switched off and on, so its timer starts again.
        goSaveNotice.SetActive(false);
        goSaveNotice.SetActive(true);
    }

    private static void Flip(GameObject? panel)
    {
        if (panel != null && panel.IsAlive()) panel.SetActive(!panel.activeSelf);
    }
}
