using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the UI button until the UI layer lands: a click handler that runs when
/// the button is pressable.</summary>
public sealed class Button : Behaviour
{
    public bool interactable { get; set; } = true;
    public UIEvent onClick { get; } = new();

    /// <summary>A press as the event system delivers it: only on a pressable, shown button.</summary>
    public bool Click()
    {
        if (!interactable || !isActiveAndEnabled) return false;
        onClick.Invoke();
        return true;
    }
}
