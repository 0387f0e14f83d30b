namespace StageFrenzy.Raylib.Platform;

/// <summary>Keeps the window between its minimum and maximum where the window system does not (no
/// window manager, or a resize sent by a tool): a window made smaller or larger is asked back within
/// the limits. A system that insists on the same size once more is left to have it, so the two never
/// trade requests frame after frame; a window beyond the maximum is then still not drawn to.</summary>
public sealed class WindowSizeLimits(int minWidth, int minHeight, int maxWidth, int maxHeight)
{
    private (int Width, int Height)? _asked;

    public int MinWidth { get; } = minWidth;
    public int MinHeight { get; } = minHeight;
    public int MaxWidth { get; } = Math.Max(minWidth, maxWidth);
    public int MaxHeight { get; } = Math.Max(minHeight, maxHeight);

    /// <summary>The size to ask for after the window became <paramref name="w"/> × <paramref name="h"/>; null to leave it.</summary>
    public (int Width, int Height)? Correct(int w, int h)
    {
        if (w >= MinWidth && h >= MinHeight && Drawable(w, h))
        {
            _asked = null;
            return null;
        }
        if (_asked == (w, h)) return null;
        _asked = (w, h);
        return (Math.Clamp(w, MinWidth, MaxWidth), Math.Clamp(h, MinHeight, MaxHeight));
    }

    /// <summary>A window this large can be drawn to: its frame buffer stays within what drivers allow.</summary>
    public bool Drawable(int w, int h) => w <= MaxWidth && h <= MaxHeight;
}
