/*
 * Follows the lucky draw dialog from its chests through the prize window to closing, both opened
 * directly and through the dialog manager. The constructor builds the dialog, lists it with the
 * manager and runs one frame; the tests then call Show or click by scene path and let time pass
 * for the animations. Highlights and WindowShown read which stage the dialog is in.
 */
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Events;

public sealed class LuckyDrawTests : IDisposable
{
    private readonly EventsRig _rig = new();
    private readonly LuckyDrawEvent _draw;

    public LuckyDrawTests()
    {
        _draw = LuckyDrawEventBuilder.Build(_rig.CanvasTransform);
        // OpenDialog and CheckEscape in the last test work on the manager's list, so the dialog
        // has to be in it.
        _rig.Dialogs.m_Dialogs = [_draw.gameObject];
        _rig.Host.Frame();
    }

    public void Dispose() => _rig.Dispose();

    private bool[] Highlights() => [_draw.goChest1Particle!.activeSelf, _draw.goChest2Particle!.activeSelf, _draw.goChest3Particle!.activeSelf];

    private bool WindowShown => _draw.tr_UIP_Window!.gameObject.activeSelf;

    [Fact]
    public void TheChestHighlightsComeOnOneAfterAnother()
    {
        _draw.Show();
        Assert.True(_draw.gameObject.activeSelf);
        Assert.Equal([true, false, false], Highlights());
        Assert.False(WindowShown);

        // The highlights come 0.5 s apart, the first at once and the third after one second.
        _rig.Host.Seconds(0.5f);
        Assert.Equal([true, true, false], Highlights());
        _rig.Host.Seconds(0.5f);
        Assert.Equal([true, true, true], Highlights());
    }

    [Theory]
    [InlineData(1, "DoubleWithAds")]
    [InlineData(2, "DoubleWithDiamonds")]
    [InlineData(3, "Accept")]
    public void AnyChestLeadsToTheSameWindowAndAnyChoiceJustClosesTheDialog(int chest, string choice)
    {
        var player = _rig.Player;
        // A snapshot of balances and multipliers, compared as one tuple at the end: whichever
        // choice is clicked, none of these values may move.
        var before = (player.Money, player.Diamonds, player._tapMultipler, player._idleMultipler, player.GigCoins);
        _draw.Show();
        _rig.Host.Seconds(0.6f);

        _rig.Host.Click($"Canvas/LuckyDrawEvent/Chests/Chest{chest}");
        // Gives the chests time to move out; their animation must have reached Hidden, not merely
        // started.
        _rig.Host.Seconds(0.6f);
        Assert.True(WindowShown);
        Assert.Equal(GuiAnimState.Hidden, _draw.trChests!.gameObject.GetComponent<GuiAnim>()!.state);

        _rig.Host.Click($"Canvas/LuckyDrawEvent/Window/{choice}");
        _rig.Host.Seconds(0.6f);

        Assert.False(_draw.gameObject.activeSelf);
        Assert.Equal(before, (player.Money, player.Diamonds, player._tapMultipler, player._idleMultipler, player.GigCoins));
    }

    [Fact]
    public void ReopeningStartsAgainWithTheChests()
    {
        _draw.Show();
        // Leaves the dialog closed with its window opened and its chests hidden, the state that a
        // second Show has to undo.
        _draw.Button_Chest1();
        _rig.Host.Seconds(0.6f);
        _draw.Button_Close();
        _rig.Host.Seconds(0.6f);
        Assert.False(_draw.gameObject.activeSelf);

        _draw.Show();

        Assert.False(WindowShown);
        Assert.Equal([true, false, false], Highlights());
        _rig.Host.Seconds(0.6f);
        Assert.Equal(GuiAnimState.Shown, _draw.trChests!.gameObject.GetComponent<GuiAnim>()!.state);
    }

    [Fact]
    public void OpenedThroughTheDialogManagerThePanelMovesInWholeAndTheHighlightsFollowTheChests()
    {
        _rig.Dialogs.OpenDialog(DialogNames.LuckyDraw);
        Assert.True(_draw.gameObject.activeSelf);
        Assert.False(WindowShown);

        // Longer than the one second that suffices after a direct Show, as the highlights wait for
        // the chests here.
        _rig.Host.Seconds(1.5f);
        Assert.Equal([true, true, true], Highlights());

        // Escape must find the dialog open and close it, which also gives tapping back to the
        // game.
        Assert.True(_rig.Dialogs.CheckEscape());
        _rig.Host.Seconds(0.6f);
        Assert.False(_draw.gameObject.activeSelf);
        Assert.False(_rig.Game.Manager.tapDisabled);
    }
}
