using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Catalogue;

/// <summary>The equipment catalogue: each unit raises the value of a tap.</summary>
public sealed class EquipManager : PriceTableManager
{
    public enum Item { Guitar, Bass, Drum, Phones, Van, TourBus, Limo, Jet }

    public EquipManager() : base(PriceTables.EquipPrices())
    {
    }

    private static ref EquipManager? s_instance => ref RuntimeSingleton<EquipManager>.Slot;

    public static EquipManager Instance => s_instance!;

    protected override long UnknownItemPrice => -1;

    protected override int OwnedCount(PlayerData player, int id) => player.GetEquipCount(id);

    protected override bool ClaimInstance() => ClaimSlot(ref s_instance, this);

    public override void InitList()
    {
        base.InitList();
        AddRow(600, 5, 1, 0, 1, "equipment.guitar");
        AddRow(2000, 6, 2, 1, 1, "equipment.bass");
        AddRow(2000, 7, 4, 2, 1, "equipment.drum");
        AddRow(3000, 8, 8, 3, 1, "equipment.phones");
        AddRow(4000, 9, 16, 4, 1, "equipment.van");
        AddRow(5000, 10, 32, 5, 1, "equipment.tour_bus");
        AddRow(6000, 11, 64, 6, 1, "equipment.limo");
        AddRow(7000, 12, 128, 7, 1, "equipment.jet");
    }
}
