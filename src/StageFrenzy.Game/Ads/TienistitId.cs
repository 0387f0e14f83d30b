namespace StageFrenzy.Game.Ads;

/// <summary>The networks' identifiers. The ids are deciphered at every call, so no plain id stays
/// in memory longer than its use; the placement names are plain.</summary>
public static class TienistitId
{
    public static string gp_interstitialId() => AdIdCipher.DecryptCodes(tienistitmuuttujat.interstitialIdCodes);
    public static string gp_rewardId() => AdIdCipher.DecryptCodes(tienistitmuuttujat.rewardIdCodes);
    public static string gp_bannerId() => AdIdCipher.DecryptCodes(tienistitmuuttujat.bannerIdCodes);
    public static string placement_gameId() => AdIdCipher.DecryptCodes(tienistitmuuttujat.gameIdCodes);

    public static string placement_interstialId() => "video";
    public static string placement_rewardId() => "rewardedVideo";
    public static string placement_bannerId() => "banner";
}
