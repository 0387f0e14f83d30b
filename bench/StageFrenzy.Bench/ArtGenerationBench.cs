using System.Globalization;
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Bench;

/// <summary>How long painting and packing all game art takes: the first build (what start-up pays,
/// with fresh code) and the median of later builds.</summary>
public static class ArtGenerationBench
{
    public static void Run()
    {
        GameArt first = GameArt.Build();
        var later = new List<double>();
        for (int i = 0; i < 5; i++) later.Add(GameArt.Build().BuildMilliseconds);
        later.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH art-generation-ms {first.BuildMilliseconds:F1} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH art-generation-warm-ms {later[later.Count / 2]:F1} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH art-sprites {first.Atlas.Sprites.Count} sprites on {first.Atlas.Pages.Count} atlas page(s)"));
    }
}
