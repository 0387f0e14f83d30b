/*
 * Drives the ad service by hand and shows what comes back. A button method writes a status at once
 * and calls the service, passing false for useTime so that neither the ad-free flag nor the delay
 * holds back an interstitial. Results return through the service's static events, whose handlers
 * only store a text and raise a flag; Update then copies the text to the label.
 * keepInDeveloperScene has to be set before Awake and OnEnable run, or the panel destroys itself
 * and never subscribes.
 */
using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Ads;

/// <summary>A developer panel for trying each ad network by hand: interstitials and rewarded
/// videos on one network or either, either network's banner, and the last result. In the game's
/// scenes it removes itself when created; only the ad test scene keeps it.</summary>
public sealed class TienistitTestaus : Behaviour
{
    public Text textStatus = null!;
    public Button btnInterstitialUnitNetwork = null!;
    public Button btnInterstitialPlacementNetwork = null!;
    public Button btnRewardUnitNetwork = null!;
    public Button btnRewardPlacementNetwork = null!;
    public Button btnBannerUnitNetwork = null!;
    public Button btnBannerPlacementNetwork = null!;

    /// <summary>A new status waits for the next frame.</summary>
    public bool updateStatusText;
    /// <summary>
    /// Holds the latest result only: if two arrive before the same Update, the first is never
    /// displayed.
    /// </summary>
    public string updateString = "";

    /// <summary>Set by the ad test scene's builder; anywhere else the panel destroys itself.</summary>
    public bool keepInDeveloperScene;

    /// <summary>
    /// Looked up at each use and throws when no service exists. OnEnable reaches it through
    /// RefreshPressed, so the service must have run its Awake before this panel is enabled.
    /// </summary>
    private static Tienistit Ads => Tienistit.Instance ?? throw new InvalidOperationException("The ad test panel needs the ad service.");

    protected override void Awake()
    {
        if (!keepInDeveloperScene) Destroy(gameObject);
    }

    protected override void OnEnable()
    {
        // Without this test, a panel that Awake has just told to destroy itself could still
        // subscribe here and would then need the ad service.
        if (!keepInDeveloperScene) return;
        Tienistit.OnRewardVideoCompleted += Tienistit_OnRewardVideoCompleted;
        Tienistit.OnInterstitialStatusChanged += Tienistit_OnInterstitialStatusChanged;
        RefreshPressed();
    }

    protected override void OnDisable()
    {
        // Static events would keep calling this panel, and keep it in memory, if it stayed
        // subscribed. Removing a handler that was never added does nothing, so no test of
        // keepInDeveloperScene is needed.
        Tienistit.OnRewardVideoCompleted -= Tienistit_OnRewardVideoCompleted;
        Tienistit.OnInterstitialStatusChanged -= Tienistit_OnInterstitialStatusChanged;
    }

    protected override void Update()
    {
        if (!updateStatusText) return;
        updateStatusText = false;
        textStatus.text = updateString;
    }

    public void InterstitialUnitNetworkButtonPressed()
    {
        Pressed(nameof(InterstitialUnitNetworkButtonPressed), "Show Interstitial: ad-unit network");
        // An interstitial shown from here still restarts the service's delay, so a paced request
        // is refused until adShowDelayTime has passed again, 180 seconds by default.
        Ads.ShowInterstitial(false, AdOperator.UnitNetwork);
    }

    public void InterstitialPlacementNetworkButtonPressed()
    {
        Pressed(nameof(InterstitialPlacementNetworkButtonPressed), "Show Interstitial: placement network");
        Ads.ShowInterstitial(false, AdOperator.PlacementNetwork);
    }

    public void InterstitialAny()
    {
        Pressed(nameof(InterstitialAny), "Show Any Interstitial");
        Ads.ShowInterstitial(false, AdOperator.Any);
    }

    public void RewardUnitNetworkButtonPressed()
    {
        Pressed(nameof(RewardUnitNetworkButtonPressed), "Show Reward: ad-unit network");
        // The ids 900, 901 and 902 tell the three reward buttons apart when the result comes back:
        // a video started here and watched to its end gives "Reward Video complete, ID: 900,
        // Result: Finished". With no ad ready the service reports nothing, and the pressed status
        // stays on the label.
        Ads.ShowRewarded(900, AdOperator.UnitNetwork);
    }

    public void RewardPlacementNetworkButtonPressed()
    {
        Pressed(nameof(RewardPlacementNetworkButtonPressed), "Show Reward: placement network");
        Ads.ShowRewarded(901, AdOperator.PlacementNetwork);
    }

    public void RewardedAny()
    {
        textStatus.text = "Show Any Reward...";
        Ads.ShowRewarded(902, AdOperator.Any);
    }

    public void ShowUnitNetworkBanner()
    {
        Pressed(nameof(ShowUnitNetworkBanner), "Show Banner: ad-unit network");
        // The service hides the placement banner and starts a load, so this banner appears only
        // when its ad has arrived.
        Ads.ShowBanner(AdOperator.UnitNetwork);
    }

    public void ShowPlacementNetworkBanner()
    {
        Pressed(nameof(ShowPlacementNetworkBanner), "Show Banner: placement network");
        Ads.ShowBanner(AdOperator.PlacementNetwork);
    }

    public void piilotaBanneri()
    {
        Pressed(nameof(piilotaBanneri), "Hide Banner");
        Ads.HideBanner();
    }

    /// <summary>Makes each full-screen button pressable exactly when its network can show that kind.</summary>
    public void RefreshPressed()
    {
        Log.Info(nameof(RefreshPressed));
        // These answers are a snapshot: an ad that loads or is used up later changes no button
        // until the next call. A press on an outdated button shows nothing, because the service
        // checks again.
        bool unitInterstitial = Ads.HasInterstitial(AdOperator.UnitNetwork);
        bool placementInterstitial = Ads.HasInterstitial(AdOperator.PlacementNetwork);
        bool unitReward = Ads.HasRewarded(AdOperator.UnitNetwork);
        bool placementReward = Ads.HasRewarded(AdOperator.PlacementNetwork);
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Ad-unit interstitial: {unitInterstitial}, placement interstitial: {placementInterstitial}, ad-unit reward: {unitReward}, placement reward: {placementReward}"));
        Allow(btnInterstitialUnitNetwork, unitInterstitial);
        Allow(btnInterstitialPlacementNetwork, placementInterstitial);
        Allow(btnRewardUnitNetwork, unitReward);
        Allow(btnRewardPlacementNetwork, placementReward);
    }

    public void CloseButtonPressed()
    {
        Log.Info(nameof(CloseButtonPressed));
        gameObject.SetActive(false);
    }

    private void Tienistit_OnInterstitialStatusChanged(int status)
    {
        // The number printed as ID is the status, not an ad id. The ad-unit adapter sends
        // InterstitialEnded both for a close and for a failure to open, so either one reads "ID:
        // 3".
        updateString = "Interstitial Video complete, ID: " + status.ToString(CultureInfo.InvariantCulture);
        updateStatusText = true;
    }

    private void Tienistit_OnRewardVideoCompleted(int id, RewardResult result)
    {
        updateString = "Reward Video complete, ID: " + id.ToString(CultureInfo.InvariantCulture) + ", Result: " + result;
        updateStatusText = true;
    }

    private void Pressed(string operation, string status)
    {
        Log.Info(operation);
        textStatus.text = status;
    }

    private static void Allow(Button button, bool can)
    {
        button.interactable = can;
        button.enabled = can;
    }
}
