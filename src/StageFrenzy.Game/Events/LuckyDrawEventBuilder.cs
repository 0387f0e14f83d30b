/*
 * Builds the lucky draw from a dark layer, a group of chests and a result window, and binds their
 * buttons and events to one LuckyDrawEvent. The highlights run as a chain: each GlowPulse reports
 * when it has grown in, and that switches on the next one. A pick moves the chest group out and
 * the result window in, which is why the two are separate nodes with their own motions. The panel
 * and the result window are both left switched off.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>The lucky draw, built switched off under the canvas.</summary>
internal static class LuckyDrawEventBuilder
{
    /// <summary>The lucky draw: a darkened screen, three chests whose highlights come on one after
    /// another, and the result window that a pick brings in.</summary>
    public static LuckyDrawEvent Build(Transform canvas)
    {
        var box = Box.FullScreen;
        // Declared before the call because the callback refers to the panel that the same call
        // returns. The lambda reads the variable when it runs, so it must not be invoked before
        // the assignment is done.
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
        lucky.m_Title = UiKit.Title("Title", banner.transform, new Box(0f, 8f, 700f, 120f), "lucky_draw.title", 80f);
        UiKit.Label("Hint", c, new Box(0f, 130f, 900f, 80f), "lucky_draw.hint", 52f, Palette.TextSecondary);
        // The order matters: entry i belongs to the chest named i + 1 in the loop below.
        Action[] picks = [lucky.Button_Chest1, lucky.Button_Chest2, lucky.Button_Chest3];
        var highlights = new GlowPulse[3];
        var chest = new Box(0f, -120f, 270f, 243f);
        for (int i = 0; i < 3; i++)
        {
            var place = chest.InRow(i, 3, 320f);
            // Only the width and height are replaced, so the square glow stays centred on its
            // chest and reaches past its 270 by 243 picture. It starts off because the chain has
            // to switch it on.
            highlights[i] = EventEffectsBuilder.Glow($"Chest{i + 1}Particle", c, place with { W = 440f, H = 440f }, Palette.Coin, active: false);
            UiKit.Button($"Chest{i + 1}", c, place, ArtNames.ChestsClosed[i], picks[i]);
        }
        lucky.goChest1Particle = highlights[0].gameObject;
        lucky.goChest2Particle = highlights[1].gameObject;
        lucky.goChest3Particle = highlights[2].gameObject;
        // With GlowPulse's default grow time of 0.45 seconds, the second highlight comes on about
        // 0.45 seconds after the first and the third after about 0.9. The third has no listener,
        // which ends the chain.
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
        var w = UiKit.Window("Window", parent, new Box(0f, 0f, 900f, 1040f), "lucky_draw.found", ArtNames.TitleNeutral);
        var window = w.gameObject;
        EventEffectsBuilder.Glow("Glow", w, new Box(0f, 190f, 420f, 420f), Palette.Coin.WithAlpha(0.7f));
        // The picture is the same open chest whichever one was picked, since CloseChests is not
        // told the choice.
        UiKit.Image("Chest", w, new Box(0f, 190f, 300f, 270f), ArtNames.ChestsOpen[1]);
        UiKit.Label("Text", w, new Box(0f, -20f, 800f, 90f), "lucky_draw.better", 50f);
        var choice = new Box(0f, -150f, 640f, 130f);
        UiKit.IconButton(w, "DoubleWithAds", choice, ArtNames.ButtonEquipment, ArtNames.RewardVideo, "lucky_draw.double", lucky.DoubleWithAds_Button);
        UiKit.IconButton(w, "DoubleWithDiamonds", choice.Below(1, 145f), ArtNames.ButtonCapacity, ArtNames.Diamond, "lucky_draw.double", lucky.DoubleWithDiamonds_Button);
        UiKit.Button("Accept", w, choice.Below(2, 145f), ArtNames.ButtonAction, "lucky_draw.take", lucky.Accept_Button, 58f, TextStyle.Display);
        // It drops in from the top as it pops.
        var anim = UiKit.Animate(window, Motion.Pop);
        // Replaces only the move-in that Animate set up; the rest of the pop motion is kept.
        anim.moveIn = GuiMove.From(GuiEdge.Top, UiKit.MoveInSeconds, EasingCurve.EaseOutBack);
        // Starts off, and CloseChests switches it on just before its move-in.
        window.SetActive(false);
        return window;
    }
}
