using System.Diagnostics;
using Raylib_cs;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Raylib.Audio;
using StageFrenzy.Raylib.Diagnostics;
using StageFrenzy.Raylib.Input;
using StageFrenzy.Raylib.Platform;
using StageFrenzy.Raylib.Rendering;
using StageFrenzy.Raylib.Timing;
using static Raylib_cs.Raylib;
using EngineTexture = StageFrenzy.Engine.Rendering.Texture;

namespace StageFrenzy.Raylib;

/// <summary>The engine in a native window: a resizable portrait window showing the 9:16 game view
/// letterboxed, the window's input, sound and services. A frame is <see cref="BeginFrame"/> (window
/// events and input), then <see cref="RunFrame"/> (the game's frame and the picture).</summary>
public sealed class RaylibHost : IDisposable
{
    /// <summary>The longest frame the game is given: a stall (or a pause) counts as this long.</summary>
    public const float MaxFrameSeconds = 1f / 3f;
    private const float DefaultDpi = 96f;
    private const int MinimisedPollMilliseconds = 50;
    private const int RefreshCheckFrames = 120;

    private readonly EngineRuntime _runtime;
    private readonly RaylibHostOptions _options;
    private readonly RaylibRenderer _renderer;
    private readonly RaylibInput _input = new();
    private readonly IAudioDevice _audio;
    private readonly DisplayScale _scale;
    private readonly WindowSizeLimits _limits;
    private WindowGeometry _windowed;
    private Letterbox _box;
    private readonly FramePacer _pacer;
    private readonly FrameClock _clock = new();
    private long _lastFrame;
    private long _lastPresent;
    private int _framesToRefreshCheck;
    private bool _focused = true;
    private volatile bool _quitRequested;
    private bool _disposed;

    public RaylibHost(EngineRuntime runtime, RaylibHostOptions options)
    {
        _runtime = runtime;
        _options = options;
        if (DisplayCheck.Problem() is { } problem) throw new InvalidOperationException($"The window cannot be opened: {problem}.");
        if (options.TraceSink != null) RaylibTraceLog.Install(options.TraceSink);
        var remembered = WindowGeometry.Load(options.Preferences);
        // A corrected size is stored before the window opens, so a size that took the window down
        // cannot take every later start down too.
        SaveCorrections(options.Preferences);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        // Where window sizes count points, a framebuffer of the display's own pixels.
        if (WindowInPoints) flags |= ConfigFlags.HighDpiWindow;
        SetConfigFlags(flags);
        var opening = remembered ?? WindowGeometry.Default;
        InitWindow(opening.Width, opening.Height, options.Title);
        if (!IsWindowReady())
            throw new InvalidOperationException("The window could not be opened: the display or its OpenGL 3.3 driver refused (see the log above).");
        // Escape is the game's back key, not a way out.
        SetExitKey(KeyboardKey.Null);
        WindowIcon.Set(options.Icons);
        _scale = DisplayScale.From(GetWindowScaleDPI().X, WindowInPoints);
        var placement = WindowPlacement.For(remembered, Monitors(), GetCurrentMonitor(), _scale);
        // The largest frame buffer asked of the driver: beyond it a software renderer runs out of
        // memory or crashes. Told to the system, and kept by the game where the system does not.
        int maxSide = (int)(WindowGeometry.MaxSide / _scale.Pixels);
        _limits = new WindowSizeLimits(placement.MinWidth, placement.MinHeight, maxSide, maxSide);
        SetWindowMinSize(placement.MinWidth, placement.MinHeight);
        SetWindowMaxSize(_limits.MaxWidth, _limits.MaxHeight);
        Place(placement.Window);

        _renderer = new RaylibRenderer(options.KeepPicturePixels);
        _audio = RaylibAudioDevice.Open(options.Audio);
        runtime.AudioDevice = _audio;
        runtime.FrameRenderer = _renderer.Render;
        Application.Services = new RaylibPlatformServices(this);
        Clipboard.Install(runtime, new RaylibClipboard());
        Screen.dpi = MonitorDpi(_scale.Pixels);
        FitView();
        _pacer = new FramePacer(options.VSync, GetMonitorRefreshRate(GetCurrentMonitor()));
        _lastFrame = _lastPresent = Stopwatch.GetTimestamp();
        DisplayConnection.OnLoss(EndWithoutDisplay);
    }

    public EngineRuntime Runtime => _runtime;
    public InputState Input => _runtime.Input;

    /// <summary>The game (or a signal) asked to end; the loop stops after the current frame. Any thread may call it.</summary>
    public void RequestQuit() => _quitRequested = true;

    private bool ShouldEnd => _quitRequested || WindowShouldClose();

