using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Ads.Networks;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.DevTools;

/// <summary>
/// Plays the home scene on the test host as a steady player would: taps the stage band, goes
/// shopping every so often (the level's stage gear first, then its power-ups, then whatever staff
/// or equipment earns the most per coin, saving for the gear once the venue's fame is near), starts
/// every gig, collects every bonus and answers the prompts. It records what each gig paid and when
/// the band reached each venue.
/// </summary>
public sealed class AutoPlayer
{
    /// <summary>Taps a second the player makes (a press and a release each).</summary>
    public const float TapsPerSecond = 5f;
    private const float ShopEvery = 15f;
    private const int BuysPerTrip = 12;
    private const int FameNearNextVenue = 750;

    private readonly HeadlessHost _host;
    private float _nextShop;
    private int _tapIndex;

    public AutoPlayer(HeadlessHost host) => _host = host;

    /// <summary>Every gig played: where, what the meter asked, what was paid.</summary>
    public List<GigRecord> Gigs { get; } = new();
    /// <summary>Simulated seconds at which the band first stood at each venue (index = level).</summary>
    public List<float> VenueReached { get; } = new() { 0f };

    private static HomeManager Home => HomeManager.Instance!;
    private static PlayerData Player => GameManager.Instance.playerData;

    /// <summary>Plays until the band stands at <paramref name="level"/> or the time runs out; true when it got there.</summary>
    public bool PlayUntilLevel(int level, float maxSeconds)
    {
        // The level-up comes with the gig's bonus dialog; the bonus is collected too.
        while ((Player.Level < level || Home.m_GigBonusDue) && Time.time < maxSeconds) Act();
        return Player.Level >= level;
    }

    /// <summary>One decision and the frames it takes.</summary>
    public void Act()
    {
        if (Answer()) return;
        var home = Home;
        if (home.gameState == HomeManager.GameStates.Menu && !home.m_DialogManager.AnyDialogOpen() && !Active("Canvas/SwapBackground"))
        {
            if (Active("Canvas/ShowGig") && Player.Level < 8)
            {
                PlayGig();
                return;
            }
            if (Time.time >= _nextShop)
            {
                _nextShop = Time.time + ShopEvery;
                Shop();
                return;
            }
        }
        Tap();
    }

    /// <summary>Handles whatever dialog asks for an answer; false when none does.</summary>
    private bool Answer()
    {
        if (SimulatedAdDevice.Existing?.FullScreen is { } ad)
        {
            WatchAndClose(ad);
            return true;
        }
        if (Active("Canvas/GigRewardDlg") && Home.m_GigBonusDue)
        {
            CollectBonus();
            return true;
        }
        if (Active("Canvas/FamousMissingItemDlgGE")) return Press("Canvas/FamousMissingItemDlgGE/Close");
        if (Active("Canvas/LikeGameDlgGE")) return Press("Canvas/LikeGameDlgGE/No");
        if (Active("Canvas/RateGameDlgGE")) return Press("Canvas/RateGameDlgGE/later");
        if (Active("Canvas/QuitDialog")) return Press("Canvas/QuitDialog/Stay");
        return false;
    }

    private void PlayGig()
    {
        var gig = new GigRecord(Player.Level, Player.SubLevel, Home.levelManager._neededGigCoins, Player.GigCoins);
        Press("Canvas/ShowGig/PlayGig");
        Gigs.Add(gig);
    }

    /// <summary>Presses collect; the bonus is the one jump of the money in those frames (coins
    /// that land meanwhile add only a little each).</summary>
    private void CollectBonus()
    {
        int levelBefore = Gigs.Count > 0 ? Gigs[^1].Level : Player.Level;
        long last = Player.Money, biggest = 0;
        void Watch(long money)
        {
            biggest = Math.Max(biggest, money - last);
            last = money;
        }
        PlayerData.OnMoneyChanged += Watch;
        Press("Canvas/GigRewardDlg/Accept");
        PlayerData.OnMoneyChanged -= Watch;
        if (Gigs.Count > 0) Gigs[^1] = Gigs[^1] with { BonusPaid = biggest, VenueAfter = Home.m_CurrentGigPlace?.name ?? "" };
        if (Player.Level > levelBefore)
            while (VenueReached.Count <= Player.Level) VenueReached.Add(Time.time);
    }

    private void Tap()
    {
        float x = 0.3f + 0.4f * (_tapIndex++ % 5) / 4f;
        var at = new Vector2(x * Screen.width, 0.55f * Screen.height);
        _host.MovePointer(at);
        _host.Runtime.Input.PressMouse(0);
        Frame();
        _host.Runtime.Input.ReleaseMouse(0);
        Frame();
    }

