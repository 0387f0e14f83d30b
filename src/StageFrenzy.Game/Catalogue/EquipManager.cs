/*
 * Fills the equipment shop with its rows and plugs equipment into the rising-price logic of
 * PriceTableManager. The base picks a price from PriceTables by the count that OwnedCount returns,
 * and ItemButton charges that price, not the money written on the row.
 */
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Catalogue;

/// <summary>The equipment catalogue: each unit raises the value of a tap.</summary>
public sealed class EquipManager : PriceTableManager
{
    public enum Item { Guitar, Bass, Drum, Phones, Van, TourBus, Limo, Jet }

    public EquipManager() : base(PriceTables.EquipPrices())
    {
    }

    public static EquipManager Instance => InstanceOf<EquipManager>()!;

    protected override long UnknownItemPrice => -1;

    protected override int OwnedCount(PlayerData player, int id) => player.GetEquipCount(id);

    public override void InitList()
    {
        // Clears the list first, because AddRow takes the next id from its length: guitar becomes
        // 0 and jet 7. Price tables and owned counts are looked up by that id, so the order
        // matters.
        base.InitList();
        AddRow(money: 600, diamonds: 5, value: 1, level: 0, sublevel: 1, name: "equipment.guitar");
        AddRow(money: 2000, diamonds: 6, value: 2, level: 1, sublevel: 1, name: "equipment.bass");
        AddRow(money: 2000, diamonds: 7, value: 4, level: 2, sublevel: 1, name: "equipment.drum");
        AddRow(money: 3000, diamonds: 8, value: 8, level: 3, sublevel: 1, name: "equipment.phones");
        AddRow(money: 4000, diamonds: 9, value: 16, level: 4, sublevel: 1, name: "equipment.van");
        AddRow(money: 5000, diamonds: 10, value: 32, level: 5, sublevel: 1, name: "equipment.tour_bus");
        AddRow(money: 6000, diamonds: 11, value: 64, level: 6, sublevel: 1, name: "equipment.limo");
        AddRow(money: 7000, diamonds: 12, value: 128, level: 7, sublevel: 1, name: "equipment.jet");
    }
}
