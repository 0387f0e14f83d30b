/*
 * Lays out the fame dialog and connects its widgets to a FameDialog component, which later
 * supplies their contents.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The fame dialog: the venue, the fame and its bar, and what the next venue asks.</summary>
internal static class FameDialogBuilder
{
    public static GameObject Build(Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.Famous, canvas, InfoDialogBuilder.Small, "fame.title", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        // The component sits on the dialog's own object, so activating the dialog runs its
        // OnEnable and refreshes the figures.
        var fame = dialog.gameObject.AddComponent<FameDialog>();
        var t = dialog.transform;
        // The labels start empty because their texts depend on the player's progress and are
        // written by FameDialog.
        fame.txtVenue = UiKit.Label("Venue", t, new Box(0f, 190f, 800f, 80f), "", 50f, style: TextStyle.Display);
        fame.txtFame = UiKit.Label("Fame", t, new Box(0f, 90f, 800f, 70f), "", 46f, Palette.Coin);
        fame.sliderFame = UiKit.Slider("FameBar", t, new Box(0f, 10f, 720f, 50f), ArtNames.SliderFillFame);
        fame.txtNext = UiKit.Label("Next", t, new Box(0f, -180f, 800f, 240f), "", 42f, Palette.TextSecondary);
        return dialog.gameObject;
    }
}
