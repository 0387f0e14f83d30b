/*
 * Drives the home screen by clicking through the staff dialog to check when a diamond purchase
 * takes effect. The constructor starts the game, gives the player diamonds and lets a second pass
 * so the screen can settle. The tests differ in the ConfirmDiamondPurchases option, and compare
 * the diamond balance before and after the clicks.
 */
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Catalogue;

public sealed class DiamondPurchaseConfirmTests : IDisposable
{
    private const string BuyDiamonds = "Canvas/" + DialogNames.Staff + "/List/Content/Row0/BuyDiamonds";
    private const string Question = "Canvas/" + DialogNames.ConfirmDiamonds;

    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public DiamondPurchaseConfirmTests()
    {
        _game = new HomeGame(_folder.Path);
        _game.Player.ChangeDiamonds(1000);
        _game.Seconds(1f);
    }

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private void OpenStaff() => _game.Click("Canvas/TopButtons/Staff");

    [Fact]
    public void WithoutTheQuestionDiamondsAreSpentAtOnce()
    {
        OpenStaff();
        int before = _game.Player.Diamonds;

        _game.Click(BuyDiamonds);

        Assert.True(_game.Player.Diamonds < before);
        Assert.False(HomeGame.IsActive(Question));
    }

    [Fact]
    public void WithTheQuestionNothingIsSpentUntilBuyAndCancelOrBackKeepsTheDiamonds()
    {
        // The option is set before the dialog opens, so it already applies to the first click on
        // the buy button.
        GameOptions.Of(_game.Host.Runtime).ConfirmDiamondPurchases.Set(true);
        OpenStaff();
        int before = _game.Player.Diamonds;

        _game.Click(BuyDiamonds);
        Assert.True(HomeGame.IsActive(Question));
        Assert.Equal(before, _game.Player.Diamonds);
        _game.Click(Question + "/Cancel");
        _game.Click(BuyDiamonds);
        // Back must close the question alone: the staff dialog underneath stays open, so the next
        // click can reach its buy button again.
        _game.Host.PressBack();
        _game.Seconds(0.5f);
        Assert.Equal(before, _game.Player.Diamonds);
        Assert.True(HomeGame.IsActive("Canvas/" + DialogNames.Staff));

        _game.Click(BuyDiamonds);
        _game.Click(Question + "/Buy");

        Assert.True(_game.Player.Diamonds < before);
        // Exactly one item is owned, so the two abandoned attempts did not leave a purchase
        // waiting.
        Assert.Equal(1, _game.Player.GetStuffCount(0));
    }
}
