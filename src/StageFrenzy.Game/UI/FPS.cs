/*
 * Averages the frame rate over a window: a ProcessInUpdate call adds one sample to the static
 * sums, and fps changes only when timeleft runs out.
 */
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.UI;

/// <summary>A frame-rate average over half-second windows, shared by the whole game.</summary>
public static class FPS
{
    public static float fps = 60f;
    public static float updateInterval = 0.5f;
    public static float accum;
    public static float frames;
    public static float timeleft = 0.5f;

    public static void ProcessInUpdate()
    {
        timeleft -= Time.deltaTime;
        // At timeScale 1, a deltaTime of 0.02 gives a sample of 50.
        accum += Time.timeScale / Time.deltaTime;
        frames += 1f;
        if (timeleft > 0f) return;
        fps = accum / frames;
        timeleft = updateInterval;
        accum = 0f;
        frames = 0f;
    }
}
