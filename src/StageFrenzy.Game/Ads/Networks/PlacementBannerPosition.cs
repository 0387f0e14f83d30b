/*
 * Chooses the banner's edge; PlacementBanner compares only with TopCenter.
 */
namespace StageFrenzy.Game.Ads.Networks;

public enum PlacementBannerPosition
{
    TopCenter,
    BottomCenter,
}
