/*
 * Blurs a width by height grid of floats in place, running a sliding-window average over every row
 * and then every column, three times over.
 */
using System.Runtime.CompilerServices;
namespace StageFrenzy.Engine.Rendering.Painting;

/// <summary>Three box passes per axis: a close, cheap stand-in for a Gaussian blur.</summary>
internal static class BoxBlur
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Blur(float[] values, int width, int height, float radius)
    {
        // The window spans 2r + 1 samples, so a radius of 8 gives r = 4 and 9 samples. A radius
        // that rounds to r = 0 leaves the values untouched.
        int r = (int)MathF.Round(radius / 2f);
        if (r < 1) return;
        float[] line = new float[Math.Max(width, height)];
        for (int pass = 0; pass < 3; pass++)
        {
            for (int y = 0; y < height; y++) BlurLine(values, y * width, 1, width, r, line);
            for (int x = 0; x < width; x++) BlurLine(values, x, width, height, r, line);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlurLine(float[] v, int start, int stride, int count, int r, float[] line)
    {
        // The copy keeps the unblurred samples, since the sum still subtracts them after v is
        // overwritten.
        for (int i = 0; i < count; i++) line[i] = v[start + i * stride];
        float sum = 0f;
        for (int i = 0; i <= r && i < count; i++) sum += line[i];
        // The divisor stays fixed near the ends, so samples beyond them count as zero.
        float k = 1f / (2 * r + 1);
        for (int i = 0; i < count; i++)
        {
            v[start + i * stride] = sum * k;
            int add = i + r + 1, remove = i - r;
            if (add < count) sum += line[add];
            if (remove >= 0) sum -= line[remove];
        }
    }
}
