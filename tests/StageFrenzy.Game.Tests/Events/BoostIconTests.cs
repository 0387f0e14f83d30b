/*
 * Follows the on-screen icons of timed boosts from start to disappearance. StartBoost sets the
 * player's tap or staff multiplier, the icon fills as the time passes, and at the end it puts the
 * multiplier back to 1 and moves out before its object is switched off. Time advances only through
 * the rig's half-second frames, so frame counts stand for exact durations.
 */
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Tests.Support;
using static StageFrenzy.Game.Events.EventManager;

namespace StageFrenzy.Game.Tests.Events;

public sealed class BoostIconTests : IDisposable
{
    // Half-second frames add up exactly, so "60 s" falls on a known frame.
    private readonly EventsRig _rig = new(step: 0.5f);
    private readonly Engine.Audio.AudioClip _sound = EventsRig.Clip("boost");
    private readonly EventIcon _tap;
    private readonly EventIcon _staff;

    public BoostIconTests()
    {
        // The two icons differ in name, place and picture but share one sound. What a boost
        // changes is decided by the type passed to StartBoost.
        _tap = RewardIconsBuilder.BoostIcon("TapBoostIcon", _rig.CanvasTransform, HudBuilder.TapBoostBox, ArtNames.BoostTap, _sound);
        _staff = RewardIconsBuilder.BoostIcon("StaffBoostIcon", _rig.CanvasTransform, HudBuilder.StaffBoostBox, ArtNames.BoostStaff, _sound);
        _rig.Host.Frame();
    }

    public void Dispose() => _rig.Dispose();

    private float Fill(EventIcon icon) => icon.imgDuration!.fillAmount;

    [Fact]
    public void ASixtySecondBoostEndsOnTheFirstFrameAtSixtySecondsWithTheMultiplierBackToOne()
    {
        _rig.Player.SetTapMultipler(1.25f);
        _tap.StartBoost(60f, 1.5f, boostType.TapBoost);
        Assert.Equal(1.5f, _rig.Player._tapMultipler);
        Assert.Equal(1, _rig.Playing(_sound));
        // The fill shows the time used up, not the time left, so it starts at 0 and reaches 1 at
        // the end.
        Assert.Equal(0f, Fill(_tap));

        // 119 frames of 0.5 s make 59.5 s, one frame short of the end.
        _rig.Host.Frame(119);
        Assert.False(_tap.m_MoveOut);
        Assert.Equal(59.5f / 60f, Fill(_tap));
        Assert.Equal(1.5f, _rig.Player._tapMultipler);

        _rig.Host.Frame();
        Assert.True(_tap.m_MoveOut);
        Assert.Equal(1f, Fill(_tap));
        // Exactly 1, not the 1.25 that was set before the boost.
        Assert.Equal(1f, _rig.Player._tapMultipler);
        // At the end of the boost the icon only begins to move out; its object stays active until
        // the move is over, two frames later.
        Assert.True(_tap.gameObject.activeSelf);

        _rig.Host.Frame(2);
        Assert.False(_tap.gameObject.activeSelf);
        Assert.False(_tap.m_MoveOut);
    }

    [Fact]
    public void ANewBoostOnARunningIconReplacesItAndRestartsTheCountdown()
    {
        _tap.StartBoost(60f, 1.5f, boostType.TapBoost);
        // Thirty seconds into the first boost. Were that time kept, the 15-second boost would be
        // over at once.
        _rig.Host.Frame(60);

        _tap.StartBoost(15f, 4.5f, boostType.TapBoost);
        Assert.Equal((0f, 15f), (_tap._timer, _tap._duration));
        Assert.Equal(4.5f, _rig.Player._tapMultipler);
        Assert.Equal("4.5X", _tap.tmpDescription!.text);

        // 29 frames reach 14.5 s and the next one 15 s, both counted from the second start.
        _rig.Host.Frame(29);
        Assert.False(_tap.m_MoveOut);
        _rig.Host.Frame();
        Assert.True(_tap.m_MoveOut);
        Assert.Equal(1f, _rig.Player._tapMultipler);
    }

    [Fact]
    public void ABoostStartedWhileTheLastOneMovesOutRunsAgainAndStaysOnScreen()
    {
        _tap.StartBoost(1f, 2f, boostType.TapBoost);
        // Two frames are the whole one-second boost, so the icon is moving out when the next one
        // starts.
        _rig.Host.Frame(2);
        Assert.True(_tap.m_MoveOut);

        _tap.StartBoost(60f, 3f, boostType.TapBoost);
        // Longer than the two frames a move out takes, so a leftover one would have hidden the
        // icon by now.
        _rig.Host.Frame(10);

        Assert.True(_tap.gameObject.activeSelf);
        Assert.False(_tap.m_MoveOut);
        Assert.Equal(3f, _rig.Player._tapMultipler);
        Assert.Equal(GuiAnimState.Shown, _tap.GetComponent<GuiAnim>()!.state);
    }

    [Fact]
    public void TheTapAndStaffIconsDriveTheirOwnMultiplierOnly()
    {
        _tap.StartBoost(10f, 2f, boostType.TapBoost);
        _staff.StartBoost(120f, 20f, boostType.StaffIncome);
        Assert.Equal((2f, 20f), (_rig.Player._tapMultipler, _rig.Player._idleMultipler));

        // 20 frames are 10 s: the tap boost ends while the staff boost still has 110 s to run.
        _rig.Host.Frame(20);

        Assert.Equal((1f, 20f), (_rig.Player._tapMultipler, _rig.Player._idleMultipler));
        Assert.True(_staff.gameObject.activeSelf);
        Assert.False(_staff.m_MoveOut);
    }

    [Fact]
    public void ABoostMultipliesTheWholeTapValueWhileItRuns()
    {
        _rig.Player.AddEquip(0);
        long plain = _rig.Player.GetTapValue();
        _tap.StartBoost(60f, 2.5f, boostType.TapBoost);
        // The multiplier applies to the finished tap value, and the fraction is cut off
        // afterwards, not per part.
        Assert.Equal((long)(plain * 2.5f), _rig.Player.GetTapValue());
    }

    [Theory]
    [InlineData(12, "2.0X")]
    [InlineData(18, "4.5X")]
    [InlineData(7, "1.5X")]
    [InlineData(26, "12.0X")]
    public void TheIconShowsTheMultiplierWithOneDecimal(int id, string shown)
    {
        var e = _rig.Events.eventList[id];
        // Only ids of the two timed types are listed above, so whatever is not a tap boost belongs
        // to the staff icon.
        var icon = e.Type == boostType.TapBoost ? _tap : _staff;
        icon.StartBoost(e.Duration, e.Value, e.Type);
        Assert.Equal(shown, icon.tmpDescription!.text);
    }
}
