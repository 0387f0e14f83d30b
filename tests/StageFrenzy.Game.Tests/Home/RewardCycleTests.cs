/*
 * Drives the running home scene through its reward offers, advertisements, badges, speech and quit
 * dialog by clicking scene paths and stepping time. Each test gets its own game in a temporary
 * folder and reads results from the player's money, the texts and which objects are active. The
 * reward tests follow one path: an offer is stored in m_CurrentRevardEventData, a video result
 * arrives, a confirmation opens and the claim pays. Tests that need failing or empty ad networks
 * call Restart before they play.
 */
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Home;

public sealed class RewardCycleTests : IDisposable
{
    private const string Received = "Canvas/RewardReceived";

    private readonly TempFolder _folder = new();
    private HomeGame _game;

    public RewardCycleTests() => _game = new HomeGame(_folder.Path);

    /// <summary>Starts the game again with other ad networks.</summary>
    private void Restart(Action<AdSettings> ads)
    {
        // The old game is disposed first because the new one opens the same folder.
        _game.Dispose();
        _game = new HomeGame(_folder.Path, ads);
    }

    public void Dispose()
    {
        // The game goes before the folder it was given.
        _game.Dispose();
        _folder.Dispose();
    }

    private HomeManager Home => _game.Home;

    /// <summary>
    /// Ends with the reward dialog open and the bonus still unpaid, so callers read the money
    /// afterwards and expect the bonus on top.
    /// </summary>
    private void PlayOneGig()
    {
        _game.FillMeter();
        _game.PlayGig();
        _game.LetTheGigEnd();
    }

    [Fact]
    public void ADoublingVideoClosedEarlyStillPaysThePlainBonus()
    {
        PlayOneGig();
        long money = _game.Player.Money;

        _game.Click("Canvas/GigRewardDlg/Double");
        Assert.NotNull(HomeGame.FullScreenAd);
        // CloseAd leaves the video early, where WatchAd sees it through; only a finished video may
        // double the 200.
        _game.CloseAd();

        Assert.Equal(money + 200, _game.Player.Money);
        Assert.False(HomeGame.IsActive(Received));
    }

    [Fact]
    public void ADoublingVideoThatFailsToOpenStillPaysThePlainBonus()
    {
        // Both networks must fail, otherwise the one still working could show the video instead.
        Restart(ads => { ads.UnitNetwork.ShowFailureRate = 1f; ads.PlacementNetwork.ShowFailureRate = 1f; });
        PlayOneGig();
        long money = _game.Player.Money;

        _game.Click("Canvas/GigRewardDlg/Double");
        // Gives the failed show time to be reported and the bonus to be paid.
        _game.Seconds(0.5f);

        Assert.Equal(money + 200, _game.Player.Money);
        Assert.False(HomeGame.IsActive(Received));
    }

    [Fact]
    public void WithNoVideoToWatchTheDoubleButtonIsHiddenAndDoublingPaysThePlainBonus()
    {
        Restart(ads => { ads.UnitNetwork.FillRate = 0f; ads.PlacementNetwork.FillRate = 0f; });
        PlayOneGig();
        Assert.False(HomeGame.IsActive("Canvas/GigRewardDlg/Double"));
        long money = _game.Player.Money;

        // The hidden button can't be clicked, so its action is called directly to prove that the
        // bonus isn't lost even then.
        Home.DoubleGigBonus();

        Assert.Equal(money + 200, _game.Player.Money);
    }

    [Fact]
    public void AFinishedDoublingVideoPaysTwiceTheBonusOnClaim()
    {
        PlayOneGig();
        long money = _game.Player.Money;

        _game.Click("Canvas/GigRewardDlg/Double");
        // The offer holds the doubled amount, 2 x 200, before the video has been watched.
        Assert.Equal(400f, Home.m_CurrentRevardEventData!.Value);
        _game.WatchAd();
        // Watching only opens the confirmation; the money moves on the claim.
        Assert.Equal(money, _game.Player.Money);
        Assert.True(HomeGame.IsActive(Received));
        Assert.Equal("CONGRATULATIONS!\nYou received 400 coins!", HomeGame.TextAt(Received + "/Description"));

        _game.Click(Received + "/Claim");
        Assert.Equal(money + 400, _game.Player.Money);
        Assert.Equal("400", HomeGame.TextAt("Canvas/InstantBoost/Value"));
        Assert.Null(Home.m_CurrentRevardEventData);
    }

