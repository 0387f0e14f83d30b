using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;
using StageFrenzy.Game.Tests.Ads;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Home;

/// <summary>While a full-screen ad shows, the back key is the ad's: the home screen under it must
/// not take it as well, not even the press that closes the ad.</summary>
public sealed class BackKeyUnderAdTests : IDisposable
{
    private const string QuitDialog = "Canvas/QuitDialog";

    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public BackKeyUnderAdTests()
    {
        _game = new HomeGame(_folder.Path);
        _game.Seconds(2f);
    }

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private static FullScreenAdView? Ad => SimulatedAdDevice.Existing?.FullScreen;

    [Fact]
    public void BackUnderAnInterstitialGoesToTheAdAlone()
    {
        _game.Ads.ShowInterstitial(false, AdOperator.Any);
        _game.Host.Frame();
        Assert.NotNull(Ad);

        // Too early to close: the ad stays and nothing opens beneath it.
        _game.Host.PressBack();
        Assert.NotNull(Ad);
        Assert.False(HomeGame.IsActive(QuitDialog));

        // Once it may close, the press closes the ad and nothing else.
        _game.Seconds(Ad!.Remaining + 0.1f);
        _game.Host.PressBack();
        Assert.Null(Ad);
        _game.Seconds(0.5f);
        Assert.False(HomeGame.IsActive(QuitDialog));

        // The home screen has the key again.
        _game.Host.PressBack();
        _game.Seconds(0.5f);
        Assert.True(HomeGame.IsActive(QuitDialog));
    }

    [Fact]
    public void AnInterstitialKeepsTheFocusKeysAndTheEastButtonClosesItAlone()
    {
        _game.Host.PressKey(Engine.Input.KeyCode.DownArrow);
        _game.Host.PressKey(Engine.Input.KeyCode.DownArrow);
        Assert.Equal("Staff", Engine.UI.EventSystem.current!.selected!.name);
        _game.Ads.ShowInterstitial(false, AdOperator.Any);
        _game.Host.Frame();
        Assert.NotNull(Ad);

        // Nothing beneath moves or opens, and the ring leaves the ad alone.
        _game.Host.PressKey(Engine.Input.KeyCode.RightArrow);
        _game.Host.PressKey(Engine.Input.KeyCode.Return);
        _game.Host.PressButton(Engine.Input.GamepadButton.South);
        _game.Seconds(0.5f);
        Assert.Equal("Staff", Engine.UI.EventSystem.current!.selected!.name);
        Assert.False(HomeGame.IsActive("Canvas/" + Game.UI.DialogNames.Staff));
        Assert.False(HomeGame.IsActive("FocusRing/Ring"));

        _game.Seconds(Ad!.Remaining + 0.1f);
        _game.Host.PressButton(Engine.Input.GamepadButton.East);
        Assert.Null(Ad);
        _game.Seconds(0.5f);
        Assert.False(HomeGame.IsActive(QuitDialog));
        Assert.True(HomeGame.IsActive("FocusRing/Ring"));
    }
}
