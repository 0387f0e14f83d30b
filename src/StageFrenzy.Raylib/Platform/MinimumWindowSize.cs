namespace StageFrenzy.Raylib.Platform;

/// <summary>Keeps the window at least at its minimum where the window system does not (no window
/// manager, or a resize sent by a tool): a window made smaller is asked back to the minimum. A
/// system that insists on the same smaller size once more is left to have it, so the two never
/// trade requests frame after frame.</summary>
public sealed class MinimumWindowSize(int width, int height)
{
    private (int Width, int Height)? _asked;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The size to ask for after the window became <paramref name="w"/> × <paramref name="h"/>; null to leave it.</summary>
    public (int Width, int Height)? Correct(int w, int h)
    {
        if (w >= Width && h >= Height)
        {
            _asked = null;
            return null;
        }
        if (_asked == (w, h)) return null;
        _asked = (w, h);
        return (Math.Max(w, Width), Math.Max(h, Height));
    }
}
