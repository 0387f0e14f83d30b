using System.Numerics;

namespace StageFrenzy.Engine.UI;

/// <summary>An element's own space to game-view pixels, through its world matrix.</summary>
internal readonly struct UIPixelMap(Matrix4x4 m, Vector2 offset, float screenHeight) : IPixelMap
{
    public Vector2 Map(float x, float y) => new(
        m.M11 * x + m.M21 * y + m.M41 + offset.X,
        screenHeight - (m.M12 * x + m.M22 * y + m.M42 + offset.Y));
}
