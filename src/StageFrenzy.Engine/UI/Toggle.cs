/*
 * Keeps an on/off state and mirrors it in the graphic's enabled flag; a press goes through isOn,
 * which also notifies listeners.
 */
namespace StageFrenzy.Engine.UI;

/// <summary>An on/off switch: a click flips <see cref="isOn"/>; <see cref="graphic"/> shows while on.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;

    public Graphic? graphic { get; set; }
    public UIEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => _isOn;
        set
        {
            // Handlers that write the same value back stop here instead of recursing.
            if (_isOn == value) return;
            SetIsOnWithoutNotify(value);
            onValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        if (graphic != null) graphic.enabled = value;
    }

    protected override void Start()
    {
        // Applies the state to a graphic assigned after it was set.
        if (graphic != null) graphic.enabled = _isOn;
    }

    protected override void Press() => isOn = !isOn;
}
