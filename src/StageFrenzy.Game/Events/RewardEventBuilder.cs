using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>The reward dialogs: the offer of a drawn boost, its confirmation, the gig reward and the
/// lucky draw. Each is built switched off under the canvas; the caller lists the ones the dialog
/// manager opens.</summary>
internal static class RewardEventBuilder
{
    private static readonly Box DialogBox = Box.OnCanvas(540f, 1000f, 920f, 1000f);
    private static readonly Box PictureBox = new(0f, 150f, 300f, 300f);

    /// <summary>The offer: the boost's picture, title and text, a close button that declines and a
    /// watch button that asks for the video.</summary>
    public static RewardEvent Offer(Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.RewardEvent, canvas, DialogBox, "", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        var reward = dialog.gameObject.AddComponent<RewardEvent>();
        reward.m_CommonDialog = dialog;
        reward.tmpTitle = UiKit.TitleOf(dialog);
        Rebind(dialog, reward.Button_Close);
        var t = dialog.transform;
        EventEffectsBuilder.Glow("Glow", t, PictureBox with { W = 460f, H = 460f }, Palette.Coin.WithAlpha(0.55f));
        reward.goTapBoost = Picture("TapBoost", t, ArtNames.BoostTap);
        reward.goStaffBoost = Picture("StaffBoost", t, ArtNames.BoostStaff);
        reward.goInstantBoost = Picture("InstantBoost", t, ArtNames.BoostInstant);
        reward.tmpDescription = UiKit.Label("Description", t, new Box(0f, -110f, 800f, 170f), "", 50f);
        IconButton(t, "Watch", new Box(0f, -340f, 620f, 150f), ArtNames.ButtonAction, ArtNames.RewardVideo, "WATCH VIDEO", reward.AcceptWatchAd);
        return reward;
    }

    /// <summary>The confirmation; its button and its close button both claim the reward, so closing
    /// it never leaves an earned reward unpaid.</summary>
    public static RewardEvent Received(Transform canvas, Action claim)
    {
        var dialog = UiKit.Dialog(DialogNames.RewardReceived, canvas, DialogBox, "REWARD!", ArtNames.TitleNeutral, HudBuilder.DialogOrder + 1);
        var reward = dialog.gameObject.AddComponent<RewardEvent>();
        reward.m_CommonDialog = dialog;
        Rebind(dialog, claim);
        var t = dialog.transform;
        EventEffectsBuilder.Glow("Glow", t, PictureBox with { W = 460f, H = 460f }, Palette.Coin.WithAlpha(0.6f));
        UiKit.Image("Gift", t, PictureBox, ArtNames.RewardGift);
        EventEffectsBuilder.Sparkles("Sparkles", t, PictureBox, 10, loop: true);
        reward.tmpDescription = UiKit.Label("Description", t, new Box(0f, -110f, 820f, 200f), "", 52f);
        UiKit.Button("Claim", t, new Box(0f, -340f, 500f, 150f), ArtNames.ButtonAction, "CLAIM", claim, 64f, TextStyle.Display);
        return reward;
    }

