/*
 * Checks the rules PlayerData keeps when it is changed directly: starting values, limits, masking
 * of counters, the Changed mark and the notifications it raises. Notifications go through static
 * events, so NotificationCounter hears every record alive during a test, not just the one under
 * test. The constructor therefore resets the counter after the record has been built, and Dispose
 * ends the counting. Many tests call SetSaved first, so that a later Changed can only come from
 * the step being checked.
 */
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Core;

public sealed class PlayerDataTests : IDisposable
{
    private readonly NotificationCounter _heard = new();
    private readonly PlayerData _record = new();

    /// <summary>
    /// Field initialisers run first, in order, so the counter has already heard the money, bonus
    /// and diamond notifications of the new record; without this reset the counts would start too
    /// high.
    /// </summary>
    public PlayerDataTests() => _heard.Reset();

    public void Dispose() => _heard.Dispose();

    [Fact]
    public void ANewRecordIsFreshAndMarkedChanged()
    {
        // Created before the record so that it hears the notifications raised during construction,
        // which the shared counter has already discarded for its own record.
        using var heard = new NotificationCounter();
        var record = new PlayerData();

        Assert.Equal((550L, 10, 0, 0, 0, 0L), (record.Money, record.Diamonds, record.Level, record.SubLevel, record.Famous, record.GigCoins));
        Assert.Empty(record.StaffCount);
        Assert.Empty(record.EquipCount);
        Assert.Empty(record.CapacityCount);
        Assert.Empty(record.PowerUpList);
        Assert.False(record.AdFree);
        Assert.False(record.likeAsked || record.playerLike || record.askRateLater || record.powerSave);
        Assert.True(record.Changed);
        Assert.Equal(11, record.version);
        Assert.Equal([550L], heard.Money);
        Assert.Equal((1, 1), (heard.Bonuses, heard.Diamonds));
    }

    [Fact]
    public void TheLastLevelCannotBePassed()
    {
        // Level 6 is one below the last, so the first IncLevel still succeeds and the second has
        // nowhere to go.
        _record.SetLevel(6);
        _record.SetSubLevel(4);
        _record.SetFamous(900);
        _record.SetGigCoins(1234);
        _record.SetSaved();

        _record.IncLevel();
        // Moving up a level starts it from nothing: sub-level, fame and gig coins all return to 0,
        // with a single bonus notification.
        Assert.Equal((7, 0, 0, 0L), (_record.Level, _record.SubLevel, _record.Famous, _record.GigCoins));
        Assert.Equal(1, _heard.Bonuses);
        Assert.True(_record.Changed);

        _record.SetSubLevel(2);
        _record.SetSaved();
        _record.IncLevel();
        // At level 7 the call does nothing at all: the sub-level of 2 survives, nobody is notified
        // and the record stays saved.
        Assert.Equal((7, 2), (_record.Level, _record.SubLevel));
        Assert.Equal(1, _heard.Bonuses);
        Assert.False(_record.Changed);
    }

    [Fact]
    public void OwnedItemsAreCountedPerIdInOrderOfFirstPurchase()
    {
        _record.AddStaff(3);
        _record.AddStaff(0);
        _record.AddStaff(3);

        Assert.Equal([(3, 2), (0, 1)], _record.StaffCount.Select(e => (e.id, e.count)));
        Assert.Equal(0, _record.GetStuffCount(5));
        Assert.Equal(3, _heard.Bonuses);

        _record.SetSaved();
        _record.ClearStaffCount(3);
        Assert.Equal(0, _record.GetStuffCount(3));
        // Clearing sets the count to 0 but keeps the entry, so the list still has two items and
        // the order of first purchase holds.
        Assert.Equal(2, _record.StaffCount.Count);
        Assert.False(_record.Changed);
        Assert.Equal(4, _heard.Bonuses);
        _record.ClearStaffCount(6);
        // Clearing an id that was never bought raises no notification.
        Assert.Equal(4, _heard.Bonuses);
    }

