using StageFrenzy.Game.Ads.Networks;

namespace StageFrenzy.Game.Ads;

/// <summary>The "Ads" section of the settings: the ad-identifier cipher values and the behaviour
/// of the two simulated networks. The executable hands it to the game's services before the first
/// scene loads; tests set their own.</summary>
public sealed class AdSettings
{
    public const string SectionName = "Ads";

    public AdIdCipherSettings IdCipher { get; set; } = new();

    /// <summary>The ad-unit network (interstitial, rewarded and banner ads made from ad unit ids).</summary>
    public SimulatedNetworkSettings UnitNetwork { get; set; } = new();

    /// <summary>The placement network (started with a game id, ads addressed by placement name).</summary>
    public SimulatedNetworkSettings PlacementNetwork { get; set; } = new();

    public override string ToString() => $"{nameof(AdSettings)} (cipher values hidden)";
}
