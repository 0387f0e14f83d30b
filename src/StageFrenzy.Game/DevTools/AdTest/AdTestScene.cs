using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.DevTools.AdTest;

/// <summary>
/// "ad-test": the ad test panel live over a plain backdrop, with the ad service started, so each
/// simulated network's interstitial, rewarded video and banner can be tried by hand, by an input
/// script (taps on the buttons) or by keys: 1/2 interstitial, 3/4 rewarded video, 5/6 banner (ad-unit
/// / placement network), 7 any interstitial, 8 any rewarded video, 9 hide banners, R refresh.
/// </summary>
public static class AdTestScene
{
    public const string Name = "ad-test";
    public const string PanelPath = "Canvas/" + AdTestPanelBuilder.Name;

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var cameraGo = new GameObject("Main Camera");
        cameraGo.transform.position = new Vector3(0f, 0f, -10f);
        cameraGo.AddComponent<Camera>().backgroundColor = Palette.Night;

        if (Tienistit.Instance == null || !Tienistit.Instance.IsAlive()) new GameObject("Tienistit").AddComponent<Tienistit>();

        var canvas = UiKit.Canvas("Canvas");
        UiKit.FocusRing();
        var panel = AdTestPanelBuilder.Build(canvas.transform);

        var driver = new GameObject("AdTestDriver").AddComponent<AdTestDriver>();
        driver.panel = panel;
    }
}
