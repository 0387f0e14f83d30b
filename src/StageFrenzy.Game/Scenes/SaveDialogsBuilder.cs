/*
 * Builds the windows for exporting, importing and restoring progress, and the buttons that lead to
 * them. Buttons adds a SaveActions component to the settings dialog, and Build fills in the list
 * and the notice on the SaveActions it is given, so that component has to exist first. The list in
 * turn holds the confirmation, which is why the confirmation is built before it. The rising sort
 * orders follow the same path: list and notice lie one step above HudBuilder.DialogOrder, the
 * confirmation two.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Core.SaveFiles;
using StageFrenzy.Game.Startup.Saves;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The save dialogs over the settings: the list of saves to import or backups to restore,
/// the confirmation before one replaces the progress, and the notice of an export; and the
/// settings dialog's row of save buttons.</summary>
internal static class SaveDialogsBuilder
{
    /// <summary>
    /// Tied to the number of backups kept, so each of them has a row. Ten rows end at y -521, just
    /// above the note that starts at -550; an eleventh, centred at -575, would run into it.
    /// </summary>
    public const int Rows = BackupShelf.Kept;

    // From under the top panel down to the banner: room for ten rows.
    private static readonly Box ListBox = Box.OnCanvas(540f, 885f, 940f, 1390f);
    /// <summary>
    /// Shared by the confirmation and the notice, so the button height in Choice suits both: the
    /// buttons end at -400, 50 above the lower edge.
    /// </summary>
    private static readonly Box NoticeBox = Box.OnCanvas(540f, 1000f, 900f, 900f);
    private const float RowHeight = 92f;
    private const float RowStep = 100f;
    private const float FirstRowY = 425f;

    /// <summary>The three dialogs, each named for the dialog list.</summary>
    public static GameObject[] Build(Transform canvas, SaveActions actions)
    {
        var confirmation = Confirmation(canvas);
        actions.list = List(canvas, confirmation);
        actions.notice = Notice(canvas);
        // All three are handed back as objects, the confirmation included, since it is otherwise
        // reachable only through the list.
        return [actions.list.gameObject, actions.notice.gameObject, confirmation.gameObject];
    }

    /// <summary>"Export save", "Import save" and "Restore a backup" side by side at <paramref name="y"/>.</summary>
    public static SaveActions Buttons(GameObject settings, float y)
    {
        // Each call adds another component and another set of buttons, so call it once per
        // settings dialog.
        var actions = settings.AddComponent<SaveActions>();
        var t = settings.transform;
        // Buttons 256 wide at steps of 265 leave 9 between them; a longer caption has to fit the
        // 230 wide label, not push its neighbours.
        Small(t, "ExportSave", -265f, y, "Export save", actions.ExportSave);
        Small(t, "ImportSave", 0f, y, "Import save", actions.ImportSave);
        Small(t, "RestoreBackup", 265f, y, "Restore a backup", actions.RestoreBackup);
        return actions;
    }

    private static void Small(Transform parent, string name, float x, float y, string label, Action onClick)
    {
        var button = HomeUi.Button(name, parent, new Box(x, y, 256f, 100f), HomeArt.Find(ArtNames.ButtonEquipment), onClick);
        HomeUi.Label("Label", button.transform, new Box(0f, 4f, 230f, 80f), label, 34f, display: true);
    }

    private static SaveListDlg List(Transform canvas, ReplaceSaveDlg confirmation)
    {
        var dialog = DialogFrame.Build(DialogNames.SaveList, canvas, ListBox, "", ArtNames.TitleNeutral,
            HudBuilder.DialogOrder + 1, shadeTop: HudBuilder.TopPanelBottom);
        var t = dialog.transform;
        var list = dialog.gameObject.AddComponent<SaveListDlg>();
        list.confirmation = confirmation;
        // Relies on the frame naming its parts this way; renaming them there breaks the build of
        // this dialog here.
        list.txtTitle = t.Find("TitleBar/Title")!.GetComponent<Text>();
        list.txtFolder = HomeUi.Label("Folder", t, new Box(0f, 505f, 860f, 50f), "", 30f, HomeUi.TextSecondary);
        list.txtEmpty = HomeUi.Label("Empty", t, new Box(0f, 100f, 820f, 400f), "", 44f);
        list.rows = new SaveRow[Rows];
        // Row 0 is the top one, so filling the array from the start reads downwards, in the order
        // the note below promises.
        for (int i = 0; i < Rows; i++) list.rows[i] = Row(t, i, list);
        HomeUi.Label("Note", t, new Box(0f, -600f, 860f, 100f),
            "Newest first. Your progress now is kept\nas a backup before a save replaces it.", 32f, HomeUi.TextSecondary);
        return list;
    }

    private static SaveRow Row(Transform list, int index, SaveListDlg owner)
    {
        // Row 0 sits at 425, row 3 at 125 and row 9 at -475; the step of 100 leaves 8 between rows
        // 92 high.
        var node = HomeUi.Node("Row" + index, list, new Box(0f, FirstRowY - index * RowStep, 860f, RowHeight));
        var row = node.AddComponent<SaveRow>();
        row.owner = owner;
        row.button = HomeUi.Button("Button", node.transform, new Box(0f, 0f, 860f, RowHeight), HomeArt.Find(ArtNames.ButtonStaff), row.Pressed);
        // Both texts are children of the button, so they move and hide with it. The summary covers
        // 39 down to -9 and the detail goes on from there to -41, inside the row's 46 either way.
        row.txtSummary = HomeUi.Label("Summary", row.button.transform, new Box(0f, 15f, 800f, 48f), "", 38f, display: true);
        row.txtDetail = HomeUi.Label("Detail", row.button.transform, new Box(0f, -25f, 800f, 32f), "", 26f);
        return row;
    }

    private static ReplaceSaveDlg Confirmation(Transform canvas)
    {
        // One step above the list that leads here, so the question shows over it if the list is
        // still open.
        var dialog = DialogFrame.Build(DialogNames.ReplaceSave, canvas, NoticeBox, "REPLACE SAVE", ArtNames.TitleNeutral, HudBuilder.DialogOrder + 2);
        var t = dialog.transform;
        var confirm = dialog.gameObject.AddComponent<ReplaceSaveDlg>();
        confirm.txtQuestion = HomeUi.Label("Question", t, new Box(0f, 80f, 800f, 420f), "", 44f);
        confirm.txtProblem = HomeUi.Label("Problem", t, new Box(0f, -180f, 800f, 110f), "", 32f, HomeUi.Money);
        // Only this button is kept in a field, so the dialog can change it later; cancelling needs
        // no such handle.
        confirm.confirmButton = Choice(t, "Replace", -200f, "Replace", ArtNames.ButtonAction, confirm.Confirm);
        Choice(t, "Cancel", 200f, "Cancel", ArtNames.ButtonStaff, confirm.Cancel);
        return confirm;
    }

    private static SaveNoticeDlg Notice(Transform canvas)
    {
        var dialog = DialogFrame.Build(DialogNames.SaveNotice, canvas, NoticeBox, "", ArtNames.TitleNeutral, HudBuilder.DialogOrder + 1);
        var t = dialog.transform;
        var notice = dialog.gameObject.AddComponent<SaveNoticeDlg>();
        notice.txtTitle = t.Find("TitleBar/Title")!.GetComponent<Text>();
        notice.txtMessage = HomeUi.Label("Message", t, new Box(0f, 20f, 820f, 520f), "", 38f);
        // Goes straight to the frame's own closing, as the notice has nothing to decide.
        Choice(t, "Ok", 0f, "OK", ArtNames.ButtonAction, dialog.Button_Close);
        return notice;
    }

    private static Button Choice(Transform dialog, string name, float x, string label, string art, Action onClick)
    {
        var button = HomeUi.Button(name, dialog, new Box(x, -330f, 340f, 140f), HomeArt.Find(art), onClick);
        HomeUi.Label("Label", button.transform, new Box(0f, 0f, 300f, 120f), label, 58f, display: true);
        return button;
    }
}
