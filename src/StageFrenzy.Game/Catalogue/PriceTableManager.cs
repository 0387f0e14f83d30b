using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Catalogue;

/// <summary>A catalogue whose items are bought again and again, each unit dearer than the last
/// (staff and equipment).</summary>
public abstract class PriceTableManager : ItemManager
{
    private const int MaxAvailableCount = 99;
    private const int UnknownDiamondPrice = 22;

    /// <summary>The price the last full <see cref="GetAvailableItemCount"/> found; −1 before.</summary>
    public long neededMoney = -1;
    public long[][] prices;
    public int[][] diamondPrices = PriceTables.DiamondPrices();

    protected PriceTableManager(long[][] prices) => this.prices = prices;

    /// <summary>The money price of an id that has no table row.</summary>
    protected abstract long UnknownItemPrice { get; }

    protected abstract int OwnedCount(PlayerData player, int id);

    public long GetItemPrice(int id) =>
        id >= 0 && id < prices.Length ? prices[id][PriceIndex(prices[id], OwnedCount(Player, id))] : UnknownItemPrice;

    public int GetDiamondPrice(int id) =>
        id >= 0 && id < diamondPrices.Length ? diamondPrices[id][PriceIndex(diamondPrices[id], OwnedCount(Player, id))] : UnknownDiamondPrice;

    public int GetLevelIndex(int level) => level >= 0 && level <= VenueTable.LastIndex ? level : 0;

    /// <summary>How many units of the current level's item the player could buy one after another
    /// (at most 99). The fast form answers 0 from the last price found while money is below it.</summary>
    public int GetAvailableItemCount(bool fast)
    {
        var player = Player;
        long money = player.Money;
        if (fast && money < neededMoney) return 0;

        int id = GetLevelIndex(player.Level);
        long[] row = prices[id];
        int i = PriceIndex(row, OwnedCount(player, id));
        long price = row[i];
        neededMoney = price;
        if (money < price) return 0;

        int count = 1;
        while (true)
        {
            i = Math.Min(i + 1, row.Length - 1);
            money -= price;
            price = row[i];
            if (money < price || count >= MaxAvailableCount) return count;
            count++;
        }
    }

    private static int PriceIndex<T>(T[] row, int owned) => Math.Clamp(owned, 0, row.Length - 1);
}
