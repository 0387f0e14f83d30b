using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Income;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The home screen around the stage: the top panel with the currencies, level, gig meter
/// and fame bar; the catalogue buttons with their badges; the "more" row; the gig and gig-skip
/// panels; the logo; the floating reward and boost icons; the sponsor notice, quit dialog and swap
/// background.</summary>
internal static class HudBuilder
{
    public const float TopRowY = 1835f;
    public const float CatalogueRowY = 270f;
    public const float TopPanelBottom = 1600f;
    public const float GigButtonY = 470f;
    public const int DialogOrder = 10;
    public const int PopUpOrder = 15;
    public const int QuitOrder = 20;
    public const int SponsorOrder = 30;
    public const int SwapOrder = 40;

    private const float TopPanelCentreY = 1760f;
    /// <summary>The logo's size, and the centre it is placed from (each venue moves it off its landmark).</summary>
    private static readonly Box LogoBox = new(0f, 0f, 440f, 94f);

    public static readonly Box TapBoostBox = Box.OnCanvas(70f, 1542f, 120f, 120f);
    public static readonly Box StaffBoostBox = Box.OnCanvas(195f, 1542f, 120f, 120f);
    public static readonly Box RewardIconBox = Box.OnCanvas(955f, 1545f, 120f, 120f);
    /// <summary>Between the top panel and the prompts' title bars: a bonus paid as a prompt opens
    /// leaves the prompt's title readable.</summary>
    public static readonly Box InstantBoostBox = Box.OnCanvas(540f, 1505f, 600f, 150f);

    /// <summary>The home screen and its icons; the controller's HUD and icons are set from them.</summary>
    public static void Build(HomeManager home, Transform canvas)
    {
        var (top, level, gigMeter, fameBar) = TopPanel(home, canvas);
        var (buttons, badges) = CatalogueButtons(home, canvas);
        var (showGig, gigSkip, caption) = GigPanels(home, canvas, buttons);
        home.Icons = Icons(home, canvas);
        // After the icons, so the open row covers the gift and chest that sit below the "more" button.
        var more = MoreButtons(home, canvas);
        // The pointer aims at the top edge of the staff, equipment and capacity buttons.
        Vector2 TopOf(int button) => new(Box.CanvasWidth / 2f + CatalogueCell(button).X, CatalogueRowY + CatalogueCell(button).H / 2f);
        HelpPanelBuilder.Build(canvas, new HelpTargets(TopOf(0), TopOf(1), TopOf(2), new(396f, 800f), new(540f, 600f)));

        // Under the top panel, so the logo leaves the screen with it when a gig starts.
        var logoPanel = UiKit.Panel<CommonDialog>("Logo", top.transform, new Box(0f, VenueTable.LogoCentre.Y - TopPanelCentreY, LogoBox.W, LogoBox.H), Motion.Fade, null, null);
        var plate = UiKit.Node("Plate", logoPanel.transform, LogoBox);
        UiKit.Image("Badge", plate.transform, LogoBox, ArtNames.LogoStrip);
        UiKit.Title("Title", plate.transform, new Box(0f, 2f, 340f, 62f), "game.title", 54f);
        var logo = logoPanel.gameObject.AddComponent<HomeLogo>();
        logo.home = home;
        logo.plate = (RectTransform)plate.transform;
        logo.origin = VenueTable.LogoCentre;
        home.Hud = new HomeHud(top, buttons, more, logoPanel, showGig, gigSkip, level, caption, gigMeter, fameBar,
            badges[0], badges[1], badges[2], badges[3]);
    }

