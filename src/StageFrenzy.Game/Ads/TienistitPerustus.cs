using StageFrenzy.Engine.Core;
namespace StageFrenzy.Game.Ads;

/// <summary>The contract of an ad network adapter. The ad service drives every adapter through
/// these operations, and every adapter reports back through the two class-wide notifications.</summary>
public abstract class TienistitPerustus
{
    /// <summary>The one status adapters report: an interstitial closed or failed to show.</summary>
    public const int InterstitialEnded = 3;

    protected bool _bannerEnabled;
    protected bool _rewardEnabled;
    protected bool _interstitialEnabled;
    /// <summary>The network finished its start-up.</summary>
    protected bool _isInitialized;
    /// <summary>The network said the user earned the reward of the current rewarded video.</summary>
    protected bool _rewardGranted;
    /// <summary>The id given to the last <see cref="ShowRewardedAd"/>.</summary>
    protected int _rewardVideoId;

    public static event Action<int>? OnInterstitialStatusChanged { add => Events.InterstitialStatusChanged += value; remove => Events.InterstitialStatusChanged -= value; }
    public static event Action<int, RewardResult>? OnRewardVideoCompleted { add => Events.RewardVideoCompleted += value; remove => Events.RewardVideoCompleted -= value; }

    private static ClassEvents Events => EngineRuntime.Current.State<ClassEvents>();

    /// <summary>Releases everything the network holds.</summary>
    public abstract void DestroyAll();
    public abstract bool CanShowInterstitialAd();
    public abstract void ShowInterstitialAd();
    public abstract void ShowBanner();
    public abstract void HideBanner();
    public abstract void DestroyBannerAd();
    public abstract bool CanShowRewardedAd();
    public abstract void ShowRewardedAd(int id);

    /// <summary>Stores the three switches; adapters then start their network.</summary>
    public virtual void Init(bool initInterstitial, bool initReward, bool initBanner)
    {
        _interstitialEnabled = initInterstitial;
        _rewardEnabled = initReward;
        _bannerEnabled = initBanner;
    }

    public void SetAdFree(bool state)
    {
        if (state) DestroyAll();
    }

    protected static void InterstitialStatusChanged(int status) => Events.InterstitialStatusChanged?.Invoke(status);

    protected static void RewardVideoCompleted(int id, RewardResult result) => Events.RewardVideoCompleted?.Invoke(id, result);

    private sealed class ClassEvents
    {
        public Action<int>? InterstitialStatusChanged;
        public Action<int, RewardResult>? RewardVideoCompleted;
    }
}
