/*
 * Runs DialogManager over dialogs built by DialogFixture and watches which are active, whether the
 * main raycaster is enabled, the tap flag and the log. Opening a dialog through the manager turns
 * the raycaster off and the tap flag on; after a normal close they change back when the move-out
 * ends and calls WindowClosed. Tests therefore call Settle, or count frames, between closing a
 * dialog and checking the result. Dialogs are made before MakeManager, which hands the manager its
 * list before it wakes.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.Tests.UI;

public sealed class DialogManagerTests : DialogFixture
{
    /// <summary>
    /// Initialisers of a derived class run before the base constructor, so the capture exists
    /// before the fixture builds its session.
    /// </summary>
    private readonly LogCapture _log = new();

    public override void Dispose()
    {
        _log.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Creating_the_manager_closes_every_dialog_and_an_empty_list_has_nothing_to_open_or_close()
    {
        // The dialog starts active, so finding it inactive afterwards shows that the manager
        // closed it.
        var a = MakeDialog("StaffDlgGE");
        MakeManager(false, a);
        Assert.False(a.activeSelf);

        // The second manager has an empty list. The staff dialog still exists in the scene, but
        // only listed dialogs can be opened, so nothing gets locked.
        MakeManager(false);
        Manager.OpenDialog("StaffDlgGE");
        Assert.False(Manager.AnyDialogOpen());
        Assert.False(Manager.CheckEscape());
        Assert.True(MainRaycaster.enabled);
        Assert.False(TapDisabled);
    }

    /// <summary>
    /// Wrong case, a trailing space and an unknown name: the first two would match if the lookup
    /// ignored case or trimmed.
    /// </summary>
    [Theory]
    [InlineData("settingsdlgge")]
    [InlineData("SettingsDlgGE ")]
    [InlineData("Nope")]
    public void A_name_not_in_the_list_exactly_opens_nothing_and_warns(string name)
    {
        var settings = MakeDialog("SettingsDlgGE", active: false);
        MakeManager(true, settings);
        Manager.OpenDialog(name);
        Assert.False(settings.activeSelf);
        Assert.True(MainRaycaster.enabled);
        Assert.False(TapDisabled);
        Assert.Contains((LogLevel.Warning, "DialogManager OpenDialog DIALOG NOT FOUND " + name), _log.Lines);
    }

    [Fact]
    public void Of_two_dialogs_with_one_name_only_the_first_is_opened_and_closed()
    {
        var first = MakeDialog("RateGameDlgGE", active: false);
        var second = MakeDialog("RateGameDlgGE", active: false);
        MakeManager(false, first, second);
        Manager.OpenDialog("RateGameDlgGE");
        Assert.True(first.activeSelf);
        Assert.False(second.activeSelf);
        Assert.Same(first, Manager.GetDialog("RateGameDlgGE"));
        // Switched on directly, so that two active dialogs carry the name when it is closed; only
        // the first in the list may go.
        second.SetActive(true);
        Manager.CloseDialog("RateGameDlgGE");
        Settle();
        Assert.False(first.activeSelf);
        Assert.True(second.activeSelf);
    }

    [Fact]
    public void A_closing_dialog_keeps_the_main_screen_locked_until_its_move_out_ends()
    {
        var staff = MakeDialog("StaffDlgGE", active: false);
        MakeManager(true, staff);

        Manager.OpenDialog("StaffDlgGE");
        Assert.True(staff.activeSelf);
        Assert.False(MainRaycaster.enabled);
        Assert.True(TapDisabled);
        Settle();
        // This click lands while the main screen is locked and must not count. The same click at
        // the end does count, which shows that the button itself works.
        Session.Host.Click("Canvas/Buy");
        Assert.Equal(0, MainClicks);

        Manager.CloseDialog("StaffDlgGE");
        Assert.Contains("DialogManager CloseDialog StaffDlgGE <CommonDialog>", _log.Lines.Select(l => l.Message));
        // One frame into the move-out the dialog is still on screen, so the lock has to hold;
        // giving input back when the close begins would let clicks through to the main screen.
        Session.Host.Frame();
        Assert.True(staff.activeSelf);
        Assert.False(MainRaycaster.enabled);
        Assert.True(TapDisabled);
        Assert.True(Manager.AnyDialogOpen());

        Settle();
        Assert.False(staff.activeSelf);
        Assert.True(MainRaycaster.enabled);
        Assert.False(TapDisabled);
        // The two logged values agree with the raycaster (on) and the tap flag (off) checked just
        // above.
        Assert.Contains("DialogManager CheckDialogs True, False", _log.Lines.Select(l => l.Message));
        Session.Host.Click("Canvas/Buy");
        Assert.Equal(1, MainClicks);
    }

    [Fact]
    public void The_back_key_closes_one_dialog_per_press_in_list_order_and_again_while_it_moves_out()
    {
        var first = MakeDialog("EquipmentsDlgGE", active: false);
        var second = MakeDialog("PowerUpsDlgGE", active: false);
        MakeManager(false, first, second);
        // Opened in the reverse of list order, so that the first press closing the equipments
        // dialog proves list order decides, not which one was opened first.
        Manager.OpenDialog("PowerUpsDlgGE");
        Manager.OpenDialog("EquipmentsDlgGE");
        Settle();

        // The move-out takes 1.2 s / speed 4 = 18 frames. A second press after 10 frames closes the same
        // dialog again (the sound plays again) but does not restart its move-out.
        Assert.True(Manager.CheckEscape());
        Session.Host.Frame(10);
        var motion = first.transform.Find("Window")!.gameObject.GetComponent<GuiAnim>()!;
        Assert.Equal(GuiAnimState.MovingOut, motion.state);
        Assert.True(Manager.CheckEscape());
        Assert.Equal(2, BackClicks);
        // 10 + 9 = 19 frames, one more than the move-out needs. Had the second press restarted it,
        // 9 frames after that press would not be enough and the dialog would still be active.
        Session.Host.Frame(9);
        Assert.False(first.activeSelf);
        Assert.True(second.activeSelf);

        Assert.True(Manager.CheckEscape());
        Settle();
        Assert.False(second.activeSelf);
        // With nothing left to close the press is not taken and plays no sound, so the count stays
        // at 3.
        Assert.False(Manager.CheckEscape());
        Assert.Equal(3, BackClicks);
    }

    [Fact]
    public void Closing_all_writes_no_input_state_itself_but_a_dialog_that_knows_the_manager_makes_it_re_evaluate()
    {
        var known = MakeDialog("CreditsDialog", active: false);
        var unknown = MakeDialog("LikeGameDlgGE", active: false);
        MakeManager(false, known, unknown);

        // A dialog switched on directly has no manager yet: closing it changes nothing else.
        unknown.SetActive(true);
        // Turned off by hand as a marker: if CloseAllDialogs wrote the input state itself, the
        // raycaster would come back on.
        MainRaycaster.enabled = false;
        Manager.CloseAllDialogs();
        Assert.False(unknown.activeSelf);
        Assert.False(MainRaycaster.enabled);

        // Opening through the manager makes the dialog known to it, so closing this one does
        // restore the input.
        Manager.OpenDialog("CreditsDialog");
        Assert.True(TapDisabled);
        Manager.CloseAllDialogs();
        // Checked without Settle: CloseAllDialogs switches dialogs off at once and does not wait
        // for a move-out.
        Assert.False(known.activeSelf);
        Assert.True(MainRaycaster.enabled);
        Assert.False(TapDisabled);
    }

    [Fact]
    public void Deactivating_the_parent_of_an_open_dialog_makes_the_manager_look_again_at_its_own_flags()
    {
        var holder = new GameObject("Holder", Main.transform);
        holder.AddComponent<RectTransform>();
        var dialog = MakeDialog("FamousDlgGE", active: false);
        dialog.transform.SetParent(holder.transform, false);
        MakeManager(true, dialog);
        Manager.OpenDialog("FamousDlgGE");
        // Drops the lines logged while opening, so that those found below come from switching the
        // holder off.
        _log.Lines.Clear();

        holder.SetActive(false);
        // Switching off a parent leaves the dialog's own activeSelf true, so the manager still
        // counts it as open and keeps the lock: raycaster False, tap flag True.
        Assert.Contains("DialogManager AnyDialogOpen True, FamousDlgGE", _log.Lines.Select(l => l.Message));
        Assert.Contains("DialogManager CheckDialogs False, True", _log.Lines.Select(l => l.Message));
    }

    [Fact]
    public void Closing_nothing_or_an_object_without_a_dialog_panel_only_warns()
    {
        var plain = new GameObject("Plain");
        MakeManager(true, plain);
        // The cast picks the overload that takes an object, as a bare null would fit the one that
        // takes a name too.
        Manager.CloseDialog((GameObject?)null);
        Manager.CloseDialog(plain);
        Manager.OpenDialog("Plain");
        // Null has no name to print, so the message ends in a space.
        Assert.Contains((LogLevel.Warning, "DialogManager CloseDialog DIALOG NOT FOUND "), _log.Lines);
        Assert.Contains((LogLevel.Warning, "DialogManager CloseDialog DIALOG NOT FOUND Plain"), _log.Lines);
        Assert.Contains((LogLevel.Warning, "DialogManager OpenDialog DIALOG NOT FOUND Plain"), _log.Lines);
        Assert.True(MainRaycaster.enabled);
    }

    [Fact]
    public void A_panel_keeps_the_canvases_it_switched_off_without_input_unless_told_to_give_it_back()
    {
        var other = UiKit.Canvas("Other", 5);
        var dialog = MakeDialog("SettingsDlgGE", active: false);
        var panel = dialog.GetComponent<CommonDialog>()!;
        panel.m_CanvasesToDeactivated = [other];
        MakeManager(false, dialog);

        Manager.OpenDialog("SettingsDlgGE");
        var raycaster = other.GetComponent<GraphicRaycaster>()!;
        Assert.False(raycaster.enabled);
        panel.Button_Close();
        // The other canvas gets its input back as soon as the close begins, while the dialog's own
        // raycaster goes off so that it takes no clicks as it slides away.
        Assert.True(raycaster.enabled);
        Assert.False(dialog.GetComponent<GraphicRaycaster>()!.enabled);

        // Lets the first move-out end before the same dialog is opened again.
        Settle();
        panel.m_ReactivateCanvasesWhenFinished = false;
        Manager.OpenDialog("SettingsDlgGE");
        panel.Hide();
        // Waits out the whole move-out, so that input given back late would show as well.
        Settle();
        Assert.False(raycaster.enabled);
    }
}
