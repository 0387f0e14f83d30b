/*
 * Drives the hint panel frame by frame and checks which hints apply, which one is drawn and when
 * the panel goes away. Tests set up the player's progress, call Start to build the panel and run
 * its first frame, then advance the host in 0.25 s steps and read the panel's list of applicable
 * hints, its current index and its timer. Progress set before Start shapes the first draw, while
 * changes made afterwards need further frames to show.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Events;

public sealed class HelpPanelTests : IDisposable
{
    /// <summary>
    /// Ordered by hint index, so Texts[_currentIndex] is the expected label, in step with the
    /// panel's own strTriggers.
    /// </summary>
    private static readonly string[] Texts = [HelpUI.TapUpgradeText, HelpUI.IdleUpgradeText, HelpUI.TapProgressText, HelpUI.BuySpotlightText];
    private static readonly HelpTargets Targets = new(new(150f, 380f), new(410f, 380f), new(670f, 380f), new(396f, 800f), new(540f, 600f));

    // Quarter-second frames add up exactly.
    private readonly EventsRig _rig = new(step: 0.25f);
    private HelpPanelCtrl _help = null!;

    /// <summary>
    /// A fixed seed makes the random draws repeat, which the kept and changed counts over twelve
    /// rounds rely on.
    /// </summary>
    public HelpPanelTests() => GameRandom.Seed(11);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Kept out of the constructor so that a test can first give the player staff, equipment or a
    /// level. The panel's first frame, and with it the first draw, happens here.
    /// </summary>
    private void Start()
    {
        _help = HelpPanelBuilder.Build(_rig.CanvasTransform, Targets);
        _rig.Host.Frame();
    }

    private string Text => _help.helpUI!.txtHelp!.text;
    private string? State => _help.helpUI!.anim!.CurrentState;

    [Fact]
    public void AFreshRecordShowsTheIdleOrTheTapHintAndDrawsAgainEveryFiveSeconds()
    {
        Start();
        Assert.Equal([1, 2], _help.animTriggersList!);
        Assert.Contains(_help._currentIndex, new[] { 1, 2 });
        Assert.Equal(Texts[_help._currentIndex], Text);
        Assert.Equal(_help.strTriggers[_help._currentIndex], State);

        // The first frame already counted; the first redraw comes when more than 5 s have passed.
        _rig.Host.Frame(19);
        Assert.Equal(5f, _help._timer);
        _rig.Host.Frame();
        Assert.Equal(0f, _help._timer);

        // After a redraw the timer stands at 0, so twenty frames bring it to exactly 5 s, which is
        // not yet more than 5, and the twenty-first redraws. With two hints to choose from, a draw
        // may pick the same one again, and then the label must not be rewritten.
        int kept = 0, changed = 0;
        for (int round = 0; round < 12; round++)
        {
            int before = _help._currentIndex;
            // A mark that only a change of hint overwrites.
            _help.helpUI!.txtHelp!.text = "mark";
            _rig.Host.Frame(20);
            Assert.Equal("mark", Text);
            _rig.Host.Frame();
            if (_help._currentIndex == before)
            {
                kept++;
                Assert.Equal("mark", Text);
            }
            else
            {
                changed++;
                Assert.Equal(Texts[_help._currentIndex], Text);
                Assert.Equal(_help.strTriggers[_help._currentIndex], State);
            }
        }
        Assert.True(kept > 0 && changed > 0, $"kept {kept}, changed {changed}");
    }

    [Fact]
    public void BuyingTheFirstStaffMakesTheTapUpgradeHintApplyOnTheNextFrame()
    {
        Start();
        _rig.Player.AddStaff(0);
        Assert.Equal([1, 2], _help.animTriggersList!);

        _rig.Host.Frame();

        Assert.Equal([0, 2], _help.animTriggersList!);
        // The purchase restarts the redraw timer; the 0.3 tolerance leaves room for one 0.25 s
        // frame counted after the reset.
        Assert.Equal(0f, _help._timer, 0.3f);
        // Owning the equipment removes hint 0, so a single candidate remains and the draw has one
        // possible outcome.
        _rig.Player.AddEquip(0);
        _rig.Host.Frame();
        Assert.Equal([2], _help.animTriggersList!);
        Assert.Equal((2, HelpUI.TapProgressText), (_help._currentIndex, Text));
    }

    [Fact]
    public void AtTheFifthGigWithoutSpotlightsOnlyTheSpotlightHintAppliesAndWithThemThePanelHides()
    {
        _rig.Player.AddStaff(0);
        _rig.Player.AddEquip(0);
        // Gigs count from zero, so sub-level 4 is the fifth gig.
        _rig.Player.SetSubLevel(4);
        Start();
        Assert.Equal([3], _help.animTriggersList!);
        Assert.Equal((3, HelpUI.BuySpotlightText, "BuySpotlight"), (_help._currentIndex, Text, State));

        _rig.Player.AddCapacity(0);
        _rig.Host.Frame();

        Assert.Empty(_help.animTriggersList!);
        Assert.Equal((-1, HelpPanelBuilder.HiddenState), (_help._currentIndex, State));
        // With nothing to suggest, the panel hides through its animation state. The object stays
        // active, unlike after a level-up.
        Assert.True(_help.gameObject.activeSelf);
    }

    [Fact]
    public void ThePanelSwitchesItselfOffForGoodOnceTheBandHasLeftTheFirstVenue()
    {
        _rig.Player.SetLevel(1);
        Start();
        Assert.False(_help.gameObject.activeSelf);

        // Going back to the first venue and waiting 10 s, twice the redraw interval, must not
        // bring the panel back.
        _rig.Player.SetLevel(0);
        _rig.Player.AddStaff(0);
        _rig.Host.Frame(40);
        Assert.False(_help.gameObject.activeSelf);
    }

    [Fact]
    public void ALevelUpNoticedAtALaterDrawSwitchesThePanelOff()
    {
        Start();
        _rig.Player.SetLevel(1);
        // Start used one frame, so the redraw falls within these 21: 5 s is reached after 19 and
        // passed on the 20th.
        _rig.Host.Frame(21);
        Assert.False(_help.gameObject.activeSelf);
        Assert.False(_help._eventsSubscribed);
    }

    [Fact]
    public void ThePointerGoesToTheHintSTarget()
    {
        _rig.Player.AddStaff(0);
        _rig.Player.SetSubLevel(3);
        Start();
        _rig.Host.Frame(4);

        var pointer = _help.transform.Find("Pointer")!;
        // The equipment button, from the panel's centre.
        Assert.Equal(410f - 540f, pointer.localPosition.X, 0.01f);
        Assert.Equal(Vector3.One, _help.transform.Find("Label")!.localScale);
    }
}