    private void Shop()
    {
        int level = Player.Level;
        var capacity = CapacityManager.Instance.GetLevelItem();
        bool gearNeeded = capacity != null && Player.GetCapacityCount(capacity.Id) == 0 && level < 7;
        if (gearNeeded && Player.Money >= capacity!.MoneyPrice) Buy(DialogNames.Capacity, capacity.Id, 8);
        gearNeeded = capacity != null && Player.GetCapacityCount(capacity.Id) == 0 && level < 7;
        long reserve = gearNeeded && Player.Famous >= FameNearNextVenue ? capacity!.MoneyPrice : 0;

        for (int id = 2 * level; id <= 2 * level + 1 && id < 16; id++)
        {
            var item = PowerUpManager.Instance.GetDataWithId(id)!;
            if (!Player.PowerUpOwned(id) && Player.Money - reserve >= item.MoneyPrice) Buy(DialogNames.PowerUps, id, 16);
        }

        for (int i = 0; i < BuysPerTrip; i++)
        {
            var best = BestBuy(level, Player.Money - reserve);
            if (best == null) break;
            Buy(best.Value.Dialog, best.Value.Id, 8);
        }
        Close();
    }

    /// <summary>The staff member or instrument that adds the most income per coin among those affordable.</summary>
    private static (string Dialog, int Id)? BestBuy(int level, long budget)
    {
        (string, int)? best = null;
        double bestRatio = 0;
        for (int id = 0; id <= Math.Min(level, 7); id++)
        {
            Consider(DialogNames.Staff, id, StaffManager.Instance.GetItemPrice(id), StaffManager.Instance.GetValue(id) * Player.GetIdlePwrUpBonus(id));
            Consider(DialogNames.Equipments, id, EquipManager.Instance.GetItemPrice(id), EquipManager.Instance.GetValue(id) * Player.GetTapPwrUpBonus(id) * TapsPerSecond);
        }
        return best;

        void Consider(string dialog, int id, long price, double perSecond)
        {
            if (price <= 0 || price > budget) return;
            double ratio = perSecond / price;
            if (ratio <= bestRatio) return;
            bestRatio = ratio;
            best = (dialog, id);
        }
    }

    private string? _openShop;

    /// <summary>Opens the shop (closing another one first), brings the row into view and presses its coin button.</summary>
    private void Buy(string dialog, int row, int rows)
    {
        if (_openShop != dialog)
        {
            Close();
            Press(ShopButton(dialog));
            _openShop = dialog;
        }
        string path = $"Canvas/{dialog}/List";
        var scroll = GameObject.FindByPath(path)!.GetComponent<ScrollRect>()!;
        scroll.verticalPosition = rows <= 1 ? 0f : (float)row / (rows - 1);
        Frame();
        Press($"{path}/Content/Row{row}/BuyCoins", settle: 0.1f);
    }

    private static readonly string[] s_shops = [DialogNames.Staff, DialogNames.Equipments, DialogNames.Capacity, DialogNames.PowerUps];

    private void Close()
    {
        foreach (var shop in s_shops)
            if (Active($"Canvas/{shop}")) Press($"Canvas/{shop}/Close");
        _openShop = null;
    }

    private static string ShopButton(string dialog) => dialog switch
    {
        DialogNames.Staff => "Canvas/TopButtons/Staff",
        DialogNames.Equipments => "Canvas/TopButtons/Equipment",
        DialogNames.Capacity => "Canvas/TopButtons/Capacity",
        _ => "Canvas/TopButtons/PowerUps",
    };

    private bool Press(string path, float settle = 0.5f)
    {
        // An interstitial takes every press while it is up.
        if (SimulatedAdDevice.Existing?.FullScreen is { } ad) WatchAndClose(ad);
        if (!Active(path)) return false;
        _host.Click(path);
        for (float t = 0f; t < settle; t += _host.Step) Frame();
        return true;
    }

    /// <summary>Sits through a full-screen ad and closes it.</summary>
    private void WatchAndClose(FullScreenAdView ad)
    {
        for (float t = 0f; t < ad.Remaining + 0.1f; t += _host.Step) Frame();
        var close = new FullScreenAdLayout(Screen.width, Screen.height).Close;
        _host.Tap(new Vector2(close.X + close.W / 2f, Screen.height - (close.Y + close.H / 2f)));
        Frame();
    }

    private void Frame() => _host.Frame();

    private static bool Active(string path) => GameObject.FindByPath(path) is { activeInHierarchy: true };
}
