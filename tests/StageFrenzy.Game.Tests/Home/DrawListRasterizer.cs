/*
 * Walks a draw list's passes in order, cuts each quad into two triangles and blends them into
 * float buffers, then turns the view buffer into bytes. Render drives Triangle, which asks Sample
 * for a colour at each covered pixel, and Sample reads image textures through Texel. A render
 * texture must be painted by an earlier pass before a later quad samples it, since both go through
 * the shared target buffers. Those buffers outlive a call to Render, so one instance can carry a
 * texture over from frame to frame.
 */
using System.Numerics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Tests.Home;

/// <summary>Paints a frame's draw list into RGBA bytes on the CPU, render-texture passes included,
/// so tests can look at the stage without a window.</summary>
internal sealed class DrawListRasterizer
{
    /// <summary>
    /// Buffers are row by row, made at the first pass that paints the texture, and keep their
    /// pixels until a pass clears or overpaints them.
    /// </summary>
    private readonly Dictionary<RenderTexture, Vector4[]> _targets = [];

    public byte[] Render(DrawList list, int width, int height)
    {
        var view = new Vector4[width * height];
        foreach (var pass in list.Passes)
        {
            Vector4[] target;
            int w, h;
            if (pass.Target == null) { target = view; w = width; h = height; }
            else
            {
                w = pass.Target.Width;
                h = pass.Target.Height;
                if (!_targets.TryGetValue(pass.Target, out target!)) _targets[pass.Target] = target = new Vector4[w * h];
            }
            if (pass.ClearFirst)
            {
                var c = pass.ClearColor;
                Array.Fill(target, new Vector4(c.r, c.g, c.b, 255f) / 255f);
            }
            var quads = list.Quads.Slice(pass.FirstQuad, pass.QuadCount);
            foreach (ref readonly var q in quads)
            {
                // A negative clip index means no clip, so the whole target is open to the quad.
                var clip = q.Clip >= 0 ? list.Clips[q.Clip] : new RectInt(0, 0, w, h);
                Triangle(target, w, h, clip, q, q.P0, q.P1, q.P2, q.Uv0, q.Uv1, q.Uv2);
                Triangle(target, w, h, clip, q, q.P0, q.P2, q.P3, q.Uv0, q.Uv2, q.Uv3);
            }
        }
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < view.Length; i++)
        {
            // The cast cuts off the fraction, so the added half rounds to nearest: 0.5 becomes
            // 127.5, then 128. Clamping first keeps additive light above 1 from overflowing the
            // byte.
            var p = Vector4.Clamp(view[i], Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
            rgba[i * 4] = (byte)p.X;
            rgba[i * 4 + 1] = (byte)p.Y;
            rgba[i * 4 + 2] = (byte)p.Z;
            rgba[i * 4 + 3] = 255;
        }
        return rgba;
    }

    private void Triangle(Vector4[] target, int w, int h, RectInt clip, in Quad q, Vector2 a, Vector2 b, Vector2 c, Vector2 ua, Vector2 ub, Vector2 uc)
    {
        // Twice the signed area. Its sign cancels in the weights below, so either winding is
        // painted, and a triangle without area leaves before the division.
        float area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-6f) return;
        // The bounds are half open and already cut to both clip and target, so the index into the
        // buffer stays in range and an empty overlap runs no loop.
        int x0 = Math.Max(Math.Max(0, clip.X), (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(Math.Min(w, clip.X + clip.Width), (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(Math.Max(0, clip.Y), (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(Math.Min(h, clip.Y + clip.Height), (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        var tint = new Vector4(q.Color.r, q.Color.g, q.Color.b, q.Color.a) / 255f;
        bool additive = q.Blend == BlendMode.Additive;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Weights are taken at the pixel centre. For corners (0,0), (4,0), (0,4) the area
                // is 16, and pixel (0,0) gets 0.75, 0.125 and 0.125.
                float wa = Cross(b - p, c - p) / area, wb = Cross(c - p, a - p) / area, wc = 1f - wa - wb;
                if (wa < 0f || wb < 0f || wc < 0f) continue;
                var uv = ua * wa + ub * wb + uc * wc;
                var s = Sample(q.Texture, uv) * tint;
                if (s.W <= 0f) continue;
                ref var d = ref target[y * w + x];
                var rgb = new Vector4(s.X, s.Y, s.Z, 0f) * s.W;
                d = additive ? d + rgb : rgb + d * (1f - s.W);
                d.W = 1f;
            }
    }

    private Vector4 Sample(TextureBase texture, Vector2 uv)
    {
        if (texture is RenderTexture rt)
        {
            // A render texture that no pass has painted yet reads as opaque black.
            if (!_targets.TryGetValue(rt, out var buf)) return new Vector4(0, 0, 0, 1);
            int px = Math.Clamp((int)(uv.X * rt.Width), 0, rt.Width - 1), py = Math.Clamp((int)(uv.Y * rt.Height), 0, rt.Height - 1);
            return buf[py * rt.Width + px] with { W = 1f };
        }
        var t = (Texture)texture;
        // Texel centres lie at half positions, hence the shift. At width 4, u = 0.5 gives 1.5, an
        // even mix of texels 1 and 2.
        float fx = uv.X * t.Width - 0.5f, fy = uv.Y * t.Height - 0.5f;
        int ix = (int)MathF.Floor(fx), iy = (int)MathF.Floor(fy);
        float tx = fx - ix, ty = fy - iy;
        var top = Vector4.Lerp(Texel(t, ix, iy), Texel(t, ix + 1, iy), tx);
        var bottom = Vector4.Lerp(Texel(t, ix, iy + 1), Texel(t, ix + 1, iy + 1), tx);
        var v = Vector4.Lerp(top, bottom, ty);
        // Texels were premultiplied for filtering; straighten again.
        return v.W > 0f ? new Vector4(v.X / v.W, v.Y / v.W, v.Z / v.W, v.W) : Vector4.Zero;
    }

    private static Vector4 Texel(Texture t, int x, int y)
    {
        // Filtering at an edge asks for column -1 or Width, and the clamp repeats the border texel
        // there.
        x = Math.Clamp(x, 0, t.Width - 1);
        y = Math.Clamp(y, 0, t.Height - 1);
        int i = (y * t.Width + x) * 4;
        var p = t.Pixels;
        float a = p[i + 3] / 255f;
        return new Vector4(p[i] / 255f * a, p[i + 1] / 255f * a, p[i + 2] / 255f * a, a);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
