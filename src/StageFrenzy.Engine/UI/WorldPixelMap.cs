using System.Numerics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>An object's own space to a camera's target pixels.</summary>
internal readonly struct WorldPixelMap(Matrix4x4 m, CameraView view) : IPixelMap
{
    public Vector2 Map(float x, float y) => view.WorldToPixel(Vector3.Transform(new Vector3(x, y, 0f), m));
}
