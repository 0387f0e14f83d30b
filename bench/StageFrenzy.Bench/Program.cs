using StageFrenzy.Bench;

// Each benchmark class has one static Run(); the optional argument picks those whose name contains it.
(string Name, Action Run)[] benchmarks =
[
    ("record", RecordBenchmarks.Run),
    ("frame", FrameBenchmarks.Run),
    ("art", ArtGenerationBench.Run),
    ("ui", UiBench.Run),
    ("audio", AudioBench.Run),
    ("ads", AdOverlayBench.Run),
    ("stageshow", StageShowBench.Run),
    ("home", HomeBenchmarks.Run),
    ("language", LanguageBench.Run),
    ("headless", HeadlessSpeedBench.Run),
    ("idle", IdleBench.Run),
    ("playthrough", PlayThroughBench.Run),
    ("startup", StageFrenzy.Bench.Startup.StartupBench.Run),
];
// Several filters, comma-separated, run the benchmarks any of them picks (in the list's order).
string[] filters = args.Length > 0 ? args[0].Split(',') : [""];
Console.WriteLine("StageFrenzy benchmarks");
foreach (var (name, run) in benchmarks)
    if (filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase))) run();
