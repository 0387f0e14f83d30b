using System.Numerics;

namespace StageFrenzy.Raylib;

/// <summary>Where the 9:16 game view sits in the window: the largest rectangle of that shape that
/// fits, centred, on whole pixels. The view renders at this rectangle's own pixel size, so it is
/// shown 1:1 and stays sharp; the bars around it stay black. Only beyond a 4K portrait view
/// (<see cref="MaxViewHeight"/>) does it render smaller and show scaled up, so any window size draws.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;
    public const int MaxViewHeight = 3840;

    /// <summary>The pixel size the view renders at.</summary>
    public int ViewHeight => Math.Min(Height, MaxViewHeight);

    public int ViewWidth => Height <= MaxViewHeight ? Width : Math.Max(1, (int)((long)Width * MaxViewHeight / Height));

    private float Scale => (float)ViewHeight / Height;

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

    /// <summary>A window point (origin top-left, y down) as a game-view point (view pixels, origin bottom-left, y up).</summary>
    public Vector2 WindowToView(Vector2 window) => new Vector2(window.X - X, Height - (window.Y - Y)) * Scale;

    /// <summary>A game-view point (origin bottom-left) as a window point (origin top-left).</summary>
    public Vector2 ViewToWindow(Vector2 view)
    {
        var box = view / Scale;
        return new(box.X + X, Y + Height - box.Y);
    }
}
