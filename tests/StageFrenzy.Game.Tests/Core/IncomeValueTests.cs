/*
 * Checks how PlayerData turns owned items, power-ups and multipliers into tap and idle income.
 * Each test starts from a fresh record in a GameSession over in-memory preferences, changes it
 * through the purchase methods or by setting counts directly, and reads the income back. The tap
 * sum starts at 1 and the idle sum at 0.
 */
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Core;

public sealed class IncomeValueTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly GameSession _game;

    public IncomeValueTests() => _game = new GameSession(_folder.Path, new MemoryPreferencesStore());

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private PlayerData Player => _game.Player;

    [Fact]
    public void AFreshRecordTapsForOneAndEarnsNothingIdle()
    {
        Assert.Equal(1, Player.GetTapValue());
        Assert.Equal(0, Player.GetIdleValue());
    }

    [Fact]
    public void EquipmentPowerUpsAndTheMultiplierRaiseTheTapValue()
    {
        Player.AddEquip(0);
        Assert.Equal(2, Player.GetTapValue());
        Player.AddPowerUp(1);
        // One guitar adds 1 and its power-up doubles that, so 1 + 1 × 2 = 3; the multiplier below
        // then doubles the whole sum to 6.
        Assert.Equal(3, Player.GetTapValue());
        Player.SetTapMultipler(2f);
        Assert.Equal(6, Player.GetTapValue());
        Assert.Equal(0, Player.GetIdleValue());
    }

    [Fact]
    public void StaffEarnTheirValueDoubledByTheirPowerUpAndPurchasesRefreshTheCache()
    {
        for (int i = 0; i < 3; i++) Player.AddStaff(0);
        Player.AddPowerUp(0);
        // Each staff member earns 2, doubled by power-up 0: 3 × 2 × 2 = 12, and a fourth member
        // makes it 16.
        Assert.Equal(12, Player.GetIdleValue());

        Player.AddStaff(0);
        Assert.Equal(16, Player.GetIdleValue());

        long tap = Player.GetTapValue();
        Player.SetIdleMultipler(2f);
        Assert.Equal(32, Player.GetIdleValue());
        Assert.Equal(tap, Player.GetTapValue());
    }

    [Fact]
    public void StaffWithNoCountEarnNothing()
    {
        Player.AddStaff(7);
        Player.StaffCount[0].count = -5;
        Assert.Equal(0, Player.GetIdleValue());
    }

    /// <summary>
    /// Above 16777216 single precision cannot hold every whole number: a sum of 16777217 rounds to
    /// 16777216, and 16777219 to 16777220. 101 × 1.5 = 151.5 loses its fraction, and a product too
    /// big for a long gives long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(16777216, 1f, 16777216L)]
    [InlineData(16777218, 1f, 16777220L)]
    [InlineData(100, 1e30f, long.MaxValue)]
    [InlineData(100, 1.5f, 151L)]
    public void TheSumPassesThroughSinglePrecisionAndSaturates(int guitars, float multiplier, long expected)
    {
        // The tap sum starts at 1, so n guitars make a sum of n + 1.
        Player.AddEquip(0);
        Player.EquipCount[0].count = guitars;
        Player.SetTapMultipler(multiplier);
        Assert.Equal(expected, Player.GetTapValue());
    }

    [Fact]
    public void BonusesApplyOnlyToCatalogueIds()
    {
        Player.AddPowerUp(15);
        // Power-up 15 doubles the tap bonus of item 7 but not its idle bonus; ids 8 and -1 get the
        // neutral factor 1.
        Assert.Equal((2, 1, 1), (Player.GetTapPwrUpBonus(7), Player.GetTapPwrUpBonus(8), Player.GetTapPwrUpBonus(-1)));
        Assert.Equal((1, 1), (Player.GetIdlePwrUpBonus(7), Player.GetIdlePwrUpBonus(8)));
    }
}
