using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.UI;

/// <summary>A button that acts only once it is held for <see cref="HoldSeconds"/>: pressed with
/// the pointer, or while it has the focus with Return, Space or the south button held. A fill
/// across it shows how far; letting go early starts again from nothing.</summary>
public sealed class HoldToConfirm : Behaviour
{
    public const float HoldSeconds = 2f;

    public Button? button;
    public Image? fill;
    public Action? confirmed;

    private float _held;
    private bool _done;

    protected override void OnDisable() => Reset();

    protected override void Update()
    {
        if (button == null || !button.interactable || !Holding())
        {
            Reset();
            return;
        }
        if (_done) return;
        _held += Time.unscaledDeltaTime;
        if (fill != null) fill.fillAmount = _held / HoldSeconds;
        if (_held < HoldSeconds) return;
        _done = true;
        confirmed?.Invoke();
    }

    private bool Holding()
    {
        if (button!.isPressed) return true;
        var events = EventSystem.current;
        return events != null && events.focusVisible && events.selected == button
            && (Input.GetKey(KeyCode.Return) || Input.GetKey(KeyCode.Space) || Input.GetGamepadButton(GamepadButton.South));
    }

    private void Reset()
    {
        _held = 0f;
        _done = false;
        if (fill != null) fill.fillAmount = 0f;
    }
}