    /// <summary>
    /// The three results wait in a queue and each frame takes one. Id 5 isn't the offer and the
    /// first result for 12 was skipped, so frames one and two open nothing; the finished result for
    /// 12 opens the confirmation in frame three.
    /// </summary>
    [Fact]
    public void OnlyAResultForTheRewardOnOfferOpensTheConfirmationOneResultAFrame()
    {
        var events = Home.m_RewardEventManager!;
        Home.m_CurrentRevardEventData = events.eventList[12];
        Home.Tienistit_OnRewardVideoCompleted(5, RewardResult.Finished);
        Home.Tienistit_OnRewardVideoCompleted(12, RewardResult.Skipped);
        Home.Tienistit_OnRewardVideoCompleted(12, RewardResult.Finished);

        _game.Host.Frame();
        Assert.False(HomeGame.IsActive(Received));
        _game.Host.Frame();
        Assert.False(HomeGame.IsActive(Received));
        _game.Host.Frame();
        Assert.True(HomeGame.IsActive(Received));
        Assert.Empty(Home.rewardResults!);
    }

    [Fact]
    public void TheFloatingIconLeadsToAnOfferAVideoAndATapBoostOnClaim()
    {
        // Brings the icon forward to one second instead of its normal wait.
        Home.m_RewardShowTime = 1f;
        _game.Seconds(1.1f);
        Assert.True(HomeGame.IsActive("Canvas/RewardArea"));
        // The offer is drawn at random, so the seed makes the draw repeatable.
        Engine.Mathematics.GameRandom.Seed(3);

        _game.Click("Canvas/RewardArea/Button");
        var offer = Home.m_CurrentRevardEventData!;
        Assert.True(HomeGame.IsActive("Canvas/RewardEvent"));
        Assert.Equal(offer.Name, HomeGame.TextAt("Canvas/RewardEvent/TitleBar/Title"));
        Assert.False(HomeGame.IsActive("Canvas/RewardArea"));

        // Swaps the drawn offer for entry 12, the tap boost, so the checks below don't depend on
        // the draw.
        Home.m_CurrentRevardEventData = Home.m_RewardEventManager!.eventList[12];
        _game.Click("Canvas/RewardEvent/Watch");
        _game.WatchAd();
        // The back key stands for the claim here: it closes the confirmation and the boost starts.
        _game.Host.PressBack();
        _game.Seconds(0.5f);

        Assert.False(HomeGame.IsActive(Received));
        Assert.True(HomeGame.IsActive("Canvas/TapBoostIcon"));
        Assert.Equal("2.0X", HomeGame.TextAt("Canvas/TapBoostIcon/Value"));
        Assert.Equal(2, _game.Player.GetTapValue());
    }

    [Fact]
    public void WhileABoostRunsTheRewardTimerTriesAgainInTwentySeconds()
    {
        // The boost lasts 120 seconds, so it is still running when the reward timer comes due at
        // 25.
        Home.m_EventIcon_StaffBoost!.StartBoost(120f, 4f, EventManager.boostType.StaffIncome);
        Home.m_RewardTimer = 0f;
        Home.m_RewardShowTime = 25f;

        _game.Seconds(25.1f);

        Assert.False(HomeGame.IsActive("Canvas/RewardArea"));
        // Instead of showing the icon, the due timer sets its next wait to 20 seconds.
        Assert.Equal(20f, Home.m_RewardShowTime);
    }

    [Fact]
    public void AnInstantRewardPaysItsMultipleOfTheTapValueAndSaturatesWhenItDoesNotFit()
    {
        // The 1800 expected below is for a band that owns this item.
        _game.Player.AddEquip(0);
        Home.m_CurrentRevardEventData = Home.m_RewardEventManager!.eventList[0];
        long money = _game.Player.Money;
        Home.ClaimReward();
        Assert.Equal(money + 1800, _game.Player.Money);
        Assert.Equal("1800", HomeGame.TextAt("Canvas/InstantBoost/Value"));

        // A payout near 1e30 is far beyond long.MaxValue, about 9.2e18, so the balance must stop
        // at the maximum and not wrap to a negative number.
        var huge = new EventData(0, EventManager.boostType.InstantTap, "INSTANT BOOST", "", 1e30f, 0f);
        Home.m_CurrentRevardEventData = huge;
        Home.ClaimReward();
        Assert.Equal(long.MaxValue, _game.Player.Money);
    }

