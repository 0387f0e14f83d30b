Console.WriteLine("StageFrenzy benchmarks");
StageFrenzy.Bench.RecordBenchmarks.Run();
StageFrenzy.Bench.HomeBenchmarks.Run();
StageFrenzy.Bench.PlayThroughBench.Run();
StageFrenzy.Bench.ArtGenerationBench.Run();
