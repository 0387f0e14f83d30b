Console.WriteLine("StageFrenzy benchmarks");
