namespace StageFrenzy.Game.Ads.Networks;

/// <summary>A banner size in density-independent points.</summary>
public readonly record struct UnitAdSize(int Width, int Height)
{
    /// <summary>The standard banner.</summary>
    public static UnitAdSize Banner => new(320, 50);
}
