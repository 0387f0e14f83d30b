/*
 * Spreads colour outward from visible pixels into the transparent ones of an RGBA8 buffer, in
 * place. Each of two passes averages the filled pixels among a pixel's eight neighbours and writes
 * only the colour bytes. Pixels reached by the first pass count as filled in the second, which
 * carries the colour one pixel further.
 */
using System.Runtime.CompilerServices;
namespace StageFrenzy.Engine.Rendering.Painting;

/// <summary>Gives fully transparent pixels next to visible ones the average colour of those
/// neighbours (alpha stays 0), two pixels deep, so filtering never mixes in black.</summary>
internal static class EdgeBleed
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(byte[] rgba, int width, int height)
    {
        var filled = new bool[width * height];
        // Counts the filled pixels per row so that empty stretches can be skipped whole. It must
        // be kept in step with filled.
        var rowFilled = new int[height];
        for (int i = 0; i < filled.Length; i++)
            if (rgba[i * 4 + 3] > 0) { filled[i] = true; rowFilled[i / width]++; }
        var next = new List<int>();
        for (int pass = 0; pass < 2; pass++)
        {
            next.Clear();
            for (int y = 0; y < height; y++)
            {
                // Rows whose neighbourhood holds nothing visible have nothing to take a colour from.
                if (rowFilled[y] == 0 && (y == 0 || rowFilled[y - 1] == 0) && (y == height - 1 || rowFilled[y + 1] == 0)) continue;
                for (int x = 0; x < width; x++)
                {
                    int i = y * width + x;
                    if (filled[i]) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    for (int dy = -1; dy <= 1; dy++)
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int sx = x + dx, sy = y + dy;
                            // The unsigned cast turns negative coordinates into huge values, so
                            // one comparison rejects both sides.
                            if ((uint)sx >= (uint)width || (uint)sy >= (uint)height) continue;
                            int j = sy * width + sx;
                            if (!filled[j]) continue;
                            r += rgba[j * 4]; g += rgba[j * 4 + 1]; b += rgba[j * 4 + 2]; n++;
                        }
                    if (n == 0) continue;
                    rgba[i * 4] = (byte)(r / n);
                    rgba[i * 4 + 1] = (byte)(g / n);
                    rgba[i * 4 + 2] = (byte)(b / n);
                    // Marking waits until the scan ends. Marked at once, a pixel would feed its
                    // right-hand and lower neighbours within the same pass, and colour would smear
                    // far in scan order.
                    next.Add(i);
                }
            }
            foreach (int i in next)
            {
                filled[i] = true;
                rowFilled[i / width]++;
            }
        }
    }
}
