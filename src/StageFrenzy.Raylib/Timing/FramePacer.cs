namespace StageFrenzy.Raylib.Timing;

/// <summary>How far apart frames must be. Never more frames than the display shows: where vsync is
/// off, or asked for but not honoured (frames keep arriving faster than the refresh), frames are
/// spaced at the refresh rate by timer. A window in the background draws at most
/// <see cref="QuietFramesPerSecond"/> (the show still moves, at a quarter of the cost), and a frame
/// rate the game sets (power save) spaces them too.</summary>
public sealed class FramePacer
{
    public const int QuietFramesPerSecond = 15;
    /// <summary>Assumed where the system does not tell the monitor's refresh rate.</summary>
    public const int UnknownRefreshRate = 60;
    /// <summary>A frame this much shorter than the refresh cannot have waited for it.</summary>
    private const double FastShare = 0.75;
    /// <summary>Net fast frames (each normal one takes one back) that show vsync is not honoured.</summary>
    private const int FastFramesToDecide = 30;

    private readonly bool _vsyncRequested;
    private double _refreshSeconds = 1.0 / UnknownRefreshRate;
    private int _fastFrames;

    public FramePacer(bool vsyncRequested, int refreshRate)
    {
        _vsyncRequested = vsyncRequested;
        VSyncHonoured = vsyncRequested;
        SetRefreshRate(refreshRate);
    }

    /// <summary>False once frames have shown that presenting does not wait for the display (or vsync is off).</summary>
    public bool VSyncHonoured { get; private set; }

    /// <summary>The monitor's refresh rate in Hz; 0 or less (unknown) counts as <see cref="UnknownRefreshRate"/>.</summary>
    public void SetRefreshRate(int hertz) => _refreshSeconds = 1.0 / (hertz is > 0 and <= 1000 ? hertz : UnknownRefreshRate);

    /// <summary>The shortest time from one presented frame to the next; 0 when presenting paces itself.</summary>
    /// <param name="targetFrameRate">The rate the game asks for; 0 or less for none.</param>
    /// <param name="quiet">The window has no focus or is hidden.</param>
    public double MinimumInterval(int targetFrameRate, bool quiet)
    {
        double interval = VSyncHonoured ? 0 : _refreshSeconds;
        if (targetFrameRate > 0) interval = Math.Max(interval, 1.0 / targetFrameRate);
        if (quiet) interval = Math.Max(interval, 1.0 / QuietFramesPerSecond);
        return interval;
    }

    /// <summary>Tells how long the last frame took from the previous present, when the timer did not
    /// hold it back (a held frame says nothing about the display).</summary>
    public void Observe(double seconds)
    {
        if (!VSyncHonoured || !_vsyncRequested) return;
        _fastFrames = seconds < _refreshSeconds * FastShare ? _fastFrames + 1 : Math.Max(0, _fastFrames - 1);
        if (_fastFrames >= FastFramesToDecide) VSyncHonoured = false;
    }
}
