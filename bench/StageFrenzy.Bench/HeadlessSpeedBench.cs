using System.Diagnostics;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.DevTools;

namespace StageFrenzy.Bench;

/// <summary>How many times faster than real time the test host plays the game with nothing drawn:
/// a minute of the home view on a fresh record, and a minute of the stadium gig with all its gear.</summary>
public static class HeadlessSpeedBench
{
    private const int WarmUpFrames = 600;
    private const float MeasuredSeconds = 60f;

    public static void Run()
    {
        HomeBenchmarks.InHome(drawsFrames: false, home => HomeBenchmarks.Report("headless-home-speed", Speed(home), "x"));
        using var stadium = new HeadlessHost(1080, 1920);
        StageTestScene.Register(new StageTestOptions { Venue = 7, SubLevel = 3 });
        stadium.LoadScene(StageTestScene.SceneName);
        HomeBenchmarks.Report("headless-stadium-speed", Speed(stadium), "x");
    }

    private static double Speed(HeadlessHost host)
    {
        host.Frame(WarmUpFrames);
        long start = Stopwatch.GetTimestamp();
        host.Seconds(MeasuredSeconds);
        return MeasuredSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
