using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>The dialogs of a drawn boost: its offer and its confirmation. Each is built switched off
/// under the canvas; the caller lists the ones the dialog manager opens.</summary>
internal static class RewardEventBuilder
{
    internal static readonly Box DialogBox = Box.OnCanvas(540f, 1000f, 920f, 1000f);
    private static readonly Box PictureBox = new(0f, 150f, 300f, 300f);

    /// <summary>The offer: the boost's picture, title and text, a close button that declines and a
    /// watch button that asks for the video.</summary>
    public static RewardEvent Offer(Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.RewardEvent, canvas, DialogBox, "", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        var reward = dialog.gameObject.AddComponent<RewardEvent>();
        reward.m_CommonDialog = dialog;
        reward.tmpTitle = UiKit.TitleOf(dialog);
        UiKit.RebindClose(dialog, reward.Button_Close);
        var t = dialog.transform;
        EventEffectsBuilder.Glow("Glow", t, PictureBox with { W = 460f, H = 460f }, Palette.Coin.WithAlpha(0.55f));
        reward.goTapBoost = Picture("TapBoost", t, ArtNames.BoostTap);
        reward.goStaffBoost = Picture("StaffBoost", t, ArtNames.BoostStaff);
        reward.goInstantBoost = Picture("InstantBoost", t, ArtNames.BoostInstant);
        reward.tmpDescription = UiKit.Label("Description", t, new Box(0f, -110f, 800f, 170f), "", 50f);
        UiKit.IconButton(t, "Watch", new Box(0f, -340f, 620f, 150f), ArtNames.ButtonAction, ArtNames.RewardVideo, "reward.watch_video", reward.AcceptWatchAd);
        return reward;
    }

    /// <summary>The confirmation; its button and its close button both claim the reward, so closing
    /// it never leaves an earned reward unpaid.</summary>
    public static RewardEvent Received(Transform canvas, Action claim)
    {
        var dialog = UiKit.Dialog(DialogNames.RewardReceived, canvas, DialogBox, "reward.received.title", ArtNames.TitleNeutral, HudBuilder.DialogOrder + 1);
        var reward = dialog.gameObject.AddComponent<RewardEvent>();
        reward.m_CommonDialog = dialog;
        UiKit.RebindClose(dialog, claim);
        var t = dialog.transform;
        EventEffectsBuilder.Glow("Glow", t, PictureBox with { W = 460f, H = 460f }, Palette.Coin.WithAlpha(0.6f));
        UiKit.Image("Gift", t, PictureBox, ArtNames.RewardGift);
        EventEffectsBuilder.Sparkles("Sparkles", t, PictureBox, 10, loop: true);
        reward.tmpDescription = UiKit.Label("Description", t, new Box(0f, -110f, 820f, 200f), "", 52f);
        UiKit.Button("Claim", t, new Box(0f, -340f, 500f, 150f), ArtNames.ButtonAction, "reward.claim", claim, 64f, TextStyle.Display);
        return reward;
    }

    private static GameObject Picture(string name, Transform parent, string art)
    {
        var picture = UiKit.Image(name, parent, PictureBox, art).gameObject;
        picture.SetActive(false);
        return picture;
    }
}