    /// <summary>Panels drawn above the dialogs: the sponsor notice, the quit dialog, the swap background.</summary>
    public static HomeOverlays BuildOverlays(HomeManager home, Transform canvas)
    {
        var sponsorBox = Box.OnCanvas(540f, 960f, 1080f, 260f);
        var sponsor = UiKit.Node("SponsorPanel", canvas, sponsorBox);
        UiKit.OwnCanvas(sponsor, SponsorOrder);
        UiKit.Blocker(sponsor.transform, sponsorBox, 0.4f);
        UiKit.Flat("Back", sponsor.transform, new Box(0f, 0f, 1080f, 260f), Palette.PanelDark);
        UiKit.Label("Text", sponsor.transform, new Box(0f, 0f, 1000f, 200f), "hud.sponsor", 72f, Palette.Text, style: TextStyle.Display);
        sponsor.SetActive(false);

        var quitBox = Box.OnCanvas(540f, 960f, 860f, 560f);
        var quit = UiKit.Panel<CommonDialog>("QuitDialog", canvas, quitBox, Motion.Pop, null, null);
        UiKit.OwnCanvas(quit.gameObject, QuitOrder);
        var q = quit.transform;
        UiKit.Blocker(q, quitBox, 0.55f);
        UiKit.Window("Window", q, quitBox.Inner, "quit.title", ArtNames.TitleNeutral);
        UiKit.Label("Text", q, new Box(0f, 20f, 780f, 110f), "quit.text", 44f, Palette.TextSecondary);
        var answer = new Box(0f, -150f, 330f, 140f);
        // Staying is the safe answer: it wears the action colour and comes first, in the tree and in
        // reading order, so keys and the gamepad find it before the way out.
        UiKit.Button("Stay", q, answer.InRow(0, 2, 380f), ArtNames.ButtonAction, "quit.stay", quit.Button_Close, 56f, TextStyle.Display);
        UiKit.Button("Quit", q, answer.InRow(1, 2, 380f), ArtNames.ButtonStaff, "quit.quit", home.UserQuitAppliation, 56f, TextStyle.Display);

        var swap = UiKit.Panel<CommonDialog>("SwapBackground", canvas, Box.FullScreen, Motion.Fade, home.GigSwapBackgroundBlack, null);
        UiKit.OwnCanvas(swap.gameObject, SwapOrder);
        UiKit.Flat("Black", swap.transform, Box.FullScreen, Color.Black).raycastTarget = true;
        return new HomeOverlays(sponsor, quit, swap);
    }

    private static (CommonDialog Panel, Text Level, Slider GigMeter, Slider FameBar) TopPanel(HomeManager home, Transform canvas)
    {
        var top = UiKit.Panel<CommonDialog>("TopPanel", canvas, Box.OnCanvas(540f, TopPanelCentreY, 1080f, 320f), Motion.FromTop, null, null, active: true);
        var t = top.transform;
        UiKit.Image("Back", t, new Box(0f, 0f, 1080f, 320f), ArtNames.PanelDark, Palette.PanelDark);

        UiKit.Button("Settings", t, new Box(-470f, 75f, 110f, 110f), ArtNames.Settings, home.SettingsButtons);

        var money = UiKit.Node("Money", t, new Box(-165f, 75f, 460f, 120f));
        UiKit.Image("Pill", money.transform, new Box(0f, 0f, 460f, 120f), ArtNames.PillDark, Palette.PanelBody);
        UiKit.Image("Coin", money.transform, new Box(-180f, 0f, 90f, 90f), ArtNames.Coin);
        var panel = money.AddComponent<MoneyPanel>();
        panel.tmpTotalMoney = UiKit.Label("Amount", money.transform, new Box(40f, 16f, 340f, 70f), "", 64f, Palette.Coin, style: TextStyle.Display, align: TextAnchor.MiddleLeft);
        panel.tmpMoneyPerTime = UiKit.Label("PerSecond", money.transform, new Box(40f, -36f, 340f, 40f), "", 34f, Palette.TextSecondary, align: TextAnchor.MiddleLeft);

        var diamonds = UiKit.Node("Diamonds", t, new Box(230f, 75f, 260f, 120f));
        UiKit.Image("Pill", diamonds.transform, new Box(0f, 0f, 260f, 120f), ArtNames.PillDark, Palette.PanelBody);
        UiKit.Image("Diamond", diamonds.transform, new Box(-80f, 0f, 86f, 86f), ArtNames.Diamond);
        diamonds.AddComponent<DiamondsInfo>().tmpDiamondCount =
            UiKit.Label("Count", diamonds.transform, new Box(35f, 0f, 160f, 80f), "", 60f, Palette.Diamond, style: TextStyle.Display, align: TextAnchor.MiddleLeft);

        UiKit.Button("More", t, new Box(470f, 75f, 110f, 110f), ArtNames.More, home.MoreButtonTop);

        var level = UiKit.Node("Level", t, new Box(-450f, -70f, 130f, 130f));
        UiKit.Image("Star", level.transform, new Box(0f, 0f, 130f, 130f), ArtNames.Fame, Palette.Coin);
        var number = UiKit.Label("Number", level.transform, new Box(0f, -4f, 110f, 90f), "", 64f, style: TextStyle.Display);

        UiKit.Label("GigLabel", t, new Box(-300f, -40f, 140f, 50f), "hud.gig", 36f, Palette.TextSecondary, style: TextStyle.Display);
        var gigMeter = UiKit.Slider("GigMeter", t, new Box(90f, -40f, 640f, 46f), ArtNames.SliderFillGig);
        UiKit.Label("FameLabel", t, new Box(-300f, -105f, 140f, 44f), "hud.fame", 32f, Palette.TextSecondary, style: TextStyle.Display);
        var fameBar = UiKit.Slider("FameBar", t, new Box(90f, -105f, 640f, 32f), ArtNames.SliderFillFame);
        return (top, number, gigMeter, fameBar);
    }

