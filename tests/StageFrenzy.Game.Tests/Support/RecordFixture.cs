/*
 * Supplies saved records in two forms: lists of single writer calls for a chosen layout version,
 * and a filled PlayerData with a snapshot for comparison. Keeping one call per value lets a caller
 * drop calls from the end and pass the rest to Writing, which gives a record cut off between two
 * values.
 */
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>Records written value by value in the saved layout, with distinctive contents, to
/// build every layout version and every truncation.</summary>
public static class RecordFixture
{
    /// <summary>
    /// These are the plain values; Values masks them before writing, so a reader should give back
    /// exactly these numbers.
    /// </summary>
    public const long Money = 12345;
    public const int Diamonds = 77;
    public const long GigCoins = 999;
    public const int Famous = 300;
    public const int Level = 4;
    public const int SubLevel = 2;

    /// <summary>The values of a record of layout version <paramref name="version"/>, one writer
    /// call each. Versions above 11 hold every group and some trailing data.</summary>
    public static List<Action<SaveWriter>> Values(int version)
    {
        var values = new List<Action<SaveWriter>> { w => w.WriteInt32(version) };
        // Groups are cumulative and must stay in ascending order, since the layout is positional.
        // Version 3 gets the version number and groups 1 to 3, which makes 1 + 1 + 1 + 3 = 6
        // writer calls; version 11 gets 27 and version 12 gets 30.
        void Group(int since, params Action<SaveWriter>[] group)
        {
            if (version >= since) values.AddRange(group);
        }
        Action<SaveWriter> Int(int v) => w => w.WriteInt32(v);
        Action<SaveWriter> Count(int v) => w => w.WriteInt32(RecordMasks.ItemCount.Hide(v));
        Action<SaveWriter> Bool(bool v) => w => w.WriteBool(v);

        Group(1, Int(RecordMasks.AdFreeCode));
        Group(2, w => w.WriteInt64(RecordMasks.Money.Hide(Money)));
        Group(3, Int(1), Int(0), Count(3));
        // Two entries follow the leading 2, and both have id 1, with counts 2 and 5, so this group
        // covers a repeated id.
        Group(4, Int(2), Int(1), Count(2), Int(1), Count(5));
        Group(5, Int(1), Int(0), Count(1));
        Group(6, Int(RecordMasks.Diamonds.Hide(Diamonds)));
        // Three plain ids after the leading 3, with id 3 repeated.
        Group(7, Int(3), Int(3), Int(3), Int(5));
        Group(8, w => w.WriteInt64(RecordMasks.GigCoins.Hide(GigCoins)), Int(RecordMasks.Famous.Hide(Famous)), Int(RecordMasks.Level.Hide(Level)));
        Group(9, Int(RecordMasks.SubLevel.Hide(SubLevel)));
        Group(10, Bool(true), Bool(true), Bool(true));
        Group(11, Bool(true));
        Group(12, Int(42), w => w.WriteInt64(-7), Bool(false));
        return values;
    }

    public static Action<SaveWriter> Writing(IEnumerable<Action<SaveWriter>> values) => w =>
    {
        foreach (var value in values) value(w);
    };

    /// <summary>A record with something in every field.</summary>
    public static PlayerData Full()
    {
        var record = new PlayerData();
        // Larger than a 32-bit integer can hold, so a narrowed money field would show up in a
        // comparison.
        record.SetMoney(9_876_543_210);
        // Negative on purpose of coverage: the sign has to survive masking and saving.
        record.SetDiamonds(-3);
        record.AddStaff(0);
        record.AddStaff(0);
        record.AddStaff(6);
        record.AddEquip(7);
        record.AddCapacity(0);
        record.AddCapacity(1);
        record.AddPowerUp(9);
        record.AddPowerUp(2);
        // One below the top of the 64-bit range, to exercise the mask at its edge.
        record.SetGigCoins(long.MaxValue - 1);
        record.SetFamous(999);
        record.SetLevel(7);
        record.SetSubLevel(12);
        record.AdFree = true;
        record.askRateLater = true;
        record.playerLike = true;
        record.powerSave = true;
        return record;
    }

    /// <summary>Every saved field, plain and masked, for comparing two records.</summary>
    public static object Snapshot(PlayerData r) => new
    {
        r.Money, r._money, r.Diamonds, r._diamonds, r.GigCoins, r.Famous, r.Level, r.SubLevel, r._adfree,
        Staff = string.Join(",", r.StaffCount.Select(e => $"{e.id}:{e._count}")),
        Equip = string.Join(",", r.EquipCount.Select(e => $"{e.id}:{e._count}")),
        Capacity = string.Join(",", r.CapacityCount.Select(e => $"{e.id}:{e._count}")),
        PowerUps = string.Join(",", r.PowerUpList),
        r.askRateLater, r.likeAsked, r.playerLike, r.powerSave,
    };
}
