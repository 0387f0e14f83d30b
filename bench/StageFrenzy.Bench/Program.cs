using System.Diagnostics;
using StageFrenzy.Bench;

// Each benchmark class has one static Run(); the optional argument picks those whose name contains
// it. A benchmark that opens a window runs in a process of its own when others run too: the window
// library cannot open a window again in a process where one has closed (it fails to reach the
// display, and window creation crashes).
(string Name, Action Run, bool Window)[] benchmarks =
[
    ("record", RecordBenchmarks.Run, false),
    ("frame", FrameBenchmarks.Run, true),
    ("art", ArtGenerationBench.Run, false),
    ("ui", UiBench.Run, false),
    ("audio", AudioBench.Run, false),
    ("ads", AdOverlayBench.Run, false),
    ("stageshow", StageShowBench.Run, true),
    ("home", HomeBenchmarks.Run, false),
    ("headless", HeadlessSpeedBench.Run, false),
    ("playthrough", PlayThroughBench.Run, false),
];
const string Only = "--only";
if (args is [Only, var single])
{
    benchmarks.Single(b => b.Name == single).Run();
    return 0;
}
string filter = args.Length > 0 ? args[0] : "";
var chosen = benchmarks.Where(b => b.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToArray();
Console.WriteLine("StageFrenzy benchmarks");
int failed = 0;
foreach (var (name, run, window) in chosen)
{
    if (!window || chosen.Length == 1) run();
    else if (RunAlone(name) != 0)
    {
        Console.WriteLine($"The '{name}' benchmark failed.");
        failed++;
    }
}
return failed == 0 ? 0 : 1;

// The same program again, for one benchmark; its lines go straight to this one's output.
static int RunAlone(string name)
{
    string self = Environment.ProcessPath ?? throw new InvalidOperationException("The benchmark program cannot find itself.");
    var start = new ProcessStartInfo(self) { UseShellExecute = false };
    if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(FrameBenchmarks).Assembly.Location);
    start.ArgumentList.Add(Only);
    start.ArgumentList.Add(name);
    Console.Out.Flush();
    using var child = Process.Start(start) ?? throw new InvalidOperationException($"The '{name}' benchmark could not be started.");
    child.WaitForExit();
    return child.ExitCode;
}
