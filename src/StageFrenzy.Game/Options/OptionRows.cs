using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Options;

/// <summary>Builds the rows of the options page one under the other, each labelled from the string
/// table: a switch, a slider in steps, a choice that a press (or left and right) steps through, a
/// button and a heading. Each kind works with the mouse, the keys and a gamepad.</summary>
public sealed class OptionRows
{
    public const float Width = 860f;
    public const float Height = 120f;
    private const float HeadingHeight = 80f;
    private const float Gap = 14f;
    private const float ControlWidth = 300f;
    private const float LabelSize = 44f;

    private readonly RectTransform _content;
    private float _used;

    public OptionRows(RectTransform content) => _content = content;

    /// <summary>The height the rows take so far.</summary>
    public float Used => _used;

    /// <summary>An on/off switch for a 0/1 option.</summary>
    public Toggle Switch(string name, string labelKey, Option option) =>
        Switch(name, labelKey, () => option.Value, on => option.Set(on), option);

    /// <summary>An on/off switch over any setting; a press anywhere on the row flips it.</summary>
    public Toggle Switch(string name, string labelKey, Func<int> isOn, Action<bool> set, Option? option = null)
    {
        var row = Row(name, labelKey, Height, out var node);
        var off = UiKit.Image("Off", node.transform, Box.At(Anchors.MiddleRight, -20f, 0f, 160f, 95f), ArtNames.ToggleOff);
        var on = UiKit.Image("On", off.transform, Box.FullScreen, ArtNames.ToggleOn);
        on.rectTransform.Stretch();
        node.GetComponent<Image>()!.raycastTarget = true;
        var toggle = node.AddComponent<Toggle>();
        toggle.targetGraphic = off;
        toggle.graphic = on;
        toggle.pressedOffset = System.Numerics.Vector2.Zero;
        Bind(row, isOn, i => set(i != 0), 2, option);
        row.toggle = toggle;
        toggle.onValueChanged.AddListener(value => row.Choose(value ? 1 : 0));
        return toggle;
    }

    /// <summary>A slider over the values of <paramref name="option"/>, one step a press of left or right,
    /// with the value written beside the label by <paramref name="valueKey"/> (placeholder {value}).</summary>
    public Slider Slider(string name, string labelKey, Option option, string valueKey)
    {
        // Label, value and slider side by side, each in its own room however large the text.
        var row = Row(name, labelKey, Height, out var node, labelWidth: Width - ControlWidth - 230f);
        row.txtValue = Value(node.transform, new Box(Width / 2f - ControlWidth - 105f, 0f, 150f, Height - 20f));
        var slider = UiKit.Slider("Slider", node.transform, Box.At(Anchors.MiddleRight, -20f, 0f, ControlWidth, 44f), ArtNames.SliderFillFame,
            option.Values.Count - 1);
        slider.interactable = true;
        slider.wholeNumbers = true;
        slider.keyStep = 1f;
        Bind(row, () => option.Index, i => option.Set(option.Values[i]), option.Values.Count, option);
        row.valueText = i => (valueKey, [("value", option.Values[i])]);
        row.slider = slider;
        slider.onValueChanged.AddListener(v => row.Choose((int)v));
        return slider;
    }

    /// <summary>A choice among the values of <paramref name="option"/>, each shown by <paramref name="valueKey"/>
    /// (placeholder {value}).</summary>
    public Selectable Choice(string name, string labelKey, Option option, string valueKey) =>
        Choice(name, labelKey, option.Values.Count, () => option.Index, i => option.Set(option.Values[i]),
            i => (valueKey, [("value", option.Values[i])]), option);

    /// <summary>A choice among <paramref name="count"/> things, each shown by a key and its values.</summary>
    public Selectable Choice(string name, string labelKey, int count, Func<int> current, Action<int> choose,
        Func<int, (string key, (string name, object? value)[] args)> valueText, Option? option = null)
    {
        var row = Row(name, labelKey, Height, out var node, labelWidth: Width - ControlWidth - 60f);
        var face = UiKit.Image("Choice", node.transform, Box.At(Anchors.MiddleRight, -10f, 0f, ControlWidth, Height - 16f), ArtNames.ButtonStaff);
        face.raycastTarget = true;
        var choice = face.gameObject.AddComponent<OptionChoice>();
        choice.targetGraphic = face;
        if (UiKit.TryArt(ArtNames.ButtonStaff + ArtNames.PressedSuffix, out var pressed)) choice.pressedSprite = pressed;
        choice.row = row;
        row.txtValue = Value(face.transform, new Box(0f, 5f, ControlWidth - 70f, Height - 44f), TextStyle.Display);
        Bind(row, current, choose, count, option);
        row.valueText = valueText;
        return choice;
    }

