using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>A sprite (or a plain colour) in a UI rectangle: stretched, nine-sliced when the sprite
/// has a border, or partly filled.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite { get; set; }
    public ImageType type { get; set; } = ImageType.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>Stored as written; drawn clamped to 0–1.</summary>
    public float fillAmount { get; set; } = 1f;
    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool preserveAspect { get; set; }
    /// <summary>Canvas units per sprite pixel of a nine-slice border.</summary>
    public float borderScale { get; set; } = 1f;

    /// <summary>The picture a control's state puts in place of <see cref="sprite"/>, or null.</summary>
    internal Sprite? StateSprite;

    internal override void Draw(ref UIDrawContext ctx)
    {
        var c = ctx.Tint(color * StateTint);
        if (c.a == 0) return;
        var rt = rectTransform;
        var r = rt.rect;
        var m = rt.localToWorldMatrix;
        var s = StateSprite ?? sprite;
        TextureBase tex = s?.Texture ?? Texture.White;
        Vector2 uv0 = Vector2.Zero, uv1 = Vector2.One;
        if (s != null)
        {
            uv0 = new Vector2((float)s.Rect.X / tex.Width, (float)s.Rect.Y / tex.Height);
            uv1 = new Vector2((float)(s.Rect.X + s.Rect.Width) / tex.Width, (float)(s.Rect.Y + s.Rect.Height) / tex.Height);
        }
        if (type != ImageType.Sliced && preserveAspect && s != null) r = FitAspect(r, (float)s.Rect.Width / s.Rect.Height);

        switch (type)
        {
            case ImageType.Sliced when s != null && s.HasBorder:
                DrawSliced(ref ctx, m, r, s, tex, uv0, uv1, c);
                break;
            case ImageType.Filled:
                DrawFilled(ref ctx, m, r, tex, uv0, uv1, c);
                break;
            default:
                // uv0 is the sprite's top-left in the texture; local y runs up.
                UIDraw.AddQuad(ref ctx, m, tex, r.x, r.y, r.xMax, r.yMax, uv0, uv1, c);
                break;
        }
    }

    private static Rect FitAspect(Rect r, float aspect)
    {
        if (r.height <= 0f || aspect <= 0f) return r;
        if (r.width / r.height > aspect)
        {
            float w = r.height * aspect;
            return new Rect(r.x + (r.width - w) * 0.5f, r.y, w, r.height);
        }
        float h = r.width / aspect;
        return new Rect(r.x, r.y + (r.height - h) * 0.5f, r.width, h);
    }

    private void DrawSliced(ref UIDrawContext ctx, in Matrix4x4 m, Rect r, Sprite s, TextureBase tex, Vector2 uv0, Vector2 uv1, Color32 c)
    {
        var b = s.Border; // left, bottom, right, top in sprite pixels
        float l = b.X * borderScale, bo = b.Y * borderScale, ri = b.Z * borderScale, t = b.W * borderScale;
        // A rectangle smaller than its corners shrinks them evenly.
        if (l + ri > r.width && l + ri > 0f) { float k = r.width / (l + ri); l *= k; ri *= k; }
        if (bo + t > r.height && bo + t > 0f) { float k = r.height / (bo + t); bo *= k; t *= k; }

        Span<float> xs = [r.x, r.x + l, r.xMax - ri, r.xMax];
        Span<float> ys = [r.y, r.y + bo, r.yMax - t, r.yMax];
        float du = (uv1.X - uv0.X) / s.Rect.Width, dv = (uv1.Y - uv0.Y) / s.Rect.Height;
        Span<float> us = [uv0.X, uv0.X + b.X * du, uv1.X - b.Z * du, uv1.X];
        // Texture rows run down: the bottom of the rectangle is the sprite's last row.
        Span<float> vs = [uv1.Y, uv1.Y - b.Y * dv, uv0.Y + b.W * dv, uv0.Y];
        for (int yi = 0; yi < 3; yi++)
        {
            if (ys[yi + 1] <= ys[yi]) continue;
            for (int xi = 0; xi < 3; xi++)
            {
                if (xs[xi + 1] <= xs[xi]) continue;
                UIDraw.AddQuad(ref ctx, m, tex, xs[xi], ys[yi], xs[xi + 1], ys[yi + 1],
                    new Vector2(us[xi], vs[yi + 1]), new Vector2(us[xi + 1], vs[yi]), c);
            }
        }
    }

    private void DrawFilled(ref UIDrawContext ctx, in Matrix4x4 m, Rect r, TextureBase tex, Vector2 uv0, Vector2 uv1, Color32 c)
    {
        float f = Mathf.Clamp01(fillAmount);
        if (f <= 0f) return;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                UIDraw.AddQuad(ref ctx, m, tex, r.x, r.y, r.x + r.width * f, r.yMax,
                    uv0, new Vector2(uv0.X + (uv1.X - uv0.X) * f, uv1.Y), c);
                break;
            case FillMethod.Vertical:
                UIDraw.AddQuad(ref ctx, m, tex, r.x, r.y, r.xMax, r.y + r.height * f,
                    new Vector2(uv0.X, uv1.Y - (uv1.Y - uv0.Y) * f), uv1, c);
                break;
            default:
                DrawRadial(ref ctx, m, r, tex, uv0, uv1, c, f);
                break;
        }
    }

    // A full turn in eight triangles from the centre, each reaching the rectangle's edge between an
    // edge midpoint and a corner; the last one is cut at the fill angle.
    private static void DrawRadial(ref UIDrawContext ctx, in Matrix4x4 m, Rect r, TextureBase tex, Vector2 uv0, Vector2 uv1, Color32 c, float f)
    {
        float sweep = f * 8f;
        var center = new Vector2(0f, 0f);
        for (int octant = 0; octant < 8 && sweep > 0f; octant++)
        {
            float part = MathF.Min(1f, sweep);
            sweep -= 1f;
            var a = OctantPoint(octant, 0f);
            var b = OctantPoint(octant, part);
            ref var q = ref ctx.List.Add();
            q.Texture = tex;
            q.P0 = Pixel(ref ctx, m, r, center);
            q.P1 = Pixel(ref ctx, m, r, a);
            q.P2 = Pixel(ref ctx, m, r, b);
            q.P3 = q.P2;
            q.Uv0 = Uv(center, uv0, uv1);
            q.Uv1 = Uv(a, uv0, uv1);
            q.Uv2 = Uv(b, uv0, uv1);
            q.Uv3 = q.Uv2;
            q.Color = c;
        }
    }

    // A point on the square [-1, 1]² boundary, clockwise from the top: octant k spans 45° and
    // fraction t of it (by angle).
    private static Vector2 OctantPoint(int octant, float t)
    {
        float e = MathF.Tan(t * MathF.PI / 4f);
        return octant switch
        {
            0 => new Vector2(e, 1f),
            1 => new Vector2(1f, 1f - Mid(t)),
            2 => new Vector2(1f, -e),
            3 => new Vector2(1f - Mid(t), -1f),
            4 => new Vector2(-e, -1f),
            5 => new Vector2(-1f, -1f + Mid(t)),
            6 => new Vector2(-1f, e),
            _ => new Vector2(-1f + Mid(t), 1f),
        };
    }

    // From a corner toward the next edge midpoint.
    private static float Mid(float t) => 1f - MathF.Tan((1f - t) * MathF.PI / 4f);

    private static Vector2 Pixel(ref UIDrawContext ctx, in Matrix4x4 m, Rect r, Vector2 unit) =>
        ctx.ToPixel(m, r.x + (unit.X + 1f) * 0.5f * r.width, r.y + (unit.Y + 1f) * 0.5f * r.height);

    private static Vector2 Uv(Vector2 unit, Vector2 uv0, Vector2 uv1) =>
        new(uv0.X + (unit.X + 1f) * 0.5f * (uv1.X - uv0.X), uv1.Y - (unit.Y + 1f) * 0.5f * (uv1.Y - uv0.Y));
}
