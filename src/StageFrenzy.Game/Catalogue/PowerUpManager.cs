/*
 * Lists the sixteen power-ups and counts how many of the current level's pair are still to be had.
 * The two rows of a pair share one price and sit next to each other, so the level alone finds
 * them. GetAvailableItemCount keeps the last price and ownership in fields, and its fast form
 * answers from those where it can.
 */
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Catalogue;

/// <summary>The power-up catalogue: id 2k doubles staff member k, id 2k+1 equipment item k. Each is
/// bought once; level L offers the pair 2L and 2L+1.</summary>
public sealed class PowerUpManager : ItemManager
{
    public enum Item
    {
        /// <summary>
        /// Names follow the id order of InitList, two per level: LocalRadio is 7, the second of
        /// level 3.
        /// </summary>
        BuskingPromote, Flyers, LocalNewspaper, DemoRecord, LargeBusking, HighQualityDemo, NationalNewsPaper, LocalRadio,
        LocalTv, NationalRadio, BudgetVideo, NationalTV, Website, MusicChannel, ProVideo, CelebMagazine,
    }

    public static PowerUpManager Instance => InstanceOf<PowerUpManager>()!;

    /// <summary>The price of the current level's pair at the last full evaluation; −1 before.</summary>
    public long neededMoney = -1;
    /// <summary>
    /// Ownership of the even id of the pair, and below it of the odd id, as of the last full
    /// evaluation.
    /// </summary>
    public bool levelItem1;
    public bool levelItem2;

    public override void InitList()
    {
        // Clearing restarts the ids at 0. AddRow numbers rows as they come, and both the pair
        // lookup and PowerUpOwned go by that number, so the order matters.
        base.InitList();
        AddRow(money: 1400, diamonds: 12, value: 10, level: 0, sublevel: 1, name: "power_up.busking_promote", desc: "power_up.busking_promote.description");
        AddRow(money: 1400, diamonds: 12, value: 20, level: 0, sublevel: 3, name: "power_up.flyers", desc: "power_up.flyers.description");
        AddRow(money: 9000, diamonds: 16, value: 40, level: 1, sublevel: 1, name: "power_up.local_newspaper", desc: "power_up.local_newspaper.description");
        AddRow(money: 9000, diamonds: 16, value: 60, level: 1, sublevel: 3, name: "power_up.demo_record", desc: "power_up.demo_record.description");
        AddRow(money: 60000, diamonds: 20, value: 40, level: 2, sublevel: 1, name: "power_up.large_busking_promote", desc: "power_up.large_busking_promote.description");
        AddRow(money: 60000, diamonds: 20, value: 60, level: 2, sublevel: 3, name: "power_up.high_quality_demo", desc: "power_up.high_quality_demo.description");
        AddRow(money: 195000, diamonds: 24, value: 80, level: 3, sublevel: 1, name: "power_up.national_newspaper", desc: "power_up.national_newspaper.description");
        AddRow(money: 195000, diamonds: 24, value: 80, level: 3, sublevel: 3, name: "power_up.local_radio", desc: "power_up.local_radio.description");
        AddRow(money: 630000, diamonds: 28, value: 90, level: 4, sublevel: 1, name: "power_up.local_tv", desc: "power_up.local_tv.description");
        AddRow(money: 630000, diamonds: 28, value: 100, level: 4, sublevel: 3, name: "power_up.national_radio", desc: "power_up.national_radio.description");
        AddRow(money: 1500000, diamonds: 32, value: 90, level: 5, sublevel: 1, name: "power_up.budget_video", desc: "power_up.budget_video.description");
        AddRow(money: 1500000, diamonds: 32, value: 100, level: 5, sublevel: 3, name: "power_up.national_tv", desc: "power_up.national_tv.description");
        AddRow(money: 3750000, diamonds: 36, value: 90, level: 6, sublevel: 1, name: "power_up.website", desc: "power_up.website.description");
        AddRow(money: 3750000, diamonds: 36, value: 100, level: 6, sublevel: 2, name: "power_up.music_channel", desc: "power_up.music_channel.description");
        AddRow(money: 6750000, diamonds: 36, value: 90, level: 7, sublevel: 1, name: "power_up.pro_video", desc: "power_up.pro_video.description");
        AddRow(money: 6750000, diamonds: 36, value: 100, level: 7, sublevel: 3, name: "power_up.celeb_magazine", desc: "power_up.celeb_magazine.description");
    }

    /// <summary>How many of the current level's two power-ups are not owned yet, when their price is
    /// affordable; else 0. The fast form answers 0 from the last evaluation while money is below the
    /// price or both are owned.</summary>
    public int GetAvailableItemCount(bool fast)
    {
        var player = Player;
        long money = player.Money;
        // Reads neither the level nor ownership afresh, so a change in either goes unnoticed while
        // this test holds. With neededMoney at −1, a balance of 0 or more passes on to the full
        // evaluation.
        if (fast && (money < neededMoney || (levelItem1 && levelItem2))) return 0;
        neededMoney = -1;
        levelItem1 = false;
        levelItem2 = false;

        int level = player.Level;
        // Outside the venue range the fields stay reset, so the next fast call evaluates again.
        if (level < 0 || level > VenueTable.LastIndex) return 0;
        // The first row's price stands for both: level 3 reads row 6, which costs 195000.
        neededMoney = dataList[2 * level].MoneyPrice;
        levelItem1 = player.PowerUpOwned(2 * level);
        levelItem2 = player.PowerUpOwned(2 * level + 1);
        if (money < neededMoney) return 0;
        // Money was compared with a single price: at level 2 with 60000 and neither owned this
        // gives 2, though the money buys only one.
        return (levelItem1 ? 0 : 1) + (levelItem2 ? 0 : 1);
    }
}
