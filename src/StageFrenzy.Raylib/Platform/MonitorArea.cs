namespace StageFrenzy.Raylib.Platform;

/// <summary>A monitor's rectangle on the desktop, in window units.</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height)
{
    /// <summary>How much of a rectangle lies on the monitor, in square units.</summary>
    public long Overlap(int x, int y, int width, int height)
    {
        long w = Math.Min((long)X + Width, (long)x + width) - Math.Max(X, x);
        long h = Math.Min((long)Y + Height, (long)y + height) - Math.Max(Y, y);
        return w > 0 && h > 0 ? w * h : 0;
    }

    /// <summary>The squared gap between a rectangle and the monitor; 0 when they touch or overlap.</summary>
    public double GapSquared(int x, int y, int width, int height)
    {
        double dx = Math.Max(0d, Math.Max((double)X - ((double)x + width), (double)x - ((double)X + Width)));
        double dy = Math.Max(0d, Math.Max((double)Y - ((double)y + height), (double)y - ((double)Y + Height)));
        return dx * dx + dy * dy;
    }
}
