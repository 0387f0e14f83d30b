/*
 * Builds two hidden overlays under a canvas the caller passes in: a panel listing the keys, and a
 * small notice shown for a moment. Each gets a canvas of its own with the given order, so it can
 * be layered apart from its parent. The list is returned for the caller to show and hide, while
 * the notice's root and label are stored in the DesktopKeys passed in.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.UI;
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.Scenes;

/// <summary>The list of the player's keys (F1) and the notice after Ctrl+S. Neither takes presses.</summary>
internal static class KeysOverlayBuilder
{
    public const float NoticeSeconds = 1.5f;

    private const float RowStep = 120f;

    private static readonly Box ListBox = Box.OnCanvas(540f, 980f, 860f, 760f);
    // Over the lower edge of the top panel, clear of the dialogs' title bars.
    private static readonly Box NoticeBox = Box.OnCanvas(540f, 1660f, 560f, 100f);

    /// <summary>
    /// Row order on screen follows this order. Rows are centred at 150, 30, -90 and -210; a fifth
    /// would fall at -330, onto the hint at -320, so adding one means moving the layout too.
    /// </summary>
    private static readonly (string Key, string Action)[] Keys =
    [
        ("Esc", "Back, close a window"),
        ("F1", "Show or hide these keys"),
        ("F11", "Full screen on or off"),
        ("Ctrl+S", "Save the game now"),
    ];

    public static GameObject BuildList(Transform canvas, int order)
    {
        var list = UiKit.Node("KeysOverlay", canvas, ListBox);
        UiKit.OwnCanvas(list, order);
        var t = list.transform;
        UiKit.Image("Back", t, new Box(0f, 0f, ListBox.W, ListBox.H), ArtNames.PanelDialog, Palette.PanelDark);
        UiKit.Label("Title", t, new Box(0f, 290f, 700f, 100f), "KEYS", 72f, style: TextStyle.Display);
        // One row a key: its name on a pill, what it does beside it.
        var key = new Box(-250f, 150f, 220f, 96f);
        var action = new Box(110f, 150f, 460f, 80f);
        for (int i = 0; i < Keys.Length; i++)
        {
            var pill = UiKit.Image("Key" + i, t, key.Below(i, RowStep), ArtNames.PillDark, Palette.PanelBody);
            // The name hangs under its pill, so its box is measured from the pill's centre and
            // needs no row offset.
            UiKit.Label("Name", pill.transform, new Box(0f, 2f, 200f, 76f), Keys[i].Key, 44f, Palette.Coin, style: TextStyle.Display);
            UiKit.Label("Action" + i, t, action.Below(i, RowStep), Keys[i].Action, 38f, align: TextAnchor.MiddleLeft);
        }
        UiKit.Label("Hint", t, new Box(0f, -320f, 700f, 56f), "Press F1 to close", 34f, Palette.TextSecondary);
        list.SetActive(false);
        return list;
    }

    /// <summary>The notice after Ctrl+S, handed to the keys.</summary>
    public static void BuildSaveNotice(Transform canvas, int order, DesktopKeys keys)
    {
        var notice = UiKit.Node("SaveNotice", canvas, NoticeBox);
        UiKit.OwnCanvas(notice, order);
        UiKit.Image("Back", notice.transform, new Box(0f, 0f, NoticeBox.W, NoticeBox.H), ArtNames.PillDark, Palette.PanelDark);
        keys.txtSaveNotice = UiKit.Label("Text", notice.transform, new Box(0f, 2f, NoticeBox.W - 60f, 80f), "", 44f, Palette.Action, style: TextStyle.Display);
        // The time is set before the notice is hidden, so it is in place at the first showing.
        notice.AddComponent<DeactivateAfter>().deactiveTime = NoticeSeconds;
        notice.SetActive(false);
        keys.goSaveNotice = notice;
    }
}
