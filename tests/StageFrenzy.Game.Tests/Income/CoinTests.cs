/*
 * Follows coins from launch to payment: a tapped coin rises, flies and credits the player about
 * three seconds later, then returns to its pool. Other tests cover growth of the pool, reuse of
 * the price text and the timer that launches idle coins. They run on a home game that starts with
 * 550 money.
 */
using StageFrenzy.Game.Income;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Income;

public sealed class CoinTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public CoinTests() => _game = new HomeGame(_folder.Path);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private static PopUpCoinPool TapPool => HomeGame.Get<PopUpCoinPool>("Income/TapCoinPool");
    private static IdleManager Idle => HomeGame.Get<IdleManager>("Income");

    [Fact]
    public void ATapCoinShowsItsAmountRisesFliesAndCreditsMoneyAndGigCoinsThreeSecondsLater()
    {
        _game.TapStage();
        var coin = Assert.Single(TapPool.GetComponentsInChildren<PopupCoin>(), c => c.gameObject.activeSelf);
        Assert.Equal("+1", coin.txtPrice!.text);
        float startY = coin.transform.position.Y;

        _game.Seconds(1f);
        // The coin climbs about one unit in its first second; the comparison rounds to one
        // decimal.
        Assert.Equal(1f, coin.transform.position.Y - startY, 1);
        _game.Host.Frame(2);
        Assert.Equal(1, coin.state);

        // With the first second and two frames this comes to just under three seconds, so nothing
        // may be credited yet. The next quarter second crosses the mark.
        _game.Seconds(1.75f);
        Assert.Equal((550L, 0L), (_game.Player.Money, _game.Player.GigCoins));

        _game.Seconds(0.25f);
        Assert.Equal((551L, 1L), (_game.Player.Money, _game.Player.GigCoins));
        Assert.False(coin.gameObject.activeSelf);
        Assert.Contains(coin, TapPool.pooledObjects);
    }

    [Fact]
    public void ThirtyTapsInASecondGrowAPoolOfTenToThirty()
    {
        for (int i = 0; i < 30; i++) _game.TapStage();
        // An empty pool means all the coins are out, including those created beyond the first ten.
        Assert.Empty(TapPool.pooledObjects);

        _game.Seconds(3.5f);

        Assert.Equal(30, TapPool.pooledObjects.Count);
        Assert.Equal(580, _game.Player.Money);
    }

    [Fact]
    public void TwoCoinsOfTheSameAmountKeepTheLabelTextObject()
    {
        _game.TapStage();
        _game.Seconds(3.2f);
        // The coin that has just landed is at the end of the list.
        var coin = TapPool.pooledObjects[^1];
        var label = coin.txtPrice!;
        string before = label.text;

        coin.SetMoney(1);

        // Same compares references, so an equal string built anew would fail. Setting an unchanged
        // amount must not allocate a new text.
        Assert.Same(before, label.text);
    }

    [Fact]
    public void IdleIncomeLaunchesOneCoinASecondWithTheCurrentIdleValue()
    {
        var idlePool = HomeGame.Get<PopUpCoinPool>("Income/IdleCoinPool");
        _game.Seconds(2f);
        Assert.Equal(10, idlePool.pooledObjects.Count);   // no staff: no coins, the timer still runs

        _game.Player.AddStaff(0);
        Assert.Equal(2, Idle.currentIdleValue);
        Idle.timer = 0f;
        // One long frame of 2.5 seconds launches a single coin and takes one second off the timer,
        // leaving 1.5. The rest is not lost: the next frame launches another.
        _game.Host.FrameOf(2.5f);
        Assert.Equal(9, idlePool.pooledObjects.Count);
        Assert.Equal(1.5f, Idle.timer, 3);
        _game.Host.Frame();
        Assert.Equal(8, idlePool.pooledObjects.Count);
    }
}
