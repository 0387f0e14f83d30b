/*
 * Walks the whole home screen through gigs as a player would: fill the meter, press the gig
 * button, watch or skip the show, then collect the bonus. The tests act through the UI paths and
 * the back key, and check the game state, camera shot, band objects, texts and player record
 * together. Swaps between home and gig happen behind a background, so time must pass after a click
 * before the new scene can be checked. Later venues are reached by writing the record directly
 * with `At`.
 */
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Home;

public sealed class GigFlowTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public GigFlowTests() => _game = new HomeGame(_folder.Path);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private HomeManager Home => _game.Home;

    /// <summary>
    /// The array is indexed by the enum's value, so the order of `goBandStates` must match
    /// `BandStates`.
    /// </summary>
    private bool Band(HomeManager.BandStates state) => Home.goBandStates[(int)state]!.activeSelf;

    /// <summary>Puts the record at a level and sub-level with the fame of the gigs already played there.</summary>
    private void At(int level, int subLevel)
    {
        _game.Player.SetLevel(level);
        _game.Player.SetSubLevel(subLevel);
        // A gig adds 250 fame and 1000 is needed to move on. `At(2, 3)` therefore gives 750, and
        // one more gig reaches the limit.
        _game.Player.SetFamous(250 * subLevel);
        // The requirement is cached, so it must be recomputed after the level is written or the
        // meter would still measure against the old one.
        Home.levelManager.UpdateNeededGigCoins();
    }

    /// <summary>
    /// Returns with the reward dialog still open; a test that needs the money or what follows the
    /// dialog must accept the bonus itself.
    /// </summary>
    private void OneGig()
    {
        _game.FillMeter();
        _game.PlayGig();
        _game.LetTheGigEnd();
    }

    [Fact]
    public void AFreshRecordOpensInTheGarageWithAnEmptyMeterAndNoGigButton()
    {
        Assert.Equal(HomeManager.GameStates.Menu, Home.gameState);
        Assert.True(Band(HomeManager.BandStates.Garage));
        Assert.False(Band(HomeManager.BandStates.Playing));
        Assert.Equal("GarageOpen", _game.CameraShot);
        Assert.Equal("Gig_Garage", Home.m_CurrentGigPlace!.name);
        Assert.Equal("1", HomeGame.TextAt("Canvas/TopPanel/Level/Number"));
        Assert.Equal(0f, Home.sliderNextGig!.value);
        Assert.False(HomeGame.IsActive("Canvas/ShowGig"));
    }

    [Fact]
    public void AFullMeterShowsTheGigButtonAndTheGigStartsBehindTheSwapBackground()
    {
        _game.FillMeter();
        Assert.True(HomeGame.IsActive("Canvas/ShowGig"));

        _game.Host.Click("Canvas/ShowGig/PlayGig");
        // Coins are spent and fame is earned at the click, before the show, and the record is
        // already saved, so quitting during the gig does not undo the payment.
        Assert.Equal((0L, 250), (_game.Player.GigCoins, _game.Player.Famous));
        Assert.False(_game.Player.Changed);
        Assert.Equal(HomeManager.GameStates.Gig, Home.gameState);
        Assert.True(Band(HomeManager.BandStates.Garage));   // not yet black

        _game.Seconds(1.2f);
        Assert.True(Band(HomeManager.BandStates.Playing));
        Assert.Equal("GarageGig", _game.CameraShot);
        Assert.Equal("Garage gig #1", HomeGame.TextAt("Canvas/GigSkip/CaptionBack/Caption"));
        Assert.Equal(1, _game.Player.SubLevel);
        // The sub-level has moved from 0 to 1, which raises the requirement from 500 to 900.
        Assert.Equal(900, Home.levelManager._neededGigCoins);
        Assert.True(Home.soundManager!.audioSong!.isPlaying);
        Assert.False(HomeGame.IsActive("Canvas/TopPanel"));
    }

    [Fact]
    public void TheGigEndsWhenItsSongHasPlayedThroughAndTheBonusIsPaidOnCollect()
    {
        _game.FillMeter();
        _game.PlayGig();
        var song = Home.soundManager!.audioSong!;
        Assert.Equal("GigGarage", song.clip!.name);
        // Brackets the end of the song: some seconds before it the gig must still run, and after
        // the next wait it must be over.
        _game.Seconds(song.clip.length - 3f);
        Assert.Equal(HomeManager.GameStates.Gig, Home.gameState);

        _game.Seconds(4.5f);
        Assert.Equal(HomeManager.GameStates.Menu, Home.gameState);
        Assert.False(song.isPlaying);
        Assert.True(Band(HomeManager.BandStates.Garage));
        Assert.Equal("Gig Bonus +200", HomeGame.TextAt("Canvas/GigRewardDlg/Bonus"));
        // The video offer is twice the plain bonus of 200.
        Assert.Equal("Watch the video to get 400 coins.", HomeGame.TextAt("Canvas/GigRewardDlg/WatchAd"));
        Assert.True(HomeGame.IsActive("Canvas/GigRewardDlg/GigBonusGroup"));
        // Read after the gig, so the difference below is the bonus alone.
        long money = _game.Player.Money;

        _game.AcceptBonus();
        Assert.Equal(money + 200, _game.Player.Money);
        Assert.False(HomeGame.IsActive("Canvas/GigRewardDlg"));
        Assert.Equal("200", HomeGame.TextAt("Canvas/InstantBoost/Value"));
    }

    [Fact]
    public void TheMeterFillingDuringAGigShowsNoGigButtonUntilMoneyMovesAtHome()
    {
        _game.FillMeter();
        _game.PlayGig();
        // Fills the meter a second time while the show runs; the button must not appear over the
        // gig.
        _game.FillMeter();
        Assert.False(HomeGame.IsActive("Canvas/ShowGig"));

        _game.Click("Canvas/GigSkip/Skip", 1.2f);
        // Taking the bonus changes the money at home, and that is when the full meter is noticed.
        _game.AcceptBonus();
        Assert.True(HomeGame.IsActive("Canvas/ShowGig"));
    }

    [Fact]
    public void TheFourthGigAtTheBarWithItsGearMovesTheBandToTheNightclub()
    {
        At(2, 3);
        // Fame alone is not enough to leave the bar; this item is the other condition, and the
        // next test leaves it out.
        _game.Player.AddCapacity((int)CapacityManager.Item.LightBarStand);

        OneGig();

        // Moving on resets both sub-level and fame to 0, so progress starts afresh at the new
        // venue.
        Assert.Equal((3, 0, 0), (_game.Player.Level, _game.Player.SubLevel, _game.Player.Famous));
        Assert.Equal("Gig_NightClub", Home.m_CurrentGigPlace!.name);
        Assert.Equal("NightClubHome", _game.CameraShot);
        Assert.True(HomeGame.IsActive("Canvas/GigRewardDlg/FamousGroup"));
        Assert.False(HomeGame.IsActive("Canvas/GigRewardDlg/GigBonusGroup"));
        Assert.Equal("Nightclub", HomeGame.TextAt("Canvas/GigRewardDlg/FamousGroup/NewGigPlace"));
        // The bonus belongs to the bar gig just played, not to the nightclub, whose first bonus is
        // 20000.
        Assert.Equal("Gig Bonus +14700", HomeGame.TextAt("Canvas/GigRewardDlg/Bonus"));
        Assert.Equal(92000, Home.levelManager._neededGigCoins);
        // The panel shows the level plus one: level 3 reads as 4, as level 0 reads as 1 on a fresh
        // record.
        Assert.Equal("4", HomeGame.TextAt("Canvas/TopPanel/Level/Number"));
    }

    [Fact]
    public void WithoutTheGearTheBandStaysAndTheNoteFollowsTheBonus()
    {
        At(2, 3);

        OneGig();

        Assert.Equal((2, 4), (_game.Player.Level, _game.Player.SubLevel));
        Assert.Equal("Yoy have been offered\nNightclub gig!\nbut you need\n\nLight bar stand", HomeGame.TextAt("Canvas/FamousMissingItemDlgGE/Note"));
        // The note's text is written when the gig ends, but its dialog waits until the bonus is
        // taken so that the two do not overlap.
        Assert.False(HomeGame.IsActive("Canvas/FamousMissingItemDlgGE"));
        _game.AcceptBonus();
        Assert.True(HomeGame.IsActive("Canvas/FamousMissingItemDlgGE"));
        // This is the last requirement for the level; further sub-levels keep the same figure.
        Assert.Equal(72050, Home.levelManager._neededGigCoins);

        _game.Click("Canvas/FamousMissingItemDlgGE/BuyNow");
        Assert.True(HomeGame.IsActive("Canvas/CapacityDlgGE"));
        // Opening a shop after the first gig may bring an interstitial.
        if (HomeGame.FullScreenAd != null) _game.WatchAd();
        _game.Click("Canvas/CapacityDlgGE/Close");
        OneGig();
        long money = _game.Player.Money;
        _game.AcceptBonus();
        Assert.Equal(money + 18000, _game.Player.Money);
    }

    [Fact]
    public void AtTheStadiumFameNeverMovesTheBandOnAndNoNoteIsWritten()
    {
        At(7, 5);
        // Three times the fame needed to move on, to show that the last venue holds whatever the
        // fame.
        _game.Player.SetFamous(3000);

        OneGig();

        Assert.Equal(7, _game.Player.Level);
        Assert.False(Home.m_FamousMissingNote);
        Assert.Equal("Gig Bonus +1700000", HomeGame.TextAt("Canvas/GigRewardDlg/Bonus"));
        Assert.Equal("StadiumHome", _game.CameraShot);
    }

    [Fact]
    public void FromLevelFourEveryHomeViewMarksTheLikePromptDueAndTheBonusOpensItOnce()
    {
        // Level 4 is the lowest at which the prompt falls due.
        At(4, 0);
        OneGig();
        Assert.True(Home.m_LikeGameDelayed);
        Assert.Equal("ParkHome", _game.CameraShot);
        Assert.True(Band(HomeManager.BandStates.Park));

        _game.AcceptBonus();
        Assert.True(HomeGame.IsActive("Canvas/LikeGameDlgGE"));
        // The prompt is recorded as asked, and saved, before the player answers, so declining or
        // quitting does not bring it back.
        Assert.True(_game.Player.likeAsked);
        Assert.False(_game.Player.Changed);

        _game.Click("Canvas/LikeGameDlgGE/No");
        Assert.False(_game.Player.playerLike);
        OneGig();
        Assert.False(Home.m_LikeGameDelayed);
    }

    [Fact]
    public void BackKeyLeavesAGigAndAReplayShowsTheSkipButtonAndReturnsHomeWithoutABonus()
    {
        _game.FillMeter();
        _game.PlayGig();
        _game.Host.PressBack();
        _game.Seconds(1.2f);
        Assert.Equal(HomeManager.GameStates.Menu, Home.gameState);
        Assert.True(HomeGame.IsActive("Canvas/GigRewardDlg"));
        _game.AcceptBonus();

        // A replay hides all the band states, unlike a gig, which shows the playing one.
        Home.WatchGigReplay(0);
        _game.Seconds(1.2f);
        Assert.Equal(HomeManager.GameStates.ReplayGig, Home.gameState);
        Assert.All(Home.goBandStates, b => Assert.False(b!.activeSelf));
        Assert.True(HomeGame.IsActive("Canvas/GigSkip"));

        // In a replay the back key does not leave the show as it did in the gig above: it opens
        // the quit dialog, and a second press closes that.
        _game.Host.PressBack();
        Assert.True(HomeGame.IsActive("Canvas/QuitDialog"));
        _game.Host.PressBack();
        _game.Seconds(0.5f);
        Assert.False(HomeGame.IsActive("Canvas/QuitDialog"));

        _game.Click("Canvas/GigSkip/Skip", 1.2f);
        Assert.Equal(HomeManager.GameStates.Menu, Home.gameState);
        Assert.False(HomeGame.IsActive("Canvas/GigRewardDlg"));
    }

    [Fact]
    public void BackKeyOnTheGigRewardDialogTakesTheBonusOnce()
    {
        OneGig();
        long money = _game.Player.Money;

        _game.Host.PressBack();
        // The second press arrives before the dialog has had its half second to close, and must
        // not pay the bonus again.
        _game.Host.PressBack();
        _game.Seconds(0.5f);

        Assert.Equal(money + 200, _game.Player.Money);
        Assert.False(HomeGame.IsActive("Canvas/GigRewardDlg"));
    }
}
