/*
 * Drives the developer panel of the home scene through its key and buttons: F9 shows and hides it,
 * the level buttons pick a venue, and ShowGig jumps to a gig there. Each test plays on a fresh
 * home game in its own folder and reads the results from the scene and the player record.
 */
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.DevTools;

public sealed class DevOptionsTests : IDisposable
{
    private const string Panel = "Canvas/DevOptions";

    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public DevOptionsTests() => _game = new HomeGame(_folder.Path);

    public void Dispose()
    {
        // The game goes first, while the folder it works in still exists.
        _game.Dispose();
        _folder.Dispose();
    }

    private DevOptions Dev => HomeGame.Get<DevOptions>(Panel);

    private void ShowPanel()
    {
        _game.Host.PressKey(KeyCode.F9);
        _game.Seconds(0.2f);
    }

    [Fact]
    public void ThePanelStartsHiddenAndF9ShowsItWithItsLevelAndTheAdsSwitchOff()
    {
        Assert.False(HomeGame.IsActive(Panel));
        // Both values are set while the panel is hidden, so the checks show that opening it
        // refreshes the label and turns the switch off.
        HomeGame.Get<Toggle>(Panel + "/DisableAds").isOn = true;
        Dev.devLevel = 4;
        ShowPanel();
        Assert.True(HomeGame.IsActive(Panel));
        Assert.Equal("4", HomeGame.TextAt(Panel + "/Level"));
        Assert.False(HomeGame.Get<Toggle>(Panel + "/DisableAds").isOn);
        _game.Host.PressKey(KeyCode.F9);
        Assert.False(HomeGame.IsActive(Panel));
    }

    /// <summary>
    /// The first and third rows press against the ends, where 7 and 0 must stay put; the others
    /// take the last step to them.
    /// </summary>
    [Theory]
    [InlineData(7, "IncLevel", 7)]
    [InlineData(6, "IncLevel", 7)]
    [InlineData(0, "DecLevel", 0)]
    [InlineData(1, "DecLevel", 0)]
    public void TheLevelButtonsStayWithinTheVenues(int start, string button, int expected)
    {
        ShowPanel();
        Dev.devLevel = start;
        _game.Click(Panel + "/" + button, 0.1f);
        Assert.Equal(expected, Dev.devLevel);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), HomeGame.TextAt(Panel + "/Level"));
    }

    [Fact]
    public void ShowGigGivesTheLevelTheGearAndFullFameAndStartsAGigThere()
    {
        // Gives item 0 a count of 1 beforehand. ShowGig then adds one of each, which makes 2 for
        // it and 1 for items 1 to 7.
        _game.Player.AddCapacity(0);
        ShowPanel();
        Dev.devLevel = 3;
        _game.Click(Panel + "/ShowGig", 1.5f);

        var player = _game.Player;
        Assert.Equal(3, player.Level);
        Assert.Equal(2, player.GetCapacityCount(0));
        Assert.All(Enumerable.Range(1, 7), id => Assert.Equal(1, player.GetCapacityCount(id)));
        // Full fame, and the gig that started added its own 250.
        Assert.Equal(1250, player.Famous);
        Assert.Equal(HomeManager.GameStates.Gig, _game.Home.gameState);
        Assert.Equal("Nightclub gig #6", HomeGame.TextAt("Canvas/GigSkip/CaptionBack/Caption"));
        Assert.Equal(6, player.SubLevel);
    }
}