    /// <summary>The gig reward: the bonus, the offer to double it and the new venue after a move up.
    /// Its close button collects, like the accept button.</summary>
    public static GigRewardDlg GigReward(Transform canvas, Action accept, Action doubleBonus)
    {
        var dialog = UiKit.Dialog(DialogNames.GigReward, canvas, DialogBox, "GREAT GIG!", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        var gig = dialog.gameObject.AddComponent<GigRewardDlg>();
        Rebind(dialog, accept);
        var t = dialog.transform;
        var famous = UiKit.Node("FamousGroup", t, new Box(0f, 230f, 820f, 220f));
        UiKit.Label("Heading", famous.transform, new Box(0f, 50f, 800f, 70f), "Next stop:", 46f, Palette.TextSecondary);
        gig.tmpNewGigPlace = UiKit.Label("NewGigPlace", famous.transform, new Box(0f, -40f, 800f, 110f), "", 84f, Palette.Coin, style: TextStyle.Display);
        var bonusGroup = UiKit.Node("GigBonusGroup", t, new Box(0f, 230f, 820f, 220f));
        EventEffectsBuilder.Glow("Glow", bonusGroup.transform, new Box(0f, 0f, 300f, 300f), Palette.Coin.WithAlpha(0.5f));
        UiKit.Image("Coin", bonusGroup.transform, new Box(0f, 0f, 190f, 190f), ArtNames.Coin);
        gig.goFamousGroup = famous;
        gig.goGigBonusGroup = bonusGroup;
        gig.tmpBonus = UiKit.Label("Bonus", t, new Box(0f, 20f, 820f, 100f), "", 72f, Palette.Coin, style: TextStyle.Display);
        gig.tmpWatchAd = UiKit.Label("WatchAd", t, new Box(0f, -100f, 800f, 110f), "", 42f, Palette.TextSecondary);
        var answer = new Box(0f, -340f, 390f, 150f);
        UiKit.Button("Accept", t, answer.InRow(0, 2, 430f), ArtNames.ButtonAction, "COLLECT", accept, 56f, TextStyle.Display);
        gig.goDoubleButton = IconButton(t, "Double", answer.InRow(1, 2, 430f), ArtNames.ButtonEquipment, ArtNames.RewardVideo, "X2", doubleBonus, 72f).gameObject;
        return gig;
    }

    /// <summary>The lucky draw: a darkened screen, three chests whose highlights come on one after
    /// another, and the result window that a pick brings in.</summary>
    public static LuckyDrawEvent LuckyDraw(Transform canvas)
    {
        var box = Box.FullScreen;
        CommonDialog? panel = null;
        panel = UiKit.Panel<CommonDialog>(DialogNames.LuckyDraw, canvas, box, Motion.Fade, null, () => panel!.WindowClosed());
        UiKit.OwnCanvas(panel.gameObject, HudBuilder.DialogOrder);
        var lucky = panel.gameObject.AddComponent<LuckyDrawEvent>();
        var t = panel.transform;

        var dark = UiKit.Blocker(t, box, 0.75f);
        UiKit.Animate(dark.gameObject, Motion.Fade);
        lucky.tr_DarkPanel = dark.transform;

        var chests = UiKit.Node("Chests", t, new Box(0f, 60f, 1000f, 700f));
        var c = chests.transform;
        var banner = UiKit.Image("Banner", c, new Box(0f, 260f, 760f, 150f), ArtNames.TitleNeutral);
        lucky.m_Title = UiKit.Title("Title", banner.transform, new Box(0f, 8f, 700f, 120f), "LUCKY DRAW", 80f);
        UiKit.Label("Hint", c, new Box(0f, 130f, 900f, 80f), "Pick a chest!", 52f, Palette.TextSecondary);
        Action[] picks = [lucky.Button_Chest1, lucky.Button_Chest2, lucky.Button_Chest3];
        var highlights = new GlowPulse[3];
        var chest = new Box(0f, -120f, 270f, 243f);
        for (int i = 0; i < 3; i++)
        {
            var place = chest.InRow(i, 3, 320f);
            highlights[i] = EventEffectsBuilder.Glow($"Chest{i + 1}Particle", c, place with { W = 440f, H = 440f }, Palette.Coin, active: false);
            UiKit.Button($"Chest{i + 1}", c, place, ArtNames.ChestsClosed[i], picks[i]);
        }
        lucky.goChest1Particle = highlights[0].gameObject;
        lucky.goChest2Particle = highlights[1].gameObject;
        lucky.goChest3Particle = highlights[2].gameObject;
        highlights[0].onReady.AddListener(lucky.Chest1Ready);
        highlights[1].onReady.AddListener(lucky.Chest2Ready);
        var chestMotion = UiKit.Animate(chests, Motion.FromBottom);
        // Opened through the dialog manager the panel moves in as a whole; the chain then starts here.
        chestMotion.onMoveInDone.AddListener(() => lucky.goChest1Particle.SetActive(true));
        lucky.trChests = c;

        lucky.tr_UIP_Window = ResultWindow(t, lucky).transform;
        UiKit.Button("Close", t, new Box(440f, 800f, 120f, 120f), ArtNames.Close, lucky.Button_Close);
        panel.gameObject.SetActive(false);
        return lucky;
    }

    private static GameObject ResultWindow(Transform parent, LuckyDrawEvent lucky)
    {
        var w = UiKit.Window("Window", parent, new Box(0f, 0f, 900f, 1040f), "LUCKY FIND!", ArtNames.TitleNeutral);
        var window = w.gameObject;
        EventEffectsBuilder.Glow("Glow", w, new Box(0f, 190f, 420f, 420f), Palette.Coin.WithAlpha(0.7f));
        UiKit.Image("Chest", w, new Box(0f, 190f, 300f, 270f), ArtNames.ChestsOpen[1]);
        UiKit.Label("Text", w, new Box(0f, -20f, 800f, 90f), "Make it even better?", 50f);
        var choice = new Box(0f, -150f, 640f, 130f);
        IconButton(w, "DoubleWithAds", choice, ArtNames.ButtonEquipment, ArtNames.RewardVideo, "DOUBLE IT", lucky.DoubleWithAds_Button);
        IconButton(w, "DoubleWithDiamonds", choice.Below(1, 145f), ArtNames.ButtonCapacity, ArtNames.Diamond, "DOUBLE IT", lucky.DoubleWithDiamonds_Button);
        UiKit.Button("Accept", w, choice.Below(2, 145f), ArtNames.ButtonAction, "TAKE IT", lucky.Accept_Button, 58f, TextStyle.Display);
        // It drops in from the top as it pops.
        var anim = UiKit.Animate(window, Motion.Pop);
        anim.moveIn = GuiMove.From(GuiEdge.Top, UiKit.MoveInSeconds, EasingCurve.EaseOutBack);
        window.SetActive(false);
        return window;
    }

    /// <summary>A button with an icon at its left and its caption beside it.</summary>
    private static Button IconButton(Transform parent, string name, Box box, string back, string icon, string label, Action onClick, float size = 58f)
    {
        var button = UiKit.Button(name, parent, box, back, onClick);
        float side = MathF.Min(110f, box.H - 34f);
        UiKit.Image("Icon", button.transform, new Box(-box.W / 2f + 30f + side / 2f, 4f, side, side), icon);
        UiKit.Label("Label", button.transform, new Box(side / 2f + 10f, 4f, box.W - side - 100f, box.H - 30f), label, size, style: TextStyle.Display);
        return button;
    }

    private static GameObject Picture(string name, Transform parent, string art)
    {
        var picture = UiKit.Image(name, parent, PictureBox, art).gameObject;
        picture.SetActive(false);
        return picture;
    }

    /// <summary>Points the frame's close button at <paramref name="onClose"/>.</summary>
    private static void Rebind(CommonDialog dialog, Action onClose)
    {
        var close = UiKit.CloseButtonOf(dialog);
        close.onClick.RemoveAllListeners();
        close.onClick.AddListener(onClose);
    }
}
