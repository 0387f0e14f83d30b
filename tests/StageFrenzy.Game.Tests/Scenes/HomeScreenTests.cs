/*
 * Follows money, diamonds, the shops and the quit dialog on the home screen as a player sees them.
 * Each test starts from a new game in a temporary folder, with 550 money and 10 diamonds, opens a
 * shop or changes the player data, and reads the result from the interface and from the player. A
 * direct change to the player needs a frame before an open shop shows it. One test quits and
 * starts a second game over the same folder to see what was kept.
 */
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Income;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Scenes;

/// <summary>
/// The paths held here name objects in the scene, so renaming or moving one there breaks the
/// lookups. Row0 is also item 0 in the player's staff counts.
/// </summary>
public sealed class HomeScreenTests : IDisposable
{
    private const string Money = "Canvas/TopPanel/Money/Amount";
    private const string PerSecond = "Canvas/TopPanel/Money/PerSecond";
    private const string Diamonds = "Canvas/TopPanel/Diamonds/Count";
    private const string Roadie = "Canvas/StaffDlgGE/List/Content/Row0";
    private const string SoundEngineer = "Canvas/StaffDlgGE/List/Content/Row1";

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Not read-only, because the restart test puts a second game in its place and Dispose must
    /// close that one.
    /// </summary>
    private HomeGame _game;

    public HomeScreenTests() => _game = new HomeGame(_folder.Path);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private PlayerData Player => _game.Player;

    private void OpenStaff() => _game.Click("Canvas/TopButtons/Staff");

    [Fact]
    public void AFreshGameShowsItsMoneyNothingPerSecondAndTenDiamonds()
    {
        Assert.Equal(("550", "0/sec", "10"), (HomeGame.TextAt(Money), HomeGame.TextAt(PerSecond), HomeGame.TextAt(Diamonds)));
        Assert.Equal("1", HomeGame.TextAt("Canvas/TopPanel/Level/Number"));
    }

    [Fact]
    public void ThePerSecondFigureCountsEveryCoinThatLandedInTheLastSecond()
    {
        var panel = HomeGame.Get<MoneyPanel>("Canvas/TopPanel/Money");
        var pool = HomeGame.Get<PopUpCoinPool>("Income/TapCoinPool");
        // Sets the panel's one-second count to its beginning, so that the coins land inside a
        // window the test can foresee.
        panel.secTimer = 0f;
        for (int i = 0; i < 3; i++) pool.ActivateCoin(System.Numerics.Vector3.Zero, 5);
        // Just over four seconds, so that the window in which the coins land has closed. Three
        // coins of 5 bring 550 to 565 and show as 15 a second.
        _game.Seconds(4.01f);

        Assert.Equal("565", HomeGame.TextAt(Money));
        Assert.Equal("15/sec", HomeGame.TextAt(PerSecond));
        // No coin lands in the following second, so the figure falls back to nothing.
        _game.Seconds(1f);
        Assert.Equal("0/sec", HomeGame.TextAt(PerSecond));
    }

    [Fact]
    public void TheStaffShopShowsTheRoadieForSaleAndTheSoundEngineerLocked()
    {
        OpenStaff();

        Assert.Equal("Roadie", HomeGame.TextAt(Roadie + "/Name"));
        Assert.Equal(("480", "6", "+$2/sec"), (HomeGame.TextAt(Roadie + "/BuyCoins/Price"), HomeGame.TextAt(Roadie + "/BuyDiamonds/Price"), HomeGame.TextAt(Roadie + "/Description")));
        Assert.False(HomeGame.IsActive(Roadie + "/OwnedCount"));
        Assert.Equal(("???", "Available at level 2"), (HomeGame.TextAt(SoundEngineer + "/Name"), HomeGame.TextAt(SoundEngineer + "/Description")));
        Assert.False(HomeGame.IsActive(SoundEngineer + "/BuyCoins"));
        Assert.False(HomeGame.IsActive(SoundEngineer + "/BuyDiamonds"));
    }

