using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Rendering;

/// <summary>A component that draws itself in the world. Renderers are drawn by sorting order,
/// then farther z first, then creation order.</summary>
public abstract class Renderer : Behaviour
{
    public int sortingOrder { get; set; }

    /// <summary>At most how many quads one camera's drawing of this renderer adds. The draw list is
    /// made large enough for every renderer's budget when renderers are added (while a scene or a
    /// template is built), so running frames never grow it.</summary>
    protected internal virtual int QuadBudget => 1;

    /// <summary>True when this renderer surely shows nothing in a camera's view, so the camera
    /// skips it before sorting. By default nothing is known and it is drawn.</summary>
    protected internal virtual bool IsOutside(in CameraView view) => false;

    /// <summary>Adds this renderer's quads for one camera.</summary>
    protected internal abstract void Draw(DrawList list, in CameraView view);
}