    private static CommonDialog MoreButtons(HomeManager home, Transform canvas)
    {
        // Wide enough on the left to cover the gift and chest icons in the same column.
        var more = UiKit.Panel<CommonDialog>("MoreButtons", canvas, Box.OnCanvas(975f, 1195f, 200f, 790f), Motion.Pop, null, null);
        var m = more.transform;
        UiKit.Image("Back", m, new Box(0f, 0f, 200f, 790f), ArtNames.PanelDark, Palette.PanelDark);
        // Each icon with its label below it, 150 apart, under the "more" button.
        var first = new Box(15f, 317f, 104f, 104f);
        MoreButton(m, "Fame", first, ArtNames.Fame, "hud.more.fame", home.OpenFamousDlg);
        MoreButton(m, "GigMap", first.Below(1, 150f), ArtNames.GigMap, "hud.more.map", () =>
        {
            home.OpenGigMapDlg();
            home.m_DialogManager.OpenDialog(DialogNames.GigMap);
        });
        MoreButton(m, "Credits", first.Below(2, 150f), ArtNames.Credits, "hud.more.credits", home.CreditsButton);
        MoreButton(m, "Rate", first.Below(3, 150f), ArtNames.Rate, "hud.more.rate", home.OpenRateDlg);
        MoreButton(m, "Records", first.Below(4, 150f), AchievementIconPainter.Trophy, "records.button", home.OpenRecordsDlg);
        return more;
    }

    private static void MoreButton(Transform row, string name, Box box, string icon, string label, Action onClick)
    {
        var button = UiKit.Button(name, row, box, icon, onClick);
        UiKit.Label("Label", button.transform, new Box(0f, -66f, 150f, 36f), label, 28f, Palette.TextSecondary, style: TextStyle.Display);
    }

    private static (CommonDialog Panel, Text[] Badges) CatalogueButtons(HomeManager home, Transform canvas)
    {
        var buttons = UiKit.Panel<CommonDialog>("TopButtons", canvas, Box.OnCanvas(540f, CatalogueRowY, 1080f, 240f), Motion.FromBottom, null, null, active: true);
        var b = buttons.transform;
        Text[] badges =
        [
            ShopButton(b, "Staff", CatalogueCell(0), ArtNames.ButtonStaff, ArtNames.HomeStaff, "hud.shop.staff", home.OpenStaffDlg),
            ShopButton(b, "Equipment", CatalogueCell(1), ArtNames.ButtonEquipment, ArtNames.HomeEquipment, "hud.shop.gear", home.EquipmentsButton),
            ShopButton(b, "Capacity", CatalogueCell(2), ArtNames.ButtonCapacity, ArtNames.HomeCapacity, "hud.shop.stage", home.CapasityButton),
            ShopButton(b, "PowerUps", CatalogueCell(3), ArtNames.ButtonPowerUp, ArtNames.HomePowerUps, "hud.shop.promo", home.PowerUpButton),
        ];
        return (buttons, badges);
    }