    [Fact]
    public void BuyingARoadieWithMoneyRaisesItsPriceShowsTheCountAndSaves()
    {
        OpenStaff();
        _game.Click(Roadie + "/BuyCoins");

        // 550 less the price of 480.
        Assert.Equal(70, Player.Money);
        Assert.Equal(1, Player.GetStuffCount(0));
        // No unsaved change is left, which shows that the purchase was saved at once.
        Assert.False(Player.Changed);
        Assert.Equal(("1", "720"), (HomeGame.TextAt(Roadie + "/OwnedCount/Count"), HomeGame.TextAt(Roadie + "/BuyCoins/Price")));
        // The next one costs 720 and only 70 is left.
        Assert.False(HomeGame.Get<Engine.UI.Button>(Roadie + "/BuyCoins").interactable);
        Assert.Equal("70", HomeGame.TextAt(Money));
    }

    [Fact]
    public void BuyingARoadieWithDiamondsLeavesTheMoneyAlone()
    {
        OpenStaff();
        _game.Click(Roadie + "/BuyDiamonds");

        // Six of the ten diamonds are spent, and the money is untouched.
        Assert.Equal((550L, 4, 1), (Player.Money, Player.Diamonds, Player.GetStuffCount(0)));
        Assert.Equal("4", HomeGame.TextAt(Diamonds));
    }

    [Fact]
    public void ACoinThatMakesThePriceAffordableEnablesTheBuyButtonOnTheNextFrame()
    {
        // One short of the price of 480, so a single coin makes the difference.
        Player.SetMoney(479);
        OpenStaff();
        var buy = HomeGame.Get<Engine.UI.Button>(Roadie + "/BuyCoins");
        Assert.False(buy.interactable);

        Player.IncMoney(1, true);
        _game.Host.Frame();

        Assert.True(buy.interactable);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(6, true)]
    [InlineData(5, false)]
    public void TheDiamondPricePillShowsWhetherTheDiamondsAreThereAndStaysPressable(int diamonds, bool enough)
    {
        // ChangeDiamonds takes a difference: for 5 diamonds out of the starting 10 it is given -5.
        Player.ChangeDiamonds(diamonds - Player.Diamonds);
        OpenStaff();

        var row = HomeGame.Get<ItemButton>(Roadie);
        var pill = HomeGame.Get<Engine.UI.Image>(Roadie + "/BuyDiamonds");
        Assert.Same(enough ? row.sprDiamondAffordable : row.sprDiamondShort, pill.sprite);
        // If both sprites were the same, the check above would pass whatever the pill showed.
        Assert.NotSame(row.sprDiamondAffordable, row.sprDiamondShort);
        Assert.Equal(enough ? row.enabledColor : row.disabledColor, HomeGame.Get<Engine.UI.Text>(Roadie + "/BuyDiamonds/Price").color);
        // The look of the pill changes with the diamonds, but the button takes presses even when
        // they are too few.
        Assert.True(HomeGame.Get<Engine.UI.Button>(Roadie + "/BuyDiamonds").interactable);
    }

    [Fact]
    public void SpendingDiamondsBelowTheNextPriceDimsThePill()
    {
        // Seven diamonds pay the price of 6 once and leave 1, too few for another.
        Player.ChangeDiamonds(7 - Player.Diamonds);
        OpenStaff();
        _game.Click(Roadie + "/BuyDiamonds");

        var row = HomeGame.Get<ItemButton>(Roadie);
        Assert.Equal(1, Player.Diamonds);
        Assert.Same(row.sprDiamondShort, HomeGame.Get<Engine.UI.Image>(Roadie + "/BuyDiamonds").sprite);
    }

