using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Seams;

namespace StageFrenzy.Game.Scenes;

/// <summary>The UI elements the home scene is built of, in one house style.</summary>
internal static class UiKit
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    public static readonly Color TextLight = Color.FromHex("#FFFFFF");
    public static readonly Color TextSecondary = Color.FromHex("#C9C2E8");
    public static readonly Color Money = Color.FromHex("#FFC93C");
    public static readonly Color Action = Color.FromHex("#34D27B");
    public static readonly Color Disabled = Color.FromHex("#6E6690");
    public static readonly Color PanelBody = Color.FromHex("#3B2C6B");
    public static readonly Color PanelDark = Color.FromHex("#2A1F4A");

    public static GameObject Node(string name, Transform parent, Box box)
    {
        var go = new GameObject(name, parent);
        return go;
    }

    public static Image Image(string name, Transform parent, Box box, Sprite? sprite, Color? color = null)
    {
        var image = Node(name, parent, box).AddComponent<Image>();
        image.sprite = sprite;
        image.color = color ?? Color.White;
        return image;
    }

    public static Text Label(string name, Transform parent, Box box, string text, float size, Color? color = null,
        bool display = false, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = Node(name, parent, box).AddComponent<Text>();
        label.text = text;
        label.color = color ?? TextLight;
        return label;
    }

    public static Button Button(string name, Transform parent, Box box, Sprite? sprite, Action onClick)
    {
        var go = Node(name, parent, box);
        go.AddComponent<Image>().sprite = sprite;
        var button = go.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        return button;
    }

    public static Slider Slider(string name, Transform parent, Box box, Sprite? track, Sprite? fill, float max)
    {
        var slider = Node(name, parent, box).AddComponent<Slider>();
        slider.minValue = 0f;
        slider.maxValue = max;
        return slider;
    }

    /// <summary>A panel whose move-in and move-out end in the given operations (none: nothing).</summary>
    public static T Panel<T>(string name, Transform parent, Box box, Action? movedIn, Action? movedOut, bool active = false)
        where T : QV_GUIPanel, new()
    {
        var go = Node(name, parent, box);
        var panel = go.AddComponent<T>();
        var anim = go.AddComponent<GuiAnim>();
        anim.duration = 1f;
        if (movedIn != null) anim.onMoveInDone.AddListener(movedIn);
        anim.onMoveOutDone.AddListener(movedOut ?? panel.Closed);
        go.SetActive(active);
        return panel;
    }

    /// <summary>A dialog of the dialog list: its move-out ends in the panel's WindowClosed.</summary>
    public static CommonDialog Dialog(string name, Transform parent, Box box)
    {
        CommonDialog? dialog = null;
        dialog = Panel<CommonDialog>(name, parent, box, null, () => dialog!.WindowClosed());
        return dialog;
    }
}
