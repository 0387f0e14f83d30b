Console.WriteLine("StageFrenzy benchmarks");
StageFrenzy.Bench.RecordBenchmarks.Run();