    /// <summary>The place of a catalogue button in its row: four, 260 apart, centred.</summary>
    private static Box CatalogueCell(int index) => new Box(0f, 0f, 240f, 220f).InRow(index, 4, 260f);

    /// <summary>A catalogue button with its icon, label and badge; gives the badge's number text.</summary>
    private static Text ShopButton(Transform row, string name, Box box, string back, string icon, string label, Action onClick)
    {
        var button = UiKit.Button(name, row, box, back, onClick);
        var t = button.transform;
        UiKit.Image("Icon", t, new Box(0f, 22f, 130f, 130f), icon);
        UiKit.Label("Label", t, new Box(0f, -70f, 220f, 56f), label, 44f, style: TextStyle.Display);
        var badge = UiKit.Image("Badge", t, new Box(95f, 90f, 76f, 76f), ArtNames.Badge, Palette.Badge);
        var count = UiKit.Label("Count", badge.transform, new Box(0f, 0f, 70f, 60f), "", 40f, style: TextStyle.Display);
        badge.gameObject.SetActive(false);
        return count;
    }

    private static (CommonDialog ShowGig, CommonDialog GigSkip, Text Caption) GigPanels(HomeManager home, Transform canvas, CommonDialog shops)
    {
        var showGig = UiKit.Panel<CommonDialog>("ShowGig", canvas, Box.OnCanvas(540f, GigButtonY, 620f, 170f), Motion.Pop, null, null);
        var play = UiKit.Button("PlayGig", showGig.transform, new Box(0f, 0f, 600f, 160f), ArtNames.ButtonAction, "hud.play_gig", home.SeeGigButtonPressed, 72f, TextStyle.Display);
        // Up from any shop button reaches the gig, which stands off to the side of some of them.
        foreach (var shop in shops.GetComponentsInChildren<Button>())
            shop.navigation = shop.navigation with { selectOnUp = play };

        var skip = UiKit.Panel<CommonDialog>("GigSkip", canvas, Box.FullScreen, Motion.Fade, null, null);
        var s = skip.transform;
        // Just above the way home, leaving the sky to the show (the stadium's fireworks burst up there).
        var caption = UiKit.Image("CaptionBack", s, new Box(0f, -625f, 700f, 104f), ArtNames.PillDark, Palette.PanelDark);
        var text = UiKit.Label("Caption", caption.transform, new Box(0f, 0f, 660f, 88f), "", 56f, Palette.Coin, style: TextStyle.Display);
        UiKit.Button("Skip", s, new Box(0f, -760f, 480f, 140f), ArtNames.ButtonStaff, "hud.back_home", home.SwapToMenu, 56f, TextStyle.Display);
        return (showGig, skip, text);
    }

    private static HomeIcons Icons(HomeManager home, Transform canvas)
    {
        // Beside the logo, above the band's speech bubbles: the boosts on the left, the gift on the right.
        var reward = RewardIconsBuilder.RewardIcon("RewardArea", canvas, RewardIconBox, ArtNames.RewardGift,
            RewardArea.rewardTypes.RewardEvent, home.Button_RewardEvent);
        var luckyDraw = RewardIconsBuilder.RewardIcon("LuckyDrawArea", canvas, Box.OnCanvas(955f, 1400f, 120f, 120f),
            ArtNames.ChestsClosed[0], RewardArea.rewardTypes.LuckyDraw, home.Button_LuckyDraw);
        var tapBoost = RewardIconsBuilder.BoostIcon("TapBoostIcon", canvas, TapBoostBox, ArtNames.BoostTap, HomeSounds.Clip(SoundNames.BoostStart));
        var staffBoost = RewardIconsBuilder.BoostIcon("StaffBoostIcon", canvas, StaffBoostBox, ArtNames.BoostStaff, HomeSounds.Clip(SoundNames.BoostStart));
        var instant = RewardIconsBuilder.InstantBoostPopUp(canvas, InstantBoostBox, PopUpOrder, HomeSounds.Clip(SoundNames.InstantReward));
        return new HomeIcons(reward, luckyDraw, staffBoost, tapBoost, instant);
    }
}
