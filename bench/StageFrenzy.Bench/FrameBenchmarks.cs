/*
 * Compares the engine's CPU time per frame with plain raylib drawing in one shared window. Run
 * warms both sides up and alternates timed rounds of EngineFrame and BareFrame; WithUiScreen then
 * adds the UI to the same scene and alternates EngineFrame with ReplayFrame, fed by frames
 * recorded from the engine. Each of these helpers stops its clock before presenting. Medians are
 * reported for time, while allocation is an average over the engine's rounds alone.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Raylib;

namespace StageFrenzy.Bench;

/// <summary>What a frame costs the engine in the window against a bare raylib loop, both drawing
/// the same 2,000 moving sprites from the same picture into a view of the same size, in one window
/// with vsync off. Timed per frame on the CPU: the engine's tick (updates, draw list, the backend's
/// submission and batch flush) against the loop's update and draw calls (with their flush); showing
/// the view is left out of both. Rounds alternate so drift hits both alike. Then the UI benchmark's
/// 200-element screen goes over the sprites, and the engine's frame is timed again, against a bare
/// replay of the same frames' quads.</summary>
public static class FrameBenchmarks
{
    private const int Sprites = 2000;
    private const int WarmUpFrames = 600;
    private const int Rounds = 6;
    private const int FramesPerRound = 250;
    private const float Step = 1f / 60f;
    private const int ReplayedFrames = 8;

    public static void Run()
    {
        // Only Linux is checked, where a missing DISPLAY leaves no X server to open a window on;
        // the run then ends with a hint instead of failing.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("Frame benchmarks need a display; run them under 'xvfb-run -a'.");
            return;
        }
        var picture = SpriteField.Picture();
        var quiet = new QuietSink();
        // Set before the runtime is created, so that start-up messages also go through the quiet
        // sink.
        Log.Sink = quiet;
        using var runtime = new EngineRuntime();
        SceneManager.Register("Bench", () => BuildScene(picture));
        SceneManager.LoadScene("Bench");
        using var host = new RaylibHost(runtime, new RaylibHostOptions { VSync = false, Audio = false, Preferences = new MemoryPreferencesStore(), TraceSink = quiet });
        // Needs the host's window for its textures and the screen size for its view, so it comes
        // after the host; using declarations dispose in reverse, which unloads the textures while
        // the window is still open.
        using var bare = new BareRaylibLoop(picture, Sprites, Screen.width, Screen.height);

        float time = 0f;
        // 600 untimed frames a side let the code compile and buffers grow. The bare loop's clock
        // moves by the same step as the engine's tick, so both sides play through the same length
        // of movement.
        for (int i = 0; i < WarmUpFrames; i++)
        {
            EngineFrame(host);
            time += Step;
            BareFrame(bare, time);
        }

        var engine = new double[Rounds * FramesPerRound];
        var plain = new double[Rounds * FramesPerRound];
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            // The byte count spans the whole of EngineFrame, beginning and presenting included,
            // although its time covers only the tick.
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Rounds fill consecutive stretches of the array: frame 10 of round 2 goes to index
            // 510.
            for (int f = 0; f < FramesPerRound; f++) engine[round * FramesPerRound + f] = EngineFrame(host);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            for (int f = 0; f < FramesPerRound; f++)
            {
                time += Step;
                plain[round * FramesPerRound + f] = BareFrame(bare, time);
            }
        }
        double engineMs = Median(engine), bareMs = Median(plain);
        Report("engine-frame-cpu", engineMs, "ms");
        Report("raylib-frame-cpu", bareMs, "ms");
        // Above 1 the engine is slower: 1.2 means a fifth more CPU time than the bare loop.
        Report("engine-overhead-ratio", engineMs / bareMs, "x");
        Report("engine-frame-alloc", (double)allocated / (Rounds * FramesPerRound), "bytes");

        var (withUi, withUiBytes, replayed) = WithUiScreen(host);
        double withUiMs = Median(withUi), replayedMs = Median(replayed);
        Report("engine-frame-cpu-with-ui", withUiMs, "ms");
        Report("raylib-frame-cpu-with-ui", replayedMs, "ms");
        Report("ui-overhead-ratio", withUiMs / replayedMs, "x");
        Report("engine-frame-alloc-with-ui", withUiBytes, "bytes");
        Log.Sink = null;
    }

    /// <summary>The engine's frame with the 200-element screen over the sprites and its money counter
    /// changing every frame, against a bare replay of such frames' quads (sprites and screen), in
    /// alternating rounds.</summary>
    private static (double[] Engine, double BytesPerFrame, double[] Replay) WithUiScreen(RaylibHost host)
    {
        host.Runtime.BeginBuild();
        var counter = UiBench.BuildScreen();
        host.Runtime.EndBuild();
        // The texts, from $1000 to $9631, are made in advance so that building strings does not
        // count as the engine's allocation.
        string[] amounts = new string[64];
        for (int i = 0; i < amounts.Length; i++) amounts[i] = "$" + (1000 + i * 137).ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < WarmUpFrames; i++)
        {
            counter.text = amounts[i % amounts.Length];
            EngineFrame(host);
        }
        using var bare = new DrawListReplay(Screen.width, Screen.height);
        for (int i = 0; i < ReplayedFrames; i++)
        {
            counter.text = amounts[i % amounts.Length];
            EngineFrame(host);
            // Must come right after the frame it copies, before another tick refills the draw
            // list. Each recorded frame shows a different amount.
            bare.Record(host.Runtime.DrawList);
        }
        // Untimed replays warm up the replay's own code and textures. Sixty is seven rounds of the
        // eight frames plus four, so timing starts at recorded frame 4.
        for (int i = 0; i < 60; i++) ReplayFrame(host, bare);
        var engine = new double[Rounds * FramesPerRound];
        var replay = new double[Rounds * FramesPerRound];
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int f = 0; f < FramesPerRound; f++)
            {
                // The index runs on across rounds, so the counter gets a new text every frame,
                // also where a round begins: frame 250 uses amount 58, after 57.
                int i = round * FramesPerRound + f;
                counter.text = amounts[i % amounts.Length];
                engine[i] = EngineFrame(host);
            }
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            for (int f = 0; f < FramesPerRound; f++) replay[round * FramesPerRound + f] = ReplayFrame(host, bare);
        }
        return (engine, (double)allocated / engine.Length, replay);
    }

    private static double ReplayFrame(RaylibHost host, DrawListReplay bare)
    {
        long start = Stopwatch.GetTimestamp();
        bare.Draw();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // The replay draws into a view of its own that the host is never given, so this present
        // does not show it; it only ends the frame outside the timed part.
        host.Present();
        return ms;
    }

    private static double EngineFrame(RaylibHost host)
    {
        // Beginning the frame stays outside the clock, as presenting does, which leaves the tick
        // alone in the measured time.
        host.BeginFrame();
        long start = Stopwatch.GetTimestamp();
        host.Runtime.Tick(Step);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        host.Present();
        return ms;
    }

    private static double BareFrame(BareRaylibLoop bare, float time)
    {
        long start = Stopwatch.GetTimestamp();
        bare.UpdateAndDraw(time);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bare.Present();
        return ms;
    }

    private static void BuildScene(Texture picture)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // The orthographic size is half the visible height, so the camera shows the same number of
        // units as the bare loop scales its view by.
        camera.orthographicSize = SpriteField.ViewHeightUnits / 2f;
        camera.backgroundColor = Color.FromHex("#140B2E");
        var sprite = Sprite.FromTexture(picture, SpriteField.PixelsPerUnit);
        for (int i = 0; i < Sprites; i++)
        {
            var go = new GameObject("Sprite");
            var p = SpriteField.Position(i, 0f);
            go.transform.localPosition = new Vector3(p.X, p.Y, 0f);
            // All sprites share one Sprite and so one texture, as in the bare loop.
            go.AddComponent<SpriteRenderer>().sprite = sprite;
            // The index ties the sprite to its path; the bare loop passes the same indices to
            // SpriteField.Position.
            go.AddComponent<SpriteMover>().index = i;
        }
    }

    private static double Median(double[] values)
    {
        // Sorts a copy, so the caller's samples keep their frame order. For 1,500 samples it
        // returns index 750, the upper of the two middle values.
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    private static void Report(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH {name} {value:0.###} {unit}"));

    private sealed class QuietSink : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            // Info messages are dropped and the rest go to the error stream, which keeps standard
            // output to the benchmark's own lines.
            if (level != LogLevel.Info) Console.Error.WriteLine($"[{level}] {message}");
        }
    }
}
