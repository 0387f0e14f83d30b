using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The UI elements the home scene is built of, in one house style.</summary>
internal static class HomeUi
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;
    // The GUI animation system runs four times faster than written (its global speed).
    private const float PanelIn = 1.4f;
    private const float PanelOut = 1.0f;

    public static readonly Color TextLight = Color.FromHex("#FFFFFF");
    public static readonly Color TextSecondary = Color.FromHex("#C9C2E8");
    public static readonly Color Money = Color.FromHex("#FFC93C");
    public static readonly Color Action = Color.FromHex("#34D27B");
    public static readonly Color Disabled = Color.FromHex("#6E6690");
    public static readonly Color PanelBody = Color.FromHex("#3B2C6B");
    public static readonly Color PanelDark = Color.FromHex("#2A1F4A");

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static GameObject Node(string name, Transform parent, Box box)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>().Place(Centre, new Vector2(box.W, box.H), new Vector2(box.X, box.Y));
        return go;
    }

    public static Image Image(string name, Transform parent, Box box, Sprite? sprite, Color? color = null)
    {
        var image = Node(name, parent, box).AddComponent<Image>();
        image.sprite = sprite;
        image.type = sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        image.color = color ?? Color.White;
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(string name, Transform parent, Box box, string text, float size, Color? color = null,
        bool display = false, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = Node(name, parent, box).AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.font = display ? Fonts.Display : Fonts.RoundedBold;
        label.color = color ?? TextLight;
        label.alignment = align;
        label.outlineWidth = display ? 4f : 0f;
        label.bestFit = true;
        label.bestFitMinSize = size * 0.5f;
        return label;
    }

    public static Button Button(string name, Transform parent, Box box, Sprite? sprite, Action onClick)
    {
        var image = Image(name, parent, box, sprite);
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A bar: a track and a fill from the left edge up to the value.</summary>
    public static Slider Slider(string name, Transform parent, Box box, Sprite? track, Sprite? fill, float max)
    {
        var bar = Image(name, parent, box, track, track == null ? PanelDark : null);
        var area = Node("FillArea", bar.transform, new Box(0f, 0f, box.W - 12f, box.H - 12f));
        var fillImage = Image("Fill", area.transform, new Box(0f, 0f, box.W - 12f, box.H - 12f), fill, fill == null ? Action : null);
        var fillRect = (RectTransform)fillImage.transform;
        fillRect.Stretch();
        var slider = bar.gameObject.AddComponent<Slider>();
        slider.fillRect = fillRect;
        slider.interactable = false;
        slider.minValue = 0f;
        slider.maxValue = max;
        return slider;
    }

    /// <summary>A panel whose move-in and move-out end in the given operations (none: nothing, and
    /// the panel's own Closed after the move-out).</summary>
    public static T Panel<T>(string name, Transform parent, Box box, Motion motion, Action? movedIn, Action? movedOut, bool active = false)
        where T : QV_GUIPanel, new()
    {
        var go = Node(name, parent, box);
        var panel = go.AddComponent<T>();
        var anim = Animate(go, motion);
        if (movedIn != null) anim.onMoveInDone.AddListener(movedIn);
        anim.onMoveOutDone.AddListener(movedOut ?? panel.Closed);
        go.SetActive(active);
        return panel;
    }

    /// <summary>A dialog of the dialog list, on a canvas of its own above the main one (so the main
    /// canvas can lose its input while the dialog keeps its); its move-out ends in WindowClosed.</summary>
    public static CommonDialog Dialog(string name, Transform parent, Box box, int order)
    {
        CommonDialog? dialog = null;
        dialog = Panel<CommonDialog>(name, parent, box, Motion.Pop, null, () => dialog!.WindowClosed());
        OwnCanvas(dialog.gameObject, order);
        return dialog;
    }

    /// <summary>Gives an element its own drawing order and input switch.</summary>
    public static void OwnCanvas(GameObject go, int order)
    {
        var canvas = go.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = order;
        go.AddComponent<GraphicRaycaster>();
    }

    /// <summary>A shade over the screen from the bottom up to <paramref name="top"/> (canvas units)
    /// that also keeps presses from reaching what lies below.</summary>
    public static Image Blocker(Transform parent, Box parentBox, float alpha, float top = CanvasHeight)
    {
        var area = Box.OnCanvas(CanvasWidth / 2f, top / 2f, CanvasWidth, top);
        var shade = Image("Shade", parent, new Box(area.X - parentBox.X, area.Y - parentBox.Y, area.W, area.H), null, new Color(0f, 0f, 0f, alpha));
        shade.raycastTarget = true;
        return shade;
    }

    public static GuiAnim Animate(GameObject go, Motion motion)
    {
        var anim = go.AddComponent<GuiAnim>();
        switch (motion)
        {
            case Motion.Pop:
                anim.scaleIn = GuiScale.From(new Vector2(0.6f, 0.6f), PanelIn, EasingCurve.EaseOutBack);
                anim.fadeIn = GuiFade.From(0f, PanelIn * 0.6f, EasingCurve.EaseOutQuad);
                anim.scaleOut = GuiScale.From(new Vector2(0.8f, 0.8f), PanelOut, EasingCurve.EaseInQuad);
                anim.fadeOut = GuiFade.From(0f, PanelOut, EasingCurve.EaseInQuad);
                break;
            case Motion.Top:
            case Motion.Bottom:
                var edge = motion == Motion.Top ? GuiEdge.Top : GuiEdge.Bottom;
                anim.moveIn = GuiMove.From(edge, PanelIn, EasingCurve.EaseOutBack);
                anim.moveOut = GuiMove.From(edge, PanelOut, EasingCurve.EaseInQuad);
                break;
            case Motion.Fade:
                anim.fadeIn = GuiFade.From(0f, PanelIn, EasingCurve.EaseOutQuad);
                anim.fadeOut = GuiFade.From(0f, PanelOut, EasingCurve.EaseInQuad);
                break;
        }
        return anim;
    }
}

/// <summary>How a panel moves in and out.</summary>
internal enum Motion { Pop, Top, Bottom, Fade }
