using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Ads;

namespace StageFrenzy.Game.DevTools.AdTest;

/// <summary>Starts the ad service in the ad test scene (the home controller does it in the game)
/// and maps number keys to the test panel's buttons, for scripted runs.</summary>
public sealed class AdTestDriver : Behaviour
{
    public TienistitTestaus panel = null!;

    protected override void Start() => Tienistit.Instance?.Init();

    protected override void Update()
    {
        // A full-screen ad has the keys while it shows.
        if (Overlays.TakesKeys || !panel.isActiveAndEnabled) return;
        if (Input.GetKeyDown(KeyCode.Alpha1)) panel.InterstitialUnitNetworkButtonPressed();
        else if (Input.GetKeyDown(KeyCode.Alpha2)) panel.InterstitialPlacementNetworkButtonPressed();
        else if (Input.GetKeyDown(KeyCode.Alpha3)) panel.RewardUnitNetworkButtonPressed();
        else if (Input.GetKeyDown(KeyCode.Alpha4)) panel.RewardPlacementNetworkButtonPressed();
        else if (Input.GetKeyDown(KeyCode.Alpha5)) panel.ShowUnitNetworkBanner();
        else if (Input.GetKeyDown(KeyCode.Alpha6)) panel.ShowPlacementNetworkBanner();
        else if (Input.GetKeyDown(KeyCode.Alpha7)) panel.InterstitialAny();
        else if (Input.GetKeyDown(KeyCode.Alpha8)) panel.RewardedAny();
        else if (Input.GetKeyDown(KeyCode.Alpha9)) panel.piilotaBanneri();
        else if (Input.GetKeyDown(KeyCode.R)) panel.RefreshPressed();
    }
}
