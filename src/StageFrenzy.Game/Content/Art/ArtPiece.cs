using System.Numerics;
using StageFrenzy.Engine.Rendering.Painting;

namespace StageFrenzy.Game.Content.Art;

/// <summary>One picture the game paints at start: its name, pixel size, how to paint it and how it
/// becomes a sprite (pivot from the bottom-left, pixels per world unit, nine-slice border).</summary>
public sealed record ArtPiece(string Name, int Width, int Height, Action<Bitmap> Paint)
{
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    public float PixelsPerUnit { get; init; } = GameArt.UiPixelsPerUnit;
    /// <summary>Left, bottom, right, top in pixels; zero for pictures that never stretch.</summary>
    public Vector4 Border { get; init; }
}
