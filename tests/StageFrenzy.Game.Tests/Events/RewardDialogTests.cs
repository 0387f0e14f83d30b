/*
 * Exercises the three reward dialogs: the offer of an event, the confirmation of a reward and the
 * gig reward. The constructor builds them on one canvas with callbacks that merely count, so the
 * tests can tell which button reached which handler. Each test shows a dialog with an event or
 * amount, reads its texts and pictures or clicks its buttons, and lets time pass where a dialog
 * has to move in or out.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;
using static StageFrenzy.Game.Events.EventManager;

namespace StageFrenzy.Game.Tests.Events;

public sealed class RewardDialogTests : IDisposable
{
    private readonly EventsRig _rig = new();
    private readonly RewardEvent _offer;
    private readonly RewardEvent _received;
    private readonly GigRewardDlg _gig;
    /// <summary>
    /// Raised by the callbacks given to the builders, in place of the home controller's handlers.
    /// </summary>
    private int _claims, _accepts, _doubles;

    public RewardDialogTests()
    {
        var canvas = _rig.CanvasTransform;
        _offer = RewardEventBuilder.Offer(canvas);
        _received = RewardEventBuilder.Received(canvas, () => _claims++);
        _gig = GigRewardDlgBuilder.Build(canvas, () => _accepts++, () => _doubles++);
        // As the home scene lists them: the confirmation is not one of the manager's dialogs.
        _rig.Dialogs.m_Dialogs = [_offer.gameObject, _gig.gameObject];
        _rig.Host.Frame();
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Takes the event by its position in the list, which the tests treat as its id.
    /// </summary>
    private EventData Event(int id) => _rig.Events.eventList[id];

    /// <summary>
    /// In the order tap, staff, instant; the expected arrays depend on it.
    /// </summary>
    private bool[] Pictures() => [_offer.goTapBoost!.activeSelf, _offer.goStaffBoost!.activeSelf, _offer.goInstantBoost!.activeSelf];

    [Fact]
    public void TheOfferShowsThePictureTitleAndTextOfItsEventAndOpensThroughTheManager()
    {
        _offer.Show(DialogNames.RewardEvent, Event(20), _rig.Dialogs);

        Assert.True(_offer.gameObject.activeSelf);
        // Opening through the manager blocks tapping on the game behind the dialog.
        Assert.True(_rig.Game.Manager.tapDisabled);
        Assert.Equal([false, true, false], Pictures());
        Assert.Equal(("STAFF BOOST", "Staff Income Increased by 4X for 120 seconds!"), (_offer.tmpTitle!.text, _offer.tmpDescription!.text));

        // The same open dialog is shown again with other events, so the picture of the previous
        // one has to be switched off as the new one comes on.
        _offer.Show(DialogNames.RewardEvent, Event(3), _rig.Dialogs);
        Assert.Equal([false, false, true], Pictures());
        _offer.Show(DialogNames.RewardEvent, Event(9), _rig.Dialogs);
        Assert.Equal([true, false, false], Pictures());

        // The gig-bonus event has no picture of its own: the last one stays.
        _offer.Show(DialogNames.RewardEvent, Event(29), _rig.Dialogs);
        Assert.Equal([true, false, false], Pictures());
        Assert.Equal("GIG BONUS", _offer.tmpTitle.text);
    }

    [Fact]
    public void TheOfferSCloseButtonDeclinesAndTheDialogGoesOnceItHasMovedOut()
    {
        _offer.Show(DialogNames.RewardEvent, Event(12), _rig.Dialogs);
        _rig.Host.Seconds(0.5f);

        _rig.Host.Click("Canvas/RewardEvent/Close");
        // Right after the click the dialog is still there, because it must move out before its
        // object is switched off.
        Assert.True(_offer.gameObject.activeSelf);
        _rig.Host.Seconds(0.5f);

        Assert.False(_offer.gameObject.activeSelf);
        Assert.False(_rig.Game.Manager.tapDisabled);
    }

    /// <summary>
    /// Event id, coins received and expected text. The coins matter for event 29 alone; the other
    /// rows pass 0 and take their text from the event.
    /// </summary>
    public static TheoryData<int, float, string> Confirmations => new()
    {
        { 12, 0f, "CONGRATULATIONS!\nTap Income Increased by 2X for 60 seconds!" },
        { 28, 0f, "CONGRATULATIONS!\nStaff Income Increased by 20X for 120 seconds!" },
        { 0, 0f, "CONGRATULATIONS!\n900x Tap Income Immediately!" },
        // A doubled gig bonus of 1500: the float 3000 prints without decimals.
        { 29, 3000f, "CONGRATULATIONS!\nYou received 3000 coins!" },
        { 29, 2240f, "CONGRATULATIONS!\nYou received 2240 coins!" },
        { 29, 1234.5f, "CONGRATULATIONS!\nYou received 1234.5 coins!" },
    };

    [Theory]
    [MemberData(nameof(Confirmations))]
    public void TheConfirmationCongratulatesWithTheEventSTextOrTheCoinsReceived(int id, float bonus, string expected)
    {
        var e = Event(id);
        // The confirmation reads the coins from the event's Value, so the row's amount is written
        // there first. Other kinds keep the value they came with.
        if (e.Type == boostType.GigBonus) e.Value = bonus;
        // A marker, so the expected text can only come from the Show call below.
        _received.tmpDescription!.text = "before";

        _received.Show(DialogNames.RewardReceived, _rig.Dialogs, e);

        Assert.Equal(expected, _received.tmpDescription.text);
    }

    [Fact]
    public void TheConfirmationOfAnUnknownKindOrOfNothingLeavesTheTitleAlone()
    {
        string title = _received.transform.Find("TitleBar/Title")!.gameObject.GetComponent<Engine.UI.Text>()!.text;
        // A kind the dialog has no text for. It falls back to a general line instead of the
        // event's own description.
        var odd = new EventData(40, (boostType)7, "ODD", "odd", 1f, 0f);

        _received.Show(DialogNames.RewardReceived, _rig.Dialogs, odd);
        Assert.Equal("CONGRATULATIONS!\nReward received", _received.tmpDescription!.text);

        _received.Show(DialogNames.RewardReceived, _rig.Dialogs, null);
        Assert.Equal("CONGRATULATIONS!\nReward received", _received.tmpDescription.text);
        Assert.Equal(title, _received.transform.Find("TitleBar/Title")!.gameObject.GetComponent<Engine.UI.Text>()!.text);
    }

    [Fact]
    public void BothButtonsOfTheConfirmationClaimSoAnEarnedRewardIsNeverDropped()
    {
        // The home controller activates it itself: it is not in the manager's list.
        _received.gameObject.SetActive(true);
        _received.Show(DialogNames.RewardReceived, _rig.Dialogs, Event(5));

        _rig.Host.Click("Canvas/RewardReceived/Claim");
        _rig.Host.Click("Canvas/RewardReceived/Close");

        // One claim per button. Claiming does not close the dialog by itself here, so the second
        // click still finds its button.
        Assert.Equal(2, _claims);
    }

    [Fact]
    public void TheGigRewardShowsTheBonusAndTheDoubledOfferAndHidesTheDoubleButtonWithoutAVideo()
    {
        _gig.Show(true, _rig.Dialogs, 250);

        Assert.True(_gig.gameObject.activeSelf);
        Assert.Same(_rig.Dialogs, _gig.m_DialogManager);
        Assert.Equal(("Gig Bonus +250", "Watch the video to get 500 coins."), (_gig.tmpBonus!.text, _gig.tmpWatchAd!.text));
        Assert.True(_gig.goDoubleButton!.activeSelf);

        // An amount beyond the int range: both it and its double, 2469135780246, must come through
        // as long values, printed without separators.
        _gig.Show(false, _rig.Dialogs, 1_234_567_890_123);
        Assert.Equal(("Gig Bonus +1234567890123", "Watch the video to get 2469135780246 coins."), (_gig.tmpBonus.text, _gig.tmpWatchAd.text));
        Assert.False(_gig.goDoubleButton.activeSelf);

        // The venue name is set apart from Show, which receives no name.
        _gig.SetGigPlaceName("Pub");
        Assert.Equal("Pub", _gig.tmpNewGigPlace!.text);
    }

    [Fact]
    public void TheGigRewardButtonsReachTheHomeControllerAndItsCloseButtonCollects()
    {
        _gig.Show(true, _rig.Dialogs, 250);
        _rig.Host.Seconds(0.5f);

        _rig.Host.Click("Canvas/GigRewardDlg/Double");
        _rig.Host.Click("Canvas/GigRewardDlg/Accept");
        _rig.Host.Click("Canvas/GigRewardDlg/Close");

        // Accept and Close both count as accepting, hence 2; Double has its own callback and
        // counts 1.
        Assert.Equal((2, 1), (_accepts, _doubles));
    }

    [Fact]
    public void HidingTheGigRewardBeforeAnyShowDoesNothingAndAfterOneClosesIt()
    {
        // The dialog learns its manager from Show, so Hide has to cope with a null manager before
        // that.
        _gig.Hide();
        Assert.False(_gig.gameObject.activeSelf);
        Assert.Null(_gig.m_DialogManager);

        _gig.Show(true, _rig.Dialogs, 10);
        _rig.Host.Seconds(0.5f);
        _gig.Hide();
        _rig.Host.Seconds(0.5f);
        Assert.False(_gig.gameObject.activeSelf);
    }
}
