using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Mathematics;

/// <summary>The game's one random source. Integer draws include the lower bound and exclude the
/// upper one; float draws include both. Each runtime has its own; seed it for reproducible runs and tests.</summary>
public static class GameRandom
{
    private static Random Source => EngineRuntime.Current.Random;

    public static void Seed(int seed) => EngineRuntime.Current.Random = new Random(seed);

    /// <summary>An integer in [min, max); returns min when max &lt;= min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A float in [min, max], both included.</summary>
    public static float Range(float min, float max)
    {
        // NextDouble excludes 1; scaling by the next representable value makes max reachable.
        double t = Math.Min(1.0, Source.NextDouble() * (1.0 + 1e-7));
        return (float)(min + (max - min) * t);
    }

    /// <summary>A float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);
}
