/*
 * Drives the ad test panel as a tester would, by clicks and keys, and checks its buttons, its
 * status text and the ads on screen. Open loads the panel's scene, waits for the networks and
 * refreshes the panel, so a test's network settings must be chosen when its AdWorld is made. The
 * panel works through the live Tienistit service, whose reports come back as status text.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;
using StageFrenzy.Game.DevTools.AdTest;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Ads;

public sealed class TienistitTestausTests
{
    private const string Panel = AdTestScene.PanelPath;

    private static TienistitTestaus Open(AdWorld world)
    {
        AdTestScene.Register();
        world.Host.LoadScene(AdTestScene.Name);
        // The networks need this second to start and load. Refreshing earlier would find nothing
        // ready and leave the buttons off.
        world.Settle();
        var panel = GameObject.FindByPath(Panel)!.GetComponent<TienistitTestaus>()!;
        panel.RefreshPressed();
        return panel;
    }

    private static string Status(TienistitTestaus panel) => panel.textStatus.text;

    /// <summary>
    /// The object is made outside the ad test scene, which is enough for the panel to remove itself
    /// within one frame.
    /// </summary>
    [Fact]
    public void InTheGamesScenesThePanelRemovesItself()
    {
        using var world = new AdWorld();
        var go = new GameObject("AdTest");
        go.AddComponent<TienistitTestaus>();
        world.Host.Frame();
        Assert.False(go.IsAlive());
    }

    [Fact]
    public void AfterARefreshOnlyTheKindsANetworkCanShowArePressable()
    {
        // With a fill rate of 0 this network starts but never gets an ad, so the panel has one
        // ready and one empty network to tell apart.
        using var world = new AdWorld(s => s.PlacementNetwork.FillRate = 0f);
        var panel = Open(world);
        Assert.True(panel.btnInterstitialUnitNetwork.interactable);
        // Interstitial buttons are switched through interactable and rewarded ones through
        // enabled, so the checks read a different property for each kind.
        Assert.True(panel.btnRewardUnitNetwork.enabled);
        Assert.False(panel.btnInterstitialPlacementNetwork.interactable);
        Assert.False(panel.btnRewardPlacementNetwork.enabled);
        Assert.True(panel.btnBannerPlacementNetwork.interactable); // banner buttons are left as they are

        // Pressing the switched-off button must not reach the service.
        world.Host.Click(Panel + "/InterstitialPlacement");
        world.Host.Frame();
        Assert.False(SimulatedAdDevice.IsFullScreenAdShowing);
    }

    [Fact]
    public void ARewardedVideoFromThePanelShowsItsRealResultOnTheNextFrame()
    {
        using var log = new LogCapture();
        using var world = new AdWorld();
        var panel = Open(world);
        world.Host.Click(Panel + "/RewardedAny");
        Assert.Equal("Show Any Reward...", Status(panel));
        Assert.True(SimulatedAdDevice.IsFullScreenAdShowing);

        // Open has already logged one refresh, so the test compares counts before and after the
        // press instead of looking for the message.
        int refreshes = log.Lines.Count(l => l.Message == nameof(TienistitTestaus.RefreshPressed));
        world.Host.Click(Panel + "/Refresh"); // the ad takes the press: the panel does not see it
        Assert.Equal(refreshes, log.Lines.Count(l => l.Message == nameof(TienistitTestaus.RefreshPressed)));
        world.TapClose(); // closed early
        world.Host.Frame();
        // 902 is the id the panel itself gives this request. Closing before the countdown ends
        // gives Skipped, and the text must show that result, not an assumed success.
        Assert.Equal("Reward Video complete, ID: 902, Result: Skipped", Status(panel));
        // Unlike RefreshPressed, this button's handler does not log its own name.
        Assert.DoesNotContain(log.Lines, l => l.Message == nameof(TienistitTestaus.RewardedAny));
    }

    [Fact]
    public void InterstitialsFromThePanelBypassAdFreeAndTheDelay()
    {
        using var log = new LogCapture();
        // Without a countdown the ad may be closed at once, so the Escape press below works right
        // away.
        using var world = new AdWorld(s => s.UnitNetwork.InterstitialSeconds = 0f);
        var ads = AdWorld.MakeService(); // the scene keeps the live service
        // Ad-free is set before the networks start. Set after loading, it would release the
        // ad-unit network's ads and the button would have nothing to show.
        ads.SetAdFree(true);
        ads.adShowDelayTime = 10_000f;
        var panel = Open(world);
        Assert.Same(ads, Tienistit.Instance);
        world.Host.Click(Panel + "/InterstitialUnit");
        Assert.True(SimulatedAdDevice.IsFullScreenAdShowing);
        Assert.True(log.Has(nameof(TienistitTestaus.InterstitialUnitNetworkButtonPressed)));
        world.Host.PressKey(KeyCode.Escape);
        world.Host.Frame();
        // The number in this text is the interstitial status 3, not the id of a request.
        Assert.Equal("Interstitial Video complete, ID: 3", Status(panel));
    }

    [Fact]
    public void KeysDriveThePanelAndCloseHidesIt()
    {
        using var world = new AdWorld();
        var panel = Open(world);
        world.Host.PressKey(KeyCode.Alpha6);
        // The ad-unit banner is loaded on request, so it needs time to appear. Hiding works at
        // once, which is why no frame follows the next key.
        world.Settle();
        Assert.Equal(1, world.BannersShown);
        world.Host.PressKey(KeyCode.Alpha9);
        Assert.Equal(0, world.BannersShown);
        Assert.Equal("Hide Banner", Status(panel));
        world.Host.Click(Panel + "/Close");
        // Close only switches the object off. The panel is not destroyed, so its fields can still
        // be read here.
        Assert.False(panel.gameObject.activeSelf);
    }
}
