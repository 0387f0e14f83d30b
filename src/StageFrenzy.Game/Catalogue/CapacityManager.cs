using StageFrenzy.Engine.Core;
namespace StageFrenzy.Game.Catalogue;

/// <summary>The stage gear catalogue: the item whose id equals a level is the gear the band needs
/// before it may play the next venue. Each is bought once.</summary>
public sealed class CapacityManager : ItemManager
{
    private const int LastLevel = 7;

    public enum Item { SpotLights, SmokeMachine, LightBarStand, LightBarRow, Pyro, Lasers, VideoScreen, Fireworks }

    private static ref CapacityManager? s_instance => ref RuntimeSingleton<CapacityManager>.Slot;

    public static CapacityManager Instance => s_instance!;

    /// <summary>The price of the current level's gear at the last full evaluation; −1 before.</summary>
    public long neededMoney = -1;
    public bool levelItemOwned;

    protected override bool ClaimInstance() => ClaimSlot(ref s_instance, this);

    public override void InitList()
    {
        base.InitList();
        AddRow(2000, 8, 10, 0, 0, "stage_gear.spot_lights", "stage_gear.spot_lights.description");
        AddRow(9000, 14, 20, 1, 0, "stage_gear.smoke_machine", "stage_gear.smoke_machine.description");
        AddRow(61500, 18, 40, 2, 0, "stage_gear.light_bar_stand", "stage_gear.light_bar_stand.description");
        AddRow(198000, 22, 60, 3, 0, "stage_gear.lightbar_row", "stage_gear.lightbar_row.description");
        AddRow(630000, 26, 80, 4, 0, "stage_gear.pyro", "stage_gear.pyro.description");
        AddRow(1590000, 30, 100, 5, 0, "stage_gear.lasers", "stage_gear.lasers.description");
        AddRow(3870000, 34, 200, 6, 0, "stage_gear.video_screen", "stage_gear.video_screen.description");
        AddRow(7425000, 38, 300, 7, 0, "stage_gear.fireworks");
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
        if (level is < 0 or > LastLevel) return 0;
        neededMoney = dataList[level].MoneyPrice;
        if (player.GetCapacityCount(level) > 0)
        {
            levelItemOwned = true;
            return 0;
        }
        return money >= neededMoney ? 1 : 0;
    }
}
