using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>How one simulated ad network behaves. Times are seconds of real time; rates are
/// chances from 0 to 1 (values outside are clamped). Failures can be forced for tests.</summary>
public sealed class SimulatedNetworkSettings
{
    /// <summary>From the start-up request to its callback.</summary>
    public float StartSeconds { get; set; } = 0.5f;

    /// <summary>From a load request to its result.</summary>
    public float LoadSeconds { get; set; } = 1f;

    /// <summary>Chance that a load brings an ad (0: every load fails with "no fill").</summary>
    public float FillRate { get; set; } = 1f;

    /// <summary>Chance that a full-screen ad fails to open when shown.</summary>
    public float ShowFailureRate { get; set; }

    /// <summary>The start-up fails (the placement network reports it; the ad-unit network then
    /// answers every load with an error).</summary>
    public bool StartFails { get; set; }

    /// <summary>An interstitial's countdown; its close button works once it has run out.</summary>
    public float InterstitialSeconds { get; set; } = 5f;

    /// <summary>A rewarded video's countdown; the reward is earned only when it has run out.</summary>
    public float RewardedSeconds { get; set; } = 15f;

    /// <summary>The longest a full-screen ad keeps the game covered, whatever the countdowns say.</summary>
    public const float MaxFullScreenSeconds = 60f;

    /// <summary>The countdown of a full-screen ad of that kind, at most <see cref="MaxFullScreenSeconds"/>.</summary>
    internal float FullScreenSeconds(FullScreenAdKind kind) =>
        MathF.Min(kind == FullScreenAdKind.Rewarded ? RewardedSeconds : InterstitialSeconds, MaxFullScreenSeconds);

    internal bool LoadFills() => Chance(FillRate);

    internal bool ShowFails() => Chance(ShowFailureRate);

    /// <summary>Certain outcomes draw nothing from the game's random source, so forced settings
    /// leave seeded tests undisturbed.</summary>
    private static bool Chance(float rate)
    {
        if (!(rate > 0f)) return false;
        if (rate >= 1f) return true;
        return GameRandom.Range(0f, 1f) < rate;
    }
}
