using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Events;

public sealed class HelpPanelTests : IDisposable
{
    private static readonly string[] Texts = [HelpUI.TapUpgradeText, HelpUI.IdleUpgradeText, HelpUI.TapProgressText, HelpUI.BuySpotlightText];
    private static readonly HelpTargets Targets = new(new(150f, 380f), new(410f, 380f), new(670f, 380f), new(396f, 800f), new(540f, 600f));

    // Quarter-second frames add up exactly.
    private readonly EventsRig _rig = new(step: 0.25f);
    private HelpPanelCtrl _help = null!;

    public HelpPanelTests() => GameRandom.Seed(11);

    public void Dispose() => _rig.Dispose();

    private void Start()
    {
        _help = HelpPanelBuilder.Build(_rig.CanvasTransform, Targets);
        _rig.Host.Frame();
    }

    private string Text => _help.helpUI!.txtHelp!.text;
    private string? State => _help.helpUI!.anim!.CurrentState;

    [Fact]
    public void A_fresh_record_shows_the_idle_or_the_tap_hint_and_draws_again_every_five_seconds()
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
    public void Buying_the_first_staff_makes_the_tap_upgrade_hint_apply_on_the_next_frame()
    {
        Start();
        _rig.Player.AddStaff(0);
        Assert.Equal([1, 2], _help.animTriggersList!);

        _rig.Host.Frame();

        Assert.Equal([0, 2], _help.animTriggersList!);
        Assert.Equal(0f, _help._timer, 0.3f);
        _rig.Player.AddEquip(0);
        _rig.Host.Frame();
        Assert.Equal([2], _help.animTriggersList!);
        Assert.Equal((2, HelpUI.TapProgressText), (_help._currentIndex, Text));
    }

    [Fact]
    public void At_the_fifth_gig_without_spotlights_only_the_spotlight_hint_applies_and_with_them_the_panel_hides()
    {
        _rig.Player.AddStaff(0);
        _rig.Player.AddEquip(0);
        _rig.Player.SetSubLevel(4);
        Start();
        Assert.Equal([3], _help.animTriggersList!);
        Assert.Equal((3, HelpUI.BuySpotlightText, "BuySpotlight"), (_help._currentIndex, Text, State));

        _rig.Player.AddCapacity(0);
        _rig.Host.Frame();

        Assert.Empty(_help.animTriggersList!);
        Assert.Equal((-1, HelpPanelBuilder.HiddenState), (_help._currentIndex, State));
        Assert.True(_help.gameObject.activeSelf);
    }

    [Fact]
    public void The_panel_switches_itself_off_for_good_once_the_band_has_left_the_first_venue()
    {
        _rig.Player.SetLevel(1);
        Start();
        Assert.False(_help.gameObject.activeSelf);

        _rig.Player.SetLevel(0);
        _rig.Player.AddStaff(0);
        _rig.Host.Frame(40);
        Assert.False(_help.gameObject.activeSelf);
    }

    [Fact]
    public void A_level_up_noticed_at_a_later_draw_switches_the_panel_off()
    {
        Start();
        _rig.Player.SetLevel(1);
        _rig.Host.Frame(21);
        Assert.False(_help.gameObject.activeSelf);
        Assert.False(_help._eventsSubscribed);
    }

    [Fact]
    public void The_pointer_goes_to_the_hint_s_target()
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
