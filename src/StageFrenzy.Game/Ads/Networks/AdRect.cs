using System.Numerics;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>A rectangle in draw pixels (origin top-left, y down).</summary>
internal readonly record struct AdRect(float X, float Y, float W, float H)
{
    public bool Contains(Vector2 p) => p.X >= X && p.X < X + W && p.Y >= Y && p.Y < Y + H;
}
