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

    private PlayerData ReadBack(Action<SaveWriter> write, out bool unreadable)
    {
        _store.Save(Entry, write);
        bool flag = false;
        var record = _store.Load(Entry, r => PlayerDataSaveType.Read(r, out flag));
        unreadable = flag;
        return record;
    }

    [Fact]
    public void A_written_record_reads_back_field_for_field()
    {
        var original = RecordFixture.Full();
        original.AddStaff(0);

        var copy = ReadBack(w => PlayerDataSaveType.Write(original, w), out bool unreadable);

        Assert.False(unreadable);
        Assert.Equal(RecordFixture.Snapshot(original), RecordFixture.Snapshot(copy));
        Assert.True(copy.Changed);
        Assert.True(copy._tapValueNeedsUpdate && copy._IdlevalueNeedsUpdate);
        Assert.Equal(1f, copy._tapMultipler);
    }

    [Fact]
    public void Writing_leaves_marking_the_record_saved_to_its_caller()
    {
        var record = new PlayerData();
        _store.Save(Entry, w => PlayerDataSaveType.Write(record, w));
        Assert.True(record.Changed);
    }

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
    public void Every_layout_version_reads_its_groups_and_defaults_the_rest(int v)
    {
        var r = ReadBack(RecordFixture.Writing(RecordFixture.Values(v)), out bool unreadable);

        Assert.False(unreadable);
        Assert.Equal(v >= 1, r.AdFree);
        Assert.Equal(v >= 2 ? RecordFixture.Money : 550, r.Money);
        Assert.Equal(v >= 3 ? "0:3" : "", string.Join(",", r.StaffCount.Select(e => $"{e.id}:{e.count}")));
        Assert.Equal(v >= 4 ? "1:2,1:5" : "", string.Join(",", r.EquipCount.Select(e => $"{e.id}:{e.count}")));
        Assert.Equal(v >= 5 ? 1 : 0, r.GetCapacityCount(0));
        Assert.Equal(v >= 6 ? RecordFixture.Diamonds : 10, r.Diamonds);
        Assert.Equal(v >= 7 ? [3, 5] : [], r.PowerUpList);
        Assert.Equal(v >= 8 ? (RecordFixture.GigCoins, RecordFixture.Famous, RecordFixture.Level) : (0L, 0, 0), (r.GigCoins, r.Famous, r.Level));
        Assert.Equal(v >= 9 ? RecordFixture.SubLevel : 0, r.SubLevel);
        Assert.Equal(v >= 10, r.askRateLater && r.likeAsked && r.playerLike);
        Assert.False(v < 10 && (r.askRateLater || r.likeAsked || r.playerLike));
        Assert.Equal(v >= 11, r.powerSave);
        Assert.True(r.Changed);
        Assert.DoesNotContain(_log.Lines, l => l.Message == "READ ERROR");
    }

    [Fact]
    public void Reading_notifies_each_power_up_and_marks_the_record_changed()
    {
        using var heard = new NotificationCounter();
        var plain = ReadBack(RecordFixture.Writing(RecordFixture.Values(6)), out _);
        int withoutPowerUps = heard.Bonuses;
        heard.Reset();

        ReadBack(RecordFixture.Writing(RecordFixture.Values(7)), out _);

        Assert.Equal(withoutPowerUps + 3, heard.Bonuses);
        Assert.True(plain.Changed);
    }

    public static TheoryData<int> Truncations => new(Enumerable.Range(1, RecordFixture.Values(11).Count - 1));

    [Theory]
    [MemberData(nameof(Truncations))]
    public void A_record_that_ends_early_reads_as_a_fresh_one_and_says_so(int kept)
    {
        var r = ReadBack(RecordFixture.Writing(RecordFixture.Values(11).Take(kept)), out bool unreadable);

        Assert.True(unreadable);
        Assert.Contains(_log.Lines, l => l.Message == "READ ERROR");
        Assert.Equal((550L, 10, 0), (r.Money, r.Diamonds, r.Level));
        Assert.Empty(r.StaffCount);
        Assert.Empty(r.PowerUpList);
        Assert.False(r.AdFree || r.powerSave);
        Assert.True(r._tapValueNeedsUpdate && r._IdlevalueNeedsUpdate);
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_a_fresh_record()
    {
        var r = ReadBack(w =>
        {
            w.WriteInt32(11);
            w.WriteInt32(RecordMasks.AdFreeCode);
            w.WriteInt32(5);
        }, out bool unreadable);

        Assert.True(unreadable);
        Assert.False(r.AdFree);
        Assert.Equal(550, r.Money);
    }
}
