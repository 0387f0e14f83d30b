using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>The simulated placement network: started once with a game id (letters, digits and
/// dashes), then addressed by placement names — "video" (an interstitial), "rewardedVideo" (a
/// rewarded video) and "banner" (see <see cref="PlacementBanner"/>). Its start-up and loads take the
/// times of the "Ads:PlacementNetwork" settings; every listener call arrives through the main-loop
/// queue, between frames. It shows the band's own house ads and collects and sends nothing.</summary>
public static class PlacementAds
{
    public const string InterstitialPlacement = "video";
    public const string RewardedPlacement = "rewardedVideo";
    public const string BannerPlacement = "banner";

    public static bool IsInitialized => State.Initialized;

    /// <summary>Every desktop runs the network.</summary>
    public static bool IsSupported => true;

    internal static PlacementNetworkState State => EngineRuntime.Current.State<PlacementNetworkState>();

    internal static SimulatedNetworkSettings Settings => GameServices.Of(EngineRuntime.Current).Ads.PlacementNetwork;

    /// <summary>Starts the network once; later calls are ignored. Test mode changes nothing here:
    /// every simulated ad is a house ad.</summary>
    public static void Initialize(string gameId, bool testMode, IPlacementInitializationListener listener)
    {
        ArgumentNullException.ThrowIfNull(gameId);
        ArgumentNullException.ThrowIfNull(listener);
        var state = State;
        // A repeated call returns before its listener is used, so that listener hears nothing,
        // even if the first start failed.
        if (state.InitializeRequested) return;
        state.InitializeRequested = true;
        // Read at the request, so changing the setting during the delay does not alter this
        // start's outcome.
        bool fails = Settings.StartFails;
        After(Settings.StartSeconds, () =>
        {
            if (fails) listener.OnInitializationFailed(PlacementInitializationError.Internal, "The network could not start.");
            else if (!IsValidGameId(gameId)) listener.OnInitializationFailed(PlacementInitializationError.InvalidArgument, "The game id is not valid.");
            else
            {
                state.Initialized = true;
                listener.OnInitializationComplete();
            }
        });
    }

    public static void Load(string placementId, IPlacementLoadListener listener)
    {
        ArgumentNullException.ThrowIfNull(placementId);
        ArgumentNullException.ThrowIfNull(listener);
        var settings = Settings;
        // The checks run when the delay ends, not at the call. With the default times, a load
        // requested right after Initialize passes the first check, since start-up takes 0.5 s and
        // the load 1 s.
        After(settings.LoadSeconds, () =>
        {
            var state = State;
            if (!state.Initialized) listener.OnPlacementFailedToLoad(placementId, PlacementLoadError.Initialization, "The network has not started.");
            else if (KindOf(placementId) == null) listener.OnPlacementFailedToLoad(placementId, PlacementLoadError.InvalidArgument, "No such placement.");
            else if (!settings.LoadFills()) listener.OnPlacementFailedToLoad(placementId, PlacementLoadError.NoFill, "No ad to show.");
            else
            {
                // A set, so loading the same placement twice before a show still gives one show.
                state.Loaded.Add(placementId);
                listener.OnPlacementLoaded(placementId);
            }
        });
    }

    /// <summary>Shows a loaded placement; it must be loaded again before its next show.</summary>
    public static void Show(string placementId, IPlacementShowListener listener)
    {
        ArgumentNullException.ThrowIfNull(placementId);
        ArgumentNullException.ThrowIfNull(listener);
        var state = State;
        var device = SimulatedAdDevice.Current;
        var kind = KindOf(placementId);
        (PlacementShowError Error, string Message)? failure =
            !state.Initialized ? (PlacementShowError.NotInitialized, "The network has not started.")
            : kind == null || !state.Loaded.Contains(placementId) ? (PlacementShowError.NotReady, "The placement has no ad loaded.")
            : device.FullScreen != null ? (PlacementShowError.AlreadyShowing, "Another ad is on screen.")
            : Settings.ShowFails() ? (PlacementShowError.VideoPlayerError, "The ad could not be opened.")
            : null;
        if (failure is var (error, message))
        {
            Post(() => listener.OnPlacementShowFailure(placementId, error, message));
            return;
        }
        state.Loaded.Remove(placementId);
        var fullScreen = kind!.Value;
        float seconds = Settings.FullScreenSeconds(fullScreen);
        var view = new FullScreenAdView(device, fullScreen, HouseAdCampaign.StadiumNight, seconds,
            clicked: () => Post(() => listener.OnPlacementShowClick(placementId)),
            countdownEnded: null,
            closed: done => Post(() => listener.OnPlacementShowComplete(placementId,
                done ? PlacementShowCompletionState.Completed : PlacementShowCompletionState.Skipped)));
        Post(() => listener.OnPlacementShowStart(placementId));
        view.Open();
    }

    /// <summary>
    /// Two steps: the device timer fires during a frame update, then the work is posted to the main
    /// loop. Even a zero delay therefore does not run the work inside the caller.
    /// </summary>
    internal static void After(float seconds, Action work) =>
        SimulatedAdDevice.Current.After(seconds, () => Post(work));

    internal static void Post(Action work) => Application.MainThread.Post(work);

    /// <summary>
    /// Needs at least one character, and only ASCII letters, digits and dashes: "my-game-7" passes,
    /// "my_game" does not.
    /// </summary>
    internal static bool IsValidGameId(string id)
    {
        if (id.Length == 0) return false;
        foreach (char c in id)
            if (!(char.IsAsciiLetterOrDigit(c) || c == '-')) return false;
        return true;
    }

    /// <summary>
    /// Matches names exactly, case included. Null means the name is not a full-screen placement,
    /// which is also how the banner name is turned away by Load and Show.
    /// </summary>
    private static FullScreenAdKind? KindOf(string placementId) => placementId switch
    {
        InterstitialPlacement => FullScreenAdKind.Interstitial,
        RewardedPlacement => FullScreenAdKind.Rewarded,
        _ => null,
    };
}