    [Fact]
    public void BuyingAnOwnedPowerUpChangesNothingButStillNotifies()
    {
        _record.AddPowerUp(4);
        _record.SetSaved();
        // Both refresh flags are lowered by hand so that the repeated purchase can be seen raising
        // them again.
        _record._tapValueNeedsUpdate = _record._IdlevalueNeedsUpdate = false;
        _heard.Reset();

        _record.AddPowerUp(4);

        Assert.Equal([4], _record.PowerUpList);
        Assert.Equal(1, _heard.Bonuses);
        Assert.True(_record._tapValueNeedsUpdate && _record._IdlevalueNeedsUpdate);
        Assert.True(_record.Changed);

        _record.ClearPowerUp(9);
        Assert.Equal(1, _heard.Bonuses);
        _record.ClearPowerUp(4);
        Assert.Empty(_record.PowerUpList);
        Assert.Equal(2, _heard.Bonuses);
    }

    [Theory]
    [InlineData(true, 1100L)]
    [InlineData(false, 1000L)]
    public void IncomeCreditsMoneyAndOptionallyGigCoins(bool addGigCoins, long gigCoins)
    {
        _record.SetGigCoins(1000);
        // Money goes from 550 to 650 either way; gig coins go from 1000 to 1100 only when the flag
        // is true.
        _record.IncMoney(100, addGigCoins);

        Assert.Equal(650, _record.Money);
        Assert.Equal(gigCoins, _record.GigCoins);
        Assert.Equal([650L], _heard.Money);
    }

    [Fact]
    public void MoneyNotifiesEvenUnchangedAndMayGoNegative()
    {
        _record.SetSaved();
        // Starts as true so that the False check below also proves the handler ran.
        bool changedInsideHandler = true;
        void Handler(long _) => changedInsideHandler = _record.Changed;
        PlayerData.OnMoneyChanged += Handler;
        try
        {
            _record.SetMoney(550);
        }
        finally
        {
            // The event is static, so a handler left behind by a failed test would keep running in
            // later ones.
            PlayerData.OnMoneyChanged -= Handler;
        }
        Assert.Equal([550L], _heard.Money);
        // The notification comes before the record is marked, so a listener reading Changed still
        // sees the old state.
        Assert.False(changedInsideHandler);
        Assert.True(_record.Changed);

        _record.DecMoney(600);
        // Spending is not checked against the balance: 550 - 600 leaves -50, so callers must test
        // for enough money themselves.
        Assert.Equal(-50, _record.Money);
    }

    [Fact]
    public void DiamondsNotifyWhenSet()
    {
        _record.ChangeDiamonds(-4);
        Assert.Equal(6, _record.Diamonds);
        Assert.Equal(1, _heard.Diamonds);
    }

    [Fact]
    public void TheAdFreeFlagNotifiesOnceWhenItBecomesSet()
    {
        _record.SetSaved();
        _record.AdFree = false;
        Assert.False(_record.Changed);

        _record.AdFree = true;
        // The second assignment changes nothing and must not notify again.
        _record.AdFree = true;
        Assert.True(_record.AdFree);
        Assert.Equal(RecordMasks.AdFreeCode, _record._adfree);
        Assert.Equal(1, _heard.AdFree);

        _record.AdFree = false;
        Assert.Equal(RecordMasks.NotAdFreeCode, _record._adfree);
        // Taking the flag away is stored but not announced, so the count stays at 1.
        Assert.Equal(1, _heard.AdFree);

        // A stored number that is neither of the two codes reads as not ad-free.
        _record._adfree = 12345;
        Assert.False(_record.AdFree);
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(-1L)]
    [InlineData(550L)]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void CountersAreHeldMaskedAndReadBackExactly(long value)
    {
        // The cast keeps the low 32 bits, so long.MaxValue becomes -1 and long.MinValue becomes 0,
        // which gives the int counters further edge values.
        int small = (int)value;
        _record.SetMoney(value);
        _record.SetGigCoins(value);
        _record.SetDiamonds(small);
        _record.SetLevel(small);
        _record.SetSubLevel(small);
        _record.SetFamous(small);
        _record.AddEquip(2);
        _record.EquipCount[0].count = small;

        Assert.Equal((value, value), (_record.Money, _record.GigCoins));
        Assert.Equal((small, small, small, small, small), (_record.Diamonds, _record.Level, _record.SubLevel, _record.Famous, _record.EquipCount[0].count));
        // The raw fields must differ from the plain values, so code that touches them has to go
        // through the matching mask in RecordMasks.
        Assert.NotEqual(value, _record._money);
        Assert.NotEqual(value, _record._gigCoins);
        Assert.NotEqual(small, _record._diamonds);
        Assert.NotEqual(small, _record._level);
        Assert.NotEqual(small, _record._sublevel);
        Assert.NotEqual(small, _record._famous);
        Assert.NotEqual(small, _record.EquipCount[0]._count);
    }

