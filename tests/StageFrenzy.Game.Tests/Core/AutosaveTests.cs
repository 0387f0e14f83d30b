/*
 * Plays a game session frame by frame on a preferences store that counts its saves and can be made
 * to fail, and checks when the game saves by itself and when it makes a backup. The constructor
 * saves once, so each test starts from an unchanged record, and the tests that count saves compare
 * with the count at their start.
 */
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Core.SaveFiles;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Core;

public sealed class AutosaveTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();
    private readonly FlakyPreferencesStore _prefs = new();
    private readonly GameSession _game;

    public AutosaveTests()
    {
        _game = new GameSession(_folder.Path, _prefs);
        _game.Manager.Save();
    }

    public void Dispose()
    {
        // The session ends first, while its folder and the log capture still exist.
        _game.Dispose();
        _log.Dispose();
        _folder.Dispose();
    }

    private string[] Backups() => Directory.Exists(_game.Manager.Backups!.Folder) ? Directory.GetFiles(_game.Manager.Backups.Folder) : [];

    /// <summary>Plays <paramref name="seconds"/> at 60 frames a second, earning a coin every frame.</summary>
    private void Earn(float seconds)
    {
        // Rounded because a float product can fall just below a whole number: 9.9 s must give 594
        // frames.
        for (int frames = (int)Math.Round(seconds * 60f); frames > 0; frames--)
        {
            _game.Player.IncMoney(1, true);
            _game.Host.Frame();
        }
    }

    [Fact]
    public void AChangingRecordIsSavedEveryTenSecondsOfPlayAndAnUnchangedOneNever()
    {
        int before = _prefs.Saves;
        Earn(9.9f);
        Assert.Equal(before, _prefs.Saves);
        // Now at 10.1 s, past the first mark only. The 20 s that follow end at 30.1 s and pass two
        // more.
        Earn(0.2f);
        Assert.Equal(before + 1, _prefs.Saves);
        Earn(20f);
        Assert.Equal(before + 3, _prefs.Saves);

        _game.Manager.Save();
        int settled = _prefs.Saves;
        _game.Host.Seconds(60f);
        Assert.Equal(settled, _prefs.Saves);
    }

    [Fact]
    public void AnEventSaveStartsTheTenSecondsAgain()
    {
        int before = _prefs.Saves;
        Earn(6f);
        _game.Manager.Save();
        // Twelve seconds of play, but only six since the save by hand. The next 4.1 s make it
        // 10.1.
        Earn(6f);
        Assert.Equal(before + 1, _prefs.Saves);
        Earn(4.1f);
        Assert.Equal(before + 2, _prefs.Saves);
    }

    [Fact]
    public void AFailingDiskIsTriedAgainEveryTenSecondsAndTheRecordStaysMarked()
    {
        int before = _prefs.Saves;
        _prefs.Failing = true;
        // Tries fall at 10 and 20 s, which gives the two log lines. The 10 s after the disk
        // recovers contain the try at 30 s, the only one that Saves counts.
        Earn(25f);
        Assert.True(_game.Player.Changed);
        Assert.Equal(2, _log.Lines.Count(l => l.Message.StartsWith("Saving the game failed", StringComparison.Ordinal)));
        _prefs.Failing = false;
        Earn(10f);
        Assert.Equal(before + 1, _prefs.Saves);
    }

    [Fact]
    public void ALevelUpSavesAndBacksUpAtOnce()
    {
        _game.Player.IncLevel();
        _game.Host.Frame();

        Assert.False(_game.Player.Changed);
        var backup = Assert.Single(_game.Manager.Backups!.List());
        Assert.Equal(1, backup.Summary!.Value.Level);
        Assert.Equal(1, PortableSave.Read(backup.Path, GameSession.Passwords).Level);
    }

    [Fact]
    public void AnHourOfPlayMakesABackupEvenAcrossRuns()
    {
        _game.Host.Step = 1f;
        _game.Host.Frame(1800);
        _game.Player.IncMoney(5, false);
        _game.Manager.Save();
        Assert.Empty(Backups());
        _game.Host.Dispose();

        using var again = new GameSession(_folder.Path, _prefs);
        again.Host.Step = 1f;
        // 1800 s in the first run and 1790 here make 3590, just short of an hour; 20 more pass it.
        // The play time must therefore be carried from one run to the next.
        again.Host.Frame(1790);
        Assert.Empty(Backups());
        again.Host.Frame(20);
        var backup = Assert.Single(again.Manager.Backups!.List());
        // The starting 550 and the 5 earned in the first run.
        Assert.Equal(555, backup.Summary!.Value.Money);
    }
}
