using System.Numerics;
using System.Runtime.CompilerServices;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Rendering.Painting;

/// <summary>
/// A software picture to paint art into before it becomes a texture. Shapes are drawn anti-aliased
/// from their signed distance (one pixel of edge ramp). Pixels are kept as premultiplied floats so
/// layers, glows and shadows composite without fringes; <see cref="ToRgba"/> gives the straight-alpha
/// RGBA8 layout of <see cref="Texture.Pixels"/>. Coordinates are pixels, origin top-left, y down.
/// One bitmap belongs to one thread at a time; paint different pictures on different threads.
/// </summary>
public sealed class Bitmap
{
    private readonly Vector4[] _px;
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private Matrix3x2 _inverse = Matrix3x2.Identity;
    private float _scale = 1f;

    public Bitmap(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A bitmap needs a positive size.");
        Width = width;
        Height = height;
        _px = new Vector4[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Maps shape coordinates to bitmap pixels for everything painted after it is set.
    /// Only rotation, uniform scale and translation keep distances (and so edges) right.</summary>
    public Matrix3x2 Transform
    {
        get => _transform;
        set
        {
            if (!Matrix3x2.Invert(value, out Matrix3x2 inverse)) throw new ArgumentException("The transform cannot be inverted.", nameof(value));
            _transform = value;
            _inverse = inverse;
            _scale = MathF.Sqrt(MathF.Abs(value.GetDeterminant()));
        }
    }

    /// <summary>Turns the transform by <paramref name="degrees"/> (clockwise) about a point, in shape coordinates.</summary>
    public void Rotate(float degrees, float cx, float cy) =>
        Transform = Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f), new Vector2(cx, cy)) * _transform;

    /// <summary>Scales the transform uniformly about a point, in shape coordinates.</summary>
    public void Scale(float factor, float cx, float cy) =>
        Transform = Matrix3x2.CreateScale(factor, new Vector2(cx, cy)) * _transform;

    public void Translate(float dx, float dy) => Transform = Matrix3x2.CreateTranslation(dx, dy) * _transform;

    public void ResetTransform() => Transform = Matrix3x2.Identity;

    public void Clear(Color color) => Array.Fill(_px, Paint.Premultiply(color));

    public void Fill(Shape shape, Paint paint, CompositeMode mode = CompositeMode.Normal) =>
        Render(shape, paint, mode, Falloff.Edge, 0f);

    /// <summary>A band of <paramref name="width"/> centred on the shape's outline.</summary>
    public void Stroke(Shape shape, float width, Paint paint, CompositeMode mode = CompositeMode.Normal) =>
        Fill(shape.Stroke(width), paint, mode);

    /// <summary>The shape with an outline of <paramref name="outlineWidth"/> around it (outside its edge).</summary>
    public void FillOutlined(Shape shape, Paint fill, Color outline, float outlineWidth)
    {
        Fill(shape.Expand(outlineWidth), outline);
        Fill(shape, fill);
    }

    /// <summary>Full colour inside the shape, fading to nothing <paramref name="radius"/> pixels outside it
    /// (a glow; on a point-sized circle, a radial falloff).</summary>
    public void Glow(Shape shape, float radius, Color color, CompositeMode mode = CompositeMode.Add)
    {
        if (radius <= 0) throw new ArgumentOutOfRangeException(nameof(radius), "A glow needs a positive radius.");
        Render(shape, color, mode, Falloff.Glow, radius);
    }

    /// <summary>A soft-edged fill: the edge ramps over <paramref name="softness"/> pixels on each side.</summary>
    public void SoftFill(Shape shape, float softness, Color color, CompositeMode mode = CompositeMode.Normal)
    {
        if (softness <= 0) throw new ArgumentOutOfRangeException(nameof(softness), "Softness must be positive.");
        Render(shape, color, mode, Falloff.Soft, softness);
    }

    /// <summary>Puts a blurred, offset copy of everything painted so far underneath it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DropShadow(float dx, float dy, float blurRadius, Color color)
    {
        float[] mask = AlphaMask();
        float[] shifted = new float[mask.Length];
        int ox = (int)MathF.Round(dx), oy = (int)MathF.Round(dy);
        for (int y = 0; y < Height; y++)
        {
            int sy = y - oy;
            if (sy < 0 || sy >= Height) continue;
            for (int x = 0; x < Width; x++)
            {
                int sx = x - ox;
                if (sx >= 0 && sx < Width) shifted[y * Width + x] = mask[sy * Width + sx];
            }
        }
        BoxBlur.Blur(shifted, Width, Height, blurRadius);
        CompositeMask(shifted, Paint.Premultiply(color), CompositeMode.Behind);
    }

