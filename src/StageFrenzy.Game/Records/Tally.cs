using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Records;

/// <summary>Where play reports to the records: each call adds to a counter of the game manager's
/// records and does nothing when there is no game manager (a scene built on its own in a test).</summary>
public static class Tally
{
    private static RecordKeeper? Keeper => GameManager.Instance is { } game && game.IsAlive() ? game.Keeper : null;

    /// <summary>The records in play, or null without a game manager.</summary>
    public static PlayRecords? Current => GameManager.Instance is { } game && game.IsAlive() ? game.Records?.Current : null;

    private static PlayStats? Stats => Current?.Stats;

    public static void Tap(TapKind kind) => Keeper?.Tap(kind);

    public static void Count(Stat stat, long amount = 1) => Stats?.Add(stat, amount);

    public static void Best(Stat stat, long value) => Stats?.AtLeast(stat, value);

    public static void Earned(MoneySource source, long amount) => Stats?.Earned(source, amount);

    public static void Bought(ItemButton.ItemTypes type, long money, int diamonds)
    {
        if (Stats is not { } stats) return;
        stats.Add(Stat.MoneySpent, money);
        stats.Add(Stat.DiamondsSpent, diamonds);
        stats.Add(type switch
        {
            ItemButton.ItemTypes.Staff => Stat.StaffHired,
            ItemButton.ItemTypes.Capacity => Stat.StageGearBought,
            ItemButton.ItemTypes.PowerUp => Stat.PowerUpsBought,
            _ => Stat.EquipmentBought,
        }, 1);
    }

    public static void GigPlayed(int venue) => Stats?.GigPlayed(venue);
}
