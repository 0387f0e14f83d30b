using System.Numerics;

namespace StageFrenzy.Raylib;

/// <summary>Where the 9:16 game view sits in the window: the largest rectangle of that shape that
/// fits, centred, on whole pixels. The view renders at this rectangle's own pixel size, so it is
/// shown 1:1 and stays sharp at any window size; the bars around it stay black.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        int width, height;
        if ((long)w * AspectHeight >= (long)h * AspectWidth)
        {
            height = h;
            width = Math.Max(1, (int)MathF.Round(h * (float)AspectWidth / AspectHeight));
        }
        else
        {
            width = w;
            height = Math.Max(1, (int)MathF.Round(w * (float)AspectHeight / AspectWidth));
        }
        width = Math.Min(width, w);
        height = Math.Min(height, h);
        return new Letterbox((w - width) / 2, (h - height) / 2, width, height);
    }

    /// <summary>A window point (origin top-left, y down) as a game-view point (origin bottom-left, y up).</summary>
    public Vector2 WindowToView(Vector2 window) => new(window.X - X, Height - (window.Y - Y));

    /// <summary>A game-view point (origin bottom-left) as a window point (origin top-left).</summary>
    public Vector2 ViewToWindow(Vector2 view) => new(view.X + X, Y + Height - view.Y);
}
