namespace StageFrenzy.Engine.UI;

/// <summary>An element that reacts to the mouse wheel while the pointer is over it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData data);
}
