Console.WriteLine("StageFrenzy benchmarks");
StageFrenzy.Bench.ArtGenerationBench.Run();
