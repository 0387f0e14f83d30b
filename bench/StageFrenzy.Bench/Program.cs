Console.WriteLine("StageFrenzy benchmarks");
StageFrenzy.Bench.RecordBenchmarks.Run();
StageFrenzy.Bench.HomeBenchmarks.Run();
StageFrenzy.Bench.ArtGenerationBench.Run();
StageFrenzy.Bench.UiBench.Run();
