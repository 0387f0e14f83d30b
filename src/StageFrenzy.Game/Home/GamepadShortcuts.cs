using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The gamepad's shortcuts on the home screen: Start opens the settings, the shoulder buttons
/// go to the previous or next of the four shops (from the home screen, to the last or the first).
/// They wait while a gig, another dialog, the quit prompt or a full-screen ad is showing.</summary>
public sealed class GamepadShortcuts : Behaviour
{
    /// <summary>The shops in the order of their buttons on the home screen.</summary>
    public static readonly IReadOnlyList<string> ShopOrder = [DialogNames.Staff, DialogNames.Equipments, DialogNames.Capacity, DialogNames.PowerUps];

    [Required] public HomeManager? home;

    protected override void Update()
    {
        if (home == null || Overlays.TakesKeys || home.gameState != HomeManager.GameStates.Menu) return;
        if (home.m_QuitDialog != null && home.m_QuitDialog.gameObject.activeSelf) return;
        if (home.m_RewardReceivedDlg != null && home.m_RewardReceivedDlg.gameObject.activeSelf) return;
        var dialogs = home.m_DialogManager;
        if (dialogs == null) return;
        int step = Input.GetGamepadButtonDown(GamepadButton.RightShoulder) ? 1 : Input.GetGamepadButtonDown(GamepadButton.LeftShoulder) ? -1 : 0;
        if (Input.GetGamepadButtonDown(GamepadButton.Start) && !dialogs.AnyDialogOpen()) home.SettingsButtons();
        else if (step != 0) SwitchShop(dialogs, step);
    }

    private void SwitchShop(DialogManager dialogs, int step)
    {
        int open = -1;
        for (int i = 0; i < ShopOrder.Count; i++)
            if (dialogs.GetDialog(ShopOrder[i]) is { activeSelf: true }) open = i;
        if (open < 0 && dialogs.AnyDialogOpen()) return;
        int next = open < 0 ? (step > 0 ? 0 : ShopOrder.Count - 1) : (open + step + ShopOrder.Count) % ShopOrder.Count;
        // The shop in view makes way at once, as a tab would.
        if (open >= 0) dialogs.GetDialog(ShopOrder[open])!.SetActive(false);
        switch (ShopOrder[next])
        {
            case DialogNames.Staff: home!.OpenStaffDlg(); break;
            case DialogNames.Equipments: home!.EquipmentsButton(); break;
            case DialogNames.Capacity: home!.CapasityButton(); break;
            default: home!.PowerUpButton(); break;
        }
    }
}
