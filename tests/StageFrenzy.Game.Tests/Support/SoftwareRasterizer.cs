/*
 * Quads go pass by pass into a float buffer, four values per pixel, which becomes bytes only at
 * the end. Render splits each quad into two triangles; Triangle finds the covered pixels, takes a
 * colour from Sample and blends it over what earlier quads left, so list order decides the
 * picture. Sample mixes four texels that Texel reads in either pixel layout. The buffer is the
 * only state, and it lives for one Render call.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>Draws a frame's draw list (the game-view passes) into an RGBA picture, with bilinear
/// sampling, alpha and additive blending and clip rectangles, so headless tests can look at it.</summary>
internal static class SoftwareRasterizer
{
    public static byte[] Render(DrawList list, int width, int height)
    {
        var px = new float[width * height * 4];
        foreach (var pass in list.Passes)
        {
            // A pass with a target of its own is left out, so its quads never reach this picture.
            if (pass.Target != null) continue;
            if (pass.ClearFirst)
                for (int i = 0; i < width * height; i++)
                {
                    px[i * 4] = pass.ClearColor.r / 255f; px[i * 4 + 1] = pass.ClearColor.g / 255f;
                    px[i * 4 + 2] = pass.ClearColor.b / 255f; px[i * 4 + 3] = 1f;
                }
            var quads = list.Quads.Slice(pass.FirstQuad, pass.QuadCount);
            foreach (var q in quads)
            {
                // A negative clip index means no clipping, so the whole picture becomes the
                // rectangle.
                var clip = q.Clip >= 0 ? list.Clips[q.Clip] : new RectInt(0, 0, width, height);
                Triangle(px, width, height, clip, q, q.P0, q.P1, q.P2, q.Uv0, q.Uv1, q.Uv2);
                Triangle(px, width, height, clip, q, q.P0, q.P2, q.P3, q.Uv0, q.Uv2, q.Uv3);
            }
        }
        var rgba = new byte[width * height * 4];
        // Additive sums may exceed 1 until here: 0.8 + 0.8 gives 1.6, which scales to 408 and is
        // clamped to 255. Adding 0.5 rounds to the nearest byte.
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)Math.Clamp((int)(px[i] * 255f + 0.5f), 0, 255);
        return rgba;
    }

    private static void Triangle(float[] px, int width, int height, RectInt clip, in Quad q,
        Vector2 a, Vector2 b, Vector2 c, Vector2 ua, Vector2 ub, Vector2 uc)
    {
        // Twice the signed area. Dividing by it below cancels the sign, so both windings draw; a
        // triangle with next to no area is dropped before the division.
        float area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-6f) return;
        int x0 = Math.Max(clip.X, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(Math.Min(width, clip.X + clip.Width) - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(clip.Y, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(Math.Min(height, clip.Y + clip.Height) - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        var tex = q.Texture as Texture;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                // Coverage is tested at the pixel's centre. For corners (0,0), (4,0), (0,4) the
                // area is 16, and pixel (0,0) gets the weights 0.75, 0.125 and 0.125; a negative
                // weight means the centre is outside.
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float wa = Cross(b - p, c - p) / area, wb = Cross(c - p, a - p) / area, wc = 1f - wa - wb;
                if (wa < 0f || wb < 0f || wc < 0f) continue;
                var uv = ua * wa + ub * wb + uc * wc;
                var s = tex == null ? Vector4.One : Sample(tex, uv);
                float r = s.X * q.Color.r / 255f, g = s.Y * q.Color.g / 255f, bl = s.Z * q.Color.b / 255f, al = s.W * q.Color.a / 255f;
                int i = (y * width + x) * 4;
                if (q.Blend == BlendMode.Additive)
                {
                    px[i] += r * al; px[i + 1] += g * al; px[i + 2] += bl * al;
                }
                else
                {
                    px[i] = px[i] * (1f - al) + r * al; px[i + 1] = px[i + 1] * (1f - al) + g * al; px[i + 2] = px[i + 2] * (1f - al) + bl * al;
                }
            }
    }

    private static Vector4 Sample(Texture t, Vector2 uv)
    {
        // Texel centres lie at half positions. With a width of 4, u = 0.5 gives 1.5, an even mix
        // of texels 1 and 2. At u = 0 it gives -0.5, which Floor takes to -1, and Texel clamps
        // that to the edge.
        float fx = uv.X * t.Width - 0.5f, fy = uv.Y * t.Height - 0.5f;
        int x = (int)MathF.Floor(fx), y = (int)MathF.Floor(fy);
        float tx = fx - x, ty = fy - y;
        var c00 = Texel(t, x, y); var c10 = Texel(t, x + 1, y); var c01 = Texel(t, x, y + 1); var c11 = Texel(t, x + 1, y + 1);
        return Vector4.Lerp(Vector4.Lerp(c00, c10, tx), Vector4.Lerp(c01, c11, tx), ty);
    }

    private static Vector4 Texel(Texture t, int x, int y)
    {
        x = Math.Clamp(x, 0, t.Width - 1);
        y = Math.Clamp(y, 0, t.Height - 1);
        var p = t.Pixels;
        if (t.Layout == PixelLayout.GrayAlpha)
        {
            int j = (y * t.Width + x) * 2;
            return new Vector4(p[j] / 255f, p[j] / 255f, p[j] / 255f, p[j + 1] / 255f);
        }
        int i = (y * t.Width + x) * 4;
        return new Vector4(p[i] / 255f, p[i + 1] / 255f, p[i + 2] / 255f, p[i + 3] / 255f);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
