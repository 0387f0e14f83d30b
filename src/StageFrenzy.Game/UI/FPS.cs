/*
 * Averages the frame rate in a window held per engine runtime. ProcessInUpdate has to run once a
 * frame; the result changes only when a window ends.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.UI;

/// <summary>A frame-rate average over half-second windows, shared by the whole game (each runtime
/// keeps its own).</summary>
public static class FPS
{
    public static float fps { get => Window.Fps; set => Window.Fps = value; }
    public static float updateInterval { get => Window.UpdateInterval; set => Window.UpdateInterval = value; }
    public static float accum { get => Window.Accum; set => Window.Accum = value; }
    public static float frames { get => Window.Frames; set => Window.Frames = value; }
    public static float timeleft { get => Window.TimeLeft; set => Window.TimeLeft = value; }

    private static Average Window => EngineRuntime.Current.State<Average>();

    public static void ProcessInUpdate()
    {
        var w = Window;
        w.TimeLeft -= Time.deltaTime;
        // Delta time is scaled, so dividing the time scale by it gives the real rate: at half
        // speed, 0.5 / 0.01 is 50.
        w.Accum += Time.timeScale / Time.deltaTime;
        w.Frames += 1f;
        if (w.TimeLeft > 0f) return;
        // A mean of per-frame rates: frames at 100 and 50 give 75.
        w.Fps = w.Accum / w.Frames;
        w.TimeLeft = w.UpdateInterval;
        w.Accum = 0f;
        w.Frames = 0f;
    }

    private sealed class Average
    {
        /// <summary>
        /// Reported until the first window ends.
        /// </summary>
        public float Fps = 60f;
        public float UpdateInterval = 0.5f;
        public float Accum;
        public float Frames;
        public float TimeLeft = 0.5f;
    }
}
