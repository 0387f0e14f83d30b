namespace StageFrenzy.Engine.UI;

/// <summary>Widens a glyph's coverage picture by a radius, for outlines: each pixel's cover comes from
/// its distance to the glyph's nearest solid pixel (an exact Euclidean distance transform, two passes of
/// lower envelopes of parabolas), softened over one pixel at the rim. It works on the heap at any glyph
/// size; the font library's distance fields grow the stack with every pixel and overflow it on the large
/// glyphs of a very large window. Buffers are kept for the next glyph.</summary>
internal sealed class GlyphWidener
{
    private const double Far = 1e20;

    private double[] _grid = [];
    private double[] _line = [], _out = [], _z = [];
    private int[] _v = [];
    private byte[] _picture = [];

    /// <summary>The widened picture (row by row, <paramref name="width"/> + 2 × pad wide, where pad is
    /// <paramref name="radius"/> + 2); the array is reused by the next call.</summary>
    public byte[] Widen(ReadOnlySpan<byte> coverage, int width, int height, int radius, out int outWidth, out int outHeight)
    {
        int pad = radius + 2;
        outWidth = width + 2 * pad;
        outHeight = height + 2 * pad;
        int count = outWidth * outHeight;
        if (_grid.Length < count) _grid = new double[count];
        if (_picture.Length < count) _picture = new byte[count];
        int longest = Math.Max(outWidth, outHeight);
        if (_line.Length < longest)
        {
            _line = new double[longest];
            _out = new double[longest];
            _z = new double[longest + 1];
            _v = new int[longest];
        }

        var grid = _grid.AsSpan(0, count);
        grid.Fill(Far);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                if (coverage[y * width + x] >= 128) grid[(y + pad) * outWidth + x + pad] = 0;

        for (int x = 0; x < outWidth; x++) Pass(grid, x, outWidth, outHeight);
        for (int y = 0; y < outHeight; y++) Pass(grid, y * outWidth, 1, outWidth);

        for (int y = 0; y < outHeight; y++)
        {
            for (int x = 0; x < outWidth; x++)
            {
                int i = y * outWidth + x;
                float rim = Math.Clamp(radius + 1.5f - (float)Math.Sqrt(grid[i]), 0f, 1f);
                int cx = x - pad, cy = y - pad;
                byte own = cx >= 0 && cy >= 0 && cx < width && cy < height ? coverage[cy * width + cx] : (byte)0;
                _picture[i] = Math.Max(own, (byte)(rim * 255f + 0.5f));
            }
        }
        return _picture;
    }

    // One line of the transform: squared distances along it, in place.
    private void Pass(Span<double> grid, int start, int step, int n)
    {
        for (int q = 0; q < n; q++) _line[q] = grid[start + q * step];
        int k = 0;
        _v[0] = 0;
        _z[0] = double.NegativeInfinity;
        _z[1] = double.PositiveInfinity;
        for (int q = 1; q < n; q++)
        {
            double s = Meet(q, _v[k]);
            while (s <= _z[k]) s = Meet(q, _v[--k]);
            k++;
            _v[k] = q;
            _z[k] = s;
            _z[k + 1] = double.PositiveInfinity;
        }
        k = 0;
        for (int q = 0; q < n; q++)
        {
            while (_z[k + 1] < q) k++;
            int along = q - _v[k];
            _out[q] = along * (double)along + _line[_v[k]];
        }
        for (int q = 0; q < n; q++) grid[start + q * step] = _out[q];
    }

    private double Meet(int q, int p) => (_line[q] + (double)q * q - (_line[p] + (double)p * p)) / (2.0 * q - 2.0 * p);
}
