using System.Numerics;

namespace StageFrenzy.Engine.Rendering;

/// <summary>How world units map onto a target's pixels for one camera (pixels origin top-left).</summary>
public readonly struct CameraView
{
    public CameraView(Vector2 center, float orthographicSize, int width, int height)
    {
        Center = center;
        Width = width;
        Height = height;
        PixelsPerUnit = height / (2f * MathF.Max(0.0001f, orthographicSize));
    }

    public Vector2 Center { get; }
    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }

    public Vector2 WorldToPixel(Vector3 world) => new(
        (world.X - Center.X) * PixelsPerUnit + Width * 0.5f,
        Height * 0.5f - (world.Y - Center.Y) * PixelsPerUnit);

    public Vector2 WorldToPixel(Vector2 world) => WorldToPixel(new Vector3(world, 0f));

    /// <summary>True when a world box (centre, half size) lies wholly beyond one edge of the target.</summary>
    public bool IsOutside(Vector2 worldCenter, Vector2 worldHalfSize)
    {
        var c = WorldToPixel(worldCenter);
        var h = worldHalfSize * PixelsPerUnit;
        return c.X + h.X < 0f || c.Y + h.Y < 0f || c.X - h.X > Width || c.Y - h.Y > Height;
    }

    /// <summary>True when a quad with these pixel corners lies wholly beyond one edge of the target,
    /// so drawing it would show nothing.</summary>
    public bool IsOutside(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return max.X < 0f || max.Y < 0f || min.X > Width || min.Y > Height;
    }
}
