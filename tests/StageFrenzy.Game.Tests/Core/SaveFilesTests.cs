/*
 * Exercises the save files on a real disk: the backup and export shelves, portable saves, and a
 * game session that replaces and stores its record. Each test works in its own temporary folder,
 * where the data folder is a subfolder and loose files lie beside it. Records come from Record,
 * are sealed with the session's passwords and are read back through the shelves or PortableSave.
 * Tests about what was stored open a second session on the same folder, so that the result comes
 * from disk and not from memory.
 */
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Core.SaveFiles;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Core;

public sealed class SaveFilesTests : IDisposable
{
    /// <summary>
    /// Fixed and in UTC, so the names built from it can be spelled out: eleven minutes later gives
    /// 20261225T121100Z.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 12, 25, 12, 0, 0, DateTimeKind.Utc);
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// One level below the temporary folder, so a test can rename it or write files beside it that
    /// do not belong to the game's data.
    /// </summary>
    private string Data => _folder.File("data");

    /// <summary>
    /// Starts from the filled fixture and sets money and level on top, so a test can tell its
    /// records apart by money alone.
    /// </summary>
    private static PlayerData Record(long money, int level = 2)
    {
        var record = RecordFixture.Full();
        record.SetMoney(money);
        record.SetLevel(level);
        return record;
    }

    [Fact]
    public void BackupsAreNamedAfterTheirTimeLevelAndMoneyAndOnlyTheNewestTenStay()
    {
        var shelf = new BackupShelf(Data, GameSession.Passwords);
        // Money 1000 to 1011 at 12:00 to 12:11, so the higher the money, the newer the backup.
        for (int i = 0; i < 12; i++) shelf.Add(Record(1000 + i), Noon.AddMinutes(i));
        // A second one in the same second keeps both.
        string twin = shelf.Add(Record(1011), Noon.AddMinutes(11));

        var backups = shelf.List();

        Assert.Equal(BackupShelf.Kept, backups.Count);
        Assert.Equal(BackupShelf.Kept, Directory.GetFiles(shelf.Folder).Length);
        // The name was taken by the backup of the same second, level and money, so the later one
        // gets "-2" before the extension.
        Assert.Equal("20261225T121100Z-level2-money1011-2.sfsave", twin);
        // Written within the same clock tick, the two may carry the same time: either comes first.
        Assert.Equal(new[] { twin, "20261225T121100Z-level2-money1011.sfsave" }.Order(), backups.Take(2).Select(b => b.Name).Order());
        // Thirteen adds less the ten kept drop 1000, 1001 and 1002, which leaves 1003 as the
        // oldest, at the end of the list. The summary gives level 2 as the Bar.
        Assert.Equal((2, 1003L, "Bar"), (backups[^1].Summary!.Value.Level, backups[^1].Summary!.Value.Money, backups[^1].Summary!.Value.Venue));
        // Whichever of the two 12:11 backups stands at index 1, it holds 1011.
        Assert.Equal(1011, PortableSave.Read(backups[1].Path, GameSession.Passwords).Money);
        // A finished write must leave no temporary file next to its result.
        Assert.Empty(Directory.GetFiles(shelf.Folder, "*.tmp"));
    }

