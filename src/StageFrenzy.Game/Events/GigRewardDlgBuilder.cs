/*
 * Assembles the gig reward dialog in one call, stores the parts that change at run time in the
 * GigRewardDlg it returns, and connects the buttons to the two actions it is given. The bonus,
 * video offer and venue labels start empty, because GigRewardDlg.Show and SetGigPlaceName write
 * them on each use. Nothing here pays money or decides which group is visible; that stays with the
 * caller and the home controller.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>The gig reward dialog, built switched off under the canvas.</summary>
internal static class GigRewardDlgBuilder
{
    /// <summary>The gig reward: the bonus, the offer to double it and the new venue after a move up.
    /// Its close button collects, like the accept button.</summary>
    public static GigRewardDlg Build(Transform canvas, Action accept, Action doubleBonus)
    {
        var dialog = UiKit.Dialog(DialogNames.GigReward, canvas, RewardEventBuilder.DialogBox, "gig_reward.title", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        var gig = dialog.gameObject.AddComponent<GigRewardDlg>();
        UiKit.RebindClose(dialog, accept);
        var t = dialog.transform;
        // This group and GigBonusGroup below share the same box, 820 by 220 at y 230, so they
        // would cover each other if both were on. Both are left on here; the home controller must
        // switch one off.
        var famous = UiKit.Node("FamousGroup", t, new Box(0f, 230f, 820f, 220f));
        UiKit.Label("Heading", famous.transform, new Box(0f, 50f, 800f, 70f), "gig_reward.next_stop", 46f, Palette.TextSecondary);
        gig.tmpNewGigPlace = UiKit.Label("NewGigPlace", famous.transform, new Box(0f, -40f, 800f, 110f), "", 84f, Palette.Coin, style: TextStyle.Display);
        var bonusGroup = UiKit.Node("GigBonusGroup", t, new Box(0f, 230f, 820f, 220f));
        EventEffectsBuilder.Glow("Glow", bonusGroup.transform, new Box(0f, 0f, 300f, 300f), Palette.Coin.WithAlpha(0.5f));
        UiKit.Image("Coin", bonusGroup.transform, new Box(0f, 0f, 190f, 190f), ArtNames.Coin);
        gig.goFamousGroup = famous;
        gig.goGigBonusGroup = bonusGroup;
        gig.tmpBonus = UiKit.Label("Bonus", t, new Box(0f, 20f, 820f, 100f), "", 72f, Palette.Coin, style: TextStyle.Display);
        gig.tmpWatchAd = UiKit.Label("WatchAd", t, new Box(0f, -100f, 800f, 110f), "", 42f, Palette.TextSecondary);
        var answer = new Box(0f, -340f, 390f, 150f);
        UiKit.Button("Accept", t, answer.InRow(0, 2, 430f), ArtNames.ButtonAction, "gig_reward.collect", accept, 56f, TextStyle.Display);
        // The field keeps the button's game object, not the button, because Show switches the
        // whole offer on or off with enableDoubleBtn.
        gig.goDoubleButton = UiKit.IconButton(t, "Double", answer.InRow(1, 2, 430f), ArtNames.ButtonEquipment, ArtNames.RewardVideo, "X2", doubleBonus, 72f).gameObject;
        return gig;
    }
}
