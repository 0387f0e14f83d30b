using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Ads.Networks;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Options;

namespace StageFrenzy.Game.Tests.Soak;

/// <summary>
/// A seeded player who does whatever comes to mind in the home scene: taps the stage, presses any
/// button that shows, taps anywhere, goes shopping, presses back, plays the gig when the meter is
/// full, and sits and watches for a while. A full-screen ad comes first, as it would for a
/// person (watched, sometimes tapped or left early, then closed), and the quit dialog is always
/// answered "Stay".
/// Frames are drawn only where the player looks: the frame before a press and the press itself,
/// since presses hit what the last frame drew.
/// </summary>
public sealed class SoakPlayer(HeadlessHost host, int seed)
{
    private static readonly (string Button, string Dialog, int Rows)[] Shops =
    [
        ("Canvas/TopButtons/Staff", "StaffDlgGE", 8),
        ("Canvas/TopButtons/Equipment", "EquipmentsDlgGE", 8),
        ("Canvas/TopButtons/Capacity", "CapacityDlgGE", 8),
        ("Canvas/TopButtons/PowerUps", "PowerUpsDlgGE", 16),
    ];

    private readonly Random _random = new(seed);

    public int Taps { get; private set; }
    public int Presses { get; private set; }
    public int ShopVisits { get; private set; }
    public int Backs { get; private set; }
    public int GigsStarted { get; private set; }
    public int MeterFills { get; private set; }
    public int AdsSeen { get; private set; }

    private static HomeManager Home => HomeManager.Instance!;
    private static PlayerData Player => GameManager.Instance.playerData;

    /// <summary>One thing the player does, and the frames it takes.</summary>
    public void Act()
    {
        if (SimulatedAdDevice.Existing?.FullScreen is { } ad)
        {
            WatchAd(ad);
            return;
        }
        if (Active("Canvas/QuitDialog/Stay"))
        {
            Press("Canvas/QuitDialog/Stay");
            return;
        }
        int roll = _random.Next(100);
        if (roll < 40) TapStage();
        else if (roll < 60) PressAnyButton();
        else if (roll < 70) Tap(new Vector2(_random.NextSingle() * Screen.width, _random.NextSingle() * Screen.height));
        else if (roll < 78) Shop();
        else if (roll < 83) Back();
        else if (roll < 88) Gig();
        else Watch(0.5f + 20f * _random.NextSingle() * _random.NextSingle());
    }

    private void TapStage() => Tap(new Vector2((0.15f + 0.7f * _random.NextSingle()) * Screen.width, (0.35f + 0.35f * _random.NextSingle()) * Screen.height));

    /// <summary>Any active button of the screen, whether or not something covers it.</summary>
    private void PressAnyButton()
    {
        var buttons = GameObject.FindByPath("Canvas")!.GetComponentsInChildren<Button>();
        var choices = buttons.Where(b => b.interactable && !IsQuit(b)).ToList();
        if (choices.Count == 0) return;
        Presses++;
        Tap(((RectTransform)choices[_random.Next(choices.Count)].transform).worldCenter);
    }

    private static bool IsQuit(Button b) => b.name == "Quit" && b.transform.parent?.name == "QuitDialog";

    /// <summary>Opens a shop, scrolls to a row or two and buys with coins or diamonds; leaves the
    /// shop open now and then.</summary>
    private void Shop()
    {
        var (button, dialog, rows) = Shops[_random.Next(Shops.Length)];
        if (!Active(button) || Home.m_DialogManager.AnyDialogOpen() || Home.gameState != HomeManager.GameStates.Menu) return;
        ShopVisits++;
        Press(button);
        Watch(0.5f);
        string list = $"Canvas/{dialog}/List";
        for (int i = _random.Next(1, 4); i > 0 && Active(list); i--)
        {
            int row = _random.Next(rows);
            GameObject.FindByPath(list)!.GetComponent<ScrollRect>()!.verticalPosition = (float)row / (rows - 1);
            string buy = $"{list}/Content/Row{row}/" + (_random.Next(4) == 0 ? "BuyDiamonds" : "BuyCoins");
            if (Active(buy)) Press(buy);
        }
        if (_random.Next(3) > 0 && Active($"Canvas/{dialog}/Close")) Press($"Canvas/{dialog}/Close");
    }

    /// <summary>Mostly watches a full-screen ad to its end, sometimes taps it or leaves a video
    /// early; then closes it with its close button or the back key.</summary>
    private void WatchAd(FullScreenAdView ad)
    {
        AdsSeen++;
        int roll = _random.Next(10);
        if (roll == 0) Tap(new Vector2(Screen.width * 0.5f, Screen.height * 0.5f));
        else if (roll > 1 || !ad.CanClose) Watch(ad.Remaining + 0.1f);
        if (_random.Next(2) == 0) Back();
        else
        {
            var close = new FullScreenAdLayout(Screen.width, Screen.height).Close;
            Tap(new Vector2(close.X + close.W / 2f, Screen.height - (close.Y + close.H / 2f)));
        }
    }

    private void Back()
    {
        Backs++;
        host.PressBack();
    }

    /// <summary>Plays the gig when the meter is full; otherwise, now and then, coins worth the rest
    /// of the meter land (a steady player fills it in minutes, a random one would take days).</summary>
    private void Gig()
    {
        if (Active("Canvas/ShowGig/PlayGig"))
        {
            GigsStarted++;
            Press("Canvas/ShowGig/PlayGig");
        }
        else if (Home.gameState == HomeManager.GameStates.Menu && _random.Next(2) == 0)
        {
            MeterFills++;
            Player.IncMoney(Math.Max(0, Home.levelManager.NeededGigCoins() - Player.GigCoins), true);
            host.Frame();
        }
    }

    private void Watch(float seconds) => host.Seconds(seconds);

    private void Press(string path) => Tap(((RectTransform)GameObject.FindByPath(path)!.transform).worldCenter);

    private void Tap(Vector2 at)
    {
        Taps++;
        var runtime = host.Runtime;
        runtime.BuildDrawListWithoutRenderer = true;
        host.Frame();
        // One player in one language: each language first chosen fills glyph pages of its own, a
        // cache bounded by the ten languages and paid once a player, not per minute of play. The
        // language list is the language tests' and benchmark's, so a tap that lands on it is skipped.
        if (!OnLanguageList(at)) host.Tap(at);
        runtime.BuildDrawListWithoutRenderer = false;
        // A press that started the home scene again (a pasted save played, a new band) is built at
        // the end of its frame; its objects start on the next one.
        if (HomeManager.Instance?.levelManager == null) host.Frame();
    }

    private static bool OnLanguageList(Vector2 at)
    {
        for (var t = UIHitList.Current.Raycast(at)?.transform; t != null; t = t.parent)
            if (t.name == "Language" && t.GetComponent<OptionRow>() != null) return true;
        return false;
    }

    private static bool Active(string path) => GameObject.FindByPath(path) is { activeInHierarchy: true };
}
