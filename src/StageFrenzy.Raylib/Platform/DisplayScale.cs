namespace StageFrenzy.Raylib.Platform;

/// <summary>What a scaled display (a 200 % laptop screen, a Retina panel) means for the window.
/// Where window sizes count pixels (Windows, X11) the window must be made larger by the scale so
/// it is not tiny; where they count points (macOS) each point has more pixels behind it, and the
/// view renders at that many so it is sharp.</summary>
public readonly record struct DisplayScale(float Size, float Pixels)
{
    /// <summary>Beyond this a reported scale is taken as a fault of the system, not a display.</summary>
    public const float MaxScale = 4f;

    public static DisplayScale One => new(1f, 1f);

    /// <param name="contentScale">The window system's scale for the monitor (2 for 200 %).</param>
    /// <param name="windowInPoints">Window sizes count points rather than pixels.</param>
    public static DisplayScale From(float contentScale, bool windowInPoints)
    {
        // Below 1 the sizes chosen for a plain display would shrink and text with them.
        float scale = float.IsFinite(contentScale) ? Math.Clamp(contentScale, 1f, MaxScale) : 1f;
        return windowInPoints ? new DisplayScale(1f, scale) : new DisplayScale(scale, 1f);
    }

    /// <summary>A size chosen for a plain display, in window units on this one.</summary>
    public int ScaleSize(int size) => (int)MathF.Round(size * Size);
}
