/*
 * Fills the staff price list: the constructor hands the staff prices to PriceTableManager,
 * InitList adds one row for each unit, and OwnedCount answers how many of a unit the player has
 * from the player's stuff count.
 */
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Catalogue;

/// <summary>The staff catalogue: each unit earns money every second.</summary>
public sealed class StaffManager : PriceTableManager
{
    public enum Item { Roadie, SoundEngineer, LightEngineer, Manager, Massager, Publicist, Bodyguard, TourManager }

    public StaffManager() : base(PriceTables.StaffPrices())
    {
    }

    public static StaffManager Instance => InstanceOf<StaffManager>()!;

    protected override long UnknownItemPrice => 1000000;

    protected override int OwnedCount(PlayerData player, int id) => player.GetStuffCount(id);

    public override void InitList()
    {
        base.InitList();
        // Rows follow the order of Item, so level equals the enum number, diamonds is level + 5
        // and value doubles from row to row: SoundEngineer is 1, which gives 6 diamonds and a
        // value of 4. Keep both lists in step.
        AddRow(money: 600, diamonds: 5, value: 2, level: 0, sublevel: 0, name: "staff.roadie");
        AddRow(money: 2000, diamonds: 6, value: 4, level: 1, sublevel: 0, name: "staff.sound_engineer");
        AddRow(money: 2000, diamonds: 7, value: 8, level: 2, sublevel: 0, name: "staff.light_engineer");
        AddRow(money: 3000, diamonds: 8, value: 16, level: 3, sublevel: 0, name: "staff.manager");
        AddRow(money: 4000, diamonds: 9, value: 32, level: 4, sublevel: 0, name: "staff.massager");
        AddRow(money: 5000, diamonds: 10, value: 64, level: 5, sublevel: 0, name: "staff.publicist");
        AddRow(money: 6000, diamonds: 11, value: 128, level: 6, sublevel: 0, name: "staff.bodyguard");
        AddRow(money: 7000, diamonds: 12, value: 256, level: 7, sublevel: 0, name: "staff.tour_manager");
    }
}
