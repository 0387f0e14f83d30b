/*
 * Carries one banner from load to destruction. LoadAd schedules a delayed callback that sets
 * IsLoaded and calls Show, which builds the device view on first use and reuses it after Hide.
 * Destroy is final: its flag turns a pending load callback and later LoadAd or Show calls into
 * no-ops.
 */
namespace StageFrenzy.Game.Ads.Networks;

/// <summary>A banner of the ad-unit network. It shows itself when an ad arrives for it, and can be
/// hidden, shown again and destroyed.</summary>
public sealed class UnitBannerView
{
    private readonly string _adUnitId;
    private readonly UnitAdSize _size;
    private readonly UnitAdPosition _position;
    private BannerAdView? _view;
    private bool _destroyed;

    public UnitBannerView(string adUnitId, UnitAdSize size, UnitAdPosition position)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        _adUnitId = adUnitId;
        _size = size;
        _position = position;
    }

    public bool IsLoaded { get; private set; }

    public void LoadAd(UnitAdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (_destroyed) return;
        var settings = UnitAds.Settings;
        UnitAds.After(settings.LoadSeconds, () =>
        {
            // Tested again because Destroy may have run during the delay. A load error leaves
            // IsLoaded untouched, so a banner loaded earlier can still be shown.
            if (_destroyed || UnitAds.LoadError(_adUnitId, settings) != null) return;
            IsLoaded = true;
            Show();
        });
    }

    public void Show()
    {
        if (_destroyed || !IsLoaded) return;
        _view ??= new BannerAdView(SimulatedAdDevice.Current, HouseAdCampaign.WorldTour, _size.Width, _size.Height, _position == UnitAdPosition.Top, null);
        _view.Show();
    }

    public void Hide() => _view?.Hide();

    public void Destroy()
    {
        _destroyed = true;
        IsLoaded = false;
        _view?.Hide();
        _view = null;
    }
}
