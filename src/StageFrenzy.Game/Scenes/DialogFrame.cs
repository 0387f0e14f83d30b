/*
 * Assembles the common parts of a dialog and returns its CommonDialog, to which callers add their
 * own content. Build places the blocker, panel and title bar in that order, and Body gives the
 * area left for content. Both rely on TitleHeight, so content stays clear of the bar if its height
 * changes.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The frame every dialog shares: the panel, its title bar in the catalogue's colour and
/// a close button.</summary>
internal static class DialogFrame
{
    public const float TitleHeight = 150f;

    public static CommonDialog Build(string name, Transform parent, Box box, string title, string titleArt, int order = HudBuilder.DialogOrder, bool closable = true,
        float shadeTop = HomeUi.CanvasHeight)
    {
        var dialog = HomeUi.Dialog(name, parent, box, order);
        var t = dialog.transform;
        HomeUi.Blocker(t, box, 0.55f, shadeTop);
        HomeUi.Image("Panel", t, new Box(0f, 0f, box.W, box.H), HomeArt.Find(ArtNames.PanelDialog), HomeUi.PanelBody);
        // Centre of the bar, measured from the dialog's centre: a box 1000 high gives 500 - 75 =
        // 425.
        float top = box.H / 2f - TitleHeight / 2f;
        var bar = HomeUi.Image("TitleBar", t, new Box(0f, top, box.W, TitleHeight), HomeArt.Find(titleArt), HomeUi.PanelDark);
        HomeUi.Label("Title", bar.transform, new Box(0f, 0f, box.W - 240f, TitleHeight - 30f), title, 68f, display: true);
        // With closable false no button is made, so the dialog has to be closed some other way.
        if (closable) HomeUi.Button("Close", t, new Box(box.W / 2f - 80f, top, 110f, 110f), HomeArt.Find(ArtNames.Close), dialog.Button_Close);
        return dialog;
    }

    /// <summary>The part of the panel under the title bar.</summary>
    public static Box Body(Box box, float margin = 40f) =>
        new(0f, -TitleHeight / 2f, box.W - 2f * margin, box.H - TitleHeight - 2f * margin);
}
