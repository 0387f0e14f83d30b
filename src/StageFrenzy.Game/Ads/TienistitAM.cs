using StageFrenzy.Game.Ads.Networks;

namespace StageFrenzy.Game.Ads;

/// <summary>The adapter of the ad-unit network: it starts the network, keeps one interstitial and
/// one rewarded ad loaded (a fresh one after each use), owns the bottom banner and reports the end
/// of every full-screen ad through the contract's notifications.</summary>
public sealed class TienistitAM : TienistitPerustus
{
    private static readonly string[] InterstitialKeywords = ["game", "idle", "rpg", "action"];

    private UnitInterstitialAd? _interstitialAd;
    private UnitBannerView? _bannerView;
    private UnitRewardedAd? _rewardedAd;
    /// <summary>A banner load was asked for before the network had started.</summary>
    private bool _bannerShowDelayed;

    public override void Init(bool initInterstitial, bool initReward, bool initBanner)
    {
        base.Init(initInterstitial, initReward, initBanner);
        UnitAds.RaiseEventsOnMainThread = true;
        UnitAds.PauseAppInBackground = true;
        // The start-up status is not examined: start-up counts as complete when the callback comes.
        UnitAds.Initialize(_ =>
        {
            _isInitialized = true;
            if (_bannerShowDelayed)
            {
                _bannerShowDelayed = false;
                LoadBannerAd();
            }
            if (_interstitialEnabled) LoadInterstitialAd();
            if (_rewardEnabled) LoadRewardedAd();
        });
    }

    // ---- interstitial ------------------------------------------------------------------

    public override bool CanShowInterstitialAd() =>
        _isInitialized && _interstitialEnabled && _interstitialAd != null && _interstitialAd.CanShowAd();

    public override void ShowInterstitialAd()
    {
        if (_interstitialEnabled && _interstitialAd != null && _interstitialAd.CanShowAd()) _interstitialAd.Show();
    }

    public void DestroyInterstialAd()
    {
        _interstitialAd?.Destroy();
        _interstitialAd = null;
    }

    private void LoadInterstitialAd()
    {
        if (!_interstitialEnabled) return;
        DestroyInterstialAd();
        if (!AdIdReader.TryRead(TienistitId.gp_interstitialId, "interstitial ad unit id", out string id)) return;
        var request = new UnitAdRequest();
        foreach (string keyword in InterstitialKeywords) request.AddKeyword(keyword);
        UnitInterstitialAd.Load(id, request, (ad, error) =>
        {
            // A failed load is not retried: the next close of a shown ad is the next chance.
            if (ad == null || error != null) return;
            _interstitialAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    // The other events (paid, impression, click, opened) carry nothing the game uses.
    private void RegisterEventHandlers(UnitInterstitialAd ad)
    {
        ad.FullScreenClosed += () =>
        {
            InterstitialStatusChanged(InterstitialEnded);
            LoadInterstitialAd();
        };
        ad.FullScreenFailedToOpen += _ =>
        {
            InterstitialStatusChanged(InterstitialEnded);
            LoadInterstitialAd();
        };
    }

    // ---- rewarded ----------------------------------------------------------------------

    public override bool CanShowRewardedAd() =>
        _isInitialized && _rewardEnabled && _rewardedAd != null && _rewardedAd.CanShowAd();

    public override void ShowRewardedAd(int id)
    {
        if (!_isInitialized || _rewardedAd == null || !_rewardedAd.CanShowAd()) return;
        _rewardVideoId = id;
        _rewardGranted = false;
        _rewardedAd.Show(_ => _rewardGranted = true);
    }

    public void DestroyRewaredAd()
    {
        _rewardedAd?.Destroy();
        _rewardedAd = null;
    }

    private void LoadRewardedAd()
    {
        if (!_isInitialized) return;
        if (_rewardedAd != null)
        {
            DestroyRewaredAd();
            _rewardGranted = false;
        }
        if (!AdIdReader.TryRead(TienistitId.gp_rewardId, "rewarded ad unit id", out string id)) return;
        UnitRewardedAd.Load(id, new UnitAdRequest(), (ad, error) =>
        {
            if (ad == null || error != null) return;
            _rewardedAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    // A reward reported after the close counts as skipped: the result is read at the close.
    private void RegisterEventHandlers(UnitRewardedAd ad)
    {
        ad.FullScreenClosed += () =>
        {
            RewardVideoCompleted(_rewardVideoId, _rewardGranted ? RewardResult.Finished : RewardResult.Skipped);
            LoadRewardedAd();
        };
        ad.FullScreenFailedToOpen += _ =>
        {
            RewardVideoCompleted(_rewardVideoId, RewardResult.Failed);
            LoadRewardedAd();
        };
    }

    // ---- banner ------------------------------------------------------------------------

    public void CreateBannerView()
    {
        if (!_isInitialized) return;
        if (_bannerView != null) DestroyBannerAd();
        if (!_bannerEnabled) return;
        if (!AdIdReader.TryRead(TienistitId.gp_bannerId, "banner ad unit id", out string id)) return;
        _bannerView = new UnitBannerView(id, UnitAdSize.Banner, UnitAdPosition.Bottom);
    }

    /// <summary>Loads the banner, which shows itself when its ad arrives; before start-up has
    /// ended the load waits for it.</summary>
    public void LoadBannerAd()
    {
        if (!_bannerEnabled) return;
        if (!_isInitialized)
        {
            _bannerShowDelayed = true;
            return;
        }
        if (_bannerView == null) CreateBannerView();
        _bannerView?.LoadAd(new UnitAdRequest());
    }

    public override void ShowBanner()
    {
        if (_bannerEnabled) _bannerView?.Show();
    }

    public override void HideBanner() => _bannerView?.Hide();

    public override void DestroyBannerAd()
    {
        _bannerView?.Destroy();
        _bannerView = null;
    }

    public void DestroyBanner() => DestroyBannerAd();

    public override void DestroyAll()
    {
        DestroyInterstialAd();
        DestroyBannerAd();
        DestroyRewaredAd();
    }
}
