using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Events;

/// <summary>Draws the bubble around its text in the world: the nine-sliced bubble picture sized to
/// the text block, its tail's tip at the object's position (mirrored with <see cref="flipX"/>), and
/// the text placed in the middle of the bubble's body.</summary>
public sealed class SpeechBubbleBackground : Renderer
{
    // Where the picture's white body starts inside its outline and where the tail's tip is, in
    // picture pixels from its bottom-left corner.
    private const float BodyLeft = 14f, BodyRight = 14f, BodyTop = 14f, BodyBottom = 58f;
    private const float TipX = 34f, TipY = 10f;

    private Vector2 _laidText = new(-1f, -1f);
    private Vector2 _size;

    public TextMesh? text;
    /// <summary>A nine-slice bubble picture whose tail lies in its bottom-left corner cell.</summary>
    public Sprite? sprite;
    public Color color = Color.White;
    /// <summary>The bubble opens to the left of its tail instead of to the right.</summary>
    public bool flipX;
    /// <summary>Space between the text and the bubble's body, in world units.</summary>
    public Vector2 padding = new(0.08f, 0.06f);

    /// <summary>The bubble's size in world units, before the transform's scale.</summary>
    public Vector2 size
    {
        get
        {
            Fit();
            return _size;
        }
    }

    /// <summary>The bubble's rectangle around the object's position (the tail's tip), before the transform's scale.</summary>
    public Rect localBounds
    {
        get
        {
            Fit();
            float ppu = sprite?.PixelsPerUnit ?? 1f;
            float left = flipX ? TipX / ppu - _size.X : -TipX / ppu;
            return new Rect(left, -TipY / ppu, _size.X, _size.Y);
        }
    }

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (text == null || sprite == null) return;
        var block = text.textSize;
        if (block == _laidText) return;
        _laidText = block;
        float ppu = sprite.PixelsPerUnit;
        var b = sprite.Border;
        float w = MathF.Max(block.X + 2f * padding.X + (BodyLeft + BodyRight) / ppu, (b.X + b.Z) / ppu + 0.1f);
        float h = MathF.Max(block.Y + 2f * padding.Y + (BodyTop + BodyBottom) / ppu, (b.Y + b.W) / ppu);
        _size = new Vector2(w, h);
        float left = -TipX / ppu;
        float centreX = left + w * 0.5f;
        float centreY = -TipY / ppu + BodyBottom / ppu + (h - (BodyTop + BodyBottom) / ppu) * 0.5f;
        text.transform.localPosition = new Vector3(flipX ? -centreX : centreX, centreY, text.transform.localPosition.Z);
    }

    protected override void Draw(DrawList list, in CameraView view)
    {
        var s = sprite;
        if (s == null || text == null) return;
        var c = Color32.From(color);
        if (c.a == 0) return;
        Fit();
        float ppu = s.PixelsPerUnit;
        var b = s.Border;
        float x0 = -TipX / ppu, y0 = -TipY / ppu;
        Span<float> xs = [x0, x0 + b.X / ppu, x0 + _size.X - b.Z / ppu, x0 + _size.X];
        Span<float> ys = [y0, y0 + b.Y / ppu, y0 + _size.Y - b.W / ppu, y0 + _size.Y];
        var tex = s.Texture;
        float u0 = (float)s.Rect.X / tex.Width, u1 = (float)(s.Rect.X + s.Rect.Width) / tex.Width;
        float vTop = (float)s.Rect.Y / tex.Height, vBottom = (float)(s.Rect.Y + s.Rect.Height) / tex.Height;
        float du = (u1 - u0) / s.Rect.Width, dv = (vBottom - vTop) / s.Rect.Height;
        Span<float> us = [u0, u0 + b.X * du, u1 - b.Z * du, u1];
        // Texture rows run down: the bubble's bottom is the picture's last row.
        Span<float> vs = [vBottom, vBottom - b.Y * dv, vTop + b.W * dv, vTop];
        var m = transform.localToWorldMatrix;
        for (int yi = 0; yi < 3; yi++)
        {
            for (int xi = 0; xi < 3; xi++)
            {
                float xa = xs[xi], xb = xs[xi + 1], ua = us[xi], ub = us[xi + 1];
                if (xb <= xa) continue;
                if (flipX) (xa, xb, ua, ub) = (-xb, -xa, ub, ua);
                float yb = ys[yi], yt = ys[yi + 1];
                ref var q = ref list.Add();
                q.Texture = tex;
                q.P0 = view.WorldToPixel(Vector3.Transform(new Vector3(xa, yt, 0f), m));
                q.P1 = view.WorldToPixel(Vector3.Transform(new Vector3(xb, yt, 0f), m));
                q.P2 = view.WorldToPixel(Vector3.Transform(new Vector3(xb, yb, 0f), m));
                q.P3 = view.WorldToPixel(Vector3.Transform(new Vector3(xa, yb, 0f), m));
                q.Uv0 = new Vector2(ua, vs[yi + 1]);
                q.Uv1 = new Vector2(ub, vs[yi + 1]);
                q.Uv2 = new Vector2(ub, vs[yi]);
                q.Uv3 = new Vector2(ua, vs[yi]);
                q.Color = c;
            }
        }
    }
}
