using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Content.Fonts;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Scenes;
using StageFrenzy.Game.Services;
using StageFrenzy.Raylib;
using StageFrenzy.Raylib.Timing;
using static Raylib_cs.Raylib;

namespace StageFrenzy.Bench;

/// <summary>
/// The game left alone at home, in its window on a display that does not wait for vsync (a virtual
/// one): the frames a second it shows, its CPU time a wall second against a bare raylib loop drawing
/// the same recorded frames at the same rate, and its CPU time with the focus on another window
/// against its own with the focus (drawn at most 15 frames a second then). Rounds of each alternate, so the machine's load hits all alike;
/// the medians are given.
/// </summary>
public static partial class IdleBench
{
    private const int WarmUpFrames = 300;
    private const int RecordedFrames = 120;
    private const int Rounds = 5;
    private static readonly TimeSpan RoundLength = TimeSpan.FromSeconds(3);

    public static void Run()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("The idle benchmark needs a display; run it under 'xvfb-run -a'.");
            return;
        }
        var quiet = new QuietLog();
        Log.Sink = quiet;
        string data = Directory.CreateTempSubdirectory("stage-frenzy-idle-").FullName;
        try
        {
            Measure(data, quiet);
        }
        finally
        {
            Log.Sink = null;
            Directory.Delete(data, recursive: true);
        }
    }

    private static void Measure(string data, QuietLog quiet)
    {
        using var runtime = new EngineRuntime();
        Application.persistentDataPath = data;
        PlayerPrefs.Store = new MemoryPreferencesStore();
        new GameServices { Save = new SaveSettings { CurrentPassword = "BenchCurrentPassw0", LegacyPassword = "BenchLegacyPassw0r" } }.Install(runtime);
        HouseFonts.SetAsDefault(runtime);
        HomeScene.Register();
        SceneManager.LoadScene(HomeScene.Name);
        // Vsync asked for, as the game does; the replay needs the pictures the engine uploads.
        using var host = new RaylibHost(runtime, new RaylibHostOptions { Audio = false, Preferences = new MemoryPreferencesStore(), TraceSink = quiet, KeepPicturePixels = true });
        using var focus = new WindowFocus();
        for (int i = 0; i < WarmUpFrames; i++) EngineFrame(host);
        using var bare = new DrawListReplay(Screen.width, Screen.height);
        for (int i = 0; i < RecordedFrames; i++)
        {
            EngineFrame(host);
            bare.Record(runtime.DrawList);
        }

        var focused = new List<double>();
        var rates = new List<double>();
        var replay = new List<double>();
        var unfocused = new List<double>();
        for (int round = 0; round < Rounds; round++)
        {
            focus.Take();
            var (cpu, frames) = Timed(() => EngineFrame(host));
            focused.Add(cpu);
            rates.Add(frames);
            replay.Add(Timed(BareFrame(bare, frames)).Cpu);
            focus.Give();
            unfocused.Add(Timed(() => EngineFrame(host)).Cpu);
        }
        focus.Take();
        if (!focus.Worked) Console.WriteLine("The window's focus could not be moved (no X display?): the unfocused figure is not one.");
        Report("frames-per-second-no-vsync", Median(rates), "fps", "F1");
        Report("idle-home-cpu", Median(focused), "cores", "F3");
        Report("idle-raylib-cpu", Median(replay), "cores", "F3");
        Report("idle-home-cpu-ratio", Median(focused) / Median(replay), "x", "F2");
        Report("unfocused-home-cpu", Median(unfocused), "cores", "F3");
        Report("unfocused-cpu-ratio", Median(unfocused) / Median(focused), "x", "F2");
    }

    private static void EngineFrame(RaylibHost host)
    {
        if (host.BeginFrame()) host.RunFrame();
    }

    /// <summary>The bare loop: the next recorded frame, shown, then held to the engine's rate as the host holds its frames.</summary>
    private static Action BareFrame(DrawListReplay bare, double framesPerSecond)
    {
        var clock = new FrameClock();
        return () =>
        {
            bare.Draw();
            bare.Show();
            clock.WaitNext(1.0 / framesPerSecond);
            PollInputEvents();
        };
    }

    /// <summary>Runs frames for a round: the process's CPU seconds a wall second, and frames a second.</summary>
    private static (double Cpu, double FramesPerSecond) Timed(Action frame)
    {
        using var self = Process.GetCurrentProcess();
        var cpuBefore = self.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        int frames = 0;
        while (clock.Elapsed < RoundLength)
        {
            frame();
            frames++;
        }
        double wall = clock.Elapsed.TotalSeconds;
        self.Refresh();
        return ((self.TotalProcessorTime - cpuBefore).TotalSeconds / wall, frames / wall);
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static void Report(string name, double value, string unit, string format) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH {name} {value.ToString(format, CultureInfo.InvariantCulture)} {unit}"));

    /// <summary>Moves the X keyboard focus away from the game's window (to none) and back, as a
    /// player clicking another window would; the window sees it as the system tells it.</summary>
    private sealed partial class WindowFocus : IDisposable
    {
        private const int RevertToParent = 2;
        private readonly IntPtr _display;
        private readonly nuint _window;

        public WindowFocus()
        {
            if (!OperatingSystem.IsLinux()) return;
            _display = XOpenDisplay(IntPtr.Zero);
            if (_display == IntPtr.Zero) return;
            XGetInputFocus(_display, out _window, out _);
        }

        /// <summary>The focus went away and came back as asked.</summary>
        public bool Worked { get; private set; } = true;

        public void Give() => Move(0, expectFocused: false);

        public void Take() => Move(_window, expectFocused: true);

        private void Move(nuint window, bool expectFocused)
        {
            if (_display == IntPtr.Zero)
            {
                Worked = false;
                return;
            }
            XSetInputFocus(_display, window, RevertToParent, 0);
            XFlush(_display);
            // The window learns of it with its next events.
            for (int i = 0; i < 50 && IsWindowFocused() != expectFocused; i++)
            {
                Thread.Sleep(10);
                PollInputEvents();
            }
            if (IsWindowFocused() != expectFocused) Worked = false;
        }

        public void Dispose()
        {
            if (_display != IntPtr.Zero) XCloseDisplay(_display);
        }

        [LibraryImport("libX11.so.6")]
        private static partial IntPtr XOpenDisplay(IntPtr name);

        [LibraryImport("libX11.so.6")]
        private static partial int XGetInputFocus(IntPtr display, out nuint focus, out int revertTo);

        [LibraryImport("libX11.so.6")]
        private static partial int XSetInputFocus(IntPtr display, nuint focus, int revertTo, nuint time);

        [LibraryImport("libX11.so.6")]
        private static partial int XFlush(IntPtr display);

        [LibraryImport("libX11.so.6")]
        private static partial int XCloseDisplay(IntPtr display);
    }
}