    /// <summary>Puts an outline of <paramref name="width"/> pixels around the silhouette of everything painted so far.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Outline(float width, Color color)
    {
        if (width <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An outline needs a positive width.");
        float[] mask = AlphaMask();
        float[] grown = new float[mask.Length];
        int reach = (int)MathF.Ceiling(width + 0.5f);
        var offsets = new List<(int Dx, int Dy, float Weight)>();
        for (int dy = -reach; dy <= reach; dy++)
            for (int dx = -reach; dx <= reach; dx++)
            {
                float w = Math.Clamp(width + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                if (w > 0f) offsets.Add((dx, dy, w));
            }
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                int i = y * Width + x;
                if (mask[i] >= 1f) { grown[i] = 1f; continue; }
                float best = mask[i];
                foreach (var (ox, oy, w) in offsets)
                {
                    int sx = x + ox, sy = y + oy;
                    if ((uint)sx >= (uint)Width || (uint)sy >= (uint)Height) continue;
                    float v = mask[sy * Width + sx] * w;
                    if (v > best) { best = v; if (best >= 1f) break; }
                }
                grown[i] = best;
            }
        CompositeMask(grown, Paint.Premultiply(color), CompositeMode.Behind);
    }

    /// <summary>Draws another bitmap with its top-left corner at (x, y) in shape coordinates, scaled and
    /// tinted (the tint multiplies every channel), bilinearly sampled.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DrawImage(Bitmap source, float x, float y, float scale = 1f, Color? tint = null, CompositeMode mode = CompositeMode.Normal)
    {
        if (scale <= 0) throw new ArgumentOutOfRangeException(nameof(scale), "The scale must be positive.");
        Vector4 t = Paint.Premultiply(tint ?? Color.White);
        var local = new ShapeBounds(x, y, x + source.Width * scale, y + source.Height * scale);
        var (x0, y0, x1, y1) = PixelRange(local, 1f);
        var step = new Vector2(_inverse.M11, _inverse.M12);
        for (int py = y0; py < y1; py++)
        {
            Vector2 rowStart = Vector2.Transform(new Vector2(0.5f, py + 0.5f), _inverse);
            for (int px = x0; px < x1; px++)
            {
                Vector2 q = rowStart + step * px;
                Vector4 s = source.Sample((q.X - x) / scale - 0.5f, (q.Y - y) / scale - 0.5f);
                if (s.W <= 0f) continue;
                ref Vector4 dst = ref _px[py * Width + px];
                dst = Blend(dst, s * t, mode);
            }
        }
    }

    /// <summary>The straight-alpha colour of one pixel.</summary>
    public Color GetPixel(int x, int y)
    {
        Vector4 p = _px[y * Width + x];
        if (p.W <= 0f) return Color.Clear;
        return new Color(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W);
    }

    /// <summary>A bitmap holding a straight-alpha RGBA8 picture (the <see cref="Texture.Pixels"/> layout).</summary>
    public static Bitmap FromRgba(byte[] rgba, int width, int height)
    {
        var canvas = new Bitmap(width, height);
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));
        const float k = 1f / 255f;
        for (int i = 0; i < canvas._px.Length; i++)
        {
            float a = rgba[i * 4 + 3] * k;
            canvas._px[i] = new Vector4(rgba[i * 4] * k * a, rgba[i * 4 + 1] * k * a, rgba[i * 4 + 2] * k * a, a);
        }
        return canvas;
    }

    /// <summary>The picture as straight-alpha RGBA8, top row first. Fully transparent pixels take the
    /// colour of their visible neighbours, so linear filtering shows no dark fringe at the edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] ToRgba()
    {
        var rgba = new byte[_px.Length * 4];
        for (int i = 0; i < _px.Length; i++)
        {
            Vector4 p = _px[i];
            byte a = ToByte(p.W);
            if (a == 0) continue;
            float inv = 1f / p.W;
            rgba[i * 4] = ToByte(p.X * inv);
            rgba[i * 4 + 1] = ToByte(p.Y * inv);
            rgba[i * 4 + 2] = ToByte(p.Z * inv);
            rgba[i * 4 + 3] = a;
        }
        EdgeBleed.Apply(rgba, Width, Height);
        return rgba;
    }

    public Texture ToTexture(string name) => new(name, Width, Height, ToRgba());

    private enum Falloff
    {
        Edge,
        Glow,
        Soft,
    }

    /// <summary>
    /// Paints a shape row by row. Shape distances never overstate the true distance (exact primitives,
    /// min/max combinations), so a pixel at distance d from the edge lets the loop step over the next
    /// d pixels at once: all outside (no coverage) or all inside (full coverage, paint only).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Render(Shape shape, Paint paint, CompositeMode mode, Falloff falloff, float size)
    {
        // Coverage is 0 from distance `outside` on and 1 up to distance `inside`.
        float outside = falloff == Falloff.Edge ? 0.5f : size;
        float inside = falloff switch { Falloff.Edge => -0.5f, Falloff.Glow => 0f, _ => -size };
        var (x0, y0, x1, y1) = PixelRange(shape.Bounds, outside / _scale + 1f);
        var step = new Vector2(_inverse.M11, _inverse.M12);
        for (int py = y0; py < y1; py++)
        {
            int row = py * Width;
            Vector2 rowStart = Vector2.Transform(new Vector2(0.5f, py + 0.5f), _inverse);
            int px = x0;
            while (px < x1)
            {
                Vector2 q = rowStart + step * px;
                float d = shape.Distance(q) * _scale;
                if (d >= outside)
                {
                    px += 1 + (int)MathF.Min(d - outside, x1);
                    continue;
                }
                if (d <= inside)
                {
                    int end = Math.Min(x1, px + 1 + (int)MathF.Min(inside - d, x1));
                    for (; px < end; px++)
                    {
                        ref Vector4 full = ref _px[row + px];
                        full = Blend(full, paint.At(rowStart + step * px), mode);
                    }
                    continue;
                }
                float c = Coverage(falloff, d, size);
                ref Vector4 dst = ref _px[row + px];
                dst = Blend(dst, paint.At(q) * c, mode);
                px++;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Coverage(Falloff falloff, float d, float size)
    {
        switch (falloff)
        {
            case Falloff.Glow:
                float g = 1f - d / size;
                return g * g;
            case Falloff.Soft:
                float t = Math.Clamp(0.5f - d / (2f * size), 0f, 1f);
                return t * t * (3f - 2f * t);
            default:
                return Math.Clamp(0.5f - d, 0f, 1f);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 Blend(Vector4 dst, Vector4 src, CompositeMode mode) => mode switch
    {
        CompositeMode.Add => Vector4.Min(dst + src, Vector4.One),
        CompositeMode.Behind => dst + src * (1f - dst.W),
        CompositeMode.Erase => dst * (1f - src.W),
        _ => src + dst * (1f - src.W),
    };

    /// <summary>The bitmap pixels that the transformed local bounds touch, grown by <paramref name="margin"/> local units.</summary>
    private (int X0, int Y0, int X1, int Y1) PixelRange(ShapeBounds local, float margin)
    {
        ShapeBounds b = local.Inflate(margin);
        if (float.IsInfinity(b.MinX) || float.IsInfinity(b.MinY) || float.IsInfinity(b.MaxX) || float.IsInfinity(b.MaxY))
            return (0, 0, Width, Height);
        if (b.MinX > b.MaxX || b.MinY > b.MaxY) return (0, 0, 0, 0);
        Vector2 c0 = Vector2.Transform(new Vector2(b.MinX, b.MinY), _transform);
        Vector2 c1 = Vector2.Transform(new Vector2(b.MaxX, b.MinY), _transform);
        Vector2 c2 = Vector2.Transform(new Vector2(b.MinX, b.MaxY), _transform);
        Vector2 c3 = Vector2.Transform(new Vector2(b.MaxX, b.MaxY), _transform);
        Vector2 min = Vector2.Min(Vector2.Min(c0, c1), Vector2.Min(c2, c3));
        Vector2 max = Vector2.Max(Vector2.Max(c0, c1), Vector2.Max(c2, c3));
        int x0 = Math.Clamp((int)MathF.Floor(min.X), 0, Width);
        int y0 = Math.Clamp((int)MathF.Floor(min.Y), 0, Height);
        int x1 = Math.Clamp((int)MathF.Ceiling(max.X), 0, Width);
        int y1 = Math.Clamp((int)MathF.Ceiling(max.Y), 0, Height);
        return (x0, y0, x1, y1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Sample(float u, float v)
    {
        int ix = (int)MathF.Floor(u), iy = (int)MathF.Floor(v);
        float fx = u - ix, fy = v - iy;
        Vector4 top = Vector4.Lerp(At(ix, iy), At(ix + 1, iy), fx);
        Vector4 bottom = Vector4.Lerp(At(ix, iy + 1), At(ix + 1, iy + 1), fx);
        return Vector4.Lerp(top, bottom, fy);
    }

    private Vector4 At(int x, int y) =>
        (uint)x < (uint)Width && (uint)y < (uint)Height ? _px[y * Width + x] : Vector4.Zero;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float[] AlphaMask()
    {
        var mask = new float[_px.Length];
        for (int i = 0; i < mask.Length; i++) mask[i] = _px[i].W;
        return mask;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CompositeMask(float[] mask, Vector4 color, CompositeMode mode)
    {
        for (int i = 0; i < _px.Length; i++)
            if (mask[i] > 0f) _px[i] = Blend(_px[i], color * Math.Min(mask[i], 1f), mode);
    }

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
