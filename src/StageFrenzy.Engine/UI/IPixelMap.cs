using System.Numerics;

namespace StageFrenzy.Engine.UI;

/// <summary>Maps a point of an element's own space (y up) to target pixels (y down).</summary>
internal interface IPixelMap
{
    Vector2 Map(float x, float y);
}