    /// <summary>The shelf goes by what its files hold and when they were written, whatever their
    /// names say: a clock that was once set years ahead, files that only look like backups, a backup
    /// renamed to promise a fortune.</summary>
    [Fact]
    public void BackupsAreJudgedByTheirContentsAndTheirOwnTimeNeverByTheirNames()
    {
        var shelf = new BackupShelf(Data, GameSession.Passwords);
        var future = new DateTime(2099, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Fills the shelf to its limit. Add returns a bare file name here, so it is joined to the
        // folder before the write time is set to match the time in the name.
        for (int i = 0; i < BackupShelf.Kept; i++)
            File.SetLastWriteTimeUtc(Path.Combine(shelf.Folder, shelf.Add(Record(500 + i), future.AddMinutes(i))), future.AddMinutes(i));
        // Names with the shape of a backup's, but the contents are no save. Their write times are
        // twenty years before Noon, so a clean-up that went by name or time alone would delete
        // them first.
        string[] lookalikes = [.. Enumerable.Range(0, 5).Select(i => Path.Combine(shelf.Folder, $"20000101T00000{i}Z-level1-money{i}.sfsave"))];
        foreach (string path in lookalikes)
        {
            File.WriteAllText(path, "not a save");
            File.SetLastWriteTimeUtc(path, Noon.AddYears(-20));
        }
        // The name promises the year 2000, level 7 and the largest long, while the record inside
        // has level 0 and money 3. Its write time makes it the newest on the shelf.
        string fortune = Path.Combine(shelf.Folder, "20000101T000000Z-level7-money9223372036854775807.sfsave");
        PortableSave.Write(fortune, Record(3, level: 0), GameSession.Passwords);
        File.SetLastWriteTimeUtc(fortune, future.AddYears(1));

        // Brings the readable backups to twelve: ten from 2099, the renamed one and this one. Two
        // have to go, and this one must stay although its time lies before all the others'.
        string written = shelf.Add(Record(42), Noon);

        var listed = shelf.List();
        Assert.Equal(BackupShelf.Kept, listed.Count);
        Assert.Contains(listed, b => b.Name == written && b.Summary!.Value.Money == 42);
        // The lookalikes neither take up places in the list nor get deleted.
        Assert.All(lookalikes, path => Assert.Equal("not a save", File.ReadAllText(path)));
        var renamed = Assert.Single(listed, b => b.Path == fortune);
        Assert.Equal((0, 3L), (renamed.Summary!.Value.Level, renamed.Summary!.Value.Money));
        // Made by a clock years ahead, so the oldest by their own time go first: 500 and 501.
        Assert.DoesNotContain(listed, b => b.Summary!.Value.Money is 500 or 501);
    }

    [Fact]
    public void AStartSweepsWhatKilledWritesLeftInTheBackupAndExportFolders()
    {
        // Neither folder exists yet; the loop below creates each one along with its files.
        string backups = Path.Combine(Data, BackupShelf.FolderName), exports = Path.Combine(Data, ExportShelf.FolderName);
        // Named as an interrupted write leaves them: a dot, the final save name, a write id of 32
        // hex digits and .tmp.
        string[] leftovers =
        [
            Path.Combine(backups, $".20261225T120000Z-level2-money5.sfsave.{Guid.NewGuid():N}.tmp"),
            Path.Combine(exports, $".stage-frenzy-20261225T120000Z.sfsave.{Guid.NewGuid():N}.tmp"),
        ];
        // Each misses part of that pattern: no leading dot or id, an id that is not hex digits, or
        // a name that is not a save's. A sweep for *.tmp alone would delete them.
        string[] others =
        [
            Path.Combine(backups, "notes.tmp"),
            Path.Combine(exports, ".mine.sfsave.not-a-write-id-at-all-of-32-chars.tmp"),
            Path.Combine(exports, $".picture.png.{Guid.NewGuid():N}.tmp"),
        ];
        foreach (string path in leftovers.Concat(others))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "half");
        }

        // Starting the session is all that triggers the sweep; the test neither saves nor lists
        // anything.
        using var game = new GameSession(Data);

