using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>A button of the art by name. Button art with a pressed picture sinks into it, other
    /// art is tinted; a button that takes no presses is tinted in the disabled colour, which keeps
    /// its caption readable.</summary>
    public static Button Button(string name, Transform parent, Box box, string art, Action? onClick)
    {
        var image = Image(name, parent, box, art);
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        if (TryArt(art + ArtNames.PressedSuffix, out var pressed)) button.pressedSprite = pressed;
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A button with a caption across its face; a size of 0 fits the caption to the button.</summary>
    public static Button Button(string name, Transform parent, Box box, string art, string caption, Action? onClick,
        float size = 0f, TextStyle style = TextStyle.Caption)
    {
        var button = Button(name, parent, box, art, onClick);
        Caption(button, caption, size > 0f ? size : MathF.Min(56f, box.H * 0.42f), style);
        return button;
    }

    /// <summary>The caption of a button: across its face, which the art draws above its baked shadow.</summary>
    public static Text Caption(Button button, string text, float size, TextStyle style = TextStyle.Caption)
    {
        var face = button.rectTransform.sizeDelta;
        return Label("Label", button.transform, new Box(0f, 5f, face.X - 40f, face.Y - 28f), text, size, style: style);
    }

    /// <summary>A bar that shows a value from 0 to <paramref name="max"/> (a value beyond shows full):
    /// the track and the fill from its left edge. It takes no input, without looking disabled.</summary>
    public static Slider Slider(string name, Transform parent, Box box, string fillArt, float max = 1f, float value = 0f)
    {
        var track = Image(name, parent, box, ArtNames.SliderTrack);
        var fill = Image("Fill", Stretched("FillArea", track.transform, 6f), box, fillArt);
        fill.rectTransform.Stretch();
        var slider = track.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        slider.disabledColor = Color.White;
        slider.fillRect = fill.rectTransform;
        slider.minValue = 0f;
        slider.maxValue = max;
        slider.value = value;
        return slider;
    }

    /// <summary>A switch drawn with the on and off pictures at the right of its box, its label at the left.</summary>
    public static Toggle Toggle(string name, Transform parent, Box box, string label, bool isOn, Action<bool>? changed = null)
    {
        var row = Node(name, parent, box);
        row.AddComponent<Image>().color = Color.Clear;
        Label("Label", row.transform, Box.At(Anchors.MiddleLeft, 0f, 0f, box.W - 180f, box.H - 20f), label, 44f, Palette.TextSecondary,
            TextStyle.Body, TextAnchor.MiddleLeft);
        var off = Image("Off", row.transform, Box.At(Anchors.MiddleRight, 0f, 0f, 160f, 95f), ArtNames.ToggleOff);
        var on = Image("On", off.transform, Box.FullScreen, ArtNames.ToggleOn);
        on.rectTransform.Stretch();
        var toggle = row.AddComponent<Toggle>();
        toggle.targetGraphic = off;
        toggle.graphic = on;
        toggle.pressedOffset = System.Numerics.Vector2.Zero;
        toggle.SetIsOnWithoutNotify(isOn);
        if (changed != null) toggle.onValueChanged.AddListener(changed);
        return toggle;
    }

    /// <summary>A clipped vertical list of <paramref name="rows"/> rows; place each row under
    /// <paramref name="content"/> with <see cref="ListRow"/>. A drag anywhere in the list scrolls it.</summary>
    public static ScrollRect VerticalList(string name, Transform parent, Box box, int rows, float rowHeight, float gap, out RectTransform content)
    {
        var view = Flat(name, parent, box, Color.Clear);
        view.raycastTarget = true;
        view.gameObject.AddComponent<RectMask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        content = RectTransform.Create("Content", view.transform);
        content.anchorMin = Anchors.TopLeft;
        content.anchorMax = Anchors.TopRight;
        content.pivot = Anchors.TopCenter;
        content.sizeDelta = new System.Numerics.Vector2(0f, Box.Span(rows, rowHeight, gap));
        content.anchoredPosition = System.Numerics.Vector2.Zero;
        scroll.content = content;
        return scroll;
    }

    /// <summary>The place of the <paramref name="index"/>th row of a <see cref="VerticalList"/>, from the top.</summary>
    public static Box ListRow(int index, float width, float height, float gap) =>
        Box.At(Anchors.TopCenter, 0f, -index * (height + gap), width, height);

    /// <summary>A button with an icon at its left and its caption beside it.</summary>
    public static Button IconButton(Transform parent, string name, Box box, string back, string icon, string label, Action onClick, float size = 58f)
    {
        var button = Button(name, parent, box, back, onClick);
        float side = MathF.Min(110f, box.H - 34f);
        Image("Icon", button.transform, new Box(-box.W / 2f + 30f + side / 2f, 4f, side, side), icon);
        Label("Label", button.transform, new Box(side / 2f + 10f, 4f, box.W - side - 100f, box.H - 30f), label, size, style: TextStyle.Display);
        return button;
    }
}
