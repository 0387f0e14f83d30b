using StageFrenzy.Engine.Core;
namespace StageFrenzy.Game.Catalogue;

/// <summary>The power-up catalogue: id 2k doubles staff member k, id 2k+1 equipment item k. Each is
/// bought once; level L offers the pair 2L and 2L+1.</summary>
public sealed class PowerUpManager : ItemManager
{
    private const int LastLevel = 7;

    public enum Item
    {
        BuskingPromote, Flyers, LocalNewspaper, DemoRecord, LargeBusking, HighQualityDemo, NationalNewsPaper, LocalRadio,
        LocalTv, NationalRadio, BudgetVideo, NationalTV, Website, MusicChannel, ProVideo, CelebMagazine,
    }

    private static ref PowerUpManager? s_instance => ref RuntimeSingleton<PowerUpManager>.Slot;

    public static PowerUpManager Instance => s_instance!;

    /// <summary>The price of the current level's pair at the last full evaluation; −1 before.</summary>
    public long neededMoney = -1;
    public bool levelItem1;
    public bool levelItem2;

    protected override bool ClaimInstance() => ClaimSlot(ref s_instance, this);

    public override void InitList()
    {
        base.InitList();
        AddRow(1400, 12, 10, 0, 1, "Busking promote", "2x roadie value");
        AddRow(1400, 12, 20, 0, 3, "Flyers", "2x guitar value");
        AddRow(9000, 16, 40, 1, 1, "Local Newspaper interview", "2x sound engineer value");
        AddRow(9000, 16, 60, 1, 3, "Demo record", "2x Bass value");
        AddRow(60000, 20, 40, 2, 1, "Large busking promote", "2x light engineer value");
        AddRow(60000, 20, 60, 2, 3, "High quality demo", "2x Drum value");
        AddRow(195000, 24, 80, 3, 1, "National newspaper interview", "2x manager value");
        AddRow(195000, 24, 80, 3, 3, "Local radio interview", "2x phones value");
        AddRow(630000, 28, 90, 4, 1, "Local TV interview", "2x massager value");
        AddRow(630000, 28, 100, 4, 3, "National Radio interview", "2x van value");
        AddRow(1500000, 32, 90, 5, 1, "Budget video", "2x publicist value");
        AddRow(1500000, 32, 100, 5, 3, "National Tv interview", "2x tour bus value");
        AddRow(3750000, 36, 90, 6, 1, "Website", "2x bodyguard value");
        AddRow(3750000, 36, 100, 6, 2, "Music Channel Interview", "2x limo value");
        AddRow(6750000, 36, 90, 7, 1, "Pro video", "2x tourmanager value");
        AddRow(6750000, 36, 100, 7, 3, "Celeb magazine interview", "2x jet value");
    }

    /// <summary>How many of the current level's two power-ups are not owned yet, when their price is
    /// affordable; else 0. The fast form answers 0 from the last evaluation while money is below the
    /// price or both are owned.</summary>
    public int GetAvailableItemCount(bool fast)
    {
        var player = Player;
        long money = player.Money;
        if (fast && (money < neededMoney || (levelItem1 && levelItem2))) return 0;
        neededMoney = -1;
        levelItem1 = false;
        levelItem2 = false;

        int level = player.Level;
        if (level is < 0 or > LastLevel) return 0;
        neededMoney = dataList[2 * level].MoneyPrice;
        levelItem1 = player.PowerUpOwned(2 * level);
        levelItem2 = player.PowerUpOwned(2 * level + 1);
        if (money < neededMoney) return 0;
        return (levelItem1 ? 0 : 1) + (levelItem2 ? 0 : 1);
    }
}
