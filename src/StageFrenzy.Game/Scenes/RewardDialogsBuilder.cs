/*
 * Assembles the reward windows and wires them to the components that run them. Offer, Received and
 * GigReward start from DialogFrame.Build, add their component, point the frame's close button
 * elsewhere through Rebind, and store in the component's fields the labels and objects it works
 * with. LuckyDraw makes its own full-screen panel instead and gets its second stage from
 * ResultWindow. A component has to be added before the buttons that call its methods. Nothing
 * built is kept here, so each call makes a new window and the returned component is the caller's
 * handle on it.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The reward dialogs: the offer of a drawn boost, its confirmation, the gig reward and the
/// lucky draw. Each is built switched off under the canvas; the caller lists the ones the dialog
/// manager opens.</summary>
internal static class RewardDialogsBuilder
{
    /// <summary>
    /// Contents are placed from the dialog's centre with y upwards, so the inside of this box runs
    /// from -460 to 460 across and from -500 to 500 up. A button at y -340 and 150 high ends at
    /// -415, 85 above the lower edge.
    /// </summary>
    private static readonly Box DialogBox = Box.OnCanvas(540f, 1000f, 920f, 1000f);
    /// <summary>
    /// Shared by the boost pictures and the gift. The glows copy it with a size of 460, which keeps
    /// the centre and lets the light stand out 80 on each side of the 300 wide picture.
    /// </summary>
    private static readonly Box PictureBox = new(0f, 150f, 300f, 300f);

    /// <summary>The offer: the boost's picture, title and text, a close button that declines and a
    /// watch button that asks for the video.</summary>
    public static RewardEvent Offer(Transform canvas)
    {
        // The title is left empty because it depends on the boost; FrameTitle fetches the frame's
        // label so that RewardEvent can hold it.
        var dialog = DialogFrame.Build(DialogNames.RewardEvent, canvas, DialogBox, "", ArtNames.TitleNeutral);
        var reward = dialog.gameObject.AddComponent<RewardEvent>();
        reward.m_CommonDialog = dialog;
        reward.tmpTitle = FrameTitle(dialog);
        Rebind(dialog, reward.Button_Close);
        var t = dialog.transform;
        EventEffectsBuilder.Glow("Glow", t, PictureBox with { W = 460f, H = 460f }, EventEffectsBuilder.Gold.WithAlpha(0.55f));
        // The three pictures lie on the same spot and start switched off, so one at a time has to
        // be switched on; two together would cover each other.
        reward.goTapBoost = Picture("TapBoost", t, ArtNames.BoostTap);
        reward.goStaffBoost = Picture("StaffBoost", t, ArtNames.BoostStaff);
        reward.goInstantBoost = Picture("InstantBoost", t, ArtNames.BoostInstant);
        reward.tmpDescription = HomeUi.Label("Description", t, new Box(0f, -110f, 800f, 170f), "", 50f);
        var watch = HomeUi.Button("Watch", t, new Box(0f, -340f, 620f, 150f), HomeArt.Find(ArtNames.ButtonAction), reward.AcceptWatchAd);
        HomeUi.Image("Video", watch.transform, new Box(-220f, 4f, 110f, 110f), HomeArt.Find(ArtNames.RewardVideo));
        HomeUi.Label("Label", watch.transform, new Box(50f, 4f, 440f, 120f), "WATCH VIDEO", 58f, display: true);
        return reward;
    }

    /// <summary>The confirmation; its button and its close button both claim the reward, so closing
    /// it never leaves an earned reward unpaid.</summary>
    public static RewardEvent Received(Transform canvas, Action claim)
    {
        // One step above HudBuilder.DialogOrder, the order the lucky draw takes, so this window
        // sorts over one at that order.
        var dialog = DialogFrame.Build(DialogNames.RewardReceived, canvas, DialogBox, "REWARD!", ArtNames.TitleNeutral, HudBuilder.DialogOrder + 1);
        var reward = dialog.gameObject.AddComponent<RewardEvent>();
        // The component is the same type as in Offer, but here only the dialog and the description
        // are set. The title and boost picture fields stay unset, so code that serves both windows
        // can't count on them.
        reward.m_CommonDialog = dialog;
        Rebind(dialog, claim);
        var t = dialog.transform;
        EventEffectsBuilder.Glow("Glow", t, PictureBox with { W = 460f, H = 460f }, EventEffectsBuilder.Gold.WithAlpha(0.6f));
        HomeUi.Image("Gift", t, PictureBox, HomeArt.Find(ArtNames.RewardGift));
        EventEffectsBuilder.Sparkles("Sparkles", t, PictureBox, 10, loop: true);
        reward.tmpDescription = HomeUi.Label("Description", t, new Box(0f, -110f, 820f, 200f), "", 52f);
        var button = HomeUi.Button("Claim", t, new Box(0f, -340f, 500f, 150f), HomeArt.Find(ArtNames.ButtonAction), claim);
        HomeUi.Label("Label", button.transform, new Box(0f, 4f, 460f, 120f), "CLAIM", 64f, display: true);
        return reward;
    }

    /// <summary>The gig reward: the bonus, the offer to double it and the new venue after a move up.
    /// Its close button collects, like the accept button.</summary>
    public static GigRewardDlg GigReward(Transform canvas, Action accept, Action doubleBonus)
    {
        var dialog = DialogFrame.Build(DialogNames.GigReward, canvas, DialogBox, "GREAT GIG!", ArtNames.TitleNeutral);
        var gig = dialog.gameObject.AddComponent<GigRewardDlg>();
        Rebind(dialog, accept);
        var t = dialog.transform;
        // This group and the bonus group below fill the same box, so they are meant to be shown in
        // turn. Each is a single parent object, and switching it takes its heading, glow or coin
        // along.
        var famous = HomeUi.Node("FamousGroup", t, new Box(0f, 230f, 820f, 220f));
        HomeUi.Label("Heading", famous.transform, new Box(0f, 50f, 800f, 70f), "Next stop:", 46f, HomeUi.TextSecondary);
        gig.tmpNewGigPlace = HomeUi.Label("NewGigPlace", famous.transform, new Box(0f, -40f, 800f, 110f), "", 84f, HomeUi.Money, display: true);
        var bonusGroup = HomeUi.Node("GigBonusGroup", t, new Box(0f, 230f, 820f, 220f));
        EventEffectsBuilder.Glow("Glow", bonusGroup.transform, new Box(0f, 0f, 300f, 300f), EventEffectsBuilder.Gold.WithAlpha(0.5f));
        HomeUi.Image("Coin", bonusGroup.transform, new Box(0f, 0f, 190f, 190f), HomeArt.Find(ArtNames.Coin));
        gig.goFamousGroup = famous;
        gig.goGigBonusGroup = bonusGroup;
        // The bonus and the video text hang on the dialog itself, not on a group, so they stay in
        // place whichever group is showing.
        gig.tmpBonus = HomeUi.Label("Bonus", t, new Box(0f, 20f, 820f, 100f), "", 72f, HomeUi.Money, display: true);
        gig.tmpWatchAd = HomeUi.Label("WatchAd", t, new Box(0f, -100f, 800f, 110f), "", 42f, HomeUi.TextSecondary);
        // The two buttons are 390 wide at -215 and 215, covering -410 to -20 and 20 to 410: a gap
        // of 40 between them and 50 to each side of the dialog.
        var collect = HomeUi.Button("Accept", t, new Box(-215f, -340f, 390f, 150f), HomeArt.Find(ArtNames.ButtonAction), accept);
        HomeUi.Label("Label", collect.transform, new Box(0f, 4f, 350f, 120f), "COLLECT", 56f, display: true);
        var twice = HomeUi.Button("Double", t, new Box(215f, -340f, 390f, 150f), HomeArt.Find(ArtNames.ButtonEquipment), doubleBonus);
        HomeUi.Image("Video", twice.transform, new Box(-110f, 4f, 100f, 100f), HomeArt.Find(ArtNames.RewardVideo));
        HomeUi.Label("Label", twice.transform, new Box(50f, 4f, 220f, 120f), "X2", 72f, display: true);
        // Icon and label are children of the button, so switching this one object hides the whole
        // offer to double and leaves the collect button as it is.
        gig.goDoubleButton = twice.gameObject;
        return gig;
    }

    /// <summary>The lucky draw: a darkened screen, three chests whose highlights come on one after
    /// another, and the result window that a pick brings in.</summary>
    public static LuckyDrawEvent LuckyDraw(Transform canvas)
    {
        var box = Box.FullScreen;
        CommonDialog? panel = null;
        // The closing callback needs the panel that this very call returns, so the variable is
        // declared first and captured. It is null until the call returns, so the callback must not
        // run during the build.
        panel = HomeUi.Panel<CommonDialog>(DialogNames.LuckyDraw, canvas, box, Motion.Fade, null, () => panel!.WindowClosed());
        HomeUi.OwnCanvas(panel.gameObject, HudBuilder.DialogOrder);
        var lucky = panel.gameObject.AddComponent<LuckyDrawEvent>();
        var t = panel.transform;

        // Added before the chests, the window and the close button, because later children of the
        // same parent lie over earlier ones.
        var dark = HomeUi.Blocker(t, box, 0.75f);
        HomeUi.Animate(dark.gameObject, Motion.Fade);
        lucky.tr_DarkPanel = dark.transform;

        var chests = HomeUi.Node("Chests", t, new Box(0f, 60f, 1000f, 700f));
        var c = chests.transform;
        var banner = HomeUi.Image("Banner", c, new Box(0f, 260f, 760f, 150f), HomeArt.Find(ArtNames.TitleNeutral), HomeUi.PanelDark);
        lucky.m_Title = HomeUi.Label("Title", banner.transform, new Box(0f, 0f, 700f, 120f), "LUCKY DRAW", 80f, display: true);
        HomeUi.Label("Hint", c, new Box(0f, 130f, 900f, 80f), "Pick a chest!", 52f, HomeUi.TextSecondary);
        // Index i ties together the handler, the closed chest's picture, the highlight and the
        // position from left to right; reordering one of them alone would make a chest answer for
        // another.
        Action[] picks = [lucky.Button_Chest1, lucky.Button_Chest2, lucky.Button_Chest3];
        var highlights = new GlowPulse[3];
        for (int i = 0; i < 3; i++)
        {
            // Gives -320, 0 and 320. Chests 270 wide then stand 50 apart, while their 440 wide
            // glows run into each other. The glow is built before its button so that it lies
            // behind the chest.
            float x = (i - 1) * 320f;
            highlights[i] = EventEffectsBuilder.Glow($"Chest{i + 1}Particle", c, new Box(x, -120f, 440f, 440f), EventEffectsBuilder.Gold, active: false);
            HomeUi.Button($"Chest{i + 1}", c, new Box(x, -120f, 270f, 243f), HomeArt.Find(ArtNames.ChestsClosed[i]), picks[i]);
        }
        lucky.goChest1Particle = highlights[0].gameObject;
        lucky.goChest2Particle = highlights[1].gameObject;
        lucky.goChest3Particle = highlights[2].gameObject;
        // The first two highlights report to the component when they are ready, which carries the
        // chain on; the third has no listener here, so the chain ends with it.
        highlights[0].onReady.AddListener(lucky.Chest1Ready);
        highlights[1].onReady.AddListener(lucky.Chest2Ready);
        var chestMotion = HomeUi.Animate(chests, Motion.Bottom);
        // Opened through the dialog manager the panel moves in as a whole; the chain then starts here.
        chestMotion.onMoveInDone.AddListener(() => lucky.goChest1Particle.SetActive(true));
        lucky.trChests = c;

        // Built after the chests so that it covers them. The close button follows last and, with
        // its lower edge at 740, stays clear of the window, whose top is at 520.
        lucky.tr_UIP_Window = ResultWindow(t, lucky).transform;
        HomeUi.Button("Close", t, new Box(440f, 800f, 120f, 120f), HomeArt.Find(ArtNames.Close), lucky.Button_Close);
        panel.gameObject.SetActive(false);
        return lucky;
    }

    /// <summary>
    /// Builds the window by hand instead of through DialogFrame, so it has no CommonDialog or close
    /// button of its own and relies on the panel around it. It is returned switched off, and its
    /// buttons call the component passed in.
    /// </summary>
    private static GameObject ResultWindow(Transform parent, LuckyDrawEvent lucky)
    {
        var window = HomeUi.Node("Window", parent, new Box(0f, 0f, 900f, 1040f));
        var w = window.transform;
        HomeUi.Image("Panel", w, new Box(0f, 0f, 900f, 1040f), HomeArt.Find(ArtNames.PanelDialog), HomeUi.PanelBody);
        var bar = HomeUi.Image("TitleBar", w, new Box(0f, 445f, 900f, DialogFrame.TitleHeight), HomeArt.Find(ArtNames.TitleNeutral), HomeUi.PanelDark);
        HomeUi.Label("Title", bar.transform, new Box(0f, 0f, 700f, 120f), "LUCKY FIND!", 68f, display: true);
        EventEffectsBuilder.Glow("Glow", w, new Box(0f, 190f, 420f, 420f), EventEffectsBuilder.Gold.WithAlpha(0.7f));
        HomeUi.Image("Chest", w, new Box(0f, 190f, 300f, 270f), HomeArt.Find(ArtNames.ChestsOpen[1]));
        HomeUi.Label("Text", w, new Box(0f, -20f, 800f, 90f), "Make it even better?", 50f);
        // The three buttons are 130 high and 145 apart, which leaves 15 between them; the lowest
        // ends at -505, 15 above the window's edge at -520. A fourth would not fit without a
        // taller window.
        Choice(w, "DoubleWithAds", new Box(0f, -150f, 640f, 130f), ArtNames.ButtonEquipment, ArtNames.RewardVideo, "DOUBLE IT", lucky.DoubleWithAds_Button);
        Choice(w, "DoubleWithDiamonds", new Box(0f, -295f, 640f, 130f), ArtNames.ButtonCapacity, ArtNames.Diamond, "DOUBLE IT", lucky.DoubleWithDiamonds_Button);
        var accept = HomeUi.Button("Accept", w, new Box(0f, -440f, 640f, 130f), HomeArt.Find(ArtNames.ButtonAction), lucky.Accept_Button);
        HomeUi.Label("Label", accept.transform, new Box(0f, 4f, 600f, 110f), "TAKE IT", 58f, display: true);
        var anim = HomeUi.Animate(window, Motion.Pop);
        // Replaces only the move in of the pop motion: the window drops from the top edge,
        // overshoots a little and settles. The other parts of the motion stay as HomeUi.Animate
        // set them.
        anim.moveIn = GuiMove.From(GuiEdge.Top, 1.4f, EasingCurve.EaseOutBack);
        window.SetActive(false);
        return window;
    }

    /// <summary>
    /// Places icon and label from the button's width. At 640 the icon's centre is at -240, so it
    /// ends at -192, and the label, 440 wide around 40, starts at -180. The width must stay well
    /// above 200, or no room is left for the label.
    /// </summary>
    private static void Choice(Transform parent, string name, Box box, string back, string icon, string label, Action onClick)
    {
        var button = HomeUi.Button(name, parent, box, HomeArt.Find(back), onClick);
        HomeUi.Image("Icon", button.transform, new Box(-box.W / 2f + 80f, 4f, 96f, 96f), HomeArt.Find(icon));
        HomeUi.Label("Label", button.transform, new Box(40f, 4f, box.W - 200f, 110f), label, 58f, display: true);
    }

    private static GameObject Picture(string name, Transform parent, string art)
    {
        var picture = HomeUi.Image(name, parent, PictureBox, HomeArt.Find(art)).gameObject;
        picture.SetActive(false);
        return picture;
    }

    /// <summary>
    /// Looks the label up by its path in the frame. A missing object and a missing Text both end in
    /// the exception, so a renamed frame part shows up while building, not when the title is first
    /// written.
    /// </summary>
    private static Text FrameTitle(CommonDialog dialog) =>
        dialog.transform.Find("TitleBar/Title")?.gameObject.GetComponent<Text>() ?? throw new InvalidOperationException("The dialog frame has no title.");

    /// <summary>Points the frame's close button at <paramref name="onClose"/>.</summary>
    private static void Rebind(CommonDialog dialog, Action onClose)
    {
        // The old listeners go first; otherwise a press would run the frame's own action as well
        // as the new one.
        var close = dialog.transform.Find("Close")?.gameObject.GetComponent<Button>() ?? throw new InvalidOperationException("The dialog frame has no close button.");
        close.onClick.RemoveAllListeners();
        close.onClick.AddListener(onClose);
    }
}
