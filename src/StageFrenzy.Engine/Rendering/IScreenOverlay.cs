namespace StageFrenzy.Engine.Rendering;

/// <summary>Something drawn over the world in game-view pixels (UI canvases, ad overlays).</summary>
public interface IScreenOverlay
{
    /// <summary>Lower orders draw first.</summary>
    int OverlayOrder { get; }

    void DrawOverlay(DrawList list);
}