    /// <summary>A button across the row.</summary>
    public Button Button(string name, string labelKey, Action onClick, string art = ArtNames.ButtonEquipment)
    {
        var node = Next(name, Height);
        return UiKit.Button("Button", node.transform, new Box(0f, 0f, Width - 20f, Height - 10f), art, labelKey, onClick, 48f, TextStyle.Display);
    }

    /// <summary>A button across the row that acts only once held for two seconds, a fill showing how far.</summary>
    public HoldToConfirm HoldButton(string name, string labelKey, Action confirmed, string art = ArtNames.ButtonEquipment)
    {
        var button = Button(name, labelKey, () => { }, art);
        var fill = UiKit.Flat("Fill", button.transform, new Box(0f, 0f, Width - 20f, Height - 10f), Palette.White.WithAlpha(0.35f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        // Under the caption, so the caption stays readable as the fill passes.
        fill.transform.SetAsFirstSibling();
        var hold = button.gameObject.AddComponent<HoldToConfirm>();
        hold.button = button;
        hold.fill = fill;
        hold.confirmed = confirmed;
        return hold;
    }

    /// <summary>The key of <paramref name="action"/>: a press waits for the new key (set the
    /// rebinder's message line to say why a key is refused).</summary>
    public KeyRebinder KeyRow(string name, KeyBindings bindings, KeyAction action)
    {
        var node = Labelled(name, KeyRebinder.ActionKey(action), Height, Width - ControlWidth - 60f);
        var face = UiKit.Button("Key", node.transform, Box.At(Anchors.MiddleRight, -10f, 0f, ControlWidth, Height - 16f), ArtNames.ButtonStaff, null);
        var rebinder = node.AddComponent<KeyRebinder>();
        rebinder.bindings = bindings;
        rebinder.action = action;
        rebinder.txtKey = Value(face.transform, new Box(0f, 5f, ControlWidth - 40f, Height - 44f), TextStyle.Display);
        face.onClick.AddListener(rebinder.Listen);
        return rebinder;
    }

    /// <summary>A line of text across the row, showing <paramref name="hintKey"/> until something else is said in it.</summary>
    public TextKey Note(string name, string hintKey)
    {
        var node = Next(name, Height);
        var text = UiKit.Label("Text", node.transform, new Box(0f, 0f, Width - 20f, Height - 10f), hintKey, 34f, Palette.TextSecondary);
        return text.gameObject.GetComponent<TextKey>() ?? text.gameObject.AddComponent<TextKey>();
    }

    /// <summary>A heading over the rows that follow it.</summary>
    public Text Heading(string name, string labelKey)
    {
        var node = Next(name, HeadingHeight);
        return UiKit.Label("Heading", node.transform, new Box(0f, -6f, Width, HeadingHeight - 10f), labelKey, 40f, Palette.TextSecondary, TextStyle.Display);
    }

    private OptionRow Row(string name, string labelKey, float height, out GameObject node, float labelWidth = Width - 220f)
    {
        node = Labelled(name, labelKey, height, labelWidth);
        return node.AddComponent<OptionRow>();
    }

    /// <summary>A row's pill with its label at the left.</summary>
    private GameObject Labelled(string name, string labelKey, float height, float labelWidth)
    {
        var node = Next(name, height, ArtNames.PillDark);
        UiKit.Label("Label", node.transform, Box.At(Anchors.MiddleLeft, 30f, 0f, labelWidth, height - 20f), labelKey, LabelSize,
            Palette.Text, TextStyle.Bold, TextAnchor.MiddleLeft);
        return node;
    }

    private static void Bind(OptionRow row, Func<int> current, Action<int> choose, int count, Option? option)
    {
        row.current = current;
        row.choose = choose;
        row.count = count;
        row.option = option;
    }

    private static TextKey Value(Transform parent, Box box, TextStyle style = TextStyle.Bold)
    {
        var text = UiKit.Label("Value", parent, box, "", LabelSize, Palette.Coin, style);
        return text.gameObject.AddComponent<TextKey>();
    }

    /// <summary>The next row's root, a picture of <paramref name="art"/> when given.</summary>
    private GameObject Next(string name, float height, string? art = null)
    {
        var box = Box.At(Anchors.TopCenter, 0f, -_used, Width, height);
        var node = art == null ? UiKit.Node(name, _content, box) : UiKit.Image(name, _content, box, art, Palette.PanelDark).gameObject;
        _used += height + Gap;
        var size = _content.sizeDelta;
        _content.sizeDelta = new System.Numerics.Vector2(size.X, _used - Gap);
        return node;
    }
}
