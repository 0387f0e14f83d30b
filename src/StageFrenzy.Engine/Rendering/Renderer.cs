using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Rendering;

/// <summary>A component that draws itself in the world. Renderers are drawn by sorting order,
/// then farther z first, then creation order.</summary>
public abstract class Renderer : Behaviour
{
    public int sortingOrder { get; set; }

    /// <summary>Adds this renderer's quads for one camera.</summary>
    protected internal abstract void Draw(DrawList list, in CameraView view);
}
