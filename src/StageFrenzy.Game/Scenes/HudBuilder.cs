/*
 * Creates the home screen's widgets under the main canvas and stores those the game later updates
 * or moves in HomeManager's fields, while presses are bound straight to HomeManager's methods.
 * Build makes the panels, buttons and icons; BuildOverlays is a separate step that
 * HomeSceneBuilder runs once the dialogs exist. Boxes made with Box.OnCanvas take canvas
 * coordinates counted from the bottom left, while plain boxes are offsets from the parent's
 * centre. Of the panels created here through HomeUi.Panel, the top panel and the catalogue row
 * start active and the others start hidden.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Income;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The home screen around the stage: the top panel with the currencies, level, gig meter
/// and fame bar; the catalogue buttons with their badges; the "more" row; the gig and gig-skip
/// panels; the logo; the floating reward and boost icons; the sponsor notice, quit dialog and swap
/// background.</summary>
internal static class HudBuilder
{
    /// <summary>
    /// These heights follow from boxes further down and must move with them. The top panel is 320
    /// high and centred at 1760, so its lower edge is 1760 - 160 = 1600, and its currency row, 75
    /// above the centre, is at 1835.
    /// </summary>
    public const float TopRowY = 1835f;
    public const float CatalogueRowY = 270f;
    public const float TopPanelBottom = 1600f;
    public const float GigButtonY = 470f;
    /// <summary>
    /// Sorting orders of the canvases that override the main one, where a higher number draws on
    /// top. Their ranking is the rule to keep: the quit dialog covers dialogs and pop-ups, the
    /// sponsor notice covers the quit dialog, and the swap background covers them all.
    /// </summary>
    public const int DialogOrder = 10;
    public const int PopUpOrder = 15;
    public const int QuitOrder = 20;
    public const int SponsorOrder = 30;
    public const int SwapOrder = 40;

    /// <summary>
    /// The two boost icons stand side by side with a gap of 5: the first spans x 10 to 130, the
    /// second 135 to 255.
    /// </summary>
    public static readonly Box TapBoostBox = Box.OnCanvas(70f, 1542f, 120f, 120f);
    public static readonly Box StaffBoostBox = Box.OnCanvas(195f, 1542f, 120f, 120f);
    public static readonly Box RewardIconBox = Box.OnCanvas(955f, 1545f, 120f, 120f);

    /// <summary>
    /// TopPanel has to run before the logo is made, because it sets home.m_TopPanel, which becomes
    /// the logo's parent.
    /// </summary>
    public static void Build(HomeManager home, Transform canvas)
    {
        TopPanel(home, canvas);
        MoreButtons(home, canvas);
        CatalogueButtons(home, canvas);
        GigPanels(home, canvas);
        Icons(home, canvas);
        // The catalogue buttons stand at x 540 - 390, 540 - 130 and 540 + 130; the pointer aims at their top edge.
        const float buttonTop = CatalogueRowY + 110f;
        // A catalogue button is 220 high, so its top edge is 110 above the row's centre: 270 + 110
        // = 380. Changing the button size or its x offsets in CatalogueButtons means changing
        // these points too.
        HelpPanelBuilder.Build(canvas, new HelpTargets(new(150f, buttonTop), new(410f, buttonTop), new(670f, buttonTop), new(396f, 800f), new(540f, 600f)));

        // Under the top panel, so the logo leaves the screen with it when a gig starts.
        var top = home.m_TopPanel!.transform;
        // The offset is from the top panel's centre: 1760 - 215 = 1545, so the logo covers 1497 to
        // 1593, just under the panel's lower edge at 1600. It also has a fade of its own, so it
        // can be shown or hidden while the panel stays.
        home.m_Logo = HomeUi.Panel<CommonDialog>("Logo", top, new Box(0f, -215f, 560f, 96f), Motion.Fade, null, null);
        HomeUi.Image("Badge", home.m_Logo.transform, new Box(0f, 0f, 560f, 96f), HomeArt.Find(ArtNames.LogoBadge), HomeUi.PanelDark);
        HomeUi.Label("Title", home.m_Logo.transform, new Box(0f, 0f, 520f, 80f), "STAGE FRENZY", 60f, HomeUi.Money, display: true);
    }

    /// <summary>Panels drawn above the dialogs: the sponsor notice, the quit dialog, the swap background.</summary>
    public static void BuildOverlays(HomeManager home, Transform canvas)
    {
        var sponsorBox = Box.OnCanvas(540f, 960f, 1080f, 260f);
        var sponsor = HomeUi.Node("SponsorPanel", canvas, sponsorBox);
        HomeUi.OwnCanvas(sponsor, SponsorOrder);
        // The shade is placed relative to its parent, so it needs the parent's box to cover the
        // whole screen although the notice itself is only 260 high.
        HomeUi.Blocker(sponsor.transform, sponsorBox, 0.4f);
        HomeUi.Image("Back", sponsor.transform, new Box(0f, 0f, 1080f, 260f), null, HomeUi.PanelDark);
        HomeUi.Label("Text", sponsor.transform, new Box(0f, 0f, 1000f, 200f), "Advertisement", 72f, HomeUi.TextLight, display: true);
        sponsor.SetActive(false);
        home.goSponsorPanel = sponsor;

        var quitBox = Box.OnCanvas(540f, 960f, 860f, 560f);
        // Built after the dialog list has been filled, so the DialogManager does not hold it and
        // home.m_QuitDialog is the way to it. Staying calls the panel's own Button_Close, and with
        // no move-out handler given, the panel's Closed runs when the animation ends.
        var quit = HomeUi.Panel<CommonDialog>("QuitDialog", canvas, quitBox, Motion.Pop, null, null);
        HomeUi.OwnCanvas(quit.gameObject, QuitOrder);
        var q = quit.transform;
        HomeUi.Blocker(q, quitBox, 0.55f);
        HomeUi.Image("Back", q, new Box(0f, 0f, 860f, 560f), HomeArt.Find(ArtNames.PanelDialog), HomeUi.PanelBody);
        HomeUi.Label("Title", q, new Box(0f, 170f, 780f, 110f), "Leave the stage?", 64f, display: true);
        HomeUi.Label("Text", q, new Box(0f, 50f, 780f, 110f), "Your band will wait for you.", 44f, HomeUi.TextSecondary);
        var yes = HomeUi.Button("Quit", q, new Box(-190f, -150f, 330f, 140f), HomeArt.Find(ArtNames.ButtonAction), home.UserQuitAppliation);
        HomeUi.Label("Label", yes.transform, new Box(0f, 0f, 300f, 120f), "Quit", 56f, display: true);
        var no = HomeUi.Button("Stay", q, new Box(190f, -150f, 330f, 140f), HomeArt.Find(ArtNames.ButtonStaff), quit.Button_Close);
        HomeUi.Label("Label", no.transform, new Box(0f, 0f, 300f, 120f), "Stay", 56f, display: true);
        home.m_QuitDialog = quit;

        // GigSwapBackgroundBlack is called when the fade-in has finished, so the screen is already
        // fully black and whatever it changes behind is not seen. Passing it as the move-out
        // handler instead would expose the change.
        var swap = HomeUi.Panel<CommonDialog>("SwapBackground", canvas, Box.FullScreen, Motion.Fade, home.GigSwapBackgroundBlack, null);
        HomeUi.OwnCanvas(swap.gameObject, SwapOrder);
        // HomeUi.Image turns raycasts off; they are turned on here so presses cannot reach the
        // screen below during a swap.
        HomeUi.Image("Black", swap.transform, Box.FullScreen, null, Color.Black).raycastTarget = true;
        home.m_SwapBackground = swap;
    }

    /// <summary>
    /// Children are placed from the panel's centre: the currency row at +75, the gig meter at -40
    /// and the fame bar at -105, all within the half height of 160. The panel starts active because
    /// it belongs to the resting home screen.
    /// </summary>
    private static void TopPanel(HomeManager home, Transform canvas)
    {
        var top = HomeUi.Panel<CommonDialog>("TopPanel", canvas, Box.OnCanvas(540f, 1760f, 1080f, 320f), Motion.Top, null, null, active: true);
        var t = top.transform;
        HomeUi.Image("Back", t, new Box(0f, 0f, 1080f, 320f), HomeArt.Find(ArtNames.PanelDark), HomeUi.PanelDark);

        HomeUi.Button("Settings", t, new Box(-470f, 75f, 110f, 110f), HomeArt.Find(ArtNames.Settings), home.SettingsButtons);

        var money = HomeUi.Node("Money", t, new Box(-165f, 75f, 460f, 120f));
        HomeUi.Image("Pill", money.transform, new Box(0f, 0f, 460f, 120f), HomeArt.Find(ArtNames.PillDark), HomeUi.PanelBody);
        HomeUi.Image("Coin", money.transform, new Box(-180f, 0f, 90f, 90f), HomeArt.Find(ArtNames.Coin));
        // The amount labels start empty and are handed to MoneyPanel, which owns their text from
        // then on.
        var panel = money.AddComponent<MoneyPanel>();
        panel.tmpTotalMoney = HomeUi.Label("Amount", money.transform, new Box(40f, 16f, 340f, 70f), "", 64f, HomeUi.Money, display: true, align: TextAnchor.MiddleLeft);
        panel.tmpMoneyPerTime = HomeUi.Label("PerSecond", money.transform, new Box(40f, -36f, 340f, 40f), "", 34f, HomeUi.TextSecondary, align: TextAnchor.MiddleLeft);

        var diamonds = HomeUi.Node("Diamonds", t, new Box(230f, 75f, 260f, 120f));
        HomeUi.Image("Pill", diamonds.transform, new Box(0f, 0f, 260f, 120f), HomeArt.Find(ArtNames.PillDark), HomeUi.PanelBody);
        HomeUi.Image("Diamond", diamonds.transform, new Box(-80f, 0f, 86f, 86f), HomeArt.Find(ArtNames.Diamond));
        diamonds.AddComponent<DiamondsInfo>().tmpDiamondCount =
            HomeUi.Label("Count", diamonds.transform, new Box(35f, 0f, 160f, 80f), "", 60f, Color.FromHex("#3FE0FF"), display: true, align: TextAnchor.MiddleLeft);

        HomeUi.Button("More", t, new Box(470f, 75f, 110f, 110f), HomeArt.Find(ArtNames.More), home.MoreButtonTop);

        var level = HomeUi.Node("Level", t, new Box(-450f, -70f, 130f, 130f));
        HomeUi.Image("Star", level.transform, new Box(0f, 0f, 130f, 130f), HomeArt.Find(ArtNames.Fame), HomeUi.Money);
        home.txtProLevel = HomeUi.Label("Number", level.transform, new Box(0f, -4f, 110f, 90f), "", 64f, display: true);

        HomeUi.Label("GigLabel", t, new Box(-300f, -40f, 140f, 50f), "GIG", 36f, HomeUi.TextSecondary, display: true);
        // Both bars run from 0 to 1, so they take a share of the goal and not the raw count.
        home.sliderNextGig = HomeUi.Slider("GigMeter", t, new Box(90f, -40f, 640f, 46f), HomeArt.Find(ArtNames.SliderTrack), HomeArt.Find(ArtNames.SliderFillGig), 1f);
        HomeUi.Label("FameLabel", t, new Box(-300f, -105f, 140f, 44f), "FAME", 32f, HomeUi.TextSecondary, display: true);
        home.sliderFamous = HomeUi.Slider("FameBar", t, new Box(90f, -105f, 640f, 32f), HomeArt.Find(ArtNames.SliderTrack), HomeArt.Find(ArtNames.SliderFillFame), 1f);
        home.m_TopPanel = top;
    }

    private static void MoreButtons(HomeManager home, Transform canvas)
    {
        var more = HomeUi.Panel<CommonDialog>("MoreButtons", canvas, Box.OnCanvas(990f, 1270f, 160f, 640f), Motion.Pop, null, null);
        var m = more.transform;
        HomeUi.Image("Back", m, new Box(0f, 0f, 160f, 640f), HomeArt.Find(ArtNames.PanelDark), HomeUi.PanelDark);
        MoreButton(m, "Fame", 228f, ArtNames.Fame, "Fame", home.OpenFamousDlg);
        // The manager is looked up inside the lambda, at press time, because home.m_DialogManager
        // is still unset while the HUD is being built. Binding its method directly here would
        // fail. OpenGigMapDlg runs first, then the dialog is opened by name.
        MoreButton(m, "GigMap", 78f, ArtNames.GigMap, "Map", () =>
        {
            home.OpenGigMapDlg();
            home.m_DialogManager.OpenDialog(DialogNames.GigMap);
        });
        MoreButton(m, "Credits", -72f, ArtNames.Credits, "Credits", home.CreditsButton);
        MoreButton(m, "Rate", -222f, ArtNames.Rate, "Rate", home.OpenRateDlg);
        home.m_MoreButtons = more;
    }

    /// <summary>
    /// The icon sits 14 above the given y and its caption 52 below it, so the pair is roughly
    /// centred on y. With y 78 the icon is at 92 and the caption at 26. Rows are 150 apart to leave
    /// room for both.
    /// </summary>
    private static void MoreButton(Transform row, string name, float y, string icon, string label, Action onClick)
    {
        var button = HomeUi.Button(name, row, new Box(0f, y + 14f, 104f, 104f), HomeArt.Find(icon), onClick);
        HomeUi.Label("Label", button.transform, new Box(0f, -66f, 150f, 36f), label, 28f, HomeUi.TextSecondary, display: true);
    }

    /// <summary>
    /// Buttons are 240 wide and 260 apart, which leaves gaps of 20. Each call returns the badge's
    /// number text, kept in the HomeManager field for that catalogue.
    /// </summary>
    private static void CatalogueButtons(HomeManager home, Transform canvas)
    {
        var buttons = HomeUi.Panel<CommonDialog>("TopButtons", canvas, Box.OnCanvas(540f, CatalogueRowY, 1080f, 240f), Motion.Bottom, null, null, active: true);
        var b = buttons.transform;
        home.tmpStaffNotification = ShopButton(b, "Staff", -390f, ArtNames.ButtonStaff, ArtNames.HomeStaff, "Staff", home.OpenStaffDlg);
        home.tmpEquipNotification = ShopButton(b, "Equipment", -130f, ArtNames.ButtonEquipment, ArtNames.HomeEquipment, "Gear", home.EquipmentsButton);
        home.tmpCapabNotification = ShopButton(b, "Capacity", 130f, ArtNames.ButtonCapacity, ArtNames.HomeCapacity, "Stage", home.CapasityButton);
        home.tmpPwrUpNotification = ShopButton(b, "PowerUps", 390f, ArtNames.ButtonPowerUp, ArtNames.HomePowerUps, "Promo", home.PowerUpButton);
        home.m_TopButtons = buttons;
    }

    /// <summary>A catalogue button with its icon, label and badge; gives the badge's number text.</summary>
    private static Text ShopButton(Transform row, string name, float x, string back, string icon, string label, Action onClick)
    {
        var button = HomeUi.Button(name, row, new Box(x, 0f, 240f, 220f), HomeArt.Find(back), onClick);
        var t = button.transform;
        HomeUi.Image("Icon", t, new Box(0f, 22f, 130f, 130f), HomeArt.Find(icon));
        HomeUi.Label("Label", t, new Box(0f, -70f, 220f, 56f), label, 44f, display: true);
        // The badge overhangs the button's top right corner: it reaches 95 + 38 = 133 across,
        // where the button ends at 120. It starts hidden, and the returned text is its child, so
        // showing a count means activating the text's parent as well as setting the text.
        var badge = HomeUi.Image("Badge", t, new Box(95f, 90f, 76f, 76f), HomeArt.Find(ArtNames.Badge), Color.FromHex("#FF3B4E"));
        var count = HomeUi.Label("Count", badge.transform, new Box(0f, 0f, 70f, 60f), "", 40f, display: true);
        badge.gameObject.SetActive(false);
        return count;
    }

    /// <summary>
    /// The gig button's panel is 170 high around 470, so its lower edge at 385 clears the catalogue
    /// buttons, whose tops are at 380.
    /// </summary>
    private static void GigPanels(HomeManager home, Transform canvas)
    {
        var showGig = HomeUi.Panel<CommonDialog>("ShowGig", canvas, Box.OnCanvas(540f, GigButtonY, 620f, 170f), Motion.Pop, null, null);
        var play = HomeUi.Button("PlayGig", showGig.transform, new Box(0f, 0f, 600f, 160f), HomeArt.Find(ArtNames.ButtonAction), home.SeeGigButtonPressed);
        HomeUi.Label("Label", play.transform, new Box(0f, 0f, 560f, 130f), "PLAY A GIG!", 72f, display: true);
        home.m_ShowGig = showGig;

        // Covers the full canvas, so offsets count from the screen's centre at 960: the caption is
        // at 1820 and the button at 200. The caption text is empty until home.tmpGigPlace is set.
        var skip = HomeUi.Panel<CommonDialog>("GigSkip", canvas, Box.FullScreen, Motion.Fade, null, null);
        var s = skip.transform;
        var caption = HomeUi.Image("CaptionBack", s, new Box(0f, 860f, 820f, 120f), HomeArt.Find(ArtNames.PillDark), HomeUi.PanelDark);
        home.tmpGigPlace = HomeUi.Label("Caption", caption.transform, new Box(0f, 0f, 780f, 100f), "", 60f, HomeUi.Money, display: true);
        var back = HomeUi.Button("Skip", s, new Box(0f, -760f, 480f, 140f), HomeArt.Find(ArtNames.ButtonStaff), home.SwapToMenu);
        HomeUi.Label("Label", back.transform, new Box(0f, 0f, 440f, 120f), "Back home", 56f, display: true);
        home.m_GigSkip = skip;
    }

    private static void Icons(HomeManager home, Transform canvas)
    {
        // Beside the logo, above the band's speech bubbles: the boosts on the left, the gift on the right.
        home.m_RewardArea = RewardIconsBuilder.RewardIcon("RewardArea", canvas, RewardIconBox, ArtNames.RewardGift,
            RewardArea.rewardTypes.RewardEvent, home.Button_RewardEvent);
        // Placed one step below the gift icon, so both can show together: this one ends at 1460
        // and the gift starts at 1485.
        home.m_LuckyDrawArea = RewardIconsBuilder.RewardIcon("LuckyDrawArea", canvas, Box.OnCanvas(955f, 1400f, 120f, 120f),
            ArtNames.ChestsClosed[0], RewardArea.rewardTypes.LuckyDraw, home.Button_LuckyDraw);
        home.m_EventIcon_TapBoost = RewardIconsBuilder.BoostIcon("TapBoostIcon", canvas, TapBoostBox, ArtNames.BoostTap, HomeSounds.Clip(SoundNames.BoostStart));
        home.m_EventIcon_StaffBoost = RewardIconsBuilder.BoostIcon("StaffBoostIcon", canvas, StaffBoostBox, ArtNames.BoostStaff, HomeSounds.Clip(SoundNames.BoostStart));
        home.m_InstantBoost = RewardIconsBuilder.InstantBoostPopUp(canvas, Box.OnCanvas(540f, 1390f, 640f, 180f), PopUpOrder, HomeSounds.Clip(SoundNames.InstantReward));
    }
}
