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
    // The JIT recompiles hot code only a while after it first runs, and a minute of play takes a
    // fraction of a second here: a first session plays for this long so that the measured one
    // runs on settled code and from a fresh start.
    private static readonly TimeSpan JitWarmUp = TimeSpan.FromSeconds(2);

    public static void Run()
    {
        HomeBenchmarks.InHome(drawsFrames: false, PlayFor);
        HomeBenchmarks.InHome(drawsFrames: false, home => HomeBenchmarks.Report("headless-home-speed", Speed(home), "x"));
        InStadium(PlayFor);
        InStadium(stadium => HomeBenchmarks.Report("headless-stadium-speed", Speed(stadium), "x"));
    }

    private static void InStadium(Action<HeadlessHost> measure)
    {
        using var stadium = new HeadlessHost(1080, 1920);
        StageTestScene.Register(new StageTestOptions { Venue = 7, SubLevel = 3 });
        stadium.LoadScene(StageTestScene.SceneName);
        measure(stadium);
    }

    private static void PlayFor(HeadlessHost host)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < JitWarmUp) host.Frame(WarmUpFrames);
    }

    private static double Speed(HeadlessHost host)
    {
        host.Frame(WarmUpFrames);
        long start = Stopwatch.GetTimestamp();
        host.Seconds(MeasuredSeconds);
        return MeasuredSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
