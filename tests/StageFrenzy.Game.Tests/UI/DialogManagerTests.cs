/*
 * The dialog manager is driven through opening, closing and the back key, and the tests check
 * which dialogs are active and whether the main screen takes input. That lock has two halves, the
 * main canvas's raycaster and the game manager's tap flag, which are mostly checked together.
 * DialogFixture builds the scene; a test makes its dialogs first and then the manager that lists
 * them. Closing a dialog starts a move-out, so tests call Settle before they expect it to be gone.
 * Captured log lines show decisions that leave no other trace.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.UI;

public sealed class DialogManagerTests : DialogFixture
{
    /// <summary>
    /// Field initializers of a derived class run before the base constructor, so the capture exists
    /// before the fixture builds its session.
    /// </summary>
    private readonly LogCapture _log = new();

    public override void Dispose()
    {
        _log.Dispose();
        base.Dispose();
    }

    [Fact]
    public void CreatingTheManagerClosesEveryDialogAndAnEmptyListHasNothingToOpenOrClose()
    {
        var a = MakeDialog("StaffDlgGE");
        MakeManager(false, a);
        Assert.False(a.activeSelf);

        // Manager now refers to a second manager with an empty list. The dialog is still in the
        // scene, but a name is looked up only in the manager's own list.
        MakeManager(false);
        Manager.OpenDialog("StaffDlgGE");
        Assert.False(Manager.AnyDialogOpen());
        Assert.False(Manager.CheckEscape());
        Assert.True(MainRaycaster.enabled);
        Assert.False(TapDisabled);
    }

    [Theory]
    [InlineData("settingsdlgge")]
    [InlineData("SettingsDlgGE ")]
    [InlineData("Nope")]
    public void ANameNotInTheListExactlyOpensNothingAndWarns(string name)
    {
        // The names tried differ from this one in case, by a trailing space or altogether, so
        // matching must neither fold case nor trim.
        var settings = MakeDialog("SettingsDlgGE", active: false);
        MakeManager(true, settings);
        Manager.OpenDialog(name);
        Assert.False(settings.activeSelf);
        Assert.True(MainRaycaster.enabled);
        Assert.False(TapDisabled);
        Assert.Contains((LogLevel.Warning, "DialogManager OpenDialog DIALOG NOT FOUND " + name), _log.Lines);
    }

    [Fact]
    public void OfTwoDialogsWithOneNameOnlyTheFirstIsOpenedAndClosed()
    {
        var first = MakeDialog("RateGameDlgGE", active: false);
        var second = MakeDialog("RateGameDlgGE", active: false);
        MakeManager(false, first, second);
        Manager.OpenDialog("RateGameDlgGE");
        Assert.True(first.activeSelf);
        Assert.False(second.activeSelf);
        Assert.Same(first, Manager.GetDialog("RateGameDlgGE"));
        // Switched on directly, since the manager reaches only the first by this name. Staying
        // active after the close shows that the close did not touch it.
        second.SetActive(true);
        Manager.CloseDialog("RateGameDlgGE");
        Settle();
        Assert.False(first.activeSelf);
        Assert.True(second.activeSelf);
    }

    [Fact]
    public void AClosingDialogKeepsTheMainScreenLockedUntilItsMoveOutEnds()
    {
        var staff = MakeDialog("StaffDlgGE", active: false);
        MakeManager(true, staff);

        Manager.OpenDialog("StaffDlgGE");
        Assert.True(staff.activeSelf);
        Assert.False(MainRaycaster.enabled);
        Assert.True(TapDisabled);
        Settle();
        Session.Host.Click("Canvas/Buy");
        Assert.Equal(0, MainClicks);

        Manager.CloseDialog("StaffDlgGE");
        Assert.Contains("DialogManager CloseDialog StaffDlgGE <CommonDialog>", _log.Lines.Select(l => l.Message));
        // One frame after the close the window is still moving out, so the dialog counts as open
        // and both halves of the lock hold.
        Session.Host.Frame();
        Assert.True(staff.activeSelf);
        Assert.False(MainRaycaster.enabled);
        Assert.True(TapDisabled);
        Assert.True(Manager.AnyDialogOpen());

        Settle();
        Assert.False(staff.activeSelf);
        Assert.True(MainRaycaster.enabled);
        Assert.False(TapDisabled);
        // The two logged values agree with the raycaster's enabled flag and the tap flag checked
        // just above.
        Assert.Contains("DialogManager CheckDialogs True, False", _log.Lines.Select(l => l.Message));
        Session.Host.Click("Canvas/Buy");
        Assert.Equal(1, MainClicks);
    }

    [Fact]
    public void TheBackKeyClosesOneDialogPerPressInListOrderAndAgainWhileItMovesOut()
    {
        var first = MakeDialog("EquipmentsDlgGE", active: false);
        var second = MakeDialog("PowerUpsDlgGE", active: false);
        MakeManager(false, first, second);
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
        // 10 + 9 = 19 frames pass the 18 that the move-out needs. Had the second press restarted
        // it, it would end only at frame 28 and the dialog would still be active here.
        Session.Host.Frame(9);
        Assert.False(first.activeSelf);
        Assert.True(second.activeSelf);

        // The first dialog is gone, so this press reaches the second. The press after that finds
        // nothing open, returns false and plays no sound, which leaves the count at 3.
        Assert.True(Manager.CheckEscape());
        Settle();
        Assert.False(second.activeSelf);
        Assert.False(Manager.CheckEscape());
        Assert.Equal(3, BackClicks);
    }

    [Fact]
    public void ClosingAllWritesNoInputStateItselfButADialogThatKnowsTheManagerMakesItReEvaluate()
    {
        var known = MakeDialog("CreditsDialog", active: false);
        var unknown = MakeDialog("LikeGameDlgGE", active: false);
        MakeManager(false, known, unknown);

        // A dialog switched on directly has no manager yet: closing it changes nothing else.
        unknown.SetActive(true);
        // Set by hand as a marker: if closing made the manager re-evaluate, the raycaster would
        // come back on.
        MainRaycaster.enabled = false;
        Manager.CloseAllDialogs();
        Assert.False(unknown.activeSelf);
        Assert.False(MainRaycaster.enabled);

        Manager.OpenDialog("CreditsDialog");
        Assert.True(TapDisabled);
        // No Settle follows: closing all switches the dialogs off at once, without waiting for a
        // move-out.
        Manager.CloseAllDialogs();
        Assert.False(known.activeSelf);
        Assert.True(MainRaycaster.enabled);
        Assert.False(TapDisabled);
    }

    [Fact]
    public void DeactivatingTheParentOfAnOpenDialogMakesTheManagerLookAgainAtItsOwnFlags()
    {
        var holder = new GameObject("Holder", Main.transform);
        holder.AddComponent<RectTransform>();
        var dialog = MakeDialog("FamousDlgGE", active: false);
        dialog.transform.SetParent(holder.transform, false);
        MakeManager(true, dialog);
        Manager.OpenDialog("FamousDlgGE");
        // Drops the lines written while opening, so those found below come from switching off the
        // holder.
        _log.Lines.Clear();

        // Only the parent is switched off, and the manager still reports the dialog as open. Its
        // second look therefore keeps the main screen locked.
        holder.SetActive(false);
        Assert.Contains("DialogManager AnyDialogOpen True, FamousDlgGE", _log.Lines.Select(l => l.Message));
        Assert.Contains("DialogManager CheckDialogs False, True", _log.Lines.Select(l => l.Message));
    }

    [Fact]
    public void ClosingNothingOrAnObjectWithoutADialogPanelOnlyWarns()
    {
        var plain = new GameObject("Plain");
        MakeManager(true, plain);
        // The cast picks the overload that takes an object rather than a name. With null the
        // warning ends in an empty name.
        Manager.CloseDialog((GameObject?)null);
        Manager.CloseDialog(plain);
        // Being in the list is not enough: without a dialog panel on it, the object is reported as
        // not found.
        Manager.OpenDialog("Plain");
        Assert.Contains((LogLevel.Warning, "DialogManager CloseDialog DIALOG NOT FOUND "), _log.Lines);
        Assert.Contains((LogLevel.Warning, "DialogManager CloseDialog DIALOG NOT FOUND Plain"), _log.Lines);
        Assert.Contains((LogLevel.Warning, "DialogManager OpenDialog DIALOG NOT FOUND Plain"), _log.Lines);
        Assert.True(MainRaycaster.enabled);
    }

    [Fact]
    public void APanelKeepsTheCanvasesItSwitchedOffWithoutInputUnlessToldToGiveItBack()
    {
        var other = UiKit.Canvas("Other", 5);
        var dialog = MakeDialog("SettingsDlgGE", active: false);
        var panel = dialog.GetComponent<CommonDialog>()!;
        panel.m_CanvasesToDeactivated = [other];
        MakeManager(false, dialog);

        Manager.OpenDialog("SettingsDlgGE");
        var raycaster = other.GetComponent<GraphicRaycaster>()!;
        Assert.False(raycaster.enabled);
        // The other canvas gets its input back as soon as the close begins, while the dialog's own
        // raycaster goes off at once.
        panel.Button_Close();
        Assert.True(raycaster.enabled);
        Assert.False(dialog.GetComponent<GraphicRaycaster>()!.enabled);

        // Lets the first move-out finish before the dialog is opened again. Opening switches the
        // other canvas off once more, and with the flag cleared it stays off after the dialog has
        // gone.
        Settle();
        panel.m_ReactivateCanvasesWhenFinished = false;
        Manager.OpenDialog("SettingsDlgGE");
        panel.Hide();
        Settle();
        Assert.False(raycaster.enabled);
    }
}
