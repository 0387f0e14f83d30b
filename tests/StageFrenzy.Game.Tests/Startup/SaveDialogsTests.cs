/*
 * Drives export, import, restore and folder opening through real clicks in a home scene over a
 * temporary data folder, then checks both the dialogs and the files on disk. A list row leads to a
 * confirm dialog, and confirming there replaces the progress. Tests tell saves apart by distinct
 * money values, and reach dialogs by their canvas paths.
 */
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Core.SaveFiles;
using StageFrenzy.Game.Startup.Saves;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Startup;

/// <summary>The settings dialog's save buttons in the home scene, pressed as a player would.</summary>
public sealed class SaveDialogsTests : IDisposable
{
    private const string Settings = "Canvas/" + DialogNames.Settings;
    private const string List = "Canvas/" + DialogNames.SaveList;
    private const string Confirm = "Canvas/" + DialogNames.ReplaceSave;
    /// <summary>
    /// The platform's own notice, a different object from the SaveNotice dialog that reports
    /// exports and stopped saving.
    /// </summary>
    private const string Notice = "Canvas/" + PlatformNotice.ObjectName + "/Panel";

    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public SaveDialogsTests()
    {
        _game = new HomeGame(_folder.Path);
        // Gives the top panel time to move in, since the tests begin by pressing its Settings
        // button.
        _game.Seconds(1f);
    }

