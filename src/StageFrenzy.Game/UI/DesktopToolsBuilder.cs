using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.DevTools.AdTest;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Startup;
using StageFrenzy.Game.Startup.Consent;

namespace StageFrenzy.Game.UI;

/// <summary>What the home scene has for the desktop beyond the game itself: the consent service's
/// forms, the keys (F1 list, Ctrl+S), the gamepad's shortcuts, the screenshot tool (S) and the
/// developer panels (F9, F10).
/// Everything here draws above the swap background.</summary>
internal static class DesktopToolsBuilder
{
    public const string ScreenshotFolder = "screenshots";
    public const string ScreenshotName = "stagefrenzy";

    private const int ConsentOrder = HudBuilder.SwapOrder + 5;
    private const int DevOrder = HudBuilder.SwapOrder + 10;
    private const int KeysOrder = HudBuilder.SwapOrder + 20;

    public static void Build(Transform canvas, HomeManager home)
    {
        ReduceFlashingSetting.Load(GameServices.Of(canvas).Flashing);
        ConsentFormPanelBuilder.Build(canvas, ConsentOrder);

        // Under the list of keys, which takes no presses, above everything that does.
        var ring = UiKit.FocusRing(KeysOrder - 1);
        var keysGo = new GameObject("DesktopKeys");
        var keys = keysGo.AddComponent<DesktopKeys>();
        keysGo.AddComponent<GamepadShortcuts>().home = home;
        keys.goKeysOverlay = KeysOverlayBuilder.BuildList(canvas, KeysOrder);
        ring.goCover = keys.goKeysOverlay;
        KeysOverlayBuilder.BuildSaveNotice(canvas, KeysOrder, keys);
        PlatformNoticeBuilder.Build(canvas, KeysOrder + 1);
        keys.goDevPanel = DevOptionsBuilder.Build(canvas, DevOrder).gameObject;
        // Above the developer panel; the ads it shows draw above every canvas.
        var adTest = AdTestPanelBuilder.Build(UiKit.NestedCanvas("AdTest", canvas, DevOrder + 1).transform);
        adTest.gameObject.SetActive(false);
        keys.goAdTestPanel = adTest.gameObject;

        var capture = new GameObject("ScreenCapture").AddComponent<QVScreenCapture>();
        capture.storePath = Path.Combine(Application.persistentDataPath, ScreenshotFolder) + Path.DirectorySeparatorChar;
        capture.filename = ScreenshotName;
        capture.singleShot = true;
        capture.useTimeStamp = true;
        capture.keyBinding = GameOptions.Of(canvas).Keys.Of(KeyAction.Screenshot);
    }
}
