using System.Numerics;

namespace StageFrenzy.Engine.UI;

/// <summary>Game-view pixels with y up to target pixels with y down.</summary>
internal readonly struct ScreenPixelMap(float targetHeight) : IPixelMap
{
    public Vector2 Map(float x, float y) => new(x, targetHeight - y);
}
