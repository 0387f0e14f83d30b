using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Catalogue;

/// <summary>The staff catalogue: each unit earns money every second.</summary>
public sealed class StaffManager : PriceTableManager
{
    public enum Item { Roadie, SoundEngineer, LightEngineer, Manager, Massager, Publicist, Bodyguard, TourManager }

    public StaffManager() : base(PriceTables.StaffPrices())
    {
    }

    private static ref StaffManager? s_instance => ref RuntimeSingleton<StaffManager>.Slot;

    public static StaffManager Instance => s_instance!;

    protected override long UnknownItemPrice => 1000000;

    protected override int OwnedCount(PlayerData player, int id) => player.GetStuffCount(id);

    protected override bool ClaimInstance() => ClaimSlot(ref s_instance, this);

    public override void InitList()
    {
        base.InitList();
        AddRow(600, 5, 2, 0, 0, "staff.roadie");
        AddRow(2000, 6, 4, 1, 0, "staff.sound_engineer");
        AddRow(2000, 7, 8, 2, 0, "staff.light_engineer");
        AddRow(3000, 8, 16, 3, 0, "staff.manager");
        AddRow(4000, 9, 32, 4, 0, "staff.massager");
        AddRow(5000, 10, 64, 5, 0, "staff.publicist");
        AddRow(6000, 11, 128, 6, 0, "staff.bodyguard");
        AddRow(7000, 12, 256, 7, 0, "staff.tour_manager");
    }
}
