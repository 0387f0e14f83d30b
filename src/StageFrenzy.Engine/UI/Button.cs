namespace StageFrenzy.Engine.UI;

/// <summary>A pressable control; a click calls the handlers of <see cref="onClick"/>.</summary>
public sealed class Button : Selectable
{
    public UIEvent onClick { get; } = new();

    protected override void Press() => onClick.Invoke();
}
