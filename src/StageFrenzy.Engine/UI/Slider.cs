using System.Numerics;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, shown by a fill stretched from the
/// left and an optional handle. The value is kept as written; one beyond the range shows as full (or
/// empty). When interactable, pressing or dragging along it sets the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _value;
    private float _min;
    private float _max = 1f;

    /// <summary>Stretched from the left edge of its parent to the value.</summary>
    public RectTransform? fillRect { get; set; }
    /// <summary>Placed at the value along its parent.</summary>
    public RectTransform? handleRect { get; set; }
    public bool wholeNumbers { get; set; }
    /// <summary>How far one press of left or right moves the value while focused; 0: not at all.</summary>
    public float keyStep { get; set; }
    public UIEvent<float> onValueChanged { get; } = new();

    public float minValue { get => _min; set { _min = value; UpdateVisuals(); } }
    public float maxValue { get => _max; set { _max = value; UpdateVisuals(); } }

    public float value
    {
        get => _value;
        set
        {
            if (wholeNumbers) value = MathF.Round(value);
            if (_value == value) return;
            _value = value;
            UpdateVisuals();
            onValueChanged.Invoke(value);
        }
    }

    /// <summary>Where the value lies in the range, held to 0–1.</summary>
    public float normalizedValue => _max == _min ? 0f : Mathf.Clamp01((_value - _min) / (_max - _min));

    public Slider() => pressedOffset = Vector2.Zero;

    public void SetValueWithoutNotify(float v)
    {
        _value = wholeNumbers ? MathF.Round(v) : v;
        UpdateVisuals();
    }

    protected override void OnEnable() => UpdateVisuals();

    bool IDragHandler.UsesDragThreshold => false;
    void IDragHandler.OnBeginDrag(PointerEventData data) => SetFromPointer(data.position);
    void IDragHandler.OnDrag(PointerEventData data) => SetFromPointer(data.position);
    void IDragHandler.OnEndDrag(PointerEventData data) { }

    protected override void Press() { }

    /// <summary>Left and right step the value by <see cref="keyStep"/>, held to the range; with no
    /// step set the arrows move the focus as on any control.</summary>
    public override bool Move(MoveDirection direction)
    {
        if (keyStep <= 0f || direction is not (MoveDirection.Left or MoveDirection.Right)) return false;
        float step = direction == MoveDirection.Right ? keyStep : -keyStep;
        value = Math.Clamp(_value + step, MathF.Min(_min, _max), MathF.Max(_min, _max));
        return true;
    }

    private void SetFromPointer(Vector2 screen)
    {
        if (!interactable) return;
        var area = (fillRect?.parent as RectTransform) ?? rectTransform;
        var local = area.ScreenToLocal(screen);
        var r = area.rect;
        float t = r.width > 0f ? Mathf.Clamp01((local.X - r.x) / r.width) : 0f;
        value = _min + (_max - _min) * t;
    }

    private void UpdateVisuals()
    {
        float t = normalizedValue;
        if (fillRect != null)
        {
            fillRect.anchorMin = new Vector2(0f, fillRect.anchorMin.Y);
            fillRect.anchorMax = new Vector2(t, fillRect.anchorMax.Y);
        }
        if (handleRect != null)
        {
            handleRect.anchorMin = new Vector2(t, handleRect.anchorMin.Y);
            handleRect.anchorMax = new Vector2(t, handleRect.anchorMax.Y);
        }
    }
}
