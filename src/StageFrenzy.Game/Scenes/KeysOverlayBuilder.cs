using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The list of the player's keys (F1) and the notice after Ctrl+S. Neither takes presses.</summary>
internal static class KeysOverlayBuilder
{
    public const float NoticeSeconds = 1.5f;

    private static readonly Box ListBox = Box.OnCanvas(540f, 980f, 860f, 760f);
    // Over the lower edge of the top panel, clear of the dialogs' title bars.
    private static readonly Box NoticeBox = Box.OnCanvas(540f, 1660f, 560f, 100f);

    private static readonly (string Key, string Action)[] Keys =
    [
        ("Esc", "Back, close a window"),
        ("F1", "Show or hide these keys"),
        ("F11", "Full screen on or off"),
        ("Ctrl+S", "Save the game now"),
    ];

    public static GameObject BuildList(Transform canvas, int order)
    {
        var list = HomeUi.Node("KeysOverlay", canvas, ListBox);
        HomeUi.OwnCanvas(list, order);
        var t = list.transform;
        HomeUi.Image("Back", t, new Box(0f, 0f, ListBox.W, ListBox.H), HomeArt.Find(ArtNames.PanelDialog), HomeUi.PanelDark);
        HomeUi.Label("Title", t, new Box(0f, 290f, 700f, 100f), "KEYS", 72f, display: true);
        for (int i = 0; i < Keys.Length; i++)
        {
            float y = 150f - i * 120f;
            var pill = HomeUi.Image("Key" + i, t, new Box(-250f, y, 220f, 96f), HomeArt.Find(ArtNames.PillDark), HomeUi.PanelBody);
            HomeUi.Label("Name", pill.transform, new Box(0f, 2f, 200f, 76f), Keys[i].Key, 44f, HomeUi.Money, display: true);
            HomeUi.Label("Action" + i, t, new Box(110f, y, 460f, 80f), Keys[i].Action, 38f, align: TextAnchor.MiddleLeft);
        }
        HomeUi.Label("Hint", t, new Box(0f, -320f, 700f, 56f), "Press F1 to close", 34f, HomeUi.TextSecondary);
        list.SetActive(false);
        return list;
    }

    /// <summary>The notice after Ctrl+S, handed to the keys.</summary>
    public static void BuildSaveNotice(Transform canvas, int order, DesktopKeys keys)
    {
        var notice = HomeUi.Node("SaveNotice", canvas, NoticeBox);
        HomeUi.OwnCanvas(notice, order);
        HomeUi.Image("Back", notice.transform, new Box(0f, 0f, NoticeBox.W, NoticeBox.H), HomeArt.Find(ArtNames.PillDark), HomeUi.PanelDark);
        keys.txtSaveNotice = HomeUi.Label("Text", notice.transform, new Box(0f, 2f, NoticeBox.W - 60f, 80f), "", 44f, Color.FromHex("#34D27B"), display: true);
        notice.AddComponent<DeactivateAfter>().deactiveTime = NoticeSeconds;
        notice.SetActive(false);
        keys.goSaveNotice = notice;
    }
}
