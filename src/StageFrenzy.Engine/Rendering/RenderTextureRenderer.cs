/*
 * Draws a render texture as one quad centred on the transform, taking four local corners through
 * the world matrix and then the camera view into pixels. Without a texture it leaves the draw list
 * untouched.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Rendering;

/// <summary>Shows a render texture on a world rectangle (a video screen's live picture).</summary>
public sealed class RenderTextureRenderer : Renderer
{
    public RenderTexture? texture { get; set; }
    /// <summary>Size in world units, centred on the transform.</summary>
    public Vector2 size { get; set; } = Vector2.One;
    public Color color { get; set; } = Color.White;

    protected internal override void Draw(DrawList list, in CameraView view)
    {
        if (texture == null) return;
        var m = transform.localToWorldMatrix;
        float hx = size.X * 0.5f, hy = size.Y * 0.5f;
        ref var q = ref list.Add();
        q.Texture = texture;
        q.P0 = view.WorldToPixel(Vector3.Transform(new Vector3(-hx, hy, 0), m));
        q.P1 = view.WorldToPixel(Vector3.Transform(new Vector3(hx, hy, 0), m));
        q.P2 = view.WorldToPixel(Vector3.Transform(new Vector3(hx, -hy, 0), m));
        q.P3 = view.WorldToPixel(Vector3.Transform(new Vector3(-hx, -hy, 0), m));
        // The corners run top-left, top-right, bottom-right, bottom-left. Texture v grows
        // downwards, so the top pair gets v = 0.
        q.Uv0 = Vector2.Zero; q.Uv1 = Vector2.UnitX; q.Uv2 = Vector2.One; q.Uv3 = Vector2.UnitY;
        q.Color = Color32.From(color);
    }
}
