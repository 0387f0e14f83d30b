using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Core;

/// <summary>Brings a loaded record's positions back within what the game can play: no operation of
/// the game can make a level outside the venues, a negative sub-level, fame or gig coins, or a
/// negative item count, and each of those breaks tables or income. Money and diamonds may be
/// negative in play and are left as they are.</summary>
public static class RecordRepair
{
    /// <summary>Clamps what is out of range and returns a description of each change (empty when
    /// the record was sound).</summary>
    public static List<string> Repair(PlayerData record)
    {
        var changes = new List<string>();
        int level = record.Level;
        if (level < 0 || level > VenueTable.LastIndex)
        {
            record._level = RecordMasks.Level.Hide(Math.Clamp(level, 0, VenueTable.LastIndex));
            changes.Add($"level {level}");
        }
        if (record.SubLevel < 0)
        {
            changes.Add($"sub-level {record.SubLevel}");
            record._sublevel = RecordMasks.SubLevel.Hide(0);
        }
        if (record.Famous < 0)
        {
            changes.Add($"fame {record.Famous}");
            record._famous = RecordMasks.Famous.Hide(0);
        }
        if (record.GigCoins < 0)
        {
            changes.Add($"gig coins {record.GigCoins}");
            record._gigCoins = RecordMasks.GigCoins.Hide(0);
        }
        RepairCounts(record.StaffCount, "staff", changes);
        RepairCounts(record.EquipCount, "equipment", changes);
        RepairCounts(record.CapacityCount, "stage gear", changes);
        if (changes.Count > 0) record.CalculateUpdates();
        return changes;
    }

    private static void RepairCounts(List<ItemCount> items, string kind, List<string> changes)
    {
        foreach (var item in items)
        {
            if (item.count >= 0) continue;
            changes.Add($"{kind} {item.id} count {item.count}");
            item.count = 0;
        }
    }
}
