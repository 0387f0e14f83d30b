/*
 * Plays the part of an ad service without drawing an ad: a show call raises a counter and posts
 * the result event to the main loop, so listeners do not run inside the call. Interstitials need
 * the ready flag and, when asked for with useTime, an elapsed delay and no ad-free state. Rewarded
 * ads need only their ready flag and an operator other than None.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Ads;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the ad service until it lands: ads are "ready" as set, and a shown ad
/// reports its end on the main loop between frames, as the networks do.</summary>
public sealed class Tienistit : Behaviour
{
    public readonly record struct RewardResultItem(int id, RewardResult result);

    public static event Action<int, RewardResult>? OnRewardVideoCompleted;
    public static event Action<int>? OnInterstitialStatusChanged;

    public static Tienistit? Instance { get; private set; }

    public bool adFree;
    public float adStartTime;
    public float adShowDelayTime = 180f;
    public bool interstitialReady = true;
    public bool rewardedReady = true;
    public RewardResult rewardedOutcome = RewardResult.Finished;
    public int InterstitialsShown { get; private set; }
    public int RewardedShown { get; private set; }
    public bool BannerShown { get; private set; }

    protected override void Awake()
    {
        // Only another live instance makes this one a duplicate; a destroyed one still held in the
        // static property is replaced.
        if (Instance != null && Instance.IsAlive() && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        // Back-dates the timer by the whole delay so the first timed ad is allowed at once: at
        // time 5 the start is -175, and 5 - (-175) reaches 180.
        adStartTime = Time.time - adShowDelayTime;
        DontDestroyOnLoad(gameObject);
    }

    public void Init() { }

    public void SetAdFree(bool state) => adFree = state;

    public bool CanShowInterstitial() => CanShowTimedAd() && HasInterstitial(AdOperator.Any);

    public bool HasInterstitial(AdOperator adOperator) => adOperator != AdOperator.None && interstitialReady;

    public void ShowInterstitial(bool useTime, AdOperator adOperator)
    {
        if ((useTime && !CanShowTimedAd()) || !HasInterstitial(adOperator)) return;
        adStartTime = Time.time;
        InterstitialsShown++;
        Application.MainThread.Post(() => OnInterstitialStatusChanged?.Invoke(0));
    }

    public bool HasRewarded(AdOperator adOperator) => adOperator != AdOperator.None && rewardedReady;

    public void ShowRewarded(int id, AdOperator adOperator)
    {
        if (!HasRewarded(adOperator)) return;
        RewardedShown++;
        // Copied now, so a later change to rewardedOutcome does not alter the result of this ad.
        var outcome = rewardedOutcome;
        Application.MainThread.Post(() => OnRewardVideoCompleted?.Invoke(id, outcome));
    }

    public void ShowBanner(AdOperator adOperator) => BannerShown = adOperator != AdOperator.None;

    private bool CanShowTimedAd() => !adFree && adShowDelayTime <= Time.time - adStartTime;
}
