/*
 * Loads, shows and hides the single banner of the placement network, using the state, settings and
 * delays of PlacementAds. Show reveals a loaded banner at once; otherwise it records that a show
 * is waiting and starts a load, whose success reveals it. Hide cancels a waiting show as well as a
 * visible banner. The Shown, Hidden and Clicked callbacks are posted to the main-loop queue.
 */
namespace StageFrenzy.Game.Ads.Networks;

/// <summary>The placement network's banner, loaded and shown by placement name. Showing a banner
/// that has not loaded loads it first.</summary>
public static class PlacementBanner
{
    /// <summary>The banner's size in points.</summary>
    public const int Width = 320;
    public const int Height = 50;

    public static bool IsLoaded => PlacementAds.State.BannerLoaded;

    public static void SetPosition(PlacementBannerPosition position)
    {
        var state = PlacementAds.State;
        state.BannerPosition = position;
        // An existing view moves at once; without one, the stored position is used when Reveal
        // creates it.
        if (state.BannerView != null) state.BannerView.Top = position == PlacementBannerPosition.TopCenter;
    }

    public static void Load(string placementId, PlacementBannerLoadOptions? options)
    {
        ArgumentNullException.ThrowIfNull(placementId);
        var settings = PlacementAds.Settings;
        PlacementAds.After(settings.LoadSeconds, () =>
        {
            var state = PlacementAds.State;
            string? error =
                !state.Initialized ? "The network has not started."
                : placementId != PlacementAds.BannerPlacement ? "No such banner placement."
                : !settings.LoadFills() ? "No ad to show."
                : null;
            if (error != null)
            {
                options?.Failed?.Invoke(error);
                return;
            }
            state.BannerLoaded = true;
            options?.Loaded?.Invoke();
            // Any successful load serves a waiting show, including one the caller started
            // separately.
            if (state.BannerShowWaiting) Reveal(state);
        });
    }

    public static void Show(string placementId, PlacementBannerShowOptions? options)
    {
        ArgumentNullException.ThrowIfNull(placementId);
        var state = PlacementAds.State;
        // Stored before any early return, so the latest call's callbacks replace the earlier ones
        // even if the banner is already visible or still loading.
        state.BannerShowOptions = options;
        if (state.BannerLoaded)
        {
            Reveal(state);
            return;
        }
        // A load was already started for the waiting show, so a second one is not queued.
        if (state.BannerShowWaiting) return;
        state.BannerShowWaiting = true;
        Load(placementId, null);
    }

    /// <summary>Hides the banner; destroying it also forgets its ad.</summary>
    public static void Hide(bool destroy = false)
    {
        var state = PlacementAds.State;
        // Cleared first, so a load still under way can finish without making the banner appear.
        state.BannerShowWaiting = false;
        if (state.BannerView is { IsShown: true } view)
        {
            view.Hide();
            if (state.BannerShowOptions?.Hidden is { } hidden) PlacementAds.Post(hidden);
        }
        // Without destroy, the ad and its view are kept, and the next Show reveals them without a
        // load.
        if (!destroy) return;
        state.BannerLoaded = false;
        state.BannerView = null;
    }

    private static void Reveal(PlacementNetworkState state)
    {
        state.BannerShowWaiting = false;
        // The view is created at the first reveal and reused until Hide destroys it.
        state.BannerView ??= new BannerAdView(SimulatedAdDevice.Current, HouseAdCampaign.StadiumNight, Width, Height,
            state.BannerPosition == PlacementBannerPosition.TopCenter, () => Clicked(state));
        // A banner already on screen does not report Shown again.
        if (state.BannerView.IsShown) return;
        state.BannerView.Show();
        if (state.BannerShowOptions?.Shown is { } shown) PlacementAds.Post(shown);
    }

    private static void Clicked(PlacementNetworkState state)
    {
        // Options are read at the click, so the callbacks of the most recent Show apply.
        if (state.BannerShowOptions?.Clicked is { } clicked) PlacementAds.Post(clicked);
    }
}
