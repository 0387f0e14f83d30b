using System.Numerics;

namespace StageFrenzy.Engine.Rendering;

/// <summary>A rectangle of a texture with a pivot and a world scale.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, RectInt rect, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>A sprite covering a whole texture, pivot at its centre.</summary>
    public static Sprite FromTexture(Texture texture, float pixelsPerUnit = 100f) =>
        new(texture.Name, texture, new RectInt(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    public string Name { get; }
    public Texture Texture { get; }
    /// <summary>Pixel rectangle in the texture, origin top-left.</summary>
    public RectInt Rect { get; }
    /// <summary>Pivot as a fraction of the rectangle, (0,0) bottom-left, (1,1) top-right.</summary>
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    /// <summary>Nine-slice border in pixels: X left, Y bottom, Z right, W top. The corners keep their
    /// size when the sprite is stretched; zero means the sprite stretches as one piece.</summary>
    public Vector4 Border { get; init; }
    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);
    /// <summary>Half the world size: the sprite's bounds extents.</summary>
    public Vector2 Extents => WorldSize * 0.5f;
}