    [Fact]
    public void AShopShowsItsCueWhileRowsLieBelowAndDropsItAtTheEndOfTheList()
    {
        _game.Click("Canvas/TopButtons/PowerUps");
        const string shop = "Canvas/PowerUpsDlgGE";
        Assert.True(HomeGame.IsActive(shop + "/MoreBelow"));

        // Position 1 is the end of the list, where no row is left below.
        HomeGame.Get<Engine.UI.ScrollRect>(shop + "/List").verticalPosition = 1f;
        _game.Host.Frame();
        Assert.False(HomeGame.IsActive(shop + "/MoreBelow"));
    }

    [Fact]
    public void TheQuitDialogHighlightsStayingAndStayingKeepsTheGameRunning()
    {
        // With no dialog open, the back key asks whether to quit.
        _game.Host.PressBack();
        _game.Seconds(0.5f);
        var stay = HomeGame.Get<Engine.UI.Image>("Canvas/QuitDialog/Stay");
        var quit = HomeGame.Get<Engine.UI.Image>("Canvas/QuitDialog/Quit");
        Assert.Equal(ArtNames.ButtonAction, stay.sprite!.Name);
        Assert.NotEqual(ArtNames.ButtonAction, quit.sprite!.Name);
        Assert.True(stay.transform.GetSiblingIndex() < quit.transform.GetSiblingIndex(), "the safe answer comes first");
        Assert.True(stay.rectTransform.worldCenter.X < quit.rectTransform.worldCenter.X, "the safe answer is read first");

        _game.Click("Canvas/QuitDialog/Stay");
        Assert.False(HomeGame.IsActive("Canvas/QuitDialog"));
        // Staying must only close the dialog and not ask the platform to end the game.
        Assert.False(_game.Host.Services.QuitRequested);
    }

    [Fact]
    public void ALockedRowUnlocksWhenTheLevelRises()
    {
        OpenStaff();
        // Levels count from 0 in the data and from 1 on screen, so one step up is the level 2 that
        // the locked row asks for.
        Player.IncLevel();
        _game.Host.Frame();

        Assert.Equal("Sound Engineer", HomeGame.TextAt(SoundEngineer + "/Name"));
        Assert.True(HomeGame.IsActive(SoundEngineer + "/BuyCoins"));
    }

    [Fact]
    public void StageGearOnceBoughtShowsTheOwnedMarkerAndCannotBeBoughtAgain()
    {
        // Enough for the gear at 2000, with 3000 left over that could pay for it again.
        Player.SetMoney(5000);
        _game.Click("Canvas/TopButtons/Capacity");
        const string spots = "Canvas/CapacityDlgGE/List/Content/Row0";
        _game.Click(spots + "/BuyCoins");

        Assert.Equal(3000, Player.Money);
        Assert.True(HomeGame.IsActive(spots + "/Owned"));
        Assert.False(HomeGame.IsActive(spots + "/BuyCoins"));
        // The buy button is hidden by now, so the row is called directly to show that it refuses
        // the purchase itself.
        Assert.False(HomeGame.Get<ItemButton>(spots).BuyItem(true));
        Assert.Equal(3000, Player.Money);
    }

    [Fact]
    public void QuittingAndStartingAgainKeepsMoneyAndItems()
    {
        OpenStaff();
        _game.Click(Roadie + "/BuyCoins");
        _game.Click(Roadie + "/BuyDiamonds");
        for (int i = 0; i < 5; i++) _game.TapStage();
        // The coins from the taps must have landed, or the amount read next would not be the final
        // one.
        _game.Seconds(4f);
        long money = Player.Money;
        _game.Quit();
        // The first game is closed before another one opens the same folder.
        _game.Dispose();

        _game = new HomeGame(_folder.Path);

        // One roadie was paid for with money and one with 6 diamonds, which makes two owned and 4
        // diamonds left.
        Assert.Equal((money, 4, 2), (Player.Money, Player.Diamonds, Player.GetStuffCount(0)));
        Assert.Equal(money.ToString(System.Globalization.CultureInfo.InvariantCulture), HomeGame.TextAt(Money));
    }
}
