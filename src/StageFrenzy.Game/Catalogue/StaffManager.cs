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
        AddRow(600, 5, 2, 0, 0, "Roadie");
        AddRow(2000, 6, 4, 1, 0, "Sound Engineer");
        AddRow(2000, 7, 8, 2, 0, "Light Engineer");
        AddRow(3000, 8, 16, 3, 0, "Manager");
        AddRow(4000, 9, 32, 4, 0, "Massager");
        AddRow(5000, 10, 64, 5, 0, "Publicist");
        AddRow(6000, 11, 128, 6, 0, "Bodyguard");
        AddRow(7000, 12, 256, 7, 0, "Tour Manager");
    }
}
