using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Stage;
using StageFrenzy.Game.Services;
using StageFrenzy.Raylib;
using static Raylib_cs.Raylib;

namespace StageFrenzy.Bench;

/// <summary>
/// The biggest show: the stadium gig with every piece of gear and its largest audience, its song
/// driving the effects. Headless: the spectrum callback's cost and allocations, and a frame's
/// cost without a window. In a window (under a display): a frame's CPU time (engine tick: updates,
/// draw list, submission to raylib) against a bare raylib replay of the same frames (the video
/// camera's picture every third frame, as in the show, then the view), and the bytes allocated per
/// frame. Median, mean and 95th percentile of both sides are given: filming frames cost more.
/// </summary>
public static class StageShowBench
{
    private const float Step = 1f / 60f;
    private const int WarmUpFrames = 400;
    private const int Rounds = 6;
    private const int FramesPerRound = 200;

    public static void Run()
    {
        var quiet = new QuietLog();
        Log.Sink = quiet;
        try
        {
            Headless();
            if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                Console.WriteLine("The stage window benchmark needs a display; run it under 'xvfb-run -a'.");
            else Windowed(quiet);
        }
        finally
        {
            Log.Sink = null;
        }
    }

    private static StageTestOptions Stadium() => new() { Venue = 7, SubLevel = 3 };

    private static void Headless()
    {
        using var host = new HeadlessHost(1080, 1920) { DrawsFrames = true };
        StageTestScene.Register(Stadium());
        host.LoadScene(StageTestScene.SceneName);
        host.Frame(WarmUpFrames);
        var effects = GameObject.Find("StageEffects")?.GetComponent<AudioEffects>() ?? throw new InvalidOperationException("The stage has no effects object.");
        Report("stage-audience", effects.m_AudienceListIndex, "figures");

        // The callback as the detector makes it: one reused array, new values each call.
        var spectrum = new float[8];
        const int calls = 20000;
        for (int i = 0; i < 2000; i++) effects.OnSpectrum(Fill(spectrum, i));
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < calls; i++) effects.OnSpectrum(Fill(spectrum, i));
        double us = Stopwatch.GetElapsedTime(start).TotalMilliseconds * 1000.0 / calls;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Report("stage-spectrum-callback", us, "us");
        Report("stage-spectrum-callback-alloc", (double)allocated / calls, "bytes");

        // The calls above fired every burst and ray at once; let the frame's buffers grow to that
        // before measuring the steady state.
        host.Frame(WarmUpFrames);
        var frames = new double[FramesPerRound * Rounds];
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < frames.Length; f++)
        {
            start = Stopwatch.GetTimestamp();
            host.Frame();
            frames[f] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Report("stage-headless-frame-cpu", Median(frames), "ms");
        Report("stage-headless-frame-alloc", (double)allocated / frames.Length, "bytes");
        Report("stage-quads", host.Runtime.DrawList.QuadCount, "quads");
    }

    private static void Windowed(QuietLog quiet)
    {
        string data = Path.Combine(Path.GetTempPath(), "stage-frenzy-bench-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(data);
        using var runtime = new EngineRuntime();
        // As the executable does: the game's services with their defaults (the show reads the flashing switch).
        new GameServices().Install(runtime);
        Application.persistentDataPath = data;
        StageTestScene.Register(Stadium());
        SceneManager.LoadScene(StageTestScene.SceneName);
        // The replay uploads the same pictures after the engine has.
        using var host = new RaylibHost(runtime, new RaylibHostOptions { VSync = false, Audio = false, Preferences = new MemoryPreferencesStore(), TraceSink = quiet, KeepPicturePixels = true });
        for (int i = 0; i < WarmUpFrames; i++) EngineFrame(host);
        // As many frames as the video camera's cycle, so the replay films as often as the show.
        using var bare = new DrawListReplay(Screen.width, Screen.height);
        var pacer = GameObject.Find("VideoCamera")?.GetComponent<VideoCameraPacer>() ?? throw new InvalidOperationException("The stage has no video camera.");
        for (int i = 0; i < pacer.framesPerPicture; i++)
        {
            EngineFrame(host);
            bare.Record(runtime.DrawList);
        }
        for (int i = 0; i < 60; i++) BareFrame(bare);

        var engine = new double[Rounds * FramesPerRound];
        var plain = new double[Rounds * FramesPerRound];
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int f = 0; f < FramesPerRound; f++) engine[round * FramesPerRound + f] = EngineFrame(host);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            for (int f = 0; f < FramesPerRound; f++) plain[round * FramesPerRound + f] = BareFrame(bare);
        }
        double engineMs = Median(engine), bareMs = Median(plain);
        Report("stage-frame-cpu", engineMs, "ms");
        Report("stage-frame-cpu-mean", engine.Average(), "ms");
        Report("stage-frame-cpu-p95", Percentile(engine, 0.95), "ms");
        Report("stage-raylib-frame-cpu", bareMs, "ms");
        Report("stage-raylib-frame-cpu-mean", plain.Average(), "ms");
        Report("stage-raylib-frame-cpu-p95", Percentile(plain, 0.95), "ms");
        Report("stage-overhead-ratio", engineMs / bareMs, "x");
        Report("stage-overhead-ratio-mean", engine.Average() / plain.Average(), "x");
        Report("stage-frame-alloc", (double)allocated / engine.Length, "bytes");
        Report("stage-raylib-quads", (double)bare.QuadCount / bare.FrameCount, "quads");
        Report("stage-raylib-passes", (double)bare.PassCount / bare.FrameCount, "passes");
        Report("stage-view-pixels", (double)Screen.width * Screen.height, "pixels");
        try { Directory.Delete(data, true); }
        catch (IOException) { }
    }

    private static double EngineFrame(RaylibHost host)
    {
        host.BeginFrame();
        long start = Stopwatch.GetTimestamp();
        host.Runtime.Tick(Step);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        host.Runtime.Input.BeginFrame();
        Swap();
        return ms;
    }

    private static double BareFrame(DrawListReplay bare)
    {
        long start = Stopwatch.GetTimestamp();
        bare.Draw();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Swap();
        return ms;
    }

    /// <summary>Hands the frame to the display, outside the timed part of both loops.</summary>
    private static void Swap()
    {
        BeginDrawing();
        ClearBackground(Color.Black);
        EndDrawing();
    }

    private static float[] Fill(float[] s, int i)
    {
        for (int b = 0; b < s.Length; b++) s[b] = 0.05f + 0.1f * (((i * 7 + b * 13) % 17) / 17f);
        return s;
    }

    private static double Median(double[] values) => Percentile(values, 0.5);

    private static double Percentile(double[] values, double share)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share))];
    }

    private static void Report(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH {name} {value:0.###} {unit}"));
}
