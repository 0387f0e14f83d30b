using System.Globalization;

namespace StageFrenzy.Bench.Startup;

/// <summary>Whole-process start-up and memory of the published Linux build. First starts with no
/// cache at all (a player's very first start) are timed to their first frame. The game and the bare
/// window program are launched alternately, <see cref="Rounds"/> times each, in a data folder where
/// the terms are accepted and the caches are filled (a player's second start); the figures are
/// medians, with what the data folder holds after one start. Then one run plays a minute of a
/// stadium gig and a minute of taps at home there, and its peak resident memory is reported, and
/// last the size of the content cache.</summary>
public static class StartupBench
{
    private const int Rounds = 7;
    private const int MaxAttempts = 5;
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan MemoryRunTimeout = TimeSpan.FromMinutes(15);

    public static void Run()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("The start-up benchmark needs a display; run it under 'xvfb-run -a'.");
            return;
        }
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("The start-up benchmark measures the published Linux build; it runs on Linux only.");
            return;
        }
        using var builds = PublishedBuilds.Make();
        try
        {
            Measure(builds);
        }
        catch
        {
            builds.Keep = true;
            throw;
        }
    }

    private static void Measure(PublishedBuilds builds)
    {
        string data = Path.Combine(builds.Root, "data");
        string ready = Path.Combine(builds.Root, "ready.txt");
        var cold = new List<double>();
        for (int round = 0; round < ColdRounds; round++)
        {
            string fresh = Path.Combine(builds.Root, "cold-" + round.ToString(CultureInfo.InvariantCulture));
            var first = Launch(builds.Game, ["--data-dir", Path.Combine(fresh, "data"), "--ready-file", ready], CacheIn(Path.Combine(fresh, "cache")), ready,
                StartTimeout, "first-frame");
            cold.Add(first.MsTo("first-frame"));
            Directory.Delete(fresh, recursive: true);
        }
        Report("cold-first-frame-ms", Median(cold), "ms");

        Prime(builds, data, ready);
        Report("data-folder-mib", FolderBytes(data) / (1024.0 * 1024.0), "MiB", "F2");

        var bare = new List<double>();
        var game = new List<double>();
        var interactive = new List<double>();
        var content = new List<double>();
        for (int round = -1; round < Rounds; round++)
        {
            // Alternate which goes first, so drift in the machine's load hits both alike; round -1 warms the file cache.
            for (int turn = 0; turn < 2; turn++)
            {
                if ((turn == 0) == (round % 2 == 0))
                {
                    var b = Launch(builds.Bare, [ready], NoVariables, ready);
                    if (round >= 0) bare.Add(b.MsTo("first-frame"));
                }
                else
                {
                    var g = Launch(builds.Game, ["--data-dir", data, "--ready-file", ready], CacheIn(Cache(builds)), ready, "first-frame", "home-interactive", "content-ready");
                    if (round < 0) continue;
                    game.Add(g.MsTo("first-frame"));
                    interactive.Add(g.MsTo("home-interactive"));
                    content.Add(g.Ready["content-ready"]);
                }
            }
        }
        if (s_windowCrashes > 0) Console.WriteLine($"{s_windowCrashes} launches crashed before their first frame and were made again.");
        Report("startup-bare-first-frame-ms", Median(bare), "ms");
        Report("startup-first-frame-ms", Median(game), "ms");
        Report("startup-first-frame-ratio", Median(game) / Median(bare), "x", "F2");
        Report("startup-home-interactive-ms", Median(interactive), "ms");
        Report("content-start-ms", Median(content), "ms");

        string script = Path.Combine(builds.Root, "stadium.txt");
        File.WriteAllText(script, StadiumScript.Text());
        string[] arguments =
        [
            "--data-dir", data, "--scene", "Home", "--capture-framerate", StadiumScript.FramesPerSecond.ToString(CultureInfo.InvariantCulture),
            "--script", script, "--frames", StadiumScript.Frames.ToString(CultureInfo.InvariantCulture),
        ];
        var stadium = Launch(builds.Game, arguments, CacheIn(Cache(builds)), ready, MemoryRunTimeout);
        if (stadium.ExitCode != 0) throw new InvalidOperationException($"The stadium run failed (exit code {stadium.ExitCode}):\n{stadium.ErrorTail}");
        Report("stadium-peak-rss-mib", stadium.PeakRssMib, "MiB", "F0");
        Report("cache-mib", FolderBytes(Cache(builds)) / (1024.0 * 1024.0), "MiB", "F1");
    }

    private const int ColdRounds = 5;
    private static readonly Dictionary<string, string> NoVariables = [];

    /// <summary>The system cache folder the game's launches get, in the benchmark's own folder.</summary>
    private static string Cache(PublishedBuilds builds) => Path.Combine(builds.Root, "cache");

    private static Dictionary<string, string> CacheIn(string folder) => new() { ["XDG_CACHE_HOME"] = folder };

    private static long FolderBytes(string folder) =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length) : 0;

    private static int s_windowCrashes;

    /// <summary>One launch; one that crashes before it shows a frame (the window library crashes when
    /// it gets no OpenGL context, which a display short of time refuses now and then) is made again.</summary>
    private static LaunchedProcess.Result Launch(string program, string[] arguments, Dictionary<string, string> environment, string ready, params string[] awaited)
        => Launch(program, arguments, environment, ready, StartTimeout, awaited);

    private static LaunchedProcess.Result Launch(string program, string[] arguments, Dictionary<string, string> environment, string ready, TimeSpan timeout,
        params string[] awaited)
    {
        for (int attempt = 1; ; attempt++)
        {
            var result = LaunchedProcess.Run(program, arguments, environment, ready, timeout, awaited);
            // Killed by a signal (exit code above 128) before a frame showed, or, without a ready file, at all.
            if (result.ExitCode <= 128 || result.Ready.Has("first-frame") || attempt == MaxAttempts) return result;
            s_windowCrashes++;
        }
    }

    /// <summary>A first start: consent declined, terms accepted, on to the home screen; the caches fill.</summary>
    private static void Prime(PublishedBuilds builds, string data, string ready)
    {
        string script = Path.Combine(builds.Root, "first-start.txt");
        File.WriteAllText(script, "70 press Canvas/ConsentForm/Form/Window/Decline\n150 press Canvas/TermsDialog/Window/Accept\n");
        var first = Launch(builds.Game,
            ["--data-dir", data, "--scene", "Start", "--capture-framerate", "60", "--script", script, "--frames", "600", "--ready-file", ready],
            CacheIn(Cache(builds)), ready, TimeSpan.FromMinutes(3));
        if (first.ExitCode != 0 || !first.Ready.Has("home-interactive"))
            throw new InvalidOperationException($"The first start did not reach the home screen (exit code {first.ExitCode}); see the log in {data}.");
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static void Report(string name, double value, string unit, string format = "F0")
        => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH {name} {value.ToString(format, CultureInfo.InvariantCulture)} {unit}"));
}
