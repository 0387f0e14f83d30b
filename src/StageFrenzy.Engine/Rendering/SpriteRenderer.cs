/*
 * Turns a sprite into at most one textured quad per camera. IsOutside and Draw both start from the
 * sprite's rectangle around its pivot and the transform's world matrix. The first tests a cheap
 * enclosing box, the second computes the real corners and tests them again before it takes a quad
 * from the list.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Rendering;

/// <summary>Draws a sprite at its transform. The colour's alpha is stored as written and drawn clamped.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.White;
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    public BlendMode blend { get; set; } = BlendMode.Alpha;

    /// <summary>Half the sprite's world size, times the transform's scale.</summary>
    public Vector2 boundsExtents
    {
        get
        {
            if (sprite == null) return Vector2.Zero;
            var s = transform.lossyScale;
            return new Vector2(sprite.Extents.X * MathF.Abs(s.X), sprite.Extents.Y * MathF.Abs(s.Y));
        }
    }

    // A box around the pivot that holds the sprite however the transform turns, scales or skews it.
    protected internal override bool IsOutside(in CameraView view)
    {
        var s = sprite;
        if (s == null) return true;
        var size = s.WorldSize;
        // An off-centre pivot makes one side longer, so the box reaches to the farther edge on
        // both sides: pivot X 0.25 with width 4 gives 0.75 * 4 = 3.
        float ex = MathF.Max(s.Pivot.X, 1f - s.Pivot.X) * size.X, ey = MathF.Max(s.Pivot.Y, 1f - s.Pivot.Y) * size.Y;
        var m = transform.localToWorldMatrix;
        float rx = MathF.Abs(m.M11) * ex + MathF.Abs(m.M21) * ey;
        float ry = MathF.Abs(m.M12) * ex + MathF.Abs(m.M22) * ey;
        return view.IsOutside(new Vector2(m.M41, m.M42), new Vector2(rx, ry));
    }

    protected internal override void Draw(DrawList list, in CameraView view)
    {
        var s = sprite;
        if (s == null) return;
        var c = Color32.From(color);
        if (c.a == 0) return;
        var size = s.WorldSize;
        float left = -s.Pivot.X * size.X, bottom = -s.Pivot.Y * size.Y;
        float right = left + size.X, top = bottom + size.Y;
        var m = transform.localToWorldMatrix;
        var p0 = view.WorldToPixel(Vector3.Transform(new Vector3(left, top, 0), m));
        var p1 = view.WorldToPixel(Vector3.Transform(new Vector3(right, top, 0), m));
        var p2 = view.WorldToPixel(Vector3.Transform(new Vector3(right, bottom, 0), m));
        var p3 = view.WorldToPixel(Vector3.Transform(new Vector3(left, bottom, 0), m));
        // This test has to come before list.Add, because a quad that is added and then abandoned
        // would stay in the list unfilled.
        if (view.IsOutside(p0, p1, p2, p3)) return;
        ref var q = ref list.Add();
        q.Texture = s.Texture;
        q.P0 = p0;
        q.P1 = p1;
        q.P2 = p2;
        q.P3 = p3;
        float u0 = (float)s.Rect.X / s.Texture.Width, v0 = (float)s.Rect.Y / s.Texture.Height;
        float u1 = (float)(s.Rect.X + s.Rect.Width) / s.Texture.Width, v1 = (float)(s.Rect.Y + s.Rect.Height) / s.Texture.Height;
        // A flip swaps texture coordinates only. The corners stay put, so a sprite with an
        // off-centre pivot mirrors inside its rectangle, not about the pivot.
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        q.Uv0 = new Vector2(u0, v0);
        q.Uv1 = new Vector2(u1, v0);
        q.Uv2 = new Vector2(u1, v1);
        q.Uv3 = new Vector2(u0, v1);
        q.Color = c;
        q.Blend = blend;
    }
}
