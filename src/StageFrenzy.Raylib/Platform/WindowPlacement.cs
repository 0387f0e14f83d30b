namespace StageFrenzy.Raylib.Platform;

/// <summary>Where and how large the window opens, and how small it may be made. The window goes on
/// the monitor its remembered rectangle lies most on (off every monitor: the nearest one), wholly
/// inside it with room above for the title bar (a window without a place: in its middle); it is never smaller than a view whose text can be
/// read, except on a monitor too small for that. A window too large for its monitor and title bar
/// becomes the largest 9:16 window nine tenths of the monitor's height.</summary>
public readonly record struct WindowPlacement(WindowGeometry Window, int MinWidth, int MinHeight)
{
    /// <summary>Room kept above the window's content for its title bar, so it can still be dragged.</summary>
    public const int TitleBar = 32;

    /// <param name="remembered">The geometry from the preferences; null on the first start.</param>
    /// <param name="currentMonitor">The monitor the system opened the window on (for a window without a place).</param>
    public static WindowPlacement For(WindowGeometry? remembered, IReadOnlyList<MonitorArea> monitors, int currentMonitor, DisplayScale scale)
    {
        var window = remembered ?? new WindowGeometry(scale.ScaleSize(WindowGeometry.DefaultWidth), scale.ScaleSize(WindowGeometry.DefaultHeight));
        int minWidth = scale.ScaleSize(WindowGeometry.MinWidth), minHeight = scale.ScaleSize(WindowGeometry.MinHeight);
        var monitor = Choose(window, monitors, currentMonitor);
        if (monitor is not { } m)
            return new(new WindowGeometry(Math.Max(window.Width, minWidth), Math.Max(window.Height, minHeight)), minWidth, minHeight);

        int fitHeight = Math.Max(1, Math.Min(m.Height * 9 / 10, (int)Math.Min(int.MaxValue, (long)m.Width * 16 / 9)));
        if (minHeight > fitHeight)
        {
            minHeight = fitHeight;
            minWidth = Math.Max(1, fitHeight * 9 / 16);
        }
        int titleBar = scale.ScaleSize(TitleBar);
        int width = Math.Max(window.Width, minWidth), height = Math.Max(window.Height, minHeight);
        if (width > m.Width || (long)height + titleBar > m.Height)
        {
            height = Math.Max(minHeight, fitHeight);
            width = Math.Max(minWidth, height * 9 / 16);
        }
        // A window without a place opens in the middle of its monitor.
        int wx = window.X ?? m.X + (m.Width - width) / 2, wy = window.Y ?? m.Y + (m.Height - height) / 2;
        int x = Clamp(wx, m.X, m.X + m.Width - width);
        int y = Clamp(wy, m.Y + Math.Min(titleBar, Math.Max(0, m.Height - height)), m.Y + m.Height - height);
        return new(new WindowGeometry(width, height, x, y), minWidth, minHeight);
    }

    /// <summary>The monitor the window lies most on; off all of them, the nearest; without a place,
    /// the current one. Monitors without an area (a failed query) do not count.</summary>
    private static MonitorArea? Choose(WindowGeometry window, IReadOnlyList<MonitorArea> monitors, int currentMonitor)
    {
        MonitorArea? best = null;
        long mostOverlap = -1;
        double leastGap = double.PositiveInfinity;
        for (int i = 0; i < monitors.Count; i++)
        {
            var m = monitors[i];
            if (m.Width <= 0 || m.Height <= 0) continue;
            if (window.X is not int x || window.Y is not int y)
            {
                if (i == currentMonitor || best == null) best = m;
                continue;
            }
            long overlap = m.Overlap(x, y, window.Width, window.Height);
            double gap = m.GapSquared(x, y, window.Width, window.Height);
            if (overlap > mostOverlap || (overlap == mostOverlap && gap < leastGap))
            {
                best = m;
                mostOverlap = overlap;
                leastGap = gap;
            }
        }
        return best;
    }

    // The lower bound wins when the window is wider than the room.
    private static int Clamp(int value, int low, int high) => Math.Max(low, Math.Min(value, high));
}
