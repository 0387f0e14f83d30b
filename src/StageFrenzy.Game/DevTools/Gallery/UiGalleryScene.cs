/*
 * Builds the whole gallery in code when the scene manager runs Build. The dialog and its manager
 * come first, because the DIALOG button and the self-playing GalleryDemo both drive that one
 * manager under the name DialogName. The section builders then hang widgets on the shared canvas
 * root and keep no state of their own. Positions are fixed offsets from the top centre, growing
 * more negative downwards, so making one section taller means moving the ones below it by hand.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Fonts;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.DevTools.Gallery;

/// <summary>
/// "ui-gallery": every UI widget on one screen in the house style, for screenshots and for trying the
/// controls by hand: buttons (normal, disabled, with a badge), sliders (one past its range), toggles,
/// rich and best-fit texts, a radial fill, a panel animated by <see cref="QVUIAnim"/>, a world text, a
/// scrolling list, and a dialog that opens and closes with its move-in and move-out (by its button,
/// and by itself from 3 s to 6 s of every 8).
/// </summary>
public static class UiGalleryScene
{
    public const string Name = "ui-gallery";
    public const string DialogName = "GalleryDialog";

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        // Both settings are static, so they are not tied to this scene's objects; they are set
        // before any widget exists.
        GuiAnimSystem.speed = 4f;
        GuiAnimSystem.autoAnimation = false;

        var cameraGo = new GameObject("Main Camera");
        cameraGo.transform.position = new Vector3(0f, 0f, -10f);
        var camera = cameraGo.AddComponent<Camera>();
        camera.backgroundColor = Palette.Night;

        var canvas = UiKit.Canvas("Canvas");
        UiKit.FocusRing();
        var root = canvas.transform;
        UiKit.Title("Title", root, Top(0f, -50f, 1000f, 150f), "UI GALLERY", 120f);

        var manager = new GameObject("DialogManager").AddComponent<DialogManager>();
        // The dialog has to be built before the manager's array can hold its object. It is created
        // under DialogName, the same name later passed to OpenDialog and to the demo.
        var dialog = BuildDialog(root);
        manager.m_Dialogs = [dialog.gameObject];
        manager.m_MainGraphicRaycaster = canvas.GetComponent<GraphicRaycaster>();

        BuildButtons(root, manager);
        BuildSliders(root);
        BuildToggles(root);
        BuildTexts(root);
        BuildAnimated(root);
        BuildList(root, GameContent.Art);
        BuildWorldText();

        // With the demo's default times the dialog opens at 3 s and closes at 6 s, when the clock
        // drops by 8 to -2; it reaches 3 again five seconds later, at 11 s. If the dialog was
        // already closed by hand, the demo skips its own close but still winds the clock back.
        var demo = new GameObject("GalleryDemo").AddComponent<GalleryDemo>();
        demo.dialogs = manager;
        demo.dialogName = DialogName;
    }

    /// <summary>A place measured from the top centre of the screen.</summary>
    private static Box Top(float x, float y, float w, float h) => Box.At(Anchors.TopCenter, x, y, w, h);

    private static void Section(Transform root, string text, float y) =>
        UiKit.Label("Section " + text, root, Top(0f, y, 960f, 50f), text, 40f, Palette.TextSecondary, TextStyle.Body, TextAnchor.MiddleLeft);

    private static void BuildButtons(Transform root, DialogManager manager)
    {
        Section(root, "BUTTONS", -215f);
        // Buttons are 310 wide at a step of 340, which leaves 30 between neighbours. The second
        // row sits 170 lower for a height of 150, so it runs from -430 to -580, 35 above the next
        // heading.
        var first = Top(0f, -260f, 310f, 150f);
        UiKit.Button("Staff", root, first.InRow(0, 3, 340f), ArtNames.ButtonStaff, "STAFF", null);
        UiKit.Button("Gear", root, first.InRow(1, 3, 340f), ArtNames.ButtonEquipment, "GEAR", null);
        UiKit.Button("Play", root, first.InRow(2, 3, 340f), ArtNames.ButtonAction, "PLAY GIG", null);
        var second = first.Below(1, 170f);
        var locked = UiKit.Button("Locked", root, second.InRow(0, 3, 340f), ArtNames.ButtonCapacity, "LOCKED", null);
        locked.interactable = false;
        // The dialog is looked up by name when the button is pressed, so the lambda needs only the
        // manager.
        UiKit.Button("OpenDialog", root, second.InRow(1, 3, 340f), ArtNames.ButtonAction, "DIALOG", () => manager.OpenDialog(DialogName));
        var boosts = UiKit.Button("Boosts", root, second.InRow(2, 3, 340f), ArtNames.ButtonPowerUp, "BOOSTS", null);
        // A child of the button, so it moves with it; the positive offsets push it out past the
        // top right corner.
        var badge = UiKit.Image("Badge", boosts.transform, Box.At(Anchors.TopRight, 18f, 12f, 76f, 76f), ArtNames.Badge);
        UiKit.Label("Count", badge.transform, new Box(0f, 3f, 70f, 70f), "3", 44f).outlineWidth = 3f;
    }

    private static void BuildSliders(Transform root)
    {
        Section(root, "SLIDERS", -615f);
        // The label spans -480 to -280 and the slider -280 to 480, so the two meet exactly and
        // together fill the 960 width of the heading. Change one width and the other's width and
        // centre must follow.
        UiKit.Label("GigLabel", root, Top(-380f, -680f, 200f, 60f), "GIG", 42f, align: TextAnchor.MiddleLeft);
        UiKit.Slider("GigMeter", root, Top(100f, -680f, 760f, 60f), ArtNames.SliderFillGig, value: 0.62f);
        UiKit.Label("FameLabel", root, Top(-380f, -770f, 200f, 60f), "FAME", 42f, align: TextAnchor.MiddleLeft);
        // Past the top of its range: shows full.
        UiKit.Slider("Fame", root, Top(100f, -770f, 760f, 60f), ArtNames.SliderFillFame, value: 1.25f);
    }

    private static void BuildToggles(Transform root)
    {
        // One toggle starts on and the other off, so a screenshot shows both looks.
        var row = Top(0f, -850f, 440f, 120f);
        UiKit.Toggle("Sounds", root, row.InRow(0, 2, 500f), "Sounds", isOn: true);
        UiKit.Toggle("Music", root, row.InRow(1, 2, 500f), "Music", isOn: false);
    }

    private static void BuildTexts(Transform root)
    {
        Section(root, "TEXT", -975f);
        var panel = UiKit.Image("TextPanel", root, Top(0f, -1020f, 960f, 220f), ArtNames.PanelDark);
        var body = UiKit.Label("Rich", panel.transform, new Box(0f, 0f, 880f, 190f),
            "Tap the stage to earn <color=#FFC93C>$12500</color>, hire <b>staff</b> for <color=#3FE0FF>idle income</color> and play <size=58>bigger</size> venues.",
            40f, style: TextStyle.Body, align: TextAnchor.MiddleLeft);
        // Fitting is off here so the text keeps its size of 40 and the 58 of the size tag can be
        // compared with it.
        body.bestFit = false;
        body.lineSpacing = 1.05f;
        // Shares its row with the ring and the sliding pill of BuildAnimated: the pill's holder
        // ends at x = 145 and this box begins at 170.
        var fit = UiKit.Image("FitBox", root, Top(340f, -1285f, 340f, 90f), ArtNames.PillDark);
        var fitted = UiKit.Label("Fitted", fit.transform, new Box(0f, 0f, 300f, 70f), "CONGRATULATIONS! You received 3000 coins!", 60f, Palette.Coin);
        // The sentence is far too long for 300 by 70 at size 60, so it has to shrink; 14 is the
        // smallest size it may reach.
        fitted.bestFitMinSize = 14f;
    }

    private static void BuildAnimated(Transform root)
    {
        var ring = UiKit.Image("BoostRing", root, Top(-390f, -1250f, 160f, 160f), ArtNames.BoostRing);
        var fill = UiKit.Image("Fill", ring.transform, new Box(0f, 0f, 160f, 160f), ArtNames.BoostRingFill);
        // The fill amount only matters for the Filled type; 0.65 of a full turn is 234 degrees.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillAmount = 0.65f;
        UiKit.Image("Icon", ring.transform, new Box(0f, 0f, 100f, 100f), ArtNames.BoostTap);

        // A pill that slides in from the left with a bounce; pressing it sends it out and back in. The
        // animator brings its element to anchored (0, 0), so the pill sits centred in a holder.
        var holder = UiKit.Node("NewGigHolder", root, Top(-20f, -1275f, 330f, 110f));
        var pill = UiKit.Image("NewGig", holder.transform, new Box(0f, 0f, 330f, 110f), ArtNames.PillDark);
        // Lets the pill receive the pointer, which the Button added below depends on.
        pill.raycastTarget = true;
        UiKit.Label("Caption", pill.transform, new Box(0f, 2f, 300f, 90f), "NEW GIG!", 52f, Palette.Amber, TextStyle.Display);
        var anim = pill.gameObject.AddComponent<QVUIAnim>();
        anim.moveIn = new QVMove
        {
            enabled = true, type = EasingCurve.EaseOutCubic, moveFrom = QVUIAnim.QVMoveFrom.LeftScreenEdge,
            bounce = true, duration = 0.7f, startDelay = 0.2f,
        };
        // For the way out, moveFrom names the edge the pill leaves by. The callback then calls
        // ResetAnim on the pill's own object, where the animator lives, and that brings the pill
        // back; without it one press would leave it off screen.
        anim.moveOut = new QVMove
        {
            enabled = true, type = EasingCurve.EaseInCubic, moveFrom = QVUIAnim.QVMoveFrom.RightScreenEdge,
            bounce = true, duration = 0.6f, callback = new QVCallback { receiver = pill.gameObject, Method = nameof(QVUIAnim.ResetAnim) },
        };
        anim.fadeIn = new Fade { enabled = true, type = EasingCurve.EaseOutQuad, fadeImage = pill, fadeTime = 0.5f, fadeMax = 1f };
        pill.gameObject.AddComponent<Button>().onClick.AddListener(anim.MoveOut);
    }

    private static void BuildList(Transform root, GameArt art)
    {
        Section(root, "LIST", -1425f);
        const int count = 12;
        const float rowHeight = 160f, gap = 12f;
        // Twelve rows of 160 with eleven gaps of 12 need 2052 units, while the view is 430 tall,
        // so about two and a half rows show and the rest must be scrolled to.
        var list = UiKit.VerticalList("List", root, Top(0f, -1470f, 980f, 430f), count, rowHeight, gap, out var content);
        // The three arrays run in parallel and are indexed by kind, so a new kind needs an entry
        // in each, in the same place, and the 4 in the loop changed to match.
        string[] rows = [ArtNames.RowStaff, ArtNames.RowEquipment, ArtNames.RowCapacity, ArtNames.RowPowerUp];
        IReadOnlyList<Sprite>[] icons = [art.StaffIcons, art.EquipmentIcons, art.CapacityIcons, art.PowerUpIcons];
        string[] names = ["Roadie", "Drum kit", "Spotlight", "Double tap"];
        for (int i = 0; i < count; i++)
        {
            // Kinds alternate row by row, and i / 4 counts the rounds. Row 6 is kind 2 in round 1:
            // "Spotlight 2", the second capacity icon if there are at least two, "Owned 4" (18 %
            // 7) and a price of 10500.
            int kind = i % 4;
            var row = UiKit.Image("Row" + i, content, UiKit.ListRow(i, 940f, rowHeight, gap), rows[kind]);
            row.raycastTarget = true;
            // Keeps a row still while it is pressed.
            row.gameObject.AddComponent<Button>().pressedOffset = Vector2.Zero;
            var iconSprites = icons[kind];
            // The round wraps at the number of icons, so a short icon list repeats; an empty one
            // would throw on the modulo.
            UiKit.Image("Icon", row.transform, Box.At(Anchors.MiddleLeft, 20f, 2f, 130f, 130f), iconSprites[i / 4 % iconSprites.Count]);
            UiKit.Label("Name", row.transform, Box.At(Anchors.MiddleLeft, 170f, 24f, 480f, 60f), names[kind] + " " + (i / 4 + 1), 46f,
                align: TextAnchor.MiddleLeft).outlineWidth = 3f;
            UiKit.Label("Owned", row.transform, Box.At(Anchors.MiddleLeft, 170f, -30f, 480f, 50f), "Owned " + (i * 3 % 7), 34f, Palette.TextSecondary,
                TextStyle.Body, TextAnchor.MiddleLeft);
            var price = UiKit.Image("Price", row.transform, Box.At(Anchors.MiddleRight, -24f, 2f, 240f, 86f), ArtNames.PillDark);
            UiKit.Image("Coin", price.transform, Box.At(Anchors.MiddleLeft, 16f, 0f, 56f, 56f), ArtNames.Coin);
            UiKit.Label("Amount", price.transform, Box.At(Anchors.MiddleRight, -16f, 2f, 150f, 70f),
                (1500 * (i + 1)).ToString(System.Globalization.CultureInfo.InvariantCulture), 40f, Palette.Coin, align: TextAnchor.MiddleRight);
        }
        list.scrollSensitivity = rowHeight;
    }

    private static CommonDialog BuildDialog(Transform root)
    {
        var box = new Box(0f, 0f, 860f, 760f);
        var dialog = UiKit.Dialog(DialogName, root, box, "ENCORE!", ArtNames.TitleStaff, 10);
        var text = UiKit.Label("Message", dialog.transform, new Box(0f, 40f, 720f, 300f),
            "The crowd wants <color=#FFC93C>more</color>!\nPlay another song?", 52f, style: TextStyle.Body);
        text.lineSpacing = 1.1f;
        // Placed from the dialog's bottom edge: -380 + 150 puts its centre at -230, so it spans
        // -310 to -150 and stays clear of the message, which ends at -110. It closes the dialog
        // directly, not through the manager.
        UiKit.Button("Ok", dialog.transform, new Box(0f, -box.H / 2f + 150f, 420f, 160f), ArtNames.ButtonAction, "ROCK ON", dialog.Button_Close);
        return dialog;
    }

    private static void BuildWorldText()
    {
        // Not parented to the canvas, so its position, font size and outline are in world units,
        // hence values such as 0.3 beside the canvas labels' 40. It lies at z = 0, ten units from
        // the camera.
        var coin = new GameObject("CoinLabel").AddComponent<TextMesh>();
        coin.transform.position = new Vector3(2.05f, -0.08f, 0f);
        coin.text = "+250";
        coin.font = HouseFonts.Rounded;
        coin.fontSize = 0.3f;
        coin.color = Palette.Coin;
        coin.outlineWidth = 0.035f;
        coin.sortingOrder = 10;
    }
}
