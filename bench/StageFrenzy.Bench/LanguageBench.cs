using System.Diagnostics;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Bench;

/// <summary>The home scene switching language: how long each switch takes (every label written
/// again, the fallback faces read the first time), and the bytes a frame allocates once the
/// switch has settled (the aim is none: glyphs are baked when first drawn, then reused).</summary>
public static class LanguageBench
{
    private const int WarmFrames = 300;
    private const int MeasuredFrames = 1200;

    public static void Run() => HomeBenchmarks.InHome(drawsFrames: true, host =>
    {
        for (int i = 0; i < WarmFrames; i++) host.Frame();
        foreach (var language in GameLanguages.All.Skip(1).Append(GameLanguages.English))
        {
            long start = Stopwatch.GetTimestamp();
            LanguageChoice.Apply(host.Runtime, language);
            host.Frame();
            Line($"language-switch-{language.Tag}", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
        }
        LanguageChoice.Apply(host.Runtime, GameLanguages.Find("ja")!);
        for (int i = 0; i < WarmFrames; i++) host.Frame();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long clock = Stopwatch.GetTimestamp();
        for (int i = 0; i < MeasuredFrames; i++) host.Frame();
        var elapsed = Stopwatch.GetElapsedTime(clock);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Line("language-ja-home-frame", elapsed.TotalMicroseconds / MeasuredFrames, "us");
        Line("language-ja-home-bytes-per-frame", (double)bytes / MeasuredFrames, "bytes");
    });

    private static void Line(string name, double value, string unit) =>
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"BENCH {name} {value:0.###} {unit}"));
}
