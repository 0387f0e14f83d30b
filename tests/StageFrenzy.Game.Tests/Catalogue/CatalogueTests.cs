/*
 * Checks the staff, equipment, stage gear and power-up catalogues: their rows, their prices and
 * how many items the player can afford. A GameSession over a temporary folder and in-memory
 * preferences supplies the catalogues and the player. Tests set money, level and owned items on
 * the player and then ask a catalogue, which works out its answer from that state.
 * GetAvailableItemCount(false) evaluates in full, while true may answer from what the last full
 * evaluation left behind, so the order of these calls matters.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Catalogue;

public sealed class CatalogueTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly GameSession _game;

    public CatalogueTests() => _game = new GameSession(_folder.Path, new MemoryPreferencesStore());

    /// <summary>
    /// The session uses the folder, so it is closed before the folder is removed.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private PlayerData Player => _game.Player;

    private void Own(Action<int> add, int id, int count)
    {
        for (int i = 0; i < count; i++) add(id);
    }

    [Fact]
    public void EveryCatalogueListsItsRowsInIdOrder()
    {
        ItemManager[] managers = [_game.Staff, _game.Equip, _game.Capacity, _game.PowerUps];
        Assert.Equal([8, 8, 8, 16], managers.Select(m => m.dataList.Count));
        foreach (var manager in managers)
            Assert.Equal(Enumerable.Range(0, manager.dataList.Count), manager.dataList.Select(r => r.Id));

        Assert.Equal("Tour Manager", _game.Staff.GetDataWithId(7)!.Name);
        Assert.Equal(256, _game.Staff.GetValue(7));
        // Id 8 is one past the last staff row: the value falls back to 0 and the row lookup gives
        // null instead of throwing.
        Assert.Equal(0, _game.Staff.GetValue(8));
        Assert.Null(_game.Staff.GetDataWithPos(8));
        Assert.Equal("Needed for Conserthall gigs", _game.Capacity.GetDataWithPos(4)!.StrDesc);
        Assert.Equal("", _game.Capacity.GetDataWithPos(7)!.StrDesc);
        Assert.Equal(2, _game.PowerUps.GetDataWithId(13)!.AvailableSubLevel);
    }

    /// <summary>
    /// A price is looked up by the number already owned: the first staff item costs 480 with none
    /// owned and 720 with one. The diamond price follows the same count but need not change at
    /// every step.
    /// </summary>
    [Fact]
    public void PricesFollowTheOwnedCountAndStopAtTheLastEntry()
    {
        Assert.Equal((480L, 6), (_game.Staff.GetItemPrice(0), _game.Staff.GetDiamondPrice(0)));
        Player.AddStaff(0);
        Assert.Equal((720L, 6), (_game.Staff.GetItemPrice(0), _game.Staff.GetDiamondPrice(0)));
        // Together with the one added above this makes 40 owned.
        Own(Player.AddStaff, 0, 39);
        Assert.Equal((948000L, 20), (_game.Staff.GetItemPrice(0), _game.Staff.GetDiamondPrice(0)));

        Assert.Equal(600, _game.Equip.GetItemPrice(0));
        Player.AddEquip(0);
        Assert.Equal(720, _game.Equip.GetItemPrice(0));
        Own(Player.AddEquip, 7, 30);
        Assert.Equal(146877000, _game.Equip.GetItemPrice(7));
    }

    /// <summary>
    /// The money fallbacks differ by catalogue, 1000000 for staff and -1 for equipment, while both
    /// use 22 diamonds. Callers cannot treat one value as the sign of a bad id.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void IdsOutsideTheTablesHaveFixedPrices(int id)
    {
        Assert.Equal(1000000, _game.Staff.GetItemPrice(id));
        Assert.Equal(-1, _game.Equip.GetItemPrice(id));
        Assert.Equal(22, _game.Staff.GetDiamondPrice(id));
        Assert.Equal(22, _game.Equip.GetDiamondPrice(id));
    }

    /// <summary>
    /// A level past the end goes back to index 0 and is not clamped: 7 gives 7, but 8 gives 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(8, 0)]
    public void LevelsOutsideTheVenuesUseTheFirstItem(int level, int index)
    {
        Assert.Equal(index, _game.Staff.GetLevelIndex(level));
    }

    /// <summary>
    /// Money is spent step by step at rising prices: 480 buys one and 480 + 720 = 1200 buys two, so
    /// 1199 still gives one. The count stops at 99 however much money there is.
    /// </summary>
    [Theory]
    [InlineData(479, 0)]
    [InlineData(480, 1)]
    [InlineData(1199, 1)]
    [InlineData(1200, 2)]
    [InlineData(long.MaxValue / 2, 99)]
    public void AffordableStaffAreCountedOnePurchaseAfterAnother(long money, int expected)
    {
        Player.SetMoney(money);
        Assert.Equal(expected, _game.Staff.GetAvailableItemCount(false));
    }

    [Fact]
    public void TheFastCountAnswersFromTheLastPriceFound()
    {
        Player.SetLevel(2);
        Player.SetMoney(27799);
        Assert.Equal(0, _game.Equip.GetAvailableItemCount(false));
        Assert.Equal(27800, _game.Equip.neededMoney);
        // neededMoney was stored by the full count above, and 27799 is below it, so the fast count
        // can answer 0. Once the money reaches it, the count must be right again: 27800 + 31700
        // pays for two.
        Assert.Equal(0, _game.Equip.GetAvailableItemCount(true));

        Player.SetMoney(27800 + 31700);
        Assert.Equal(2, _game.Equip.GetAvailableItemCount(true));
    }

    [Fact]
    public void StageGearIsOfferedOncePerLevel()
    {
        Player.SetMoney(2000);
        Assert.Equal(1, _game.Capacity.GetAvailableItemCount(false));
        Assert.Equal("Spot Lights", _game.Capacity.GetLevelItem()!.Name);

        Player.AddCapacity(0);
        Assert.Equal(0, _game.Capacity.GetAvailableItemCount(false));
        Player.ClearCapacityCount(0);
        // The last full evaluation found nothing on offer, and the fast count repeats that
        // although the item has been cleared. The full count that follows notices the change.
        Assert.Equal(0, _game.Capacity.GetAvailableItemCount(true));
        Assert.Equal(1, _game.Capacity.GetAvailableItemCount(false));

        Player.SetLevel(8);
        Assert.Null(_game.Capacity.GetLevelItem());
        Assert.Equal(0, _game.Capacity.GetAvailableItemCount(false));
    }

    /// <summary>
    /// Both items are priced at 1400 and compared with the whole sum, so 1400 offers two and 1399
    /// none. This differs from staff, where each purchase reduces the money left for the next.
    /// </summary>
    [Theory]
    [InlineData(1400, new int[0], 2)]
    [InlineData(1400, new[] { 1 }, 1)]
    [InlineData(1400, new[] { 0, 1 }, 0)]
    [InlineData(1399, new int[0], 0)]
    public void TheLevelOffersItsTwoPowerUps(long money, int[] owned, int expected)
    {
        Player.SetMoney(money);
        foreach (int id in owned) Player.AddPowerUp(id);
        Assert.Equal(expected, _game.PowerUps.GetAvailableItemCount(false));
    }

    [Fact]
    public void OwningBothPowerUpsKeepsTheFastCountAtZeroUntilAFullEvaluation()
    {
        // Level 1 offers ids 2 and 3, the pair after the two offered at level 0.
        Player.SetLevel(1);
        Player.SetMoney(10_000_000);
        Player.AddPowerUp(2);
        Player.AddPowerUp(3);
        Assert.Equal(0, _game.PowerUps.GetAvailableItemCount(false));
        Player.ClearPowerUp(3);
        Assert.Equal(0, _game.PowerUps.GetAvailableItemCount(true));
        Assert.Equal(1, _game.PowerUps.GetAvailableItemCount(false));
    }

    [Fact]
    public void RowsTakeTheSceneSpritesByIdAndTolerateMissingOnes()
    {
        // The session is closed early so that another host can run on the same folder. Dispose
        // runs again after the test, so closing the session twice must be harmless.
        _game.Dispose();
        using var host = new HeadlessHost(dataFolder: _folder.Path);
        var sprite = Sprite.FromTexture(new Texture("icons", 2, 2));

        // Sprites are assigned between BeginBuild and EndBuild, so they are in place when the rows
        // are made. Two sprites cover ids 0 and 1; id 2, and equipment with no array, get null.
        host.Runtime.BeginBuild();
        var staff = new GameObject("Staff").AddComponent<StaffManager>();
        staff.sprArray = [sprite, sprite];
        var equip = new GameObject("Equip").AddComponent<EquipManager>();
        host.Runtime.EndBuild();

        Assert.Same(sprite, staff.dataList[1].Image);
        Assert.Null(staff.dataList[2].Image);
        Assert.Null(equip.dataList[0].Image);
    }

    [Fact]
    public void ASecondCatalogueDestroysItself()
    {
        var second = GameSession.Make<StaffManager>();
        _game.Host.Frame();

        Assert.False(second.IsAlive());
        Assert.Same(_game.Staff, StaffManager.Instance);
        Assert.True(_game.Staff.IsAlive());
    }
}
