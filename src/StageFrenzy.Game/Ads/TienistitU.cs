using StageFrenzy.Game.Ads.Networks;

namespace StageFrenzy.Game.Ads;

/// <summary>The adapter of the placement network, and the network's listener: it starts the
/// network with the game id, keeps the interstitial and rewarded placements loaded (again after
/// each show), shows them and the banner, and reports the end of every full-screen ad through the
/// contract's notifications.</summary>
public sealed class TienistitU : TienistitPerustus, IPlacementInitializationListener, IPlacementLoadListener, IPlacementShowListener
{
    private bool interstitialLoaded;
    private bool rewardedLoaded;
    private bool bannerLoaded;

    private static string Interstitial => TienistitId.placement_interstialId();
    private static string Rewarded => TienistitId.placement_rewardId();
    private static string Banner => TienistitId.placement_bannerId();

    /// <summary>Whether the banner's last load succeeded.</summary>
    internal bool BannerLoaded => bannerLoaded;

    public override void Init(bool initInterstitial, bool initReward, bool initBanner)
    {
        base.Init(initInterstitial, initReward, initBanner);
        if (PlacementAds.IsInitialized || !PlacementAds.IsSupported) return;
        // Without a readable game id the network is not started and offers nothing this run.
        if (!AdIdReader.TryRead(TienistitId.placement_gameId, "placement network game id", out string gameId)) return;
        PlacementAds.Initialize(gameId, false, this);
    }

    // ---- start-up ----------------------------------------------------------------------

    public void OnInitializationComplete()
    {
        _isInitialized = true;
        PlacementBanner.SetPosition(PlacementBannerPosition.BottomCenter);
        // The switches act at can-show time; both placements load whatever they say.
        LoadInterstitialAd();
        LoadRewardedAd();
        LoadBanner();
    }

    public void OnInitializationFailed(PlacementInitializationError error, string message)
    {
        _isInitialized = false;
        interstitialLoaded = false;
        rewardedLoaded = false;
    }

    // ---- loading -----------------------------------------------------------------------

    private void LoadInterstitialAd()
    {
        interstitialLoaded = false;
        PlacementAds.Load(Interstitial, this);
    }

    private void LoadRewardedAd()
    {
        rewardedLoaded = false;
        PlacementAds.Load(Rewarded, this);
    }

    private void LoadBanner()
    {
        if (!_isInitialized || !_bannerEnabled) return;
        bannerLoaded = false;
        PlacementBanner.Load(Banner, new PlacementBannerLoadOptions { Loaded = OnBannerLoaded, Failed = OnBannerError });
    }

    public void OnPlacementLoaded(string placementId)
    {
        if (placementId == Interstitial) interstitialLoaded = true;
        else if (placementId == Rewarded) rewardedLoaded = true;
    }

    // A failed load is not retried: the placement is gone until one of its shows ends.
    public void OnPlacementFailedToLoad(string placementId, PlacementLoadError error, string message)
    {
        if (placementId == Interstitial) interstitialLoaded = false;
        else if (placementId == Rewarded) rewardedLoaded = false;
    }

    public void OnBannerLoaded() => bannerLoaded = true;

    public void OnBannerError(string message) => bannerLoaded = false;

    // ---- showing -----------------------------------------------------------------------

    public override bool CanShowInterstitialAd() => _isInitialized && _interstitialEnabled && interstitialLoaded;

    public override bool CanShowRewardedAd() => _isInitialized && _rewardEnabled && rewardedLoaded;

    // The loaded flags stay set while an ad shows; the next load clears them.
    public override void ShowInterstitialAd()
    {
        if (_isInitialized && _interstitialEnabled) PlacementAds.Show(Interstitial, this);
    }

    public override void ShowRewardedAd(int id)
    {
        if (!_isInitialized || !_rewardEnabled || !rewardedLoaded) return;
        _rewardVideoId = id;
        PlacementAds.Show(Rewarded, this);
    }

    public void OnPlacementShowComplete(string placementId, PlacementShowCompletionState state)
    {
        if (placementId == Rewarded)
        {
            RewardVideoCompleted(_rewardVideoId, state == PlacementShowCompletionState.Completed ? RewardResult.Finished : RewardResult.Skipped);
            LoadRewardedAd();
        }
        else if (placementId == Interstitial)
        {
            InterstitialStatusChanged(InterstitialEnded);
            LoadInterstitialAd();
        }
    }

    public void OnPlacementShowFailure(string placementId, PlacementShowError error, string message)
    {
        if (placementId == Rewarded)
        {
            RewardVideoCompleted(_rewardVideoId, RewardResult.Failed);
            LoadRewardedAd();
        }
        else if (placementId == Interstitial)
        {
            InterstitialStatusChanged(InterstitialEnded);
            LoadInterstitialAd();
        }
    }

    public void OnPlacementShowStart(string placementId) { }

    public void OnPlacementShowClick(string placementId) { }

    // ---- banner ------------------------------------------------------------------------

    /// <summary>Shows the banner whether or not its load has finished (the network loads it then).</summary>
    public override void ShowBanner()
    {
        if (!_isInitialized || !_bannerEnabled) return;
        PlacementBanner.Show(Banner, new PlacementBannerShowOptions { Clicked = OnBannerClicked, Shown = OnBannerShown, Hidden = OnBannerHidden });
    }

    public override void HideBanner()
    {
        if (_isInitialized && _bannerEnabled && PlacementBanner.IsLoaded) PlacementBanner.Hide();
    }

    public override void DestroyBannerAd()
    {
        if (_isInitialized && _bannerEnabled && PlacementBanner.IsLoaded) PlacementBanner.Hide(true);
    }

    /// <summary>Takes the banner away for good; the full-screen placements stay loaded.</summary>
    public override void DestroyAll() => PlacementBanner.Hide(true);

    public void OnBannerClicked() { }

    public void OnBannerShown() { }

    public void OnBannerHidden() { }
}
