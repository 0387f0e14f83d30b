/*
 * Follows a saved game through the manager's start and its saves: the choice between the current
 * entry and a legacy file, the migration of old saves, the copies kept of unreadable data, retries
 * after failed writes, and saves on pause, lost focus and quit. Tests prepare the stored state
 * through SaveStore or raw files, open a GameSession over it, and read the outcome back through a
 * store of their own where the disk matters. A second session on the same folder plays the part of
 * a restart.
 */
using System.Text;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Core;

public sealed class GameManagerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    private static SaveEntry Current => GameSession.CurrentEntry;

    /// <summary>
    /// Legacy saves are files with a password of their own, and are given no tag here, unlike the
    /// current entry.
    /// </summary>
    private static SaveEntry LegacyFile(string name) => new(name, SaveLocation.File, GameSession.Passwords.LegacyPassword);

    private string PrefsPath => GameSession.PreferencesPath(_folder.Path);

    /// <summary>
    /// A new store on each call, so that checks on the disk do not see values held only by the
    /// running game's store.
    /// </summary>
    private JsonFilePreferencesStore PrefsOnDisk() => new(PrefsPath);

    private PlayerData ReadCurrentFromDisk() => new SaveStore(_folder.Path, PrefsOnDisk()).Load(Current, PlayerDataSaveType.Read);

    /// <summary>
    /// Seals a record without starting a game. Without a store given, it goes to the preferences
    /// file that the next session will open.
    /// </summary>
    private void WriteEntry(SaveEntry entry, PlayerData record, IPreferencesStore? prefs = null) =>
        new SaveStore(_folder.Path, prefs ?? PrefsOnDisk()).Save(entry, w => PlayerDataSaveType.Write(record, w));

    private string[] Backups() => Directory.GetFiles(_folder.Path, GameManager.CurrentEntryName + ".bad-*");

    [Fact]
    public void WithoutAnyEntryTheGameStartsFreshAndWritesNothingBeforeTheFirstSave()
    {
        using var game = new GameSession(_folder.Path);

        Assert.Equal((550L, 10, 0), (game.Player.Money, game.Player.Diamonds, game.Player.Level));
        // A fresh record counts as changed from the start; otherwise the first Save would skip it
        // and the new game would not be kept.
        Assert.True(game.Player.Changed);
        Assert.False(File.Exists(PrefsPath));
        Assert.False(PlayerPrefs.HasKey(GameManager.CurrentEntryName));

        game.Manager.Save();

        Assert.False(game.Player.Changed);
        Assert.Equal(550, ReadCurrentFromDisk().Money);
    }

    [Fact]
    public void AFullRecordSurvivesARestartThroughTheEncryptedStore()
    {
        var full = RecordFixture.Full();
        using (var game = new GameSession(_folder.Path))
        {
            game.Manager.playerData = full;
            game.Manager.Save();
        }

        using var again = new GameSession(_folder.Path);

        Assert.Equal(RecordFixture.Snapshot(full), RecordFixture.Snapshot(again.Player));
        string stored = PrefsOnDisk().GetString(GameManager.CurrentEntryName);
        // The Base64 is decoded first, because encoded text would hide the digits even if the
        // record were stored in the clear.
        Assert.DoesNotContain("9876543210", Encoding.UTF8.GetString(Convert.FromBase64String(stored)), StringComparison.Ordinal);
    }

    [Fact]
    public void SaveWritesOnlyWhenTheRecordChanged()
    {
        var prefs = new FlakyPreferencesStore();
        using var game = new GameSession(_folder.Path, prefs);

        // The first call writes the fresh record, which starts out changed; the second finds
        // nothing new and leaves the count at one.
        game.Manager.Save();
        game.Manager.Save();
        Assert.Equal(1, prefs.Saves);

        game.Player.IncMoney(5, true);
        game.Manager.Save();
        Assert.Equal(2, prefs.Saves);
    }

    [Fact]
    public void AFailedWriteKeepsTheRecordMarkedChangedAndTheNextSaveRetries()
    {
        var prefs = new FlakyPreferencesStore();
        using var game = new GameSession(_folder.Path, prefs);
        game.Manager.Save();
        game.Player.AddStaff(2);

        prefs.Failing = true;
        game.Manager.Save();
        // The mark must outlast the failure, since it is what makes the next Save write again.
        Assert.True(game.Player.Changed);
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("No space left", StringComparison.Ordinal));

        prefs.Failing = false;
        game.Manager.Save();
        Assert.False(game.Player.Changed);
        var stored = new SaveStore(_folder.Path, prefs).Load(Current, PlayerDataSaveType.Read);
        Assert.Equal(1, stored.GetStuffCount(2));
    }

    public enum AppEvent { Pause, FocusLost, Quit }

    [Theory]
    [InlineData(AppEvent.Pause)]
    [InlineData(AppEvent.FocusLost)]
    [InlineData(AppEvent.Quit)]
    public void PausingLosingFocusAndQuittingSave(AppEvent appEvent)
    {
        using var game = new GameSession(_folder.Path);
        // Gives each event something to save, and a level that the fresh record does not have.
        game.Player.SetLevel(3);

        var runtime = game.Host.Runtime;
        switch (appEvent)
        {
            case AppEvent.Pause: runtime.SendApplicationPause(true); break;
            case AppEvent.FocusLost: runtime.SendApplicationFocus(false); break;
            default: runtime.SendApplicationQuit(); break;
        }

        Assert.False(game.Player.Changed);
        Assert.Equal(3, ReadCurrentFromDisk().Level);
    }

    [Fact]
    public void ResumingWritesNothing()
    {
        var prefs = new FlakyPreferencesStore();
        using var game = new GameSession(_folder.Path, prefs);
        // The fresh record is still marked as changed, so a save on resuming would show in the
        // count; zero does not come from having nothing to write.
        game.Host.Runtime.SendApplicationPause(false);
        game.Host.Runtime.SendApplicationFocus(true);
        Assert.Equal(0, prefs.Saves);
    }

    /// <summary>
    /// The second case has a whole path as its entry name, so the test asks SaveStore.FilePath
    /// where each file lies instead of building the path itself.
    /// </summary>
    [Theory]
    [InlineData(GameManager.LegacyEntryName)]
    [InlineData("/data/data/com.example/" + GameManager.LegacyFolderName + "/" + GameManager.LegacyEntryName)]
    public void ALegacySaveIsMigratedToTheCurrentEntryAndLoadedFromThereNextTime(string legacyName)
    {
        var legacy = LegacyFile(legacyName);
        var old = RecordFixture.Full();
        WriteEntry(legacy, old);
        string legacyPath = new SaveStore(_folder.Path).FilePath(legacy);
        byte[] legacyBytes = File.ReadAllBytes(legacyPath);

        using (var game = new GameSession(_folder.Path))
        {
            Assert.Equal(RecordFixture.Snapshot(old), RecordFixture.Snapshot(game.Player));
            // The migration writes the current entry during the start, without a call to Save, so
            // the record is already settled here.
            Assert.False(game.Player.Changed);
            Assert.Equal(RecordFixture.Snapshot(old), RecordFixture.Snapshot(ReadCurrentFromDisk()));
        }
        // Migration only reads the old file; its bytes must stay as they were.
        Assert.Equal(legacyBytes, File.ReadAllBytes(legacyPath));

        // With the old file gone, the second start can only get the record from the current entry.
        File.Delete(legacyPath);
        using var second = new GameSession(_folder.Path);
        Assert.Equal(RecordFixture.Snapshot(old), RecordFixture.Snapshot(second.Player));
    }

    [Fact]
    public void ADamagedLegacyFileIsCopiedAsideAndLeftInPlace()
    {
        string legacyPath = new SaveStore(_folder.Path).FilePath(LegacyFile(GameManager.LegacyEntryName));
        File.WriteAllText(legacyPath, "old and broken");

        using var game = new GameSession(_folder.Path);

        Assert.Equal(550, game.Player.Money);
        Assert.Equal("old and broken", File.ReadAllText(legacyPath));
        // The copy is an extra one: the damaged file keeps its place and its text, checked on the
        // line above.
        Assert.Equal("old and broken", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, GameManager.LegacyEntryName + ".bad-*"))));
    }

    [Fact]
    public void TheCurrentEntryWinsOverALegacyOne()
    {
        var current = new PlayerData();
        current.SetLevel(5);
        WriteEntry(Current, current);
        var legacy = new PlayerData();
        // The two levels differ, so the level after the start tells which entry was read.
        legacy.SetLevel(2);
        WriteEntry(LegacyFile(GameManager.LegacyEntryName), legacy);

        using var game = new GameSession(_folder.Path);

        Assert.Equal(5, game.Player.Level);
    }

    public static TheoryData<string> UnreadableEntries => new()
    {
        "truncated", "bit flipped", "wrong password", "wrong tag", "random bytes", "not base64", "empty", "short record", "wrong type",
    };

    /// <summary>
    /// Seals a good record at level 6 in a scratch store and spoils it in the given way. Some kinds
    /// return changed text straight away; the others write over the scratch entry and leave the
    /// switch to return what is stored there. "wrong type" has no case of its own and is made by
    /// the default, where a misspelt kind would also end up.
    /// </summary>
    private string UnreadableEntry(string kind)
    {
        var scratch = new MemoryPreferencesStore();
        var good = new PlayerData();
        good.SetLevel(6);
        WriteEntry(Current, good, scratch);
        byte[] sealedBytes = Convert.FromBase64String(scratch.GetString(Current.Name));
        switch (kind)
        {
            case "truncated":
                // Cut before encoding, so the text is still valid Base64 and the fault lies in the
                // sealed bytes.
                return Convert.ToBase64String(sealedBytes[..^5]);
            case "bit flipped":
                // Exclusive or with 0x10 changes exactly one bit of the middle byte and keeps the
                // length.
                sealedBytes[sealedBytes.Length / 2] ^= 0x10;
                return Convert.ToBase64String(sealedBytes);
            case "wrong password":
                WriteEntry(new SaveEntry(Current.Name, SaveLocation.PreferencesStore, "SomeOtherPassword1", Current.Tag), good, scratch);
                break;
            case "wrong tag":
                WriteEntry(new SaveEntry(Current.Name, SaveLocation.PreferencesStore, Current.Password, "otherTag"), good, scratch);
                break;
            case "random bytes":
                // 120 bytes drawn from all 256 values, with a fixed seed so that each run tests
                // the same ones.
                return Convert.ToBase64String(new Random(3).GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 120));
            case "not base64":
                return "%%% not a save %%%";
            case "empty":
                return "";
            case "short record":
                // Sealed with the right password and tag, so it opens properly, and only reading
                // the record inside runs out of values.
                new SaveStore(_folder.Path, scratch).Save(Current, RecordFixture.Writing(RecordFixture.Values(11).Take(9)));
                break;
            default:
                // This one opens too, but holds a lone bool instead of a record.
                new SaveStore(_folder.Path, scratch).Save(Current, w => w.WriteBool(true));
                break;
        }
        return scratch.GetString(Current.Name);
    }

    [Theory]
    [MemberData(nameof(UnreadableEntries))]
    public void AnUnreadableCurrentEntryIsKeptAsideAndTheGameGoesOnFresh(string kind)
    {
        string bad = UnreadableEntry(kind);
        var prefs = PrefsOnDisk();
        prefs.SetString(Current.Name, bad);
        prefs.Save();
        var legacy = new PlayerData();
        legacy.SetLevel(2);
        // A readable legacy save lies beside the bad entry. The level 0 expected below shows that
        // the game does not fall back to its level 2.
        WriteEntry(LegacyFile(GameManager.LegacyEntryName), legacy);

        using var game = new GameSession(_folder.Path);

        Assert.Equal(0, game.Host.Runtime.ExceptionCount);
        Assert.Equal((550L, 10, 0), (game.Player.Money, game.Player.Diamonds, game.Player.Level));
        Assert.True(game.Player.Changed);
        string backup = Assert.Single(Backups());
        Assert.Matches(@"f64fgs\.obj\.bad-\d{8}T\d{6}Z$", backup);
        // The copy holds the entry's text exactly as stored, even when that text is empty or not
        // Base64.
        Assert.Equal(bad, File.ReadAllText(backup));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(backup, StringComparison.Ordinal));

        game.Player.IncMoney(50, true);
        game.Manager.Save();
        // The fresh record's 550 and the 50 just earned. The new save takes the place of the bad
        // entry, while the copy beside it stays untouched.
        Assert.Equal(600, ReadCurrentFromDisk().Money);
        Assert.Equal(bad, File.ReadAllText(backup));
    }

    [Fact]
    public void ADamagedRecordBodyIsLoggedAsAReadError()
    {
        var prefs = PrefsOnDisk();
        // The container is sound but the record in it stops after four values, so the failure
        // comes while the record is being read, not while the entry is opened.
        new SaveStore(_folder.Path, prefs).Save(Current, RecordFixture.Writing(RecordFixture.Values(11).Take(4)));

        using var game = new GameSession(_folder.Path);

        Assert.Contains(_log.Lines, l => l.Message == "READ ERROR");
        Assert.Single(Backups());
    }

    [Fact]
    public void AnEntryThatCannotBeCopiedAsideIsNotOverwrittenUntilItIs()
    {
        var prefs = new MemoryPreferencesStore();
        prefs.SetString(Current.Name, "damaged");
        string dataFolder = _folder.File("data");
        // The manager is left out at first, so that the folder can be put out of use before it
        // reads the damaged entry.
        using var game = new GameSession(dataFolder, prefs, withGameManager: false);
        // A file where the data folder should be: no copy can be written there.
        Directory.Delete(dataFolder);
        File.WriteAllText(dataFolder, "");

        game.StartGameManager();
        // A change that is waiting to be saved, so the Save below has a reason to write and its
        // holding back can be seen.
        game.Player.AddStaff(0);
        game.Manager.Save();

        // Losing the new progress for now is accepted over destroying the only copy of the old
        // entry, so the store keeps its text and the record stays marked.
        Assert.Equal("damaged", prefs.GetString(Current.Name));
        Assert.True(game.Player.Changed);
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("will not be overwritten", StringComparison.Ordinal));

        File.Delete(dataFolder);
        Directory.CreateDirectory(dataFolder);
        // With the folder back, this one call both makes the missing copy and then writes the
        // record; the checks below look for each.
        game.Manager.Save();

        Assert.False(game.Player.Changed);
        Assert.Equal("damaged", File.ReadAllText(Assert.Single(Directory.GetFiles(dataFolder, "f64fgs.obj.bad-*"))));
        Assert.Equal(1, new SaveStore(dataFolder, prefs).Load(Current, PlayerDataSaveType.Read).GetStuffCount(0));
    }

    [Fact]
    public void MissingPasswordsGiveAFreshRecordThatIsNeverWritten()
    {
        var prefs = new FlakyPreferencesStore();
        prefs.SetString(Current.Name, "kept as it is");
        using var game = new GameSession(_folder.Path, prefs, withGameManager: false);
        // Settings without passwords must be in place before the manager starts.
        new GameServices { Save = new SaveSettings() }.Install(game.Host.Runtime);

        game.StartGameManager();
        // The fresh record is marked as changed, so Save would normally write here; the entry must
        // keep its text all the same.
        game.Manager.Save();

        Assert.Equal(550, game.Player.Money);
        Assert.Equal("kept as it is", prefs.GetString(Current.Name));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void ASecondGameManagerDestroysItselfAndLeavesTheRecordAlone()
    {
        using var game = new GameSession(_folder.Path);
        // Not saved, so a second manager that loaded the record again would lose the 777.
        game.Player.SetMoney(777);
        var record = game.Player;

        var second = GameSession.Make<GameManager>();
        // One frame is given for the second manager to be gone before its life is checked.
        game.Host.Frame();

        Assert.False(second.IsAlive());
        Assert.Same(game.Manager, GameManager.Instance);
        Assert.Same(record, GameManager.Instance.playerData);
        Assert.Equal(777, record.Money);
    }

    [Fact]
    public void TheManagerSurvivesASceneChange()
    {
        using var game = new GameSession(_folder.Path);
        // An empty scene that makes no manager or staff object, so those still alive after the
        // load are the ones from before it.
        StageFrenzy.Engine.Scenes.SceneManager.Register("Other", () => { });
        game.Host.LoadScene("Other");
        game.Host.Frame();
        Assert.True(game.Manager.IsAlive());
        Assert.True(game.Staff.IsAlive());
    }
}
