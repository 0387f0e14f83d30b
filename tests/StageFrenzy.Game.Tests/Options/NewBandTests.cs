/*
 * Plays a short game, sets known money and level, and opens the options page. The button is then
 * held for less and for more than the two seconds it needs. A completed hold must make one backup,
 * reset the band and keep the lifetime records.
 */
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Options;

/// <summary>"Hold to start a new band" on the options page, held with Return as a keyboard player holds it.</summary>
public sealed class NewBandTests : IDisposable
{
    private const string Button = "Canvas/OptionsDlg/List/Content/NewBand/Button";

    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public NewBandTests()
    {
        _game = new HomeGame(_folder.Path);
        _game.Seconds(1f);
        for (int i = 0; i < 5; i++) _game.TapStage();
        // Every coin lands before the money is set.
        _game.Seconds(5f);
        _game.Player.SetMoney(123456);
        _game.Player.SetLevel(3);
        // The options page is reached from the settings dialog, so the two clicks must come in
        // this order.
        _game.Click("Canvas/TopPanel/Settings");
        _game.Click("Canvas/SettingsDlgGE/Options");
    }

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Selects the button, presses Tab twice and selects it again, so that Return goes down on it
    /// wherever the Tabs moved the selection. Half a second runs after the release so that its
    /// effects can show.
    /// </summary>
    private void Hold(float seconds)
    {
        var events = EventSystem.current!;
        events.SetSelected(HomeGame.Get<Selectable>(Button));
        _game.Host.PressKey(KeyCode.Tab);
        _game.Host.PressKey(KeyCode.Tab);
        events.SetSelected(HomeGame.Get<Selectable>(Button));
        _game.Host.Runtime.Input.PressKey(KeyCode.Return);
        _game.Seconds(seconds);
        _game.Host.Runtime.Input.ReleaseKey(KeyCode.Return);
        _game.Seconds(0.5f);
    }

    [Fact]
    public void AShortHoldDoesNothingAndTwoSecondsStartAFreshBandAfterABackupKeepingTheRecords()
    {
        var manager = GameManager.Instance;
        long taps = manager.Records.Current.Stats[Stat.TapsByPointer];
        Assert.True(taps > 0);

        Hold(1.2f);
        Assert.Equal(123456, _game.Player.Money);
        // Counted after the short hold, so the later comparison covers only the backup made by the
        // long one.
        int backups = manager.Backups!.List().Count;

        Hold(2.3f);
        _game.Seconds(1f);

        // Read through Instance again and not through the earlier variable, so the checks see
        // whichever manager is current after the restart.
        Assert.NotEqual(123456, GameManager.Instance.playerData.Money);
        Assert.Equal(0, GameManager.Instance.playerData.Level);
        var after = GameManager.Instance.Backups!.List();
        Assert.Equal(backups + 1, after.Count);
        // The new backup is first in the list and holds the money from before the reset, which
        // shows it was taken in time.
        Assert.Equal(123456, after[0].Summary!.Value.Money);
        Assert.Equal(taps, GameManager.Instance.Records.Current.Stats[Stat.TapsByPointer]);
    }
}
