using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Records;

/// <summary>The achievement pop-up: a pill over the top panel, above the dialogs, touching nothing
/// below the top panel's edge, so no dialog's buttons lie under it.</summary>
internal static class AchievementToastBuilder
{
    public static readonly Box ToastBox = Box.OnCanvas(540f, 1770f, 860f, 210f);

    public static AchievementToast Build(Transform canvas)
    {
        var holder = UiKit.Node("AchievementToast", canvas, ToastBox);
        UiKit.OwnCanvas(holder, HudBuilder.PopUpOrder);
        var toast = holder.AddComponent<AchievementToast>();
        var panel = UiKit.Panel<CommonDialog>("Toast", holder.transform, ToastBox.Inner, Motion.FromTop, movedOut: toast.Closed);
        var t = panel.transform;
        UiKit.Image("Back", t, ToastBox.Inner, ArtNames.PillDark, Palette.PanelBody);
        toast.imgGlow = UiKit.Image("Glow", t, new Box(-325f, 0f, 260f, 260f), ArtNames.Glow, Palette.Coin);
        toast.imgIcon = UiKit.Image("Icon", t, new Box(-325f, 0f, 160f, 160f), AchievementIconPainter.SecretIcon);
        UiKit.Label("Title", t, new Box(80f, 40f, 580f, 56f), "records.toast.title", 36f, Palette.Coin, TextStyle.Display);
        toast.txtName = UiKit.Label("Name", t, new Box(80f, -30f, 600f, 80f), "", 56f, style: TextStyle.Display);
        toast.panel = panel;
        toast.acUnlocked = HomeSounds.Clip(SoundNames.AchievementUnlocked);
        // Seen, never pressed: a tap goes through to whatever lies below.
        foreach (var graphic in holder.GetComponentsInChildren<Graphic>(includeInactive: true)) graphic.raycastTarget = false;
        return toast;
    }
}
