using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Ads;

/// <summary>The ad service: the one way the game asks for ads. It puts the two networks behind one
/// face, paces interstitials by a show delay, honours the player's ad-free flag, picks a network at
/// random among those with an ad ready, and turns the adapters' reports into two game-wide
/// notifications. It survives scene changes; a second copy destroys itself.</summary>
public sealed class Tienistit : Behaviour
{
    /// <summary>A rewarded video's result as subscribers queue it.</summary>
    public readonly record struct RewardResultItem(int id, RewardResult result);

    public static Tienistit? Instance { get => RuntimeSingleton<Tienistit>.Slot; private set => RuntimeSingleton<Tienistit>.Slot = value; }

    /// <summary>A rewarded video ended: the id given to <see cref="ShowRewarded"/> and how it ended.</summary>
    public static event Action<int, RewardResult>? OnRewardVideoCompleted { add => Events.RewardVideoCompleted += value; remove => Events.RewardVideoCompleted -= value; }

    /// <summary>An interstitial closed or failed to show.</summary>
    public static event Action<int>? OnInterstitialStatusChanged { add => Events.InterstitialStatusChanged += value; remove => Events.InterstitialStatusChanged -= value; }

    private static ClassEvents Events => EngineRuntime.Current.State<ClassEvents>();

    private sealed class ClassEvents
    {
        public Action<int>? InterstitialStatusChanged;
        public Action<int, RewardResult>? RewardVideoCompleted;
    }

    public bool UnitNetworkInterstitial_enabled = true;
    public bool UnitNetworkReward_enabled = true;
    public bool PlacementNetworkInterstitial_enabled = true;
    public bool PlacementNetworkReward_enabled = true;

    public bool adFree;
    /// <summary>Game time the interstitial delay counts from.</summary>
    public float adStartTime;
    /// <summary>Least seconds of game time between paced interstitials.</summary>
    public float adShowDelayTime = 180f;

    private int m_rewardVideoId;
    private List<AdOperator> interstialList = null!;
    private List<AdOperator> rewardList = null!;
    private bool initOnlyOnce;
    private TienistitAM tienistitAM = null!;
    private TienistitU tienistitU = null!;
    private bool eventHandlersRegistered;

    /// <summary>The id of the last rewarded video started here.</summary>
    internal int RewardVideoId => m_rewardVideoId;

    protected override void Awake()
    {
        if (Instance != null && Instance.IsAlive())
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        adStartTime = Time.time - adShowDelayTime;
        DontDestroyOnLoad(gameObject);
        interstialList = new List<AdOperator>(2);
        rewardList = new List<AdOperator>(2);
        tienistitAM = new TienistitAM();
        tienistitU = new TienistitU();
        TienistitPerustus.OnInterstitialStatusChanged += Tienistit_OnInterstitialStatusChanged;
        TienistitPerustus.OnRewardVideoCompleted += Tienistit_OnRewardVideo;
        eventHandlersRegistered = true;
    }

    /// <summary>Starts both networks, once per run; banners are always enabled.</summary>
    public void Init()
    {
        if (initOnlyOnce) return;
        initOnlyOnce = true;
        tienistitAM.Init(UnitNetworkInterstitial_enabled, UnitNetworkReward_enabled, true);
        tienistitU.Init(PlacementNetworkInterstitial_enabled, PlacementNetworkReward_enabled, true);
    }

    public void SetadShowDelayTime(float t) => adShowDelayTime = t;

    /// <summary>Stores the flag; setting it releases both networks' ads. Clearing it reloads nothing.</summary>
    public void SetAdFree(bool state)
    {
        adFree = state;
        if (!state) return;
        tienistitAM.DestroyAll();
        tienistitU.DestroyAll();
    }

    // ---- interstitials -----------------------------------------------------------------

    public bool CanShowInterstitial() => CanShowTimedAd() && HasInterstitial(AdOperator.Any);

    public bool HasInterstitial(AdOperator adOperator) => adOperator switch
    {
        AdOperator.UnitNetwork => tienistitAM.CanShowInterstitialAd(),
        AdOperator.PlacementNetwork => tienistitU.CanShowInterstitialAd(),
        AdOperator.Any => tienistitAM.CanShowInterstitialAd() || tienistitU.CanShowInterstitialAd(),
        _ => false,
    };

    /// <summary>Shows an interstitial; with <paramref name="useTime"/> only when not ad-free and the
    /// delay has passed. Without one ready nothing happens and nothing is reported.</summary>
    public void ShowInterstitial(bool useTime, AdOperator adOperator)
    {
        if (useTime && !CanShowTimedAd()) return;
        AdOperator chosen;
        switch (adOperator)
        {
            case AdOperator.UnitNetwork:
                if (!tienistitAM.CanShowInterstitialAd()) return;
                chosen = AdOperator.UnitNetwork;
                break;
            case AdOperator.PlacementNetwork:
                if (!tienistitU.CanShowInterstitialAd()) return;
                chosen = AdOperator.PlacementNetwork;
                break;
            case AdOperator.Any:
                interstialList.Clear();
                if (tienistitAM.CanShowInterstitialAd()) interstialList.Add(AdOperator.UnitNetwork);
                if (tienistitU.CanShowInterstitialAd()) interstialList.Add(AdOperator.PlacementNetwork);
                if (interstialList.Count == 0) return;
                chosen = interstialList[GameRandom.Range(0, interstialList.Count)];
                break;
            default:
                return;
        }
        ShowInterstitial(chosen);
    }

