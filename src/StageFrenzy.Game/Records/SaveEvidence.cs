using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Records;

/// <summary>What a player's record proves about the past that the counters may not have seen (a
/// save older than the records, an imported one): each counter is raised to at least that.</summary>
public static class SaveEvidence
{
    // Fame comes 250 a gig and 1000 moves the band on: a venue left behind saw at least four gigs.
    private const int GigsToMoveOn = 4;

    public static void Apply(PlayRecords records, PlayerData player)
    {
        var stats = records.Stats;
        stats.AtLeast(Stat.StaffHired, Total(player.StaffCount));
        stats.AtLeast(Stat.EquipmentBought, Total(player.EquipCount));
        stats.AtLeast(Stat.StageGearBought, Total(player.CapacityCount));
        stats.AtLeast(Stat.PowerUpsBought, player.PowerUpList.Count);
        int level = Math.Clamp(player.Level, 0, PlayStats.Venues - 1);
        for (int v = 0; v < level; v++) stats.GigsAtLeast(v, GigsToMoveOn);
        stats.GigsAtLeast(level, Math.Max(0, player.SubLevel));
        long gigs = 0;
        for (int v = 0; v < PlayStats.Venues; v++) gigs = Saturating.Add(gigs, stats.GigsAt(v));
        stats.AtLeast(Stat.GigsPlayed, gigs);
    }

    private static long Total(List<ItemCount> items)
    {
        long total = 0;
        foreach (var item in items) total = Saturating.Add(total, Math.Max(0, item.count));
        return total;
    }
}
