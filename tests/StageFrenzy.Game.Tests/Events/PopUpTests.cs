/*
 * Covers the two reward pop-ups, the instant boost and the gig bonus, from appearing to switching
 * themselves off. The boost is started by Show with its text, whereas the bonus takes its amount
 * through SetGigBonus and starts when its object is activated. The tests advance the host and
 * compare animation state, sounds playing and the player's balance along the way.
 */
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Events;

public sealed class PopUpTests : IDisposable
{
    private readonly EventsRig _rig = new();
    private readonly InstantBoost _instant;
    private readonly GigBonus _bonus;

    public PopUpTests()
    {
        _instant = RewardIconsBuilder.InstantBoostPopUp(_rig.CanvasTransform, Box.OnCanvas(540f, 1180f, 640f, 180f), 15, EventsRig.Clip("cash"));
        _bonus = RewardIconsBuilder.GigBonusPopUp(_rig.CanvasTransform, Box.OnCanvas(540f, 880f, 520f, 150f), 15, EventsRig.Clip("bonus"));
        _rig.Host.Frame();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheInstantBoostPopsInWithItsSoundAndEffectMovesOutAndGoes()
    {
        _instant.Show("1800");

        Assert.Equal("1800", _instant.txtValue!.text);
        Assert.Equal(1, _rig.Playing(_instant.startAudio!));
        Assert.True(_instant.goParticle!.activeSelf);
        var anim = _instant.GetComponent<GuiAnim>()!;
        Assert.Equal(GuiAnimState.MovingIn, anim.state);

        // Half a second in, the pop-up is already on its way out but still active; its object goes
        // off when that movement is over.
        _rig.Host.Seconds(0.5f);
        Assert.Equal(GuiAnimState.MovingOut, anim.state);
        Assert.True(_instant.gameObject.activeSelf);
        _rig.Host.Seconds(2f);
        Assert.False(_instant.gameObject.activeSelf);
    }

    [Fact]
    public void ASecondShowWhileThePopUpIsUpChangesOnlyTheAmount()
    {
        _instant.Show("900");
        _rig.Host.Seconds(1f);
        var anim = _instant.GetComponent<GuiAnim>()!;
        var before = anim.state;
        // The effect has ended by now, so if the second Show replayed the entrance, the particle
        // object would be active again.
        Assert.False(_instant.goParticle!.activeSelf);

        _instant.Show("2240");

        Assert.Equal("2240", _instant.txtValue!.text);
        // Still the one sound from the first Show.
        Assert.Equal(1, _rig.Playing(_instant.startAudio!));
        Assert.False(_instant.goParticle.activeSelf);
        Assert.Equal(before, anim.state);
    }

    [Fact]
    public void TheGigBonusPaysItsAmountWithoutGigCoinsPlaysItsSoundAndSwitchesOff()
    {
        // The bonus is paid during the display, after 0.2 s and by 0.5 s, not on activation. It
        // raises the money but must leave the gig coins as they were.
        long money = _rig.Player.Money, gigCoins = _rig.Player.GigCoins;
        _bonus.SetGigBonus(750);
        Assert.Equal("+750", _bonus.txtBonus!.text);

        _bonus.gameObject.SetActive(true);
        _rig.Host.Seconds(0.2f);
        Assert.Equal(money, _rig.Player.Money);
        _rig.Host.Seconds(0.3f);
        Assert.Equal((money + 750, gigCoins), (_rig.Player.Money, _rig.Player.GigCoins));
        Assert.Equal(1, _rig.Playing(_bonus.acGigBonus!));

        _rig.Host.Seconds(1.6f);
        Assert.False(_bonus.gameObject.activeSelf);
    }

    [Fact]
    public void TheGigBonusPlaysAgainOnEachShowingAndPaysNothingWithoutAnAmount()
    {
        // Activated without an amount, the pop-up runs its course and leaves the money alone. The
        // later 100 is credited exactly once, which also shows that a finished run does not block
        // the next one.
        long money = _rig.Player.Money;
        _bonus.gameObject.SetActive(true);
        _rig.Host.Seconds(2.2f);
        Assert.False(_bonus.gameObject.activeSelf);
        Assert.Equal(money, _rig.Player.Money);

        _bonus.SetGigBonus(100);
        _bonus.gameObject.SetActive(true);
        _rig.Host.Seconds(2.2f);

        Assert.Equal(money + 100, _rig.Player.Money);
        Assert.False(_bonus.gameObject.activeSelf);
    }
}