    [Fact]
    public void NoInterstitialBeforeTheFirstGigThenTheNoticeShowsAFrameBeforeIt()
    {
        // Makes an advertisement long overdue, so only the missing first gig can hold it back.
        _game.Ads.adStartTime = -10000f;
        _game.Click("Canvas/TopButtons/Equipment");
        Assert.False(HomeGame.IsActive("Canvas/SponsorPanel"));
        Assert.Null(HomeGame.FullScreenAd);
        _game.Click("Canvas/EquipmentsDlgGE/Close");

        _game.Player.SetSubLevel(1);
        // Clicks through the host and steps single frames, because the notice must be seen alone
        // in the first frame and the advertisement only in the second.
        _game.Host.Click("Canvas/TopButtons/Equipment");
        _game.Host.Frame();
        Assert.True(HomeGame.IsActive("Canvas/SponsorPanel"));
        Assert.Null(HomeGame.FullScreenAd);
        _game.Host.Frame();
        Assert.NotNull(HomeGame.FullScreenAd);
        Assert.True(HomeGame.IsActive("Canvas/SponsorPanel"));
        _game.WatchAd();
        Assert.Null(HomeGame.FullScreenAd);
        Assert.False(HomeGame.IsActive("Canvas/SponsorPanel"));
    }

    [Fact]
    public void TheNoticeGoesAgainWhenNoAdvertisementCouldStart()
    {
        _game.Ads.adStartTime = -10000f;
        _game.Player.SetSubLevel(1);
        _game.Host.Click("Canvas/TopButtons/PowerUps");
        _game.Host.Frame();
        Assert.True(HomeGame.IsActive("Canvas/SponsorPanel"));
        // Turned ad-free between the notice and its advertisement, so nothing will close later and
        // take the notice along; it has to go by itself.
        _game.Ads.SetAdFree(true);

        _game.Host.Frame();

        Assert.Null(HomeGame.FullScreenAd);
        Assert.False(HomeGame.IsActive("Canvas/SponsorPanel"));
    }

    [Fact]
    public void BadgesCountAffordableItemsAndAHiddenBadgeKeepsItsNumber()
    {
        _game.Player.SetMoney(2280);
        _game.Host.Frame();
        Assert.True(HomeGame.IsActive("Canvas/TopButtons/Staff/Badge"));
        Assert.Equal("3", HomeGame.TextAt("Canvas/TopButtons/Staff/Badge/Count"));
        Assert.Equal("2", HomeGame.TextAt("Canvas/TopButtons/Equipment/Badge/Count"));
        Assert.Equal("1", HomeGame.TextAt("Canvas/TopButtons/Capacity/Badge/Count"));
        Assert.Equal("2", HomeGame.TextAt("Canvas/TopButtons/PowerUps/Badge/Count"));

        // With 10 coins nothing in the staff list is affordable. The badge is switched off but its
        // text isn't rewritten, hence the old 3.
        _game.Player.SetMoney(10);
        _game.Host.Frame();
        Assert.False(HomeGame.IsActive("Canvas/TopButtons/Staff/Badge"));
        Assert.Equal("3", HomeGame.TextAt("Canvas/TopButtons/Staff/Badge/Count"));
    }

    [Fact]
    public void TheBandGreetsFiveSecondsAfterTheHomeViewAndJokesLater()
    {
        _game.Seconds(5.1f);
        Assert.True(Home.speechMember1!.gameObject.activeSelf);
        Assert.Equal("Hello", Home.speechMember1.txtMesh!.text);
        // Once the greeting is out, the next speech event is already set to jokes.
        Assert.Equal(SpeechManager.SpeechEvents.Jokes, Home.speechEvent);
    }

    [Fact]
    public void BackKeyShowsTheQuitDialogAndClosesItAgain()
    {
        _game.Host.PressBack();
        Assert.True(HomeGame.IsActive("Canvas/QuitDialog"));
        _game.Host.PressBack();
        // The dialog needs a moment to close, so its state is read half a second after the key.
        _game.Seconds(0.5f);
        Assert.False(HomeGame.IsActive("Canvas/QuitDialog"));

        _game.Host.PressBack();
        _game.Click("Canvas/QuitDialog/Quit");
        Assert.True(_game.Host.Services.QuitRequested);
    }
}
