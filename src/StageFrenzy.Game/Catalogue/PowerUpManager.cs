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
        AddRow(1400, 12, 10, 0, 1, "power_up.busking_promote", "power_up.busking_promote.description");
        AddRow(1400, 12, 20, 0, 3, "power_up.flyers", "power_up.flyers.description");
        AddRow(9000, 16, 40, 1, 1, "power_up.local_newspaper", "power_up.local_newspaper.description");
        AddRow(9000, 16, 60, 1, 3, "power_up.demo_record", "power_up.demo_record.description");
        AddRow(60000, 20, 40, 2, 1, "power_up.large_busking_promote", "power_up.large_busking_promote.description");
        AddRow(60000, 20, 60, 2, 3, "power_up.high_quality_demo", "power_up.high_quality_demo.description");
        AddRow(195000, 24, 80, 3, 1, "power_up.national_newspaper", "power_up.national_newspaper.description");
        AddRow(195000, 24, 80, 3, 3, "power_up.local_radio", "power_up.local_radio.description");
        AddRow(630000, 28, 90, 4, 1, "power_up.local_tv", "power_up.local_tv.description");
        AddRow(630000, 28, 100, 4, 3, "power_up.national_radio", "power_up.national_radio.description");
        AddRow(1500000, 32, 90, 5, 1, "power_up.budget_video", "power_up.budget_video.description");
        AddRow(1500000, 32, 100, 5, 3, "power_up.national_tv", "power_up.national_tv.description");
        AddRow(3750000, 36, 90, 6, 1, "power_up.website", "power_up.website.description");
        AddRow(3750000, 36, 100, 6, 2, "power_up.music_channel", "power_up.music_channel.description");
        AddRow(6750000, 36, 90, 7, 1, "power_up.pro_video", "power_up.pro_video.description");
        AddRow(6750000, 36, 100, 7, 3, "power_up.celeb_magazine", "power_up.celeb_magazine.description");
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
