/*
 * Checks that PlayerDataSaveType writes and reads a player record through a SaveStore without
 * losing data, and that damaged data is handled in one of two ways. A record that ends early or
 * holds a wrong type is Unreadable and comes back wholly fresh, while one with impossible
 * positions or counts is Repaired by clamping just those. The tests go through ReadBack, which
 * saves with a given writer and loads the same entry at once. Layouts of different versions come
 * from RecordFixture, so the reader is tested apart from the current writer.
 */
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Core;

public sealed class PlayerDataSaveTypeTests : IDisposable
{
    private static readonly SaveEntry Entry = new("record", SaveLocation.PreferencesStore, "RecordTestPassw0rd");
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();
    private readonly SaveStore _store;

    public PlayerDataSaveTypeTests() => _store = new SaveStore(_folder.Path, new MemoryPreferencesStore());

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Reduces the condition to a flag for tests that only care whether the record was lost; a
    /// Repaired record counts as readable here.
    /// </summary>
    private PlayerData ReadBack(Action<SaveWriter> write, out bool unreadable)
    {
        var record = ReadBack(write, out RecordCondition condition);
        unreadable = condition == RecordCondition.Unreadable;
        return record;
    }

    private PlayerData ReadBack(Action<SaveWriter> write, out RecordCondition condition)
    {
        _store.Save(Entry, write);
        // A lambda may not assign an out parameter, so the reader sets this local and it is copied
        // out after the load.
        var found = RecordCondition.Intact;
        var record = _store.Load(Entry, r => PlayerDataSaveType.Read(r, out found));
        condition = found;
        return record;
    }

    [Fact]
    public void AWrittenRecordReadsBackFieldForField()
    {
        var original = RecordFixture.Full();
        original.AddStaff(0);

        var copy = ReadBack(w => PlayerDataSaveType.Write(original, w), out bool unreadable);

        Assert.False(unreadable);
        Assert.Equal(RecordFixture.Snapshot(original), RecordFixture.Snapshot(copy));
        // A freshly read record counts as changed, and both cached incomes are marked for
        // recalculation instead of being trusted from the save.
        Assert.True(copy.Changed);
        Assert.True(copy._tapValueNeedsUpdate && copy._IdlevalueNeedsUpdate);
        Assert.Equal(1f, copy._tapMultipler);
    }

    [Fact]
    public void WritingLeavesMarkingTheRecordSavedToItsCaller()
    {
        var record = new PlayerData();
        _store.Save(Entry, w => PlayerDataSaveType.Write(record, w));
        // Write only reads the record, so whoever saves it must call SetSaved afterwards or it
        // stays marked as changed.
        Assert.True(record.Changed);
    }

    /// <summary>
    /// Each version from 1 to 11 adds values to the layout, and a record lacking them gets the
    /// defaults of a new one. Versions -1 and 0 yield only defaults, and 12, one above the current
    /// version, still yields everything known. For example, version 6 has diamonds but an empty
    /// power-up list.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void EveryLayoutVersionReadsItsGroupsAndDefaultsTheRest(int v)
    {
        var r = ReadBack(RecordFixture.Writing(RecordFixture.Values(v)), out bool unreadable);

        Assert.False(unreadable);
        Assert.Equal(v >= 1, r.AdFree);
        Assert.Equal(v >= 2 ? RecordFixture.Money : 550, r.Money);
        Assert.Equal(v >= 3 ? "0:3" : "", string.Join(",", r.StaffCount.Select(e => $"{e.id}:{e.count}")));
        // Two entries with the same id stay separate when read; they are not merged into 1:7.
        Assert.Equal(v >= 4 ? "1:2,1:5" : "", string.Join(",", r.EquipCount.Select(e => $"{e.id}:{e.count}")));
        Assert.Equal(v >= 5 ? 1 : 0, r.GetCapacityCount(0));
        Assert.Equal(v >= 6 ? RecordFixture.Diamonds : 10, r.Diamonds);
        Assert.Equal(v >= 7 ? [3, 5] : [], r.PowerUpList);
        Assert.Equal(v >= 8 ? (RecordFixture.GigCoins, RecordFixture.Famous, RecordFixture.Level) : (0L, 0, 0), (r.GigCoins, r.Famous, r.Level));
        Assert.Equal(v >= 9 ? RecordFixture.SubLevel : 0, r.SubLevel);
        Assert.Equal(v >= 10, r.askRateLater && r.likeAsked && r.playerLike);
        // The line above only shows that the three flags are not all set before version 10; this
        // one shows that none of them is.
        Assert.False(v < 10 && (r.askRateLater || r.likeAsked || r.playerLike));
        Assert.Equal(v >= 11, r.powerSave);
        Assert.True(r.Changed);
        Assert.DoesNotContain(_log.Lines, l => l.Message == "READ ERROR");
    }

