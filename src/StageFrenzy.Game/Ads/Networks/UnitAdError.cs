namespace StageFrenzy.Game.Ads.Networks;

/// <summary>Why an ad-unit network ad did not load or open.</summary>
public sealed record UnitAdError(int Code, string Message)
{
    public const int NotStarted = 1;
    public const int InvalidAdUnit = 2;
    public const int NoFill = 3;
    public const int AlreadyUsed = 4;
    public const int AnotherAdShowing = 5;
    public const int CouldNotOpen = 6;
}
