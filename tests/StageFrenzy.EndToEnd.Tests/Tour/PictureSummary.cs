namespace StageFrenzy.EndToEnd.Tests.Tour;

/// <summary>A picture reduced to what the tour checks: how many colours it has, how much of it the
/// commonest colour and pure white cover, and a small grey thumbnail for telling pictures apart.</summary>
public sealed class PictureSummary
{
    /// <summary>Thumbnail cells are this many pixels square.</summary>
    public const int Cell = 10;

    private readonly float[] _thumbnail;
    private readonly int _columns;

    private PictureSummary(int width, int height, int colours, double dominantShare, double whiteShare, float[] thumbnail, int columns)
    {
        WhiteShare = whiteShare;
        Width = width;
        Height = height;
        Colours = colours;
        DominantShare = dominantShare;
        _thumbnail = thumbnail;
        _columns = columns;
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>Distinct RGB colours.</summary>
    public int Colours { get; }
    /// <summary>The share of the pixels (0–1) that have the commonest colour.</summary>
    public double DominantShare { get; }
    /// <summary>The share of the pixels that are pure white: a picture that never reached the
    /// window draws as flat white, while the game's own whites are texts, bubbles and glints.</summary>
    public double WhiteShare { get; }

    public static PictureSummary Of(PngPicture png)
    {
        int columns = png.Width / Cell, rows = png.Height / Cell;
        var thumbnail = new float[columns * rows];
        var counts = new Dictionary<int, int>();
        var rgba = png.Rgba;
        for (int y = 0; y < png.Height; y++)
        {
            for (int x = 0; x < png.Width; x++)
            {
                int i = (y * png.Width + x) * 4;
                int key = rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2];
                counts[key] = counts.GetValueOrDefault(key) + 1;
                int cx = x / Cell, cy = y / Cell;
                if (cx < columns && cy < rows) thumbnail[cy * columns + cx] += 0.299f * rgba[i] + 0.587f * rgba[i + 1] + 0.114f * rgba[i + 2];
            }
        }
        for (int c = 0; c < thumbnail.Length; c++) thumbnail[c] /= Cell * Cell;
        double pixels = png.Width * png.Height;
        return new PictureSummary(png.Width, png.Height, counts.Count, counts.Values.Max() / pixels, counts.GetValueOrDefault(0xFFFFFF) / pixels, thumbnail, columns);
    }

    /// <summary>Mean absolute difference of the two thumbnails' grey levels (0–255); pictures of
    /// different sizes are as different as can be.</summary>
    public double DifferenceFrom(PictureSummary other)
    {
        if (other.Width != Width || other.Height != Height || other._columns != _columns) return 255.0;
        double sum = 0;
        for (int c = 0; c < _thumbnail.Length; c++) sum += Math.Abs(_thumbnail[c] - other._thumbnail[c]);
        return sum / _thumbnail.Length;
    }
}
