using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Catalogue;

/// <summary>The stage gear catalogue: the item whose id equals a level is the gear the band needs
/// before it may play the next venue. Each is bought once.</summary>
public sealed class CapacityManager : ItemManager
{
    public enum Item { SpotLights, SmokeMachine, LightBarStand, LightBarRow, Pyro, Lasers, VideoScreen, Fireworks }

    public static CapacityManager Instance => InstanceOf<CapacityManager>()!;

    /// <summary>The price of the current level's gear at the last full evaluation; −1 before.</summary>
    public long neededMoney = -1;
    public bool levelItemOwned;

    public override void InitList()
    {
        base.InitList();
        AddRow(money: 2000, diamonds: 8, value: 10, level: 0, sublevel: 0, name: "stage_gear.spot_lights", desc: "stage_gear.spot_lights.description");
        AddRow(money: 9000, diamonds: 14, value: 20, level: 1, sublevel: 0, name: "stage_gear.smoke_machine", desc: "stage_gear.smoke_machine.description");
        AddRow(money: 61500, diamonds: 18, value: 40, level: 2, sublevel: 0, name: "stage_gear.light_bar_stand", desc: "stage_gear.light_bar_stand.description");
        AddRow(money: 198000, diamonds: 22, value: 60, level: 3, sublevel: 0, name: "stage_gear.lightbar_row", desc: "stage_gear.lightbar_row.description");
        AddRow(money: 630000, diamonds: 26, value: 80, level: 4, sublevel: 0, name: "stage_gear.pyro", desc: "stage_gear.pyro.description");
        AddRow(money: 1590000, diamonds: 30, value: 100, level: 5, sublevel: 0, name: "stage_gear.lasers", desc: "stage_gear.lasers.description");
        AddRow(money: 3870000, diamonds: 34, value: 200, level: 6, sublevel: 0, name: "stage_gear.video_screen", desc: "stage_gear.video_screen.description");
        AddRow(money: 7425000, diamonds: 38, value: 300, level: 7, sublevel: 0, name: "stage_gear.fireworks");
    }

    public ItemData? GetLevelItem()
    {
        int level = Player.Level;
        foreach (var row in dataList)
            if (row.AvailableLevel == level) return row;
        return null;
    }

    /// <summary>1 when the current level's gear is not owned and affordable, else 0. The fast form
    /// answers 0 from the last evaluation while money is below its price or the gear is owned.</summary>
    public int GetAvailableItemCount(bool fast)
    {
        var player = Player;
        long money = player.Money;
        if (fast && (money < neededMoney || levelItemOwned)) return 0;
        neededMoney = -1;
        levelItemOwned = false;

        int level = player.Level;
        if (level < 0 || level > VenueTable.LastIndex) return 0;
        neededMoney = dataList[level].MoneyPrice;
        if (player.GetCapacityCount(level) > 0)
        {
            levelItemOwned = true;
            return 0;
        }
        return money >= neededMoney ? 1 : 0;
    }
}
