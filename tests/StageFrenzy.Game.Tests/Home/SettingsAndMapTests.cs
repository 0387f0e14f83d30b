/*
 * Checks that the power-save button reaches the application's frame rate and sleep settings as
 * well as the player's data, and that the gig map marks the current venue and can start a replay.
 * Each test clicks through a fresh game in its own temporary folder.
 */
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Home;

public sealed class SettingsAndMapTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public SettingsAndMapTests() => _game = new HomeGame(_folder.Path);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void PowerSaveCapsTheFrameRateLetsTheScreenSleepAndIsSavedAtOnce()
    {
        // Without power save the frame rate has no cap (-1) and the screen stays awake.
        Assert.Equal((-1, SleepTimeout.NeverSleep), (Application.targetFrameRate, Screen.sleepTimeout));
        _game.Click("Canvas/TopPanel/Settings");
        // Clears the change flag first, so that the check after the click tells whether the toggle
        // itself was saved.
        _game.Player.SetSaved();

        _game.Click("Canvas/SettingsDlgGE/PowerSave");

        Assert.Equal("Power Save ON", HomeGame.TextAt("Canvas/SettingsDlgGE/PowerSave/Label"));
        Assert.Equal((30, SleepTimeout.SystemSetting), (Application.targetFrameRate, Screen.sleepTimeout));
        Assert.True(_game.Player.powerSave);
        Assert.False(_game.Player.Changed);

        _game.Click("Canvas/SettingsDlgGE/PowerSave");
        Assert.Equal("Power Save OFF", HomeGame.TextAt("Canvas/SettingsDlgGE/PowerSave/Label"));
        Assert.Equal(-1, Application.targetFrameRate);
    }

    [Fact]
    public void TheGigMapMarksTheCurrentVenueAndItsReplayButtonClosesItAndReplays()
    {
        _game.Click("Canvas/TopPanel/More");
        _game.Click("Canvas/MoreButtons/GigMap");
        Assert.Equal("> Garage <", HomeGame.TextAt("Canvas/GigMapDlg/Venue0"));
        Assert.Equal("Pub", HomeGame.TextAt("Canvas/GigMapDlg/Venue1"));

        // One click has to close the map, enter the replay state and swap the top panel for the
        // skip button.
        _game.Click("Canvas/GigMapDlg/History/Replay/Button", 1.2f);

        Assert.Equal(HomeManager.GameStates.ReplayGig, _game.Home.gameState);
        Assert.False(HomeGame.IsActive("Canvas/GigMapDlg"));
        Assert.True(HomeGame.IsActive("Canvas/GigSkip"));
        Assert.False(HomeGame.IsActive("Canvas/TopPanel"));
    }
}
