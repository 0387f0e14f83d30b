using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.UI;

/// <summary>The list of the player's keys and gamepad buttons (F1, Back) and the notice after Ctrl+S. Neither takes presses.</summary>
internal static class KeysOverlayBuilder
{
    public const float NoticeSeconds = 1.5f;

    private const float RowStep = 66f;
    private const float HeadingStep = 84f;

    // From under the top panel, whose counters stay whole, down to above the banner, so the
    // closing hint stays in view.
    private static readonly Box ListBox = Box.OnCanvas(540f, 880f, 920f, 1440f);
    // Over the lower edge of the top panel, clear of the dialogs' title bars.
    private static readonly Box NoticeBox = Box.OnCanvas(540f, 1660f, 560f, 100f);

    // String-table keys: a key's name on its pill, and what it does.
    public static readonly (string Key, string Action)[] KeyboardKeys =
    [
        ("keys.key.esc", "keys.action.back"),
        ("keys.key.arrows_tab", "keys.action.move"),
        ("keys.key.enter_space", "keys.action.press"),
        ("keys.key.t", "keys.action.tap"),
        ("keys.key.f1", "keys.action.toggle_keys"),
        ("keys.key.f11", "keys.action.full_screen"),
        ("keys.key.ctrl_s", "keys.action.save"),
        ("keys.key.s", "keys.action.screenshot"),
    ];

    // The rows whose key the player can move: their pills show the key in force.
    private static readonly Dictionary<string, KeyAction> Bound = new()
    {
        ["keys.key.t"] = KeyAction.Tap,
        ["keys.key.f1"] = KeyAction.KeyList,
        ["keys.key.ctrl_s"] = KeyAction.Save,
        ["keys.key.s"] = KeyAction.Screenshot,
    };

    // Named as on the most common pads; the places are the same on every layout.
    public static readonly (string Key, string Action)[] GamepadButtons =
    [
        ("keys.pad.dpad_stick", "keys.action.move"),
        ("keys.pad.a", "keys.action.press"),
        ("keys.pad.b", "keys.action.back"),
        ("keys.pad.x", "keys.action.tap"),
        ("keys.pad.lb_rb", "keys.action.shops"),
        ("keys.pad.start", "keys.action.settings"),
        ("keys.pad.back", "keys.action.toggle_keys"),
    ];

    public static GameObject BuildList(Transform canvas, int order)
    {
        var list = UiKit.Node("KeysOverlay", canvas, ListBox);
        UiKit.OwnCanvas(list, order);
        var t = list.transform;
        UiKit.Image("Back", t, new Box(0f, 0f, ListBox.W, ListBox.H), ArtNames.PanelDialog, Palette.PanelDark);
        UiKit.Label("Title", t, new Box(0f, ListBox.H / 2f - 75f, 700f, 90f), "", 66f, style: TextStyle.Display).Keyed("keys.title");
        float y = ListBox.H / 2f - 170f;
        y = Section(t, "Keyboard", "keys.keyboard", KeyboardKeys, y);
        Section(t, "Gamepad", "keys.gamepad", GamepadButtons, y - 10f);
        UiKit.Label("Hint", t, new Box(0f, -ListBox.H / 2f + 50f, 760f, 56f), "", 34f, Palette.TextSecondary).Keyed("keys.close_hint");
        list.SetActive(false);
        return list;
    }

    // A heading, then one row a key: its name on a pill, what it does beside it. Returns the next row's height.
    private static float Section(Transform t, string name, string heading, (string Key, string Action)[] keys, float y)
    {
        var section = UiKit.Node(name, t, new Box(0f, 0f, ListBox.W, ListBox.H));
        var s = section.transform;
        UiKit.Label("Heading", s, new Box(0f, y, 760f, 70f), "", 44f, Palette.TextSecondary, style: TextStyle.Display).Keyed(heading);
        y -= HeadingStep;
        for (int i = 0; i < keys.Length; i++, y -= RowStep)
        {
            var pill = UiKit.Image("Key" + i, s, new Box(-230f, y, 330f, 58f), ArtNames.PillDark, Palette.PanelBody);
            var keyName = UiKit.Label("Name", pill.transform, new Box(0f, -3f, 300f, 50f), "", 34f, Palette.Coin, style: TextStyle.Display);
            if (Bound.TryGetValue(keys[i].Key, out var action)) keyName.gameObject.AddComponent<BoundKeyLabel>().action = action;
            else keyName.Keyed(keys[i].Key);
            UiKit.Label("Action" + i, s, new Box(180f, y, 440f, 58f), "", 32f, align: TextAnchor.MiddleLeft).Keyed(keys[i].Action);
        }
        return y;
    }

    /// <summary>The notice after Ctrl+S, handed to the keys.</summary>
    public static void BuildSaveNotice(Transform canvas, int order, DesktopKeys keys)
    {
        var notice = UiKit.Node("SaveNotice", canvas, NoticeBox);
        UiKit.OwnCanvas(notice, order);
        UiKit.Image("Back", notice.transform, new Box(0f, 0f, NoticeBox.W, NoticeBox.H), ArtNames.PillDark, Palette.PanelDark);
        keys.txtSaveNotice = UiKit.Label("Text", notice.transform, new Box(0f, 2f, NoticeBox.W - 60f, 80f), "", 44f, Palette.Action, style: TextStyle.Display);
        notice.AddComponent<DeactivateAfter>().deactiveTime = NoticeSeconds;
        notice.SetActive(false);
        keys.goSaveNotice = notice;
    }
}