    [Fact]
    public void ADefaultItemEntryHasNoIdAndTheClearedCount()
    {
        var entry = new ItemCount();
        Assert.Equal((-1, 0), (entry.id, entry.count));
        // A default entry holds the masked form of zero, so its count reads as 0 without being set
        // first.
        Assert.Equal(RecordMasks.ItemCount.Hide(0), entry._count);
    }

    [Fact]
    public void FameChangesAreLogged()
    {
        using var log = new LogCapture();
        _record.IncFamous(250);
        _record.IncFamous(-50);
        Assert.Equal(200, _record.Famous);
        // The log gives the amount added, then the new total.
        Assert.True(log.Has("IncFamous 250 => 250"));
        Assert.True(log.Has("IncFamous -50 => 200"));
    }

    [Fact]
    public void InitMakesAUsedRecordFreshAgain()
    {
        _record.AddStaff(1);
        _record.AddEquip(1);
        _record.AddCapacity(1);
        _record.AddPowerUp(1);
        _record.SetLevel(5);
        _record.AdFree = true;
        _record.powerSave = _record.likeAsked = true;
        // Init must empty this same list rather than replace it, so that references taken earlier
        // still show the record's contents.
        var staff = _record.StaffCount;

        _record.Init();

        Assert.Same(staff, _record.StaffCount);
        Assert.Empty(staff);
        Assert.Empty(_record.PowerUpList);
        Assert.Equal((550L, 10, 0), (_record.Money, _record.Diamonds, _record.Level));
        Assert.False(_record.AdFree || _record.powerSave || _record.likeAsked);
    }

    /// <summary>
    /// Each row starts at or near a limit and steps past it; from long.MaxValue - 5, adding 10 must
    /// give long.MaxValue. A spend of -10 acts as a gain, so DecMoney has to stop at the upper
    /// limit as well.
    /// </summary>
    [Theory]
    [InlineData("money", long.MaxValue - 5, 10, long.MaxValue)]
    [InlineData("money", long.MinValue + 5, -10, long.MinValue)]
    [InlineData("spend", long.MinValue + 5, 10, long.MinValue)]
    [InlineData("spend", long.MaxValue - 5, -10, long.MaxValue)]
    [InlineData("gig coins", long.MaxValue - 5, 10, long.MaxValue)]
    [InlineData("gig coins by money", long.MaxValue - 5, 10, long.MaxValue)]
    [InlineData("diamonds", int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData("diamonds", int.MinValue + 5, -10, int.MinValue)]
    [InlineData("fame", int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData("sub-level", int.MaxValue, 1, int.MaxValue)]
    [InlineData("staff count", int.MaxValue, 1, int.MaxValue)]
    public void AdditionsStopAtTheLimitsInsteadOfWrapping(string counter, long start, long added, long expected)
    {
        Func<long> read;
        switch (counter)
        {
            case "money": _record.SetMoney(start); _record.IncMoney(added, false); read = () => _record.Money; break;
            case "spend": _record.SetMoney(start); _record.DecMoney(added); read = () => _record.Money; break;
            case "gig coins": _record.SetGigCoins(start); _record.IncGigCoins(added); read = () => _record.GigCoins; break;
            case "gig coins by money": _record.SetGigCoins(start); _record.IncMoney(added, true); read = () => _record.GigCoins; break;
            case "diamonds": _record.SetDiamonds((int)start); _record.ChangeDiamonds((int)added); read = () => _record.Diamonds; break;
            case "fame": _record.SetFamous((int)start); _record.IncFamous((int)added); read = () => _record.Famous; break;
            // IncSubLevel takes no amount, so the 1 in its row only states the size of the step.
            case "sub-level": _record.SetSubLevel((int)start); _record.IncSubLevel(); read = () => _record.SubLevel; break;
            // The entry is added already full, because reaching int.MaxValue through purchases
            // would take far too long.
            default: _record.StaffCount.Add(new ItemCount(2, (int)start)); _record.AddStaff(2); read = () => _record.GetStuffCount(2); break;
        }
        Assert.Equal(expected, read());
    }
}