    private bool CanShowTimedAd() => !adFree && adShowDelayTime <= Time.time - adStartTime;

    /// <summary>Shows on one network and restarts the delay from the request.</summary>
    private void ShowInterstitial(AdOperator adOperator)
    {
        switch (adOperator)
        {
            case AdOperator.PlacementNetwork: tienistitU.ShowInterstitialAd(); break;
            case AdOperator.UnitNetwork: tienistitAM.ShowInterstitialAd(); break;
            default: return;
        }
        adStartTime = Time.time;
    }

    // ---- rewarded videos ---------------------------------------------------------------

    public bool HasRewarded(AdOperator adOperator) => adOperator switch
    {
        AdOperator.UnitNetwork => tienistitAM.CanShowRewardedAd(),
        AdOperator.PlacementNetwork => tienistitU.CanShowRewardedAd(),
        AdOperator.Any => tienistitAM.CanShowRewardedAd() || tienistitU.CanShowRewardedAd(),
        _ => false,
    };

    /// <summary>Shows a rewarded video tagged with <paramref name="id"/>; its end comes back through
    /// <see cref="OnRewardVideoCompleted"/>. Neither the ad-free flag nor the delay applies.</summary>
    public void ShowRewarded(int id, AdOperator adOperator)
    {
        switch (adOperator)
        {
            case AdOperator.UnitNetwork:
            case AdOperator.PlacementNetwork:
                if (!HasRewarded(adOperator)) return;
                ShowRewardedContinue(id, adOperator);
                return;
            case AdOperator.Any:
                rewardList.Clear();
                if (tienistitAM.CanShowRewardedAd()) rewardList.Add(AdOperator.UnitNetwork);
                if (tienistitU.CanShowRewardedAd()) rewardList.Add(AdOperator.PlacementNetwork);
                if (rewardList.Count == 0) return;
                ShowRewardedContinue(id, rewardList[GameRandom.Range(0, rewardList.Count)]);
                return;
        }
    }

    private void ShowRewardedContinue(int id, AdOperator adOperator)
    {
        TienistitPerustus? adapter = adOperator switch
        {
            AdOperator.UnitNetwork => tienistitAM,
            AdOperator.PlacementNetwork => tienistitU,
            _ => null,
        };
        if (adapter == null) return;
        m_rewardVideoId = id;
        adapter.ShowRewardedAd(id);
    }

    // ---- banners -----------------------------------------------------------------------

    /// <summary>Shows one network's banner and takes the other's away; anything but the placement
    /// network means the ad-unit network's banner. While ad-free no banner is shown.</summary>
    public void ShowBanner(AdOperator adOperator)
    {
        if (adFree)
        {
            tienistitAM.DestroyBannerAd();
            return;
        }
        if (adOperator == AdOperator.PlacementNetwork)
        {
            tienistitAM.DestroyBannerAd();
            tienistitU.ShowBanner();
            return;
        }
        tienistitU.HideBanner();
        tienistitAM.LoadBannerAd();
    }

    public void HideBanner()
    {
        tienistitAM.HideBanner();
        tienistitU.HideBanner();
    }

    public void DestroyBanner() => tienistitAM.DestroyBannerAd();

    // ---- reports -----------------------------------------------------------------------

    // Subscribers get the adapter's real result: only a video watched to its end pays a reward.
    private void Tienistit_OnRewardVideo(int id, RewardResult result) => Events.RewardVideoCompleted?.Invoke(m_rewardVideoId, result);

    private void Tienistit_OnInterstitialStatusChanged(int state) => Events.InterstitialStatusChanged?.Invoke(state);

    // ---- teardown ----------------------------------------------------------------------

    // A copy that destroyed itself at creation has no adapters: these hooks must not assume them.
    protected override void OnDisable()
    {
        if (tienistitAM != null) tienistitAM.DestroyBannerAd();
    }

    protected override void OnDestroy()
    {
        if (!eventHandlersRegistered) return;
        TienistitPerustus.OnInterstitialStatusChanged -= Tienistit_OnInterstitialStatusChanged;
        TienistitPerustus.OnRewardVideoCompleted -= Tienistit_OnRewardVideo;
        eventHandlersRegistered = false;
        if (tienistitAM != null) tienistitAM.DestroyAll();
        if (tienistitU != null) tienistitU.DestroyAll();
        tienistitAM = null!;
        tienistitU = null!;
    }
}