    public void Dispose()
    {
        // The game ends before the folder it runs over is disposed.
        _game.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Looked up at each use instead of kept, because an import builds the scene again.
    /// </summary>
    private GameManager Manager => GameManager.Instance;

    private void OpenSettings() => _game.Click("Canvas/TopPanel/Settings");

    [Fact]
    public void AnExportGoesToTheExportsFolderAndImportingItLaterBringsItsProgressBack()
    {
        _game.Player.SetMoney(7777);
        OpenSettings();
        _game.Click(Settings + "/ExportSave");

        string export = Assert.Single(Directory.GetFiles(Manager.Exports!.Folder));
        Assert.Equal(7777, PortableSave.Read(export, GameSession.Passwords).Money);
        // The notice breaks a long path over lines, so the newlines are taken out before
        // comparing.
        Assert.Equal(FolderDisplay.Short(Manager.Exports.Folder), HomeGame.TextAt("Canvas/" + DialogNames.SaveNotice + "/Path").Replace("\n", "", StringComparison.Ordinal));
        _game.Click("Canvas/" + DialogNames.SaveNotice + "/Ok");

        // The progress now differs from the export: 7777 can come back only from the file, and 5
        // marks what the import replaces.
        _game.Player.SetMoney(5);
        _game.Click(Settings + "/ImportSave");
        Assert.True(HomeGame.IsActive(List));
        Assert.EndsWith("money 7777", HomeGame.TextAt(List + "/Row0/Button/Summary"), StringComparison.Ordinal);
        // One export gives one filled row; the spare row exists but is hidden, as looking up a
        // missing path would throw.
        Assert.False(HomeGame.IsActive(List + "/Row1"));

        _game.Click(List + "/Row0/Button");
        Assert.Contains("money 7777", HomeGame.TextAt(Confirm + "/Question"), StringComparison.Ordinal);
        // Waits two seconds instead of the usual half, because confirming also rebuilds the scene.
        _game.Click(Confirm + "/Replace", 2f);

        Assert.Equal(7777, _game.Player.Money);
        Assert.False(HomeGame.IsActive(Settings));
        // The replaced progress is not lost: the import leaves one backup, holding the 5 from just
        // before it.
        var backup = Assert.Single(Manager.Backups!.List());
        Assert.Equal(5, backup.Summary!.Value.Money);
        // The stage takes taps again in the scene built over the import; a coin lands in three seconds.
        _game.TapStage();
        _game.Seconds(4f);
        // At least one coin must land on top of 7777, and the upper bound rules out a larger jump
        // in money.
        Assert.InRange(_game.Player.Money, 7778, 7800);
    }

    [Fact]
    public void OpenFolderShowsTheSaveFoldersAndANoticeNamesTheFolderWhereNothingCanOpenIt()
    {
        var services = new HeadlessPlatformServices();
        // Stands in for the desktop, so the folders asked for are recorded in order.
        Application.Services = services;
        OpenSettings();
        _game.Click(Settings + "/ExportSave");
        _game.Click("Canvas/" + DialogNames.SaveNotice + "/OpenFolder");
        _game.Click("Canvas/" + DialogNames.SaveNotice + "/Ok");
        _game.Click(Settings + "/RestoreBackup");
        Assert.Contains(FolderDisplay.Short(Manager.Backups!.Folder), HomeGame.TextAt(List + "/Folder").Replace("\n", "", StringComparison.Ordinal), StringComparison.Ordinal);
        Assert.False(HomeGame.IsActive(Notice));

        services.NothingOpens = true;
        _game.Click(List + "/OpenFolder");
        // The failed attempt is recorded too: exports from the first notice, then backups from the
        // list.
        Assert.Equal([Manager.Exports!.Folder, Manager.Backups.Folder], services.OpenedFolders);
        Assert.True(Directory.Exists(Manager.Backups.Folder), "the folder is made before it is shown");
        Assert.True(HomeGame.IsActive(Notice));
        Assert.Contains(FolderDisplay.Short(Manager.Backups.Folder), HomeGame.TextAt(Notice + "/Message"), StringComparison.Ordinal);
    }

    [Fact]
    public void AGameWhoseDataFolderIsReplacedSaysOnceThatItStoppedSaving()
    {
        using var held = DataFolderLock.Take(_folder.Path);
        // This store goes with the lock taken on the folder before it is moved, so the new folder
        // at the same path is not the one it holds.
        PlayerPrefs.Store = new JsonFilePreferencesStore(GameSession.PreferencesPath(_folder.Path), held);
        string moved = _folder.Path + "-moved";
        Directory.Move(_folder.Path, moved);
        try
        {
            // An empty folder at the old path would accept files, so finding it still empty at the
            // end shows that saving really stopped.
            Directory.CreateDirectory(_folder.Path);
            _game.Player.SetMoney(12345);
            // One second past the autosave interval makes sure a save has been attempted.
            _game.Seconds(GameManager.AutosaveSeconds + 1f);

            Assert.True(Manager.SavingStopped);
            Assert.Equal("SAVING STOPPED", HomeGame.TextAt("Canvas/" + DialogNames.SaveNotice + "/TitleBar/Title"));
            _game.Click("Canvas/" + DialogNames.SaveNotice + "/Ok");
            // Another autosave interval passes after Ok, and the notice must not come back.
            _game.Seconds(GameManager.AutosaveSeconds + 1f);
            Assert.False(HomeGame.IsActive("Canvas/" + DialogNames.SaveNotice));
            Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
        }
        finally
        {
            // The moved folder lies beside the temporary one, not in it, so it is deleted here
            // even when an assertion fails.
            Directory.Delete(moved, recursive: true);
        }
    }

    [Fact]
    public void CancelAndTheBackKeyLeaveTheProgressAloneAndCloseOneDialogAtATime()
    {
        _game.Player.IncLevel();
        _game.Seconds(0.1f);
        // Set after the level has risen and a moment has passed: the listed backup shows 550, so
        // 42 identifies the current progress.
        _game.Player.SetMoney(42);
        OpenSettings();
        _game.Click(Settings + "/RestoreBackup");
        StringAssert(HomeGame.TextAt(List + "/Row0/Button/Summary"), "Pub   money 550");

        _game.Click(List + "/Row0/Button");
        _game.Click(Confirm + "/Cancel");
        Assert.False(HomeGame.IsActive(Confirm));
        Assert.Equal(42, _game.Player.Money);

        // Back closes the list on top and leaves the settings dialog beneath it open.
        _game.Host.PressBack();
        _game.Seconds(0.5f);
        Assert.False(HomeGame.IsActive(List));
        Assert.True(HomeGame.IsActive(Settings));
    }

    [Fact]
    public void AFileThatCannotBeReadShowsItsReasonAndCannotBeChosen()
    {
        Directory.CreateDirectory(Manager.Exports!.Folder);
        // Plain JSON under a save file's extension: it gets a row in the list but cannot be read
        // as a save.
        File.WriteAllText(Path.Combine(Manager.Exports.Folder, "edited.sfsave"), "{\"money\": 1e18}");
        OpenSettings();
        _game.Click(Settings + "/ImportSave");

        Assert.Equal("Cannot be used", HomeGame.TextAt(List + "/Row0/Button/Summary"));
        Assert.Contains("not a Stage Frenzy save file", HomeGame.TextAt(List + "/Row0/Button/Detail"), StringComparison.Ordinal);
        _game.Click(List + "/Row0/Button");
        Assert.False(HomeGame.IsActive(Confirm));
    }

    /// <summary>
    /// Takes the actual text first, the reverse of Assert.EndsWith.
    /// </summary>
    private static void StringAssert(string actual, string end) => Assert.EndsWith(end, actual, StringComparison.Ordinal);
}
