Console.WriteLine("StageFrenzy benchmarks");
StageFrenzy.Bench.RecordBenchmarks.Run();
StageFrenzy.Bench.ArtGenerationBench.Run();
StageFrenzy.Bench.StageShowBench.Run();
