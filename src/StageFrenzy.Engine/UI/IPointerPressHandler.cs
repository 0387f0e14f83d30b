namespace StageFrenzy.Engine.UI;

/// <summary>An element that reacts to presses: down, up (also when a press turns into a drag), and a
/// click when a press is released over it without having moved past the drag threshold.</summary>
public interface IPointerPressHandler
{
    void OnPointerDown(PointerEventData data);
    void OnPointerUp(PointerEventData data);
    void OnPointerClick(PointerEventData data);
}