    [Fact]
    public void ReadingNotifiesEachPowerUpAndMarksTheRecordChanged()
    {
        using var heard = new NotificationCounter();
        var plain = ReadBack(RecordFixture.Writing(RecordFixture.Values(6)), out bool _);
        // Reading raises bonus notifications of its own, so a version 6 record, which has no
        // power-ups, gives the baseline to compare with.
        int withoutPowerUps = heard.Bonuses;
        heard.Reset();

        ReadBack(RecordFixture.Writing(RecordFixture.Values(7)), out bool _);

        // Three more notifications are expected although the version 7 list ends up with only two
        // ids, 3 and 5, so notifications do not match kept ids one for one.
        Assert.Equal(withoutPowerUps + 3, heard.Bonuses);
        Assert.True(plain.Changed);
    }

    /// <summary>
    /// Covers every cut from the version number alone up to one value short of the complete version
    /// 11 record.
    /// </summary>
    public static TheoryData<int> Truncations => new(Enumerable.Range(1, RecordFixture.Values(11).Count - 1));

    [Theory]
    [MemberData(nameof(Truncations))]
    public void ARecordThatEndsEarlyReadsAsAFreshOneAndSaysSo(int kept)
    {
        var r = ReadBack(RecordFixture.Writing(RecordFixture.Values(11).Take(kept)), out bool unreadable);

        Assert.True(unreadable);
        Assert.Contains(_log.Lines, l => l.Message == "READ ERROR");
        // Even when the cut comes after money or diamonds were read, nothing partial survives: the
        // values are those of a new record.
        Assert.Equal((550L, 10, 0), (r.Money, r.Diamonds, r.Level));
        Assert.Empty(r.StaffCount);
        Assert.Empty(r.PowerUpList);
        Assert.False(r.AdFree || r.powerSave);
        Assert.True(r._tapValueNeedsUpdate && r._IdlevalueNeedsUpdate);
    }

    [Fact]
    public void AValueOfTheWrongTypeReadsAsAFreshRecord()
    {
        var r = ReadBack(w =>
        {
            // The version and ad-free code are valid, and the int after them has the wrong type.
            // AdFree must still end up false, which shows that values read before the failure are
            // dropped too.
            w.WriteInt32(11);
            w.WriteInt32(RecordMasks.AdFreeCode);
            w.WriteInt32(5);
        }, out bool unreadable);

        Assert.True(unreadable);
        Assert.False(r.AdFree);
        Assert.Equal(550, r.Money);
    }

    [Theory]
    [InlineData("level", -1, "level -1")]
    [InlineData("level", 9, "level 9")]
    [InlineData("sub-level", -3, "sub-level -3")]
    [InlineData("fame", -250, "fame -250")]
    [InlineData("gig coins", -40, "gig coins -40")]
    [InlineData("staff", -5, "staff 0 count -5")]
    [InlineData("equipment", -2, "equipment 1 count -2")]
    [InlineData("stage gear", -1, "stage gear 0 count -1")]
    public void PositionsNoGameCanReachAreClampedAndReported(string field, int value, string reported)
    {
        var stored = RecordFixture.Full();
        // Makes sure there is an equipment entry with id 1 for the equipment case to spoil.
        stored.AddEquip(1);
        switch (field)
        {
            // The masked fields are filled directly, so the record written holds the bad value
            // just as a stored save would.
            case "level": stored._level = RecordMasks.Level.Hide(value); break;
            case "sub-level": stored._sublevel = RecordMasks.SubLevel.Hide(value); break;
            case "fame": stored._famous = RecordMasks.Famous.Hide(value); break;
            case "gig coins": stored._gigCoins = RecordMasks.GigCoins.Hide(value); break;
            case "staff": stored.StaffCount[0].count = value; break;
            case "equipment": stored.EquipCount[^1].count = value; break;
            default: stored.CapacityCount[0].count = value; break;
        }

        var r = ReadBack(w => PlayerDataSaveType.Write(stored, w), out RecordCondition condition);

        Assert.Equal(RecordCondition.Repaired, condition);
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(reported, StringComparison.Ordinal));
        Assert.InRange(r.Level, 0, 7);
        // A level of 9 drops to the last level, 7, and -1 rises to 0; when another field is
        // spoiled, the stored level must come through untouched.
        Assert.Equal(value == 9 ? 7 : stored.Level is >= 0 and <= 7 ? stored.Level : 0, r.Level);
        Assert.True(r.SubLevel >= 0 && r.Famous >= 0 && r.GigCoins >= 0);
        Assert.All(r.StaffCount.Concat(r.EquipCount).Concat(r.CapacityCount), e => Assert.True(e.count >= 0));
        // What was in range is kept as it was.
        Assert.Equal(stored.Money, r.Money);
        Assert.Equal(stored.Diamonds, r.Diamonds);
    }

    [Fact]
    public void ASoundRecordWithANegativeBalanceReadsIntact()
    {
        var stored = RecordFixture.Full();
        // Spending may take money below zero, so a negative balance is a legal state and must not
        // be clamped, unlike negative gig coins.
        stored.SetMoney(-20);

        var r = ReadBack(w => PlayerDataSaveType.Write(stored, w), out RecordCondition condition);

        Assert.Equal(RecordCondition.Intact, condition);
        Assert.Equal(RecordFixture.Snapshot(stored), RecordFixture.Snapshot(r));
    }
}
