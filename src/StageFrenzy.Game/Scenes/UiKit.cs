using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>
/// Building blocks for screens made in code, in the house style. Positions and sizes are canvas
/// units (1080 × 1920, y up); <c>anchor</c> is a point of the parent as fractions ((0.5, 1) = top
/// centre) and also the element's pivot, so a position is an offset from that point.
/// </summary>
public static class UiKit
{
    public static readonly Vector2 TopCenter = new(0.5f, 1f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 BottomCenter = new(0.5f, 0f);

    /// <summary>Panel move-in (ease-out-back) and move-out (ease-in) lengths at speed 1; at the game's
    /// speed 4 they take 0.4 s and 0.3 s.</summary>
    public const float MoveInSeconds = 1.6f;
    public const float MoveOutSeconds = 1.2f;

    /// <summary>A root canvas spanning the game view, taking input.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A canvas inside another one, spanning it, drawn by its own order, with its own input switch.</summary>
    public static Canvas NestedCanvas(string name, Transform parent, int sortingOrder)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        var canvas = rt.gameObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = sortingOrder;
        rt.gameObject.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Place(anchor, size, position);
        return rt;
    }

    /// <summary>A picture; a sprite with a border is nine-sliced. No sprite draws the colour.</summary>
    public static Image Image(string name, Transform parent, Sprite? sprite, Color color, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var image = Rect(name, parent, anchor, size, position).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.type = sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A picture spanning its parent (backgrounds, shades).</summary>
    public static Image Fill(string name, Transform parent, Sprite? sprite, Color color)
    {
        var image = Image(name, parent, sprite, color, Center, Vector2.Zero, Vector2.Zero);
        image.rectTransform.Stretch();
        return image;
    }

    /// <summary>A text in the rounded face (or <paramref name="font"/>).</summary>
    public static Text Label(string name, Transform parent, string text, float size, Color color,
        Vector2 anchor, Vector2 rectSize, Vector2 position, Font? font = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var t = Rect(name, parent, anchor, rectSize, position).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.font = font ?? Fonts.Rounded;
        t.alignment = alignment;
        return t;
    }

    /// <summary>A title in the display face, white with the dark outline.</summary>
    public static Text Title(string name, Transform parent, string text, float size, Vector2 anchor, Vector2 rectSize, Vector2 position)
    {
        var t = Label(name, parent, text, size, Palette.Text, anchor, rectSize, position, Fonts.Display);
        t.outlineWidth = 6f;
        t.outlineColor = Palette.Outline;
        t.shadow = true;
        t.bestFit = true;
        return t;
    }

    /// <summary>A nine-slice button with a label; the pressed picture (name + "_pressed") sinks and the
    /// label moves down with it.</summary>
    public static Button Button(string name, Transform parent, GameArt art, string sprite, string label,
        Vector2 anchor, Vector2 size, Vector2 position, Action? onClick = null)
    {
        var image = Image(name, parent, art[sprite], Color.White, anchor, size, position);
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        if (art.Atlas.TryGetSprite(sprite + ArtNames.PressedSuffix, out var pressed)) button.pressedSprite = pressed;
        button.disabledSprite = art[ArtNames.ButtonDisabled];
        if (onClick != null) button.onClick.AddListener(onClick);
        // The face of the button art sits above its baked shadow.
        var text = Label("Label", image.transform, label, MathF.Min(56f, size.Y * 0.42f), Palette.Text, Center,
            new Vector2(size.X - 40f, size.Y - 36f), new Vector2(0f, 7f), Fonts.RoundedBold);
        text.outlineWidth = 4f;
        text.outlineColor = new Color(0.055f, 0.031f, 0.125f, 0.55f);
        text.bestFit = true;
        text.wrap = false;
        return button;
    }

    /// <summary>A horizontal bar: track, fill, and a value. A value beyond the range shows full.</summary>
    public static Slider Slider(string name, Transform parent, GameArt art, string fillSprite,
        Vector2 anchor, Vector2 size, Vector2 position, float min, float max, float value)
    {
        var track = Image(name, parent, art[ArtNames.SliderTrack], Color.White, anchor, size, position);
        var area = Rect("Fill Area", track.transform, Center, Vector2.Zero, Vector2.Zero);
        area.Stretch(8f, 8f, 8f, 8f);
        var fill = Image("Fill", area, art[fillSprite], Color.White, Center, Vector2.Zero, Vector2.Zero);
        fill.rectTransform.Stretch();
        var slider = track.gameObject.AddComponent<Slider>();
        // A meter: it shows a value and takes no input, without looking disabled.
        slider.interactable = false;
        slider.disabledColor = Color.White;
        slider.fillRect = fill.rectTransform;
        slider.minValue = min;
        slider.maxValue = max;
        slider.value = value;
        return slider;
    }

    /// <summary>A switch drawn with the on and off pictures, with a label to its left.</summary>
    public static Toggle Toggle(string name, Transform parent, GameArt art, string label,
        Vector2 anchor, Vector2 position, bool isOn, Action<bool>? changed = null)
    {
        var row = Rect(name, parent, anchor, new Vector2(440f, 120f), position);
        var hit = row.gameObject.AddComponent<Image>();
        hit.color = Color.Clear;
        Label("Label", row, label, 44f, Palette.TextSecondary, new Vector2(0f, 0.5f), new Vector2(260f, 100f), new Vector2(0f, 0f),
            alignment: TextAnchor.MiddleLeft);
        var off = Image("Off", row, art[ArtNames.ToggleOff], Color.White, new Vector2(1f, 0.5f), new Vector2(160f, 95f), Vector2.Zero);
        var on = Image("On", off.transform, art[ArtNames.ToggleOn], Color.White, Center, Vector2.Zero, Vector2.Zero);
        on.rectTransform.Stretch();
        var toggle = row.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = off;
        toggle.graphic = on;
        toggle.pressedOffset = Vector2.Zero;
        toggle.SetIsOnWithoutNotify(isOn);
        if (changed != null) toggle.onValueChanged.AddListener(changed);
        return toggle;
    }

    /// <summary>A clipped vertical list; add rows to <paramref name="content"/> and set its height.</summary>
    public static ScrollRect VerticalList(string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position, out RectTransform content)
    {
        var view = Image(name, parent, null, new Color(0f, 0f, 0f, 0f), anchor, size, position);
        view.raycastTarget = true;
        view.gameObject.AddComponent<RectMask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        content = Rect("Content", view.transform, TopCenter, new Vector2(size.X, 0f), Vector2.Zero);
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.sizeDelta = new Vector2(0f, 0f);
        scroll.content = content;
        return scroll;
    }

    /// <summary>Gives an element the house panel motion: in from an edge with an overshoot, out over an
    /// edge with an ease-in.</summary>
    public static GuiAnim PanelMotion(GameObject element, GuiEdge edge)
    {
        var anim = element.AddComponent<GuiAnim>();
        anim.moveIn = GuiMove.From(edge, MoveInSeconds, EasingCurve.EaseOutBack);
        anim.moveOut = GuiMove.From(edge, MoveOutSeconds, EasingCurve.EaseInCubic);
        return anim;
    }

    /// <summary>A fade in and out over the panel motion's lengths (dialog shades).</summary>
    public static GuiAnim FadeMotion(GameObject element)
    {
        var anim = element.AddComponent<GuiAnim>();
        anim.fadeIn = GuiFade.From(0f, MoveInSeconds * 0.6f, EasingCurve.EaseOutQuad);
        anim.fadeOut = GuiFade.From(0f, MoveOutSeconds, EasingCurve.EaseInQuad);
        return anim;
    }

    /// <summary>
    /// A dialog for the dialog manager: a nested canvas holding a shade and a window (with a title
    /// bar and a close button bound to <see cref="CommonDialog.Button_Close"/>). The window moves in
    /// from the bottom, and the end of its move-out calls <see cref="QV_GUIPanel.WindowClosed"/>.
    /// Put the contents under the returned window. The dialog starts inactive.
    /// </summary>
    public static CommonDialog Dialog(string name, Transform canvasParent, GameArt art, string title, string titleSprite,
        Vector2 windowSize, int sortingOrder, out RectTransform window)
    {
        var canvas = NestedCanvas(name, canvasParent, sortingOrder);
        var go = canvas.gameObject;
        var shade = Fill("Shade", go.transform, null, new Color(0.03f, 0.01f, 0.08f, 0.72f));
        shade.raycastTarget = true;
        FadeMotion(shade.gameObject);
        var panel = Image("Window", go.transform, art[ArtNames.PanelDialog], Color.White, Center, windowSize, Vector2.Zero);
        panel.raycastTarget = true;
        window = panel.rectTransform;
        var motion = PanelMotion(panel.gameObject, GuiEdge.Bottom);
        motion.onMoveOutDone.Bind(go, nameof(QV_GUIPanel.WindowClosed));
        var bar = Image("TitleBar", window, art[titleSprite], Color.White, TopCenter, new Vector2(windowSize.X - 40f, 130f), new Vector2(0f, -14f));
        Title("Title", bar.transform, title, 76f, Center, new Vector2(windowSize.X - 200f, 100f), new Vector2(0f, 8f));
        var dialog = go.AddComponent<CommonDialog>();
        var close = Image("Close", window, art[ArtNames.Close], Color.White, new Vector2(1f, 1f), new Vector2(110f, 110f), new Vector2(30f, 30f));
        close.raycastTarget = true;
        close.gameObject.AddComponent<Button>().onClick.AddListener(dialog.Button_Close);
        go.SetActive(false);
        return dialog;
    }
}
