/*
 * Builds the ad test panel's objects in one pass and returns the TienistitTestaus component that
 * runs it. Each button calls a public method of that component, the same ones AdTestDriver calls
 * for its keys, except Close, which has no key. The component is therefore added before the
 * buttons, and it receives the status label and the six network buttons through its fields.
 * Positions come from template boxes shifted by row and column.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.DevTools.AdTest;

/// <summary>The ad test panel "AdTestPanel": a dark backdrop spanning its parent, the status line,
/// and a button for each network's interstitial, rewarded video and banner, either network's, hiding
/// the banners, refresh and close. The panel is kept where it is built (developer builds only).</summary>
public static class AdTestPanelBuilder
{
    /// <summary>
    /// AdTestScene joins this name to "Canvas/" to form PanelPath, so the root object must carry
    /// it.
    /// </summary>
    public const string Name = "AdTestPanel";

    // Two columns, the ad-unit network's on the left; rows 170 apart.
    private const float ColumnStep = 500f;
    private const float RowStep = 170f;

    public static TienistitTestaus Build(Transform parent)
    {
        var root = UiKit.Stretched(Name, parent);
        // As a raycast target the backdrop takes presses that miss the buttons, which keeps them
        // from UI behind the panel.
        UiKit.Fill("Backdrop", root, Palette.Night).raycastTarget = true;
        var panel = root.gameObject.AddComponent<TienistitTestaus>();
        panel.keepInDeveloperScene = true;

        UiKit.Title("Title", root, Box.At(Anchors.TopCenter, 0f, -50f, 1000f, 140f), "AD TEST", 110f);
        panel.textStatus = UiKit.Label("Status", root, Box.At(Anchors.TopCenter, 0f, -200f, 1000f, 130f), "Press a button to show an ad.", 44f,
            Palette.TextSecondary, TextStyle.Body);
        var heading = Box.At(Anchors.TopCenter, 0f, -340f, 460f, 60f);
        UiKit.Label("UnitNetwork", root, heading.InRow(0, 2, ColumnStep), "AD-UNIT NETWORK", 36f);
        UiKit.Label("PlacementNetwork", root, heading.InRow(1, 2, ColumnStep), "PLACEMENT NETWORK", 36f);

        // Row 0 of the network block. Each further row goes 170 lower, so the banners in row 2 lie
        // at -420 - 340 = -760, and boxes 150 high leave gaps of 20.
        var networks = Box.At(Anchors.TopCenter, 0f, -420f, 460f, 150f);
        // InRow centres the pair about x 0: with a step of 500 the columns sit at -250 and 250,
        // and boxes 460 wide leave 40 between them.
        Button Unit(int row, string name, string label, Action click) => Make(root, name, networks.Below(row, RowStep).InRow(0, 2, ColumnStep), ArtNames.ButtonStaff, label, click);
        Button Placement(int row, string name, string label, Action click) => Make(root, name, networks.Below(row, RowStep).InRow(1, 2, ColumnStep), ArtNames.ButtonPowerUp, label, click);
        panel.btnInterstitialUnitNetwork = Unit(0, "InterstitialUnit", "INTERSTITIAL", panel.InterstitialUnitNetworkButtonPressed);
        panel.btnInterstitialPlacementNetwork = Placement(0, "InterstitialPlacement", "INTERSTITIAL", panel.InterstitialPlacementNetworkButtonPressed);
        panel.btnRewardUnitNetwork = Unit(1, "RewardUnit", "REWARDED", panel.RewardUnitNetworkButtonPressed);
        panel.btnRewardPlacementNetwork = Placement(1, "RewardPlacement", "REWARDED", panel.RewardPlacementNetworkButtonPressed);
        panel.btnBannerUnitNetwork = Unit(2, "BannerUnit", "BANNER", panel.ShowUnitNetworkBanner);
        panel.btnBannerPlacementNetwork = Placement(2, "BannerPlacement", "BANNER", panel.ShowPlacementNetworkBanner);

        // Starts 200 below the banner row, 30 more than the usual step, which sets the shared
        // buttons apart; the next rows are at -1130 and -1300.
        var either = Box.At(Anchors.TopCenter, 0f, -960f, 460f, 150f);
        Make(root, "InterstitialAny", either.InRow(0, 2, ColumnStep), ArtNames.ButtonAction, "ANY INTERSTITIAL", panel.InterstitialAny);
        Make(root, "RewardedAny", either.InRow(1, 2, ColumnStep), ArtNames.ButtonAction, "ANY REWARDED", panel.RewardedAny);
        Make(root, "HideBanner", either.Below(1, RowStep).InRow(0, 2, ColumnStep), ArtNames.ButtonEquipment, "HIDE BANNER", panel.piilotaBanneri);
        Make(root, "Refresh", either.Below(1, RowStep).InRow(1, 2, ColumnStep), ArtNames.ButtonEquipment, "REFRESH", panel.RefreshPressed);
        Make(root, "Close", either.Below(2, RowStep), ArtNames.ButtonCapacity, "CLOSE", panel.CloseButtonPressed);
        return panel;
    }

    private static Button Make(Transform root, string name, Box box, string art, string label, Action click) =>
        UiKit.Button(name, root, box, art, label, click);
}
