using System.Numerics;

namespace StageFrenzy.Raylib;

/// <summary>Where the 9:16 game view sits in the window: the largest rectangle of that shape that
/// fits, centred, on whole window units. The view renders at this rectangle's own pixel size (its
/// size in window units times the pixels behind each unit, <see cref="PixelScale"/>), so it is shown
/// 1:1 and stays sharp on a scaled display too; the bars around it stay black. Only beyond a 4K
/// portrait view (<see cref="MaxViewHeight"/>) does it render smaller and show scaled up, so any
/// window size draws.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, float PixelScale = 1f)
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;
    public const int MaxViewHeight = 3840;

    private int PixelHeight => Math.Max(1, (int)MathF.Round(Height * PixelScale));
    private int PixelWidth => Math.Max(1, (int)MathF.Round(Width * PixelScale));

    /// <summary>The pixel size the view renders at.</summary>
    public int ViewHeight => Math.Min(PixelHeight, MaxViewHeight);

    public int ViewWidth => PixelHeight <= MaxViewHeight ? PixelWidth : Math.Max(1, (int)((long)PixelWidth * MaxViewHeight / PixelHeight));

    /// <summary>View pixels per window unit.</summary>
    private float Scale => (float)ViewHeight / Height;

    /// <param name="pixelScale">Pixels behind each window unit (above 1 where window sizes count points).</param>
    public static Letterbox Fit(int windowWidth, int windowHeight, float pixelScale = 1f)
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
        float scale = float.IsFinite(pixelScale) && pixelScale > 0f ? pixelScale : 1f;
        return new Letterbox((w - width) / 2, (h - height) / 2, width, height, scale);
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
