using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core.SaveFiles;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>The save dialogs over the settings: the list of saves to import or backups to restore,
/// the confirmation before one replaces the progress, and the notice of an export; and the
/// settings dialog's row of save buttons.</summary>
internal static class SaveDialogsBuilder
{
    public const int Rows = BackupShelf.Kept;

    // From under the top panel down to the banner, so no strip of the shop buttons shows under
    // it: room for ten rows.
    private static readonly Box ListBox = Box.OnCanvas(540f, 865f, 940f, 1430f);
    private static readonly Box NoticeBox = Box.OnCanvas(540f, 1000f, 900f, 900f);
    private static readonly Box FirstRow = new(0f, 360f, 860f, 92f);
    private const float RowStep = 97f;

    /// <summary>The three dialogs, each named for the dialog list.</summary>
    public static GameObject[] Build(Transform canvas, SaveActions actions)
    {
        var confirmation = Confirmation(canvas);
        actions.list = List(canvas, confirmation);
        actions.notice = Notice(canvas);
        canvas.gameObject.AddComponent<SavingStoppedNotice>().notice = actions.notice;
        return [actions.list.gameObject, actions.notice.gameObject, confirmation.gameObject];
    }

    /// <summary>The export, import and restore buttons side by side, centred on <paramref name="middle"/>.</summary>
    public static SaveActions Buttons(GameObject settings, Box middle)
    {
        var actions = settings.AddComponent<SaveActions>();
        var t = settings.transform;
        // "Restore a backup" is the longest caption: its pill is the widest, so each stays on one line.
        Small(t, "ExportSave", middle with { X = middle.X - 305f, W = 250f }, "saves.export", actions.ExportSave);
        Small(t, "ImportSave", middle with { X = middle.X - 40f, W = 250f }, "saves.import", actions.ImportSave);
        Small(t, "RestoreBackup", middle with { X = middle.X + 265f, W = 330f }, "saves.restore", actions.RestoreBackup);
        return actions;
    }

    private static void Small(Transform parent, string name, Box box, string label, Action onClick) =>
        UiKit.Button(name, parent, box, ArtNames.ButtonEquipment, label, onClick, 34f, TextStyle.Display);

    private static SaveListDlg List(Transform canvas, ReplaceSaveDlg confirmation)
    {
        var dialog = UiKit.Dialog(DialogNames.SaveList, canvas, ListBox, "", ArtNames.TitleNeutral, HudBuilder.DialogOrder + 1,
            shadeTop: HudBuilder.TopPanelBottom);
        var t = dialog.transform;
        var list = dialog.gameObject.AddComponent<SaveListDlg>();
        list.confirmation = confirmation;
        list.txtTitle = UiKit.TitleOf(dialog);
        // The folder beside its button, each on the same line.
        list.txtFolder = UiKit.Label("Folder", t, new Box(-135f, 492f, 620f, 165f), "", 30f, Palette.TextSecondary);
        OpenFolderButton(t, new Box(320f, 525f, 250f, 84f), list.OpenFolder);
        list.txtEmpty = UiKit.Label("Empty", t, new Box(0f, 100f, 820f, 400f), "", 44f);
        list.rows = new SaveRow[Rows];
        for (int i = 0; i < Rows; i++) list.rows[i] = Row(t, i, list);
        UiKit.Label("Note", t, new Box(0f, -640f, 860f, 90f),
            "save_list.note", 32f, Palette.TextSecondary);
        return list;
    }

    private static SaveRow Row(Transform list, int index, SaveListDlg owner)
    {
        var box = FirstRow.Below(index, RowStep);
        var node = UiKit.Node("Row" + index, list, box);
        var row = node.AddComponent<SaveRow>();
        row.owner = owner;
        row.button = UiKit.Button("Button", node.transform, box.Inner, ArtNames.ButtonStaff, row.Pressed);
        // Both lines on the pill's face, which stands above its baked shadow.
        row.txtSummary = UiKit.Label("Summary", row.button.transform, new Box(0f, 18f, 800f, 36f), "", 30f, style: TextStyle.Display);
        row.txtDetail = UiKit.Label("Detail", row.button.transform, new Box(0f, -10f, 800f, 30f), "", 24f);
        return row;
    }

    private static ReplaceSaveDlg Confirmation(Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.ReplaceSave, canvas, NoticeBox, "replace_save.title", ArtNames.TitleNeutral, HudBuilder.DialogOrder + 2);
        var t = dialog.transform;
        var confirm = dialog.gameObject.AddComponent<ReplaceSaveDlg>();
        confirm.txtQuestion = UiKit.Label("Question", t, new Box(0f, 80f, 800f, 420f), "", 44f);
        confirm.txtProblem = UiKit.Label("Problem", t, new Box(0f, -180f, 800f, 110f), "", 32f, Palette.Coin);
        confirm.confirmButton = Choice(t, "Replace", 0, 2, "replace_save.replace", ArtNames.ButtonAction, confirm.Confirm);
        // Replacing the progress is a choice the player makes on purpose, not by pressing on.
        Choice(t, "Cancel", 1, 2, "replace_save.cancel", ArtNames.ButtonStaff, confirm.Cancel).navigation = new Navigation { startsFocus = true };
        return confirm;
    }

    private static SaveNoticeDlg Notice(Transform canvas)
    {
        // Above the lists and the options page it reports on.
        var dialog = UiKit.Dialog(DialogNames.SaveNotice, canvas, NoticeBox, "", ArtNames.TitleNeutral, HudBuilder.DialogOrder + 2);
        var t = dialog.transform;
        var notice = dialog.gameObject.AddComponent<SaveNoticeDlg>();
        notice.txtTitle = UiKit.TitleOf(dialog);
        notice.txtMessage = UiKit.Label("Message", t, new Box(0f, 90f, 820f, 360f), "", 40f);
        notice.txtPath = UiKit.Label("Path", t, new Box(0f, -160f, 820f, 100f), "", 30f, Palette.TextSecondary);
        notice.openFolderButton = OpenFolderButton(t, new Box(0f, -330f, 340f, 140f).InRow(0, 2, 400f), notice.OpenFolder, 44f);
        notice.okButton = Choice(t, "Ok", 1, 2, "save_notice.ok", ArtNames.ButtonAction, dialog.Button_Close);
        notice.okButton.navigation = new Navigation { startsFocus = true };
        notice.okBesideFolder = notice.okButton.rectTransform.anchoredPosition.X;
        return notice;
    }

    private static Button OpenFolderButton(Transform dialog, Box box, Action onClick, float size = 34f)
    {
        // Beside the dialog's own choices, never the one the focus starts on.
        var button = UiKit.Button("OpenFolder", dialog, box, ArtNames.ButtonEquipment, onClick);
        button.navigation = new Navigation { lastResort = true };
        UiKit.Caption(button, "saves.open_folder", size, TextStyle.Display);
        return button;
    }

    private static Button Choice(Transform dialog, string name, int index, int count, string label, string art, Action onClick) =>
        UiKit.Button(name, dialog, new Box(0f, -330f, 340f, 140f).InRow(index, count, 400f), art, label, onClick, 58f, TextStyle.Display);
}
