namespace StageFrenzy.Engine.UI;

/// <summary>An element that follows a press moved across the screen (scroll views, sliders).</summary>
public interface IDragHandler
{
    /// <summary>False to follow the pointer from the press on, without waiting for the threshold.</summary>
    bool UsesDragThreshold { get; }
    void OnBeginDrag(PointerEventData data);
    void OnDrag(PointerEventData data);
    void OnEndDrag(PointerEventData data);
}