    /// <summary>Takes the window's events: waits out a minimised window (the game paused, nothing
    /// ticks), reports focus changes, follows resizes, and reads this frame's input. False
    /// when the application should end.</summary>
    public bool BeginFrame()
    {
        if (ShouldEnd) return false;
        if (IsWindowMinimized() && !WaitWhileMinimised()) return false;
        bool focused = IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            _runtime.SendApplicationFocus(focused);
        }
        FitView();
        _input.Read(_runtime.Input, _box);
        return true;
    }

    /// <summary>Follows F11 (from the window or a script: it is read from the engine's input), then
    /// runs the game's frame on real time (a stalled frame counted as at most
    /// <see cref="MaxFrameSeconds"/>) and shows it.</summary>
    public void RunFrame()
    {
        if (_runtime.Input.GetKeyDown(KeyCode.F11))
        {
            RememberGeometry();
            ToggleBorderlessWindowed();
        }
        long now = Stopwatch.GetTimestamp();
        float seconds = MathF.Min((float)Stopwatch.GetElapsedTime(_lastFrame, now).TotalSeconds, MaxFrameSeconds);
        _lastFrame = now;
        _runtime.Tick(seconds);
        Present();
    }

    /// <summary>Shows the frame the engine last drew (in its tick) and ends the frame's input.
    /// <see cref="RunFrame"/> does this; a caller that ticks the engine itself calls it after.</summary>
    public void Present()
    {
        if (_limits.Drawable(GetScreenWidth(), GetScreenHeight())) _renderer.Present(_box);
        WaitForFrameRate();
        PollInputEvents();
        _runtime.Input.BeginFrame();
    }

    /// <summary>The last rendered frame of the game view.</summary>
    public EngineTexture CaptureView() => _renderer.CaptureView();

    /// <summary>Ends the application: the quit callbacks run (the last save), the window's geometry
    /// goes into the preferences, and the window closes. The caller saves the preferences.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _runtime.SendApplicationQuit();
        RememberGeometry();
        _windowed.Save(_options.Preferences);
        _runtime.FrameRenderer = null;
        if (_audio is IDisposable audio) audio.Dispose();
        _runtime.AudioDevice = new SilentAudioDevice();
        _renderer.Dispose();
        if (Application.Services is RaylibPlatformServices) Application.Services = new HeadlessPlatformServices();
        CloseWindow();
        RaylibTraceLog.Detach();
    }

    private static void SaveCorrections(IPreferencesStore preferences)
    {
        try
        {
            preferences.Save();
        }
        catch (IOException)
        {
            // The corrected size is still used; the quit save tries again.
        }
    }

    // The quit work of Dispose without anything that needs the window.
    private void EndWithoutDisplay()
    {
        if (_disposed) return;
        _disposed = true;
        _runtime.FrameRenderer = null;
        _runtime.SendApplicationQuit();
        _windowed.Save(_options.Preferences);
        _options.DisplayLost?.Invoke();
    }

    private bool WaitWhileMinimised()
    {
        _runtime.SendApplicationPause(true);
        (_audio as RaylibAudioDevice)?.SetPaused(true);
        while (IsWindowMinimized() && !ShouldEnd)
        {
            Thread.Sleep(MinimisedPollMilliseconds);
            PollInputEvents();
        }
        (_audio as RaylibAudioDevice)?.SetPaused(false);
        _runtime.SendApplicationPause(false);
        return !ShouldEnd;
    }

    private void FitView()
    {
        KeepWithinLimits();
        var box = Letterbox.Fit(GetScreenWidth(), GetScreenHeight(), _scale.Pixels);
        if (box == _box) return;
        _box = box;
        _renderer.SetViewSize(box.ViewWidth, box.ViewHeight);
        Screen.width = box.ViewWidth;
        Screen.height = box.ViewHeight;
        RememberGeometry();
    }

    // Never faster than the display: the pacer spaces frames by timer where presenting does not wait
    // for the refresh, in the background, and at a rate the game sets (30 with power save).
    private void WaitForFrameRate()
    {
        long now = Stopwatch.GetTimestamp();
        double interval = _pacer.MinimumInterval(Application.targetFrameRate, quiet: !_focused || IsWindowHidden());
        if (!_clock.WaitNext(interval)) _pacer.Observe(Stopwatch.GetElapsedTime(_lastPresent, now).TotalSeconds);
        _lastPresent = Stopwatch.GetTimestamp();
        // The window may move to a monitor of another rate.
        if (--_framesToRefreshCheck > 0) return;
        _framesToRefreshCheck = RefreshCheckFrames;
        _pacer.SetRefreshRate(GetMonitorRefreshRate(GetCurrentMonitor()));
    }

    private static bool WindowInPoints => OperatingSystem.IsMacOS();

    private void Place(WindowGeometry window)
    {
        if (window.Width != GetScreenWidth() || window.Height != GetScreenHeight()) SetWindowSize(window.Width, window.Height);
        if (window.X is int x && window.Y is int y) SetWindowPosition(x, y);
        _windowed = window;
    }

    private static MonitorArea[] Monitors()
    {
        var monitors = new MonitorArea[Math.Max(0, GetMonitorCount())];
        for (int m = 0; m < monitors.Length; m++)
        {
            var p = GetMonitorPosition(m);
            monitors[m] = new MonitorArea((int)p.X, (int)p.Y, GetMonitorWidth(m), GetMonitorHeight(m));
        }
        return monitors;
    }

    // Asked on resizes only: a window system that enforces the limits itself never sends another size.
    private void KeepWithinLimits()
    {
        if (!IsWindowResized() || IsWindowState(ConfigFlags.BorderlessWindowMode) || IsWindowState(ConfigFlags.FullscreenMode) || IsWindowMinimized()) return;
        if (_limits.Correct(GetScreenWidth(), GetScreenHeight()) is { } size) SetWindowSize(size.Width, size.Height);
    }

    // Full screen is not remembered: the windowed geometry from before it is.
    private void RememberGeometry()
    {
        if (IsWindowState(ConfigFlags.BorderlessWindowMode) || IsWindowState(ConfigFlags.FullscreenMode) || IsWindowMinimized()) return;
        var p = GetWindowPosition();
        _windowed = new WindowGeometry(GetScreenWidth(), GetScreenHeight(), (int)p.X, (int)p.Y);
    }

    /// <summary>Dots per inch of the view's pixels.</summary>
    private static float MonitorDpi(float pixelsPerUnit)
    {
        int monitor = GetCurrentMonitor();
        int millimetres = GetMonitorPhysicalWidth(monitor);
        if (millimetres <= 0) return DefaultDpi;
        float dpi = GetMonitorWidth(monitor) * pixelsPerUnit * 25.4f / millimetres;
        return dpi is >= 50f and <= 1000f ? dpi : DefaultDpi;
    }
}
