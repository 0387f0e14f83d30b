using System.Numerics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Rendering.Painting;
using Color = StageFrenzy.Engine.Mathematics.Color;

namespace StageFrenzy.Bench;

/// <summary>The benchmark's sprites: one 32 × 32 picture, each copy circling its own spot of the
/// view. World units: the view is 10.8 × 19.2 units, 50 pixels a unit, centred on the origin.</summary>
public static class SpriteField
{
    public const float PixelsPerUnit = 50f;
    public const float ViewHeightUnits = 19.2f;

    public static Texture Picture()
    {
        var canvas = new Bitmap(32, 32);
        canvas.FillOutlined(Shape.Circle(16, 16, 12), Color.FromHex("#FFC93C"), Color.FromHex("#0E0820"), 3f);
        return canvas.ToTexture("bench-coin");
    }

    /// <summary>Where sprite <paramref name="index"/> is at a time, in world units.</summary>
    public static Vector2 Position(int index, float time)
    {
        float baseX = (index % 40) * 0.26f - 5.1f;
        float baseY = (index / 40) * 0.37f - 9.2f;
        float angle = time * 2f + index * 0.37f;
        return new Vector2(baseX + MathF.Cos(angle) * 0.2f, baseY + MathF.Sin(angle) * 0.2f);
    }
}