        Assert.All(leftovers, path => Assert.False(File.Exists(path), path));
        Assert.All(others, path => Assert.True(File.Exists(path), path));
    }

    [Fact]
    public void ASaveFileReadsBackFieldForField()
    {
        var record = Record(777);
        string path = _folder.File("out", "mine.sfsave");

        PortableSave.Write(path, record, GameSession.Passwords);

        Assert.Equal(RecordFixture.Snapshot(record), RecordFixture.Snapshot(PortableSave.Read(path, GameSession.Passwords)));
    }

    /// <summary>
    /// The first value selects how the test spoils the file, the second is a piece of the message
    /// the player must get. "out of range" has no case of its own and lands in the switch's
    /// default, and so would a mistyped kind.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "missing", "There is no file" },
        { "folder", "is a folder" },
        { "empty", "not a Stage Frenzy save file" },
        { "text", "not a Stage Frenzy save file" },
        { "huge", "larger than" },
        { "flipped byte", "not a Stage Frenzy save file" },
        { "other passwords", "other save passwords" },
        { "flipped salt byte", "or it is damaged" },
        { "short record", "is damaged" },
        { "out of range", "values no game can reach" },
        { "pipe", "is a named pipe" },
        { "link to a pipe", "is a named pipe" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AFileThatIsNotAWholeSoundSaveIsRefusedWithTheReason(string kind, string reason)
    {
        string path = _folder.File("bad.sfsave");
        var other = new SaveSettings { CurrentPassword = "AnotherPassw0rd999", LegacyPassword = "x" };
        switch (kind)
        {
            case "missing": break;
            case "folder": Directory.CreateDirectory(path); break;
            case "pipe": SpecialFiles.Pipe(path); break;
            case "link to a pipe":
                SpecialFiles.Pipe(_folder.File("fifo"));
                File.CreateSymbolicLink(path, _folder.File("fifo"));
                break;
            case "empty": File.WriteAllBytes(path, []); break;
            case "text": File.WriteAllText(path, "{\"money\": 99999999}"); break;
            // One byte over the limit; the content does not matter, as the size alone gives the
            // reason.
            case "huge": File.WriteAllBytes(path, new byte[SaveFile.MaxBytes + 1]); break;
            case "flipped byte":
                PortableSave.Write(path, Record(5), GameSession.Passwords);
                byte[] bytes = File.ReadAllBytes(path);
                // Flips one bit in the twentieth byte from the end. The file then counts as no
                // save at all, a different reason from the one for a changed salt below.
                bytes[^20] ^= 0x40;
                File.WriteAllBytes(path, bytes);
                break;
            case "other passwords": PortableSave.Write(path, Record(5), other); break;
            case "flipped salt byte":
                PortableSave.Write(path, Record(5), GameSession.Passwords);
                byte[] salted = File.ReadAllBytes(path);
                // Going by the case's name, byte 6 belongs to the salt. The message expected for
                // it leaves damage open as a possible cause.
                salted[6] ^= 0x01;
                File.WriteAllBytes(path, salted);
                break;
            case "short record":
                // Sealed with the right password and tag, so the wrapping is sound and only the
                // record inside can be refused: it stops after five values.
                SaveFile.Write(path, GameSession.Passwords.CurrentPassword, PortableSave.Tag, RecordFixture.Writing(RecordFixture.Values(11).Take(5)));
                break;
            default:
                var record = Record(5);
                // The field holds its value masked, so -3 is hidden before it is stored there
                // directly. Write accepts such a record, which leaves the refusal to Read.
                record._sublevel = RecordMasks.SubLevel.Hide(-3);
                PortableSave.Write(path, record, GameSession.Passwords);
                break;
        }

        var e = Assert.Throws<InvalidSaveFileException>(() => PortableSave.Read(path, GameSession.Passwords));
        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheExportShelfListsItsFilesNewestFirstWithWhatTheyHoldOrWhyNot()
    {
        var shelf = new ExportShelf(Data, GameSession.Passwords);
        // Unlike the backup shelf's, this Add returns a path that can be used as it is. Both
        // exports get the same time, so the second needs the "-2" name.
        string older = shelf.Add(Record(10, 1), Noon);
        string newer = shelf.Add(Record(20, 5), Noon);
        // The write times are set by hand to 12:00, 11:00 and, for the junk file, 10:00, because
        // the order of the list is checked and the two exports share one time in their names.
        File.SetLastWriteTimeUtc(newer, Noon);
        File.SetLastWriteTimeUtc(older, Noon.AddHours(-1));
        File.WriteAllText(Path.Combine(shelf.Folder, "junk.sfsave"), "junk");
        File.SetLastWriteTimeUtc(Path.Combine(shelf.Folder, "junk.sfsave"), Noon.AddHours(-2));

        var listed = shelf.List();

        Assert.Equal([Path.GetFileName(newer), Path.GetFileName(older), "junk.sfsave"], listed.Select(s => s.Name));
        Assert.Equal("stage-frenzy-20261225T120000Z-2.sfsave", listed[0].Name);
        Assert.Equal((5, 20L), (listed[0].Summary!.Value.Level, listed[0].Summary!.Value.Money));
        // A file that cannot be read stays in the export list with its problem, whereas the backup
        // list leaves such files out.
        Assert.False(listed[2].Usable);
        Assert.Contains("not a Stage Frenzy save file", listed[2].Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void ImportingBacksUpTheRecordInPlayThenStoresAndPlaysTheImport()
    {
        string export = _folder.File("moved.sfsave");
        using (var first = new GameSession(Data))
        {
            // The export holds 4242, then the stored record moves on to money 1 and level 3, so
            // the two cannot be confused later.
            first.Player.SetMoney(4242);
            first.Manager.Export(export);
            first.Player.SetMoney(1);
            first.Player.SetLevel(3);
            first.Manager.Save();
        }

        using (var game = new GameSession(Data))
        {
            // Raises the money from 1 to 10 without a save. The backup must then show 10, which
            // proves it is taken from the record in play and not from the last stored one.
            game.Player.IncMoney(9, false);
            game.Manager.Replace(PortableSave.Read(export, GameSession.Passwords));

            Assert.Equal(4242, game.Player.Money);
            // Replace has already stored the import, so nothing is left to save.
            Assert.False(game.Player.Changed);
            var backup = Assert.Single(game.Manager.Backups!.List());
            Assert.Equal((3, 10L), (backup.Summary!.Value.Level, backup.Summary.Value.Money));
        }

        using var again = new GameSession(Data);
        Assert.Equal(4242, again.Player.Money);
    }

    [Fact]
    public void AReplacementThatCannotBeBackedUpChangesNothing()
    {
        using var game = new GameSession(Data);
        game.Player.SetMoney(31);
        game.Manager.Save();
        // A file where the backups folder belongs.
        File.WriteAllText(game.Manager.Backups!.Folder, "in the way");

        // The backup comes before the replacement, so when it fails the record in play is still
        // the old one.
        Assert.Throws<IOException>(() => game.Manager.Replace(Record(999)));

        Assert.Equal(31, game.Player.Money);
        // Closes the first host before a second session opens the same folder. The first session's
        // own Dispose still runs at the end of the test, after its host is gone.
        game.Host.Dispose();
        using var again = new GameSession(Data);
        Assert.Equal(31, again.Player.Money);
    }

    [Fact]
    public void ASaveFileIsWrittenOnlyWhereNoFileIsOrOverARegularOne()
    {
        string pipe = _folder.File("pipe.sfsave");
        SpecialFiles.Pipe(pipe);
        string target = _folder.File("target");
        File.WriteAllText(target, "precious");
        string link = _folder.File("link.sfsave");
        File.CreateSymbolicLink(link, target);
        string regular = _folder.File("old.sfsave");
        File.WriteAllText(regular, "an old export");

        Assert.Contains("named pipe", Assert.Throws<IOException>(() => PortableSave.Write(pipe, Record(1), GameSession.Passwords)).Message, StringComparison.Ordinal);
        Assert.Contains("symbolic link", Assert.Throws<IOException>(() => PortableSave.Write(link, Record(1), GameSession.Passwords)).Message, StringComparison.Ordinal);
        // An existing regular file is overwritten whatever it holds; this one was not a save.
        PortableSave.Write(regular, Record(3), GameSession.Passwords);

        Assert.Equal("precious", File.ReadAllText(target));
        // ResolveLinkTarget returns null for anything but a link, so this shows the link was not
        // replaced, as the line above shows it was not followed.
        Assert.NotNull(File.ResolveLinkTarget(link, false));
        Assert.Equal(3, PortableSave.Read(regular, GameSession.Passwords).Money);
    }

    /// <summary>The data folder moved away and another put in its place while the game runs: the game
    /// stops saving there, says so once, and does not try again every few seconds.</summary>
    [Fact]
    public void SavingStopsOnceTheDataFolderIsReplacedAndSaysSoOnce()
    {
        // The store is given this lock on the folder. Being declared first, it is released after
        // the game has been disposed.
        using var held = DataFolderLock.Take(Data);
        using var game = new GameSession(Data, new JsonFilePreferencesStore(GameSession.PreferencesPath(Data), held));
        game.Player.SetMoney(77);
        game.Manager.Save();

        // The path exists again at once, but as a new, empty folder, so checking that the path is
        // there would not reveal the swap.
        Directory.Move(Data, Data + "-moved");
        Directory.CreateDirectory(Data);
        // Three saves with new money each time: one warning in total shows that the first attempt
        // ends the saving for good.
        for (int i = 0; i < 3; i++)
        {
            game.Player.SetMoney(88 + i);
            game.Manager.Save();
        }

        Assert.True(game.Manager.SavingStopped);
        Assert.Empty(Directory.GetFileSystemEntries(Data));
        Assert.Single(_log.Lines, l => l.Message.Contains("nothing more is saved", StringComparison.Ordinal));
        // The last amount, 90, was not stored, so the record must still count as changed.
        Assert.True(game.Player.Changed);
    }
}
