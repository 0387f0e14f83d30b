using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Home;

/// <summary>The home controller's interstitial point: a shop opened asks for an advertisement, the
/// sponsor notice shows for a frame, then the advertisement is asked for. The controller shows this
/// state under its own field names.</summary>
internal sealed class InterstitialPoint(HomeManager home)
{
    /// <summary>An interstitial was requested.</summary>
    public bool Requested;
    /// <summary>An interstitial changed status since the last frame.</summary>
    public bool StatusChanged;

    public void Ask()
    {
        var player = GameManager.Instance.playerData;
        if (player.Level == 0 && player.SubLevel == 0) return;
        var ads = Tienistit.Instance;
        if (ads == null || !ads.CanShowInterstitial() || !ads.HasInterstitial(AdOperator.Any)) return;
        Requested = true;
    }

    /// <summary>Once per frame; true in the frame that only put the notice up.</summary>
    public bool Update()
    {
        var notice = home.goSponsorPanel;
        if (!Requested || notice == null) return false;
        if (!notice.activeSelf)
        {
            notice.SetActive(true);
            return true;
        }
        Requested = false;
        var ads = Tienistit.Instance;
        // No advertisement will come to close the notice when none can start now.
        bool starts = ads != null && ads.CanShowInterstitial();
        ads?.ShowInterstitial(true, AdOperator.Any);
        if (!starts) notice.SetActive(false);
        return false;
    }
}
