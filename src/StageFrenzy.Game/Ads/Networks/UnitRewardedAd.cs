namespace StageFrenzy.Game.Ads.Networks;

/// <summary>A rewarded ad of the ad-unit network. The reward callback comes when the video has
/// played to its end, always before the closed event.</summary>
public sealed class UnitRewardedAd : UnitFullScreenAd
{
    private static readonly UnitReward Reward = new("backstage pass", 1);

    private UnitRewardedAd() : base(FullScreenAdKind.Rewarded) { }

    /// <summary>Loads an ad; the callback brings it, or an error.</summary>
    public static void Load(string adUnitId, UnitAdRequest request, Action<UnitRewardedAd?, UnitAdError?> callback) =>
        Load(adUnitId, request, static () => new UnitRewardedAd(), callback);

    public void Show(Action<UnitReward> onUserEarnedReward)
    {
        ArgumentNullException.ThrowIfNull(onUserEarnedReward);
        Open(() => onUserEarnedReward(Reward));
    }
}
