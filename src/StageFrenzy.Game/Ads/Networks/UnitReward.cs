namespace StageFrenzy.Game.Ads.Networks;

/// <summary>What a rewarded ad says the user earned.</summary>
public sealed record UnitReward(string Type, int Amount);
