Console.WriteLine("StageFrenzy benchmarks");
StageFrenzy.Bench.RecordBenchmarks.Run();
StageFrenzy.Bench.ArtGenerationBench.Run();
StageFrenzy.Bench.UiBench.Run();
StageFrenzy.Bench.AdOverlayBench.Run();
