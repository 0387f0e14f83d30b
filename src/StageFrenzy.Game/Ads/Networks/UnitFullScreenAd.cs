/*
 * Carries a full-screen ad through its single use, from a delayed load to opening, closing or
 * destruction. Subclasses pass a factory to Load and later call Open, which builds the view and
 * turns its callbacks into events. Notifications are posted to the main-loop queue, so handlers do
 * not run inside the call that caused them. The used and destroyed flags are never reset, so
 * another showing needs another loaded ad.
 */
using StageFrenzy.Engine.Platform;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>A loaded full-screen ad of the ad-unit network. It can be shown once; its events arrive
/// between frames. A destroyed ad shows nothing and raises nothing more.</summary>
public abstract class UnitFullScreenAd
{
    private readonly FullScreenAdKind _kind;
    private bool _used;
    private bool _destroyed;
    private FullScreenAdView? _view;

    private protected UnitFullScreenAd(FullScreenAdKind kind) => _kind = kind;

    /// <summary>The ad earned this much (in millionths of the currency); a house ad earns nothing.</summary>
    public event Action<long>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenOpened;
    public event Action? FullScreenClosed;
    public event Action<UnitAdError>? FullScreenFailedToOpen;

    public bool CanShowAd() => !_used && !_destroyed;

    /// <summary>
    /// Queued notifications read the event fields only when they run, so clearing the fields also
    /// silences those already waiting.
    /// </summary>
    public void Destroy()
    {
        if (_destroyed) return;
        _destroyed = true;
        _view?.Dismiss();
        _view = null;
        Paid = null;
        ImpressionRecorded = null;
        Clicked = null;
        FullScreenOpened = null;
        FullScreenClosed = null;
        FullScreenFailedToOpen = null;
    }

    private protected static void Load<T>(string adUnitId, UnitAdRequest request, Func<T> create, Action<T?, UnitAdError?> callback)
        where T : UnitFullScreenAd
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(callback);
        var settings = UnitAds.Settings;
        UnitAds.After(settings.LoadSeconds, () =>
        {
            // Checked after the delay, not at the request: with a 0.5 s start-up and a 1 s load
            // requested together, the network is ready by now.
            var error = UnitAds.LoadError(adUnitId, settings);
            if (error == null) callback(create(), null);
            else callback(null, error);
        });
    }

    /// <param name="earned">For rewarded ads: called when the countdown has run out.</param>
    private protected void Open(Action? earned)
    {
        if (_destroyed) return;
        var settings = UnitAds.Settings;
        var device = SimulatedAdDevice.Current;
        // The order matters: a reused ad or a busy screen is reported without drawing a random
        // failure chance.
        UnitAdError? error =
            _used ? new UnitAdError(UnitAdError.AlreadyUsed, "The ad was shown already.")
            : device.FullScreen != null ? new UnitAdError(UnitAdError.AnotherAdShowing, "Another ad is on screen.")
            : settings.ShowFails() ? new UnitAdError(UnitAdError.CouldNotOpen, "The ad could not be opened.")
            : null;
        // Set even when opening fails, so a failed ad cannot be retried; the next attempt reports
        // AlreadyUsed.
        _used = true;
        if (error != null)
        {
            Post(() => FullScreenFailedToOpen?.Invoke(error));
            return;
        }
        float seconds = settings.FullScreenSeconds(_kind);
        _view = new FullScreenAdView(device, _kind, HouseAdCampaign.WorldTour, seconds,
            clicked: () => Post(() => Clicked?.Invoke()),
            countdownEnded: earned == null ? null : () => Post(earned),
            closed: _ =>
            {
                _view = null;
                Post(() => FullScreenClosed?.Invoke());
            });
        // Queued before the view opens, so the opened event is posted ahead of anything the view
        // reports from then on.
        Post(() =>
        {
            FullScreenOpened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(0);
        });
        _view.Open();
    }

    private static void Post(Action work) => Application.MainThread.Post(work);
}
