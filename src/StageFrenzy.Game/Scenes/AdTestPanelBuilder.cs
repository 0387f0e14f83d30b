/*
 * Builds the hand-operated ad test panel in code and returns its TienistitTestaus component. Build
 * makes a root under the given parent, adds the component to it, then lays out texts and buttons
 * whose clicks call that component's methods, so the component has to exist before the buttons.
 * The status label and the six network buttons are stored back in its fields; the remaining
 * buttons are wired through their click handlers alone.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.Scenes;

/// <summary>The ad test panel "AdTestPanel": a dark backdrop spanning its parent, the status line,
/// and a button for each network's interstitial, rewarded video and banner, either network's, hiding
/// the banners, refresh and close. The panel is kept where it is built (developer builds only).</summary>
public static class AdTestPanelBuilder
{
    public const string Name = "AdTestPanel";

    /// <summary>
    /// Nothing here looks for an existing panel, so a second call under the same parent builds a
    /// second one.
    /// </summary>
    public static TienistitTestaus Build(Transform parent, GameArt art)
    {
        // The zero size is only a start; Stretch on the next line gives the panel its real extent.
        var panelRect = UiKit.Rect(Name, parent, UiKit.Center, Vector2.Zero, Vector2.Zero);
        panelRect.Stretch();
        // As a raycast target the backdrop takes the taps that miss a button. It is added first so
        // that the texts and buttons, its later siblings, lie over it.
        UiKit.Fill("Backdrop", panelRect, null, Palette.Night).raycastTarget = true;
        var panel = panelRect.gameObject.AddComponent<TienistitTestaus>();
        panel.keepInDeveloperScene = true;
        Transform root = panelRect;

        UiKit.Title("Title", root, "AD TEST", 110f, UiKit.TopCenter, new Vector2(1000f, 140f), new Vector2(0f, -50f));
        panel.textStatus = UiKit.Label("Status", root, "Press a button to show an ad.", 44f, Palette.TextSecondary,
            UiKit.TopCenter, new Vector2(1000f, 130f), new Vector2(0f, -200f));
        UiKit.Label("UnitNetwork", root, "AD-UNIT NETWORK", 36f, Palette.Text, UiKit.TopCenter, new Vector2(460f, 60f), new Vector2(-250f, -340f), Fonts.RoundedBold);
        UiKit.Label("PlacementNetwork", root, "PLACEMENT NETWORK", 36f, Palette.Text, UiKit.TopCenter, new Vector2(460f, 60f), new Vector2(250f, -340f), Fonts.RoundedBold);

        // Columns at x = -250 and 250 with buttons 460 wide leave 500 - 460 = 40 units between
        // them; rows 170 apart with buttons 150 high leave 20.
        Button Make(string name, string sprite, string label, float x, float y, Action click) =>
            UiKit.Button(name, root, art, sprite, label, UiKit.TopCenter, new Vector2(460f, 150f), new Vector2(x, y), click);

        panel.btnInterstitialUnitNetwork = Make("InterstitialUnit", ArtNames.ButtonStaff, "INTERSTITIAL", -250f, -420f, panel.InterstitialUnitNetworkButtonPressed);
        panel.btnInterstitialPlacementNetwork = Make("InterstitialPlacement", ArtNames.ButtonPowerUp, "INTERSTITIAL", 250f, -420f, panel.InterstitialPlacementNetworkButtonPressed);
        panel.btnRewardUnitNetwork = Make("RewardUnit", ArtNames.ButtonStaff, "REWARDED", -250f, -590f, panel.RewardUnitNetworkButtonPressed);
        panel.btnRewardPlacementNetwork = Make("RewardPlacement", ArtNames.ButtonPowerUp, "REWARDED", 250f, -590f, panel.RewardPlacementNetworkButtonPressed);
        panel.btnBannerUnitNetwork = Make("BannerUnit", ArtNames.ButtonStaff, "BANNER", -250f, -760f, panel.ShowUnitNetworkBanner);
        panel.btnBannerPlacementNetwork = Make("BannerPlacement", ArtNames.ButtonPowerUp, "BANNER", 250f, -760f, panel.ShowPlacementNetworkBanner);
        // From here on the returned Button is dropped, because no field of the panel is set for
        // these.
        Make("InterstitialAny", ArtNames.ButtonAction, "ANY INTERSTITIAL", -250f, -960f, panel.InterstitialAny);
        Make("RewardedAny", ArtNames.ButtonAction, "ANY REWARDED", 250f, -960f, panel.RewardedAny);
        Make("HideBanner", ArtNames.ButtonEquipment, "HIDE BANNER", -250f, -1130f, panel.piilotaBanneri);
        Make("Refresh", ArtNames.ButtonEquipment, "REFRESH", 250f, -1130f, panel.RefreshPressed);
        Make("Close", ArtNames.ButtonCapacity, "CLOSE", 0f, -1300f, panel.CloseButtonPressed);
        return panel;
    }
}
