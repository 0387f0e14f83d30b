/*
 * Builds a demonstration screen from fixed positions, section by section from the top of a 1080 ×
 * 1920 canvas down. Build sets the animation globals, makes the camera and canvas, and then fills
 * the dialog manager before adding the button and the GalleryDemo that rely on it. The section
 * methods share no state beyond the art, root and manager passed to them. Because UiKit uses the
 * anchor as the pivot too, a y offset under TopCenter gives an element's top edge, so moving one
 * section means checking the gap to the next.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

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
    /// <summary>
    /// Ties three places together: the dialog's object name, the name the DIALOG button asks the
    /// manager to open, and the name given to GalleryDemo.
    /// </summary>
    public const string DialogName = "GalleryDialog";

    /// <summary>
    /// Built on the first read and reused when the scene is built again. If GameArt.Build throws,
    /// Lazy keeps that exception and throws it again on later reads.
    /// </summary>
    private static readonly Lazy<GameArt> s_art = new(GameArt.Build);

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var art = s_art.Value;
        // Static settings, set before the animated elements exist. Speed divides animation
        // lengths: the dialog shade's fade-in of 1.6 × 0.6 = 0.96 s takes 0.24 s at speed 4.
        GuiAnimSystem.speed = 4f;
        GuiAnimSystem.autoAnimation = false;

        var cameraGo = new GameObject("Main Camera");
        // Ten units back from z = 0, the plane on which BuildWorldText puts its label.
        cameraGo.transform.position = new Vector3(0f, 0f, -10f);
        var camera = cameraGo.AddComponent<Camera>();
        camera.backgroundColor = Palette.Night;

        var canvas = UiKit.Canvas("Canvas");
        var root = canvas.transform;
        UiKit.Title("Title", root, "UI GALLERY", 120f, UiKit.TopCenter, new Vector2(1000f, 150f), new Vector2(0f, -50f));

        var manager = new GameObject("DialogManager").AddComponent<DialogManager>();
        var dialog = BuildDialog(root, art);
        // The manager needs the dialog in its list before anything asks for it by name, so this
        // comes ahead of the button and the demo.
        manager.m_Dialogs = [dialog.gameObject];
        // UiKit.Canvas adds the raycaster along with the canvas, so it can be fetched here. It is
        // the main canvas's input switch; the dialog has its own on its nested canvas.
        manager.m_MainGraphicRaycaster = canvas.GetComponent<GraphicRaycaster>();

        BuildButtons(root, art, manager);
        BuildSliders(root, art);
        BuildToggles(root, art);
        BuildTexts(root, art);
        BuildAnimated(root, art);
        BuildList(root, art);
        BuildWorldText();

        var demo = new GameObject("GalleryDemo").AddComponent<GalleryDemo>();
        demo.dialogs = manager;
        demo.dialogName = DialogName;
    }

    /// <summary>
    /// Places a heading whose top edge is at y. The 960-wide box is centred, so its left-aligned
    /// text starts at x = -480, 60 units in from the canvas edge. The text also becomes part of the
    /// object's name.
    /// </summary>
    private static void Section(Transform root, string text, float y) =>
        UiKit.Label("Section " + text, root, text, 40f, Palette.TextSecondary, UiKit.TopCenter, new Vector2(960f, 50f),
            new Vector2(0f, y), alignment: TextAnchor.MiddleLeft);

    private static void BuildButtons(Transform root, GameArt art, DialogManager manager)
    {
        Section(root, "BUTTONS", -215f);
        // The buttons form a grid: 310-wide columns at x = -340, 0 and 340 leave gaps of 30, and
        // 150-high rows at -260 and -430 leave a gap of 20.
        UiKit.Button("Staff", root, art, ArtNames.ButtonStaff, "STAFF", UiKit.TopCenter, new Vector2(310f, 150f), new Vector2(-340f, -260f));
        UiKit.Button("Gear", root, art, ArtNames.ButtonEquipment, "GEAR", UiKit.TopCenter, new Vector2(310f, 150f), new Vector2(0f, -260f));
        UiKit.Button("Play", root, art, ArtNames.ButtonAction, "PLAY GIG", UiKit.TopCenter, new Vector2(310f, 150f), new Vector2(340f, -260f));
        var locked = UiKit.Button("Locked", root, art, ArtNames.ButtonCapacity, "LOCKED", UiKit.TopCenter, new Vector2(310f, 150f), new Vector2(-340f, -430f));
        // UiKit.Button has already set a disabled sprite, so this flag is enough to show the
        // disabled state.
        locked.interactable = false;
        UiKit.Button("OpenDialog", root, art, ArtNames.ButtonAction, "DIALOG", UiKit.TopCenter, new Vector2(310f, 150f), new Vector2(0f, -430f),
            () => manager.OpenDialog(DialogName));
        var boosts = UiKit.Button("Boosts", root, art, ArtNames.ButtonPowerUp, "BOOSTS", UiKit.TopCenter, new Vector2(310f, 150f), new Vector2(340f, -430f));
        // Anchor and pivot are both the button's top right corner, so the offset makes the badge
        // stick out 18 units to the right and 12 above. UiKit.Image turns raycasts off, so the
        // badge does not take presses meant for the button.
        var badge = UiKit.Image("Badge", boosts.transform, art[ArtNames.Badge], Color.White, new Vector2(1f, 1f), new Vector2(76f, 76f), new Vector2(18f, 12f));
        var digits = UiKit.Label("Count", badge.transform, "3", 44f, Palette.Text, UiKit.Center, new Vector2(70f, 70f), new Vector2(0f, 3f), Fonts.RoundedBold);
        digits.outlineWidth = 3f;
    }

    private static void BuildSliders(Transform root, GameArt art)
    {
        Section(root, "SLIDERS", -615f);
        // Label and meter meet exactly: the label spans x = -480 to -280 and the 760-wide meter,
        // centred at 100, spans -280 to 480. Together they match the heading's width.
        UiKit.Label("GigLabel", root, "GIG", 42f, Palette.Text, UiKit.TopCenter, new Vector2(200f, 60f), new Vector2(-380f, -680f), Fonts.RoundedBold, TextAnchor.MiddleLeft);
        UiKit.Slider("GigMeter", root, art, ArtNames.SliderFillGig, UiKit.TopCenter, new Vector2(760f, 60f), new Vector2(100f, -680f), 0f, 1f, 0.62f);
        UiKit.Label("FameLabel", root, "FAME", 42f, Palette.Text, UiKit.TopCenter, new Vector2(200f, 60f), new Vector2(-380f, -770f), Fonts.RoundedBold, TextAnchor.MiddleLeft);
        // Past the top of its range: shows full.
        UiKit.Slider("Fame", root, art, ArtNames.SliderFillFame, UiKit.TopCenter, new Vector2(760f, 60f), new Vector2(100f, -770f), 0f, 1f, 1.25f);
    }

    private static void BuildToggles(Transform root, GameArt art)
    {
        // Each toggle is 440 wide, so centres at -250 and 250 leave 60 units between them. No
        // change handler is passed, so a press alters only the toggle itself.
        UiKit.Toggle("Sounds", root, art, "Sounds", UiKit.TopCenter, new Vector2(-250f, -850f), isOn: true);
        UiKit.Toggle("Music", root, art, "Music", UiKit.TopCenter, new Vector2(250f, -850f), isOn: false);
    }

    private static void BuildTexts(Transform root, GameArt art)
    {
        Section(root, "TEXT", -975f);
        var panel = UiKit.Image("TextPanel", root, art[ArtNames.PanelDark], Color.White, UiKit.TopCenter, new Vector2(960f, 220f), new Vector2(0f, -1020f));
        var body = UiKit.Label("Rich", panel.transform,
            "Tap the stage to earn <color=#FFC93C>$12500</color>, hire <b>staff</b> for <color=#3FE0FF>idle income</color> and play <size=58>bigger</size> venues.",
            40f, Palette.Text, UiKit.Center, new Vector2(880f, 190f), Vector2.Zero, alignment: TextAnchor.MiddleLeft);
        body.lineSpacing = 1.05f;
        var fit = UiKit.Image("FitBox", root, art[ArtNames.PillDark], Color.White, UiKit.TopCenter, new Vector2(340f, 90f), new Vector2(340f, -1285f));
        var fitted = UiKit.Label("Fitted", fit.transform, "CONGRATULATIONS! You received 3000 coins!", 60f, Palette.Coin, UiKit.Center,
            new Vector2(300f, 70f), Vector2.Zero, Fonts.RoundedBold);
        // Lets the text shrink from its size of 60, down to 14 at the least, to fit the 300 × 70
        // box.
        fitted.bestFit = true;
        fitted.bestFitMinSize = 14f;
    }

    private static void BuildAnimated(Transform root, GameArt art)
    {
        var ring = UiKit.Image("BoostRing", root, art[ArtNames.BoostRing], Color.White, UiKit.TopCenter, new Vector2(160f, 160f), new Vector2(-390f, -1250f));
        var fill = UiKit.Image("Fill", ring.transform, art[ArtNames.BoostRingFill], Color.White, UiKit.Center, Vector2.Zero, Vector2.Zero);
        fill.rectTransform.Stretch();
        // UiKit.Image picks Simple or Sliced from the sprite's border, so the type must be changed
        // afterwards for the fill settings to count. An amount of 0.65 shows 234 of the 360
        // degrees.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillAmount = 0.65f;
        UiKit.Image("Icon", ring.transform, art[ArtNames.BoostTap], Color.White, UiKit.Center, new Vector2(100f, 100f), Vector2.Zero);

        // A pill that slides in from the left with a bounce; pressing it sends it out and back in. The
        // animator brings its element to anchored (0, 0), so the pill sits centred in a holder.
        var holder = UiKit.Rect("NewGigHolder", root, UiKit.TopCenter, new Vector2(330f, 110f), new Vector2(-20f, -1275f));
        var pill = UiKit.Image("NewGig", holder, art[ArtNames.PillDark], Color.White, UiKit.Center, new Vector2(330f, 110f), Vector2.Zero);
        // UiKit.Image leaves raycasts off; without this the Button added below would get no
        // presses.
        pill.raycastTarget = true;
        var caption = UiKit.Label("Caption", pill.transform, "NEW GIG!", 52f, Palette.Amber, UiKit.Center, new Vector2(300f, 90f), new Vector2(0f, 2f), Fonts.Display);
        caption.outlineWidth = 4f;
        var anim = pill.gameObject.AddComponent<QVUIAnim>();
        anim.moveIn = new QVMove
        {
            enabled = true, type = EasingCurve.EaseOutCubic, moveFrom = QVUIAnim.QVMoveFrom.LeftScreenEdge,
            bounce = true, duration = 0.7f, startDelay = 0.2f,
        };
        // Here moveFrom names the edge the pill leaves by, so it enters from the left and exits to
        // the right. When the move ends, the callback calls ResetAnim by name on the pill's own
        // object, where the QVUIAnim sits; nameof keeps that string correct if the method is
        // renamed.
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
        var list = UiKit.VerticalList("List", root, UiKit.TopCenter, new Vector2(980f, 430f), new Vector2(0f, -1470f), out var content);
        // These three arrays are read with the same index, so their order and length must agree.
        // There are four kinds, matching the i % 4 in the loop; a fifth kind needs an entry in
        // each array and new divisors.
        string[] rows = [ArtNames.RowStaff, ArtNames.RowEquipment, ArtNames.RowCapacity, ArtNames.RowPowerUp];
        IReadOnlyList<Sprite>[] icons = [art.StaffIcons, art.EquipmentIcons, art.CapacityIcons, art.PowerUpIcons];
        string[] names = ["Roadie", "Drum kit", "Spotlight", "Double tap"];
        const float rowHeight = 160f, gap = 12f;
        for (int i = 0; i < 12; i++)
        {
            int kind = i % 4;
            // Row tops are 172 units apart, starting half a gap down: row 0 covers -6 to -166 and
            // row 1 starts at -178, leaving the gap of 12.
            var row = UiKit.Image("Row" + i, content, art[rows[kind]], Color.White, UiKit.TopCenter, new Vector2(940f, rowHeight),
                new Vector2(0f, -gap / 2f - i * (rowHeight + gap)));
            row.raycastTarget = true;
            // The zero offset keeps a pressed row from shifting. No click listener is added.
            row.gameObject.AddComponent<Button>().pressedOffset = Vector2.Zero;
            var iconSprites = icons[kind];
            // The division comes first, then the remainder wraps round short icon lists. Row 9 has
            // kind 1 and 9 / 4 = 2, so it takes the equipment icon at index 2 % Count and is named
            // "Drum kit 3". An empty icon list would throw a divide-by-zero exception.
            UiKit.Image("Icon", row.transform, iconSprites[i / 4 % iconSprites.Count], Color.White, new Vector2(0f, 0.5f), new Vector2(130f, 130f), new Vector2(20f, 2f));
            UiKit.Label("Name", row.transform, names[kind] + " " + (i / 4 + 1), 46f, Palette.Text, new Vector2(0f, 0.5f), new Vector2(480f, 60f),
                new Vector2(170f, 24f), Fonts.RoundedBold, TextAnchor.MiddleLeft).outlineWidth = 3f;
            // Sample counts from 0 to 6 that vary by row: row 5 gives 15 % 7 = 1.
            UiKit.Label("Owned", row.transform, "Owned " + (i * 3 % 7), 34f, Palette.TextSecondary, new Vector2(0f, 0.5f), new Vector2(480f, 50f),
                new Vector2(170f, -30f), alignment: TextAnchor.MiddleLeft);
            var price = UiKit.Image("Price", row.transform, art[ArtNames.PillDark], Color.White, new Vector2(1f, 0.5f), new Vector2(240f, 86f), new Vector2(-24f, 2f));
            UiKit.Image("Coin", price.transform, art[ArtNames.Coin], Color.White, new Vector2(0f, 0.5f), new Vector2(56f, 56f), new Vector2(16f, 0f));
            UiKit.Label("Amount", price.transform, (1500 * (i + 1)).ToString(System.Globalization.CultureInfo.InvariantCulture), 40f, Palette.Coin,
                new Vector2(1f, 0.5f), new Vector2(150f, 70f), new Vector2(-16f, 2f), Fonts.RoundedBold, TextAnchor.MiddleRight);
        }
        // The height must cover the rows, or the last ones cannot be scrolled into view. 12 × 172
        // = 2064, and row 11 ends at -2058, leaving half a gap below it. The 12 must match the
        // loop's count. Width 0 means "as wide as the view", because VerticalList anchors the
        // content to both sides.
        content.sizeDelta = new Vector2(0f, 12 * (rowHeight + gap));
        list.scrollSensitivity = rowHeight;
    }

    private static CommonDialog BuildDialog(Transform root, GameArt art)
    {
        // Order 10 draws the dialog above the main canvas, which has order 0. It comes back
        // inactive, so the message and button are added while it is hidden; they go under window
        // so that they move with it.
        var dialog = UiKit.Dialog(DialogName, root, art, "ENCORE!", ArtNames.TitleStaff, new Vector2(860f, 760f), 10, out var window);
        var text = UiKit.Label("Message", window, "The crowd wants <color=#FFC93C>more</color>!\nPlay another song?", 52f, Palette.Text,
            UiKit.Center, new Vector2(720f, 300f), new Vector2(0f, 40f));
        text.lineSpacing = 1.1f;
        // Bound to the same method as the corner close button that UiKit.Dialog adds, so both ways
        // of closing follow one path.
        UiKit.Button("Ok", window, art, ArtNames.ButtonAction, "ROCK ON", UiKit.BottomCenter, new Vector2(420f, 160f), new Vector2(0f, 70f),
            dialog.Button_Close);
        return dialog;
    }

    private static void BuildWorldText()
    {
        // Has no canvas parent, so position, font size and outline are in world units, not canvas
        // units: 0.3 here is a small label, where canvas texts use sizes such as 40.
        var coin = new GameObject("CoinLabel").AddComponent<TextMesh>();
        coin.transform.position = new Vector3(2.05f, -0.08f, 0f);
        coin.text = "+250";
        coin.fontSize = 0.3f;
        coin.color = Palette.Coin;
        coin.outlineWidth = 0.035f;
        coin.sortingOrder = 10;
    }
}
