using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Rendering.Particles;

/// <summary>A start colour drawn between two colours for each particle.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public static implicit operator ColorRange(Color constant) => new(constant, constant);

    public Color Lerp(float t) => Color.Lerp(A, B, t);
}
