/*
 * Builds a scene in which the ad panel can be tried without the rest of the game. Register hands
 * Build to the scene manager under Name. Build makes the camera, ensures that a live Tienistit
 * exists, lays out the panel and finally adds an AdTestDriver that is given the same
 * TienistitTestaus the buttons call. The art is kept in a static Lazy and shared between builds,
 * while the camera, canvas, panel and driver are made anew each time.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.Scenes;

/// <summary>
/// "ad-test": the ad test panel live over a plain backdrop, with the ad service started, so each
/// simulated network's interstitial, rewarded video and banner can be tried by hand, by an input
/// script (taps on the buttons) or by keys: 1/2 interstitial, 3/4 rewarded video, 5/6 banner (ad-unit
/// / placement network), 7 any interstitial, 8 any rewarded video, 9 hide banners, R refresh.
/// </summary>
public static class AdTestScene
{
    public const string Name = "ad-test";
    /// <summary>
    /// Has to match the object names given in Build, "Canvas" and its child "AdTestPanel"; renaming
    /// either there breaks a lookup by this path.
    /// </summary>
    public const string PanelPath = "Canvas/AdTestPanel";

    /// <summary>
    /// Built on the first read of Value and reused when the scene is built again. If GameArt.Build
    /// throws, Lazy keeps the exception and throws it again on later reads.
    /// </summary>
    private static readonly Lazy<GameArt> s_art = new(GameArt.Build);

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var art = s_art.Value;
        var cameraGo = new GameObject("Main Camera");
        cameraGo.transform.position = new Vector3(0f, 0f, -10f);
        cameraGo.AddComponent<Camera>().backgroundColor = Palette.Night;

        // A destroyed Tienistit can still be referenced by Instance, so the null test alone is not
        // enough. A live one is reused, which keeps a rebuilt scene from adding a second.
        if (Tienistit.Instance == null || !Tienistit.Instance.IsAlive()) new GameObject("Tienistit").AddComponent<Tienistit>();

        var canvas = UiKit.Canvas("Canvas");
        // The names, texts and offsets repeat those in AdTestPanelBuilder.Build, but as separate
        // code: a layout change there does not reach this scene. There is no backdrop image here,
        // since the camera's background colour fills that role.
        var panelRect = UiKit.Rect("AdTestPanel", canvas.transform, UiKit.Center, Vector2.Zero, Vector2.Zero);
        panelRect.Stretch();
        var panel = panelRect.gameObject.AddComponent<TienistitTestaus>();
        panel.keepInDeveloperScene = true;
        Transform root = panelRect;

        UiKit.Title("Title", root, "AD TEST", 110f, UiKit.TopCenter, new Vector2(1000f, 140f), new Vector2(0f, -50f));
        panel.textStatus = UiKit.Label("Status", root, "Press a button to show an ad.", 44f, Palette.TextSecondary,
            UiKit.TopCenter, new Vector2(1000f, 130f), new Vector2(0f, -200f));
        UiKit.Label("UnitNetwork", root, "AD-UNIT NETWORK", 36f, Palette.Text, UiKit.TopCenter, new Vector2(460f, 60f), new Vector2(-250f, -340f), Fonts.RoundedBold);
        UiKit.Label("PlacementNetwork", root, "PLACEMENT NETWORK", 36f, Palette.Text, UiKit.TopCenter, new Vector2(460f, 60f), new Vector2(250f, -340f), Fonts.RoundedBold);

        Button Make(string name, string sprite, string label, float x, float y, Action click) =>
            UiKit.Button(name, root, art, sprite, label, UiKit.TopCenter, new Vector2(460f, 150f), new Vector2(x, y), click);

        panel.btnInterstitialUnitNetwork = Make("InterstitialUnit", ArtNames.ButtonStaff, "INTERSTITIAL", -250f, -420f, panel.InterstitialUnitNetworkButtonPressed);
        panel.btnInterstitialPlacementNetwork = Make("InterstitialPlacement", ArtNames.ButtonPowerUp, "INTERSTITIAL", 250f, -420f, panel.InterstitialPlacementNetworkButtonPressed);
        panel.btnRewardUnitNetwork = Make("RewardUnit", ArtNames.ButtonStaff, "REWARDED", -250f, -590f, panel.RewardUnitNetworkButtonPressed);
        panel.btnRewardPlacementNetwork = Make("RewardPlacement", ArtNames.ButtonPowerUp, "REWARDED", 250f, -590f, panel.RewardPlacementNetworkButtonPressed);
        panel.btnBannerUnitNetwork = Make("BannerUnit", ArtNames.ButtonStaff, "BANNER", -250f, -760f, panel.ShowUnitNetworkBanner);
        panel.btnBannerPlacementNetwork = Make("BannerPlacement", ArtNames.ButtonPowerUp, "BANNER", 250f, -760f, panel.ShowPlacementNetworkBanner);
        // This row lies 200 below the banner row instead of the usual 170, so the gap is 50 rather
        // than 20 and sets the general actions apart from the per-network ones.
        Make("InterstitialAny", ArtNames.ButtonAction, "ANY INTERSTITIAL", -250f, -960f, panel.InterstitialAny);
        Make("RewardedAny", ArtNames.ButtonAction, "ANY REWARDED", 250f, -960f, panel.RewardedAny);
        Make("HideBanner", ArtNames.ButtonEquipment, "HIDE BANNER", -250f, -1130f, panel.piilotaBanneri);
        Make("Refresh", ArtNames.ButtonEquipment, "REFRESH", 250f, -1130f, panel.RefreshPressed);
        Make("Close", ArtNames.ButtonCapacity, "CLOSE", 0f, -1300f, panel.CloseButtonPressed);

        // The panel is assigned only after AddComponent returns, so the driver cannot rely on it
        // while it is being created.
        var driver = new GameObject("AdTestDriver").AddComponent<AdTestDriver>();
        driver.panel = panel;
    }
}
