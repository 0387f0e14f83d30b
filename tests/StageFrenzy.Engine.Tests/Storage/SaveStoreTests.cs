/*
 * Exercises SaveStore, which keeps password-protected records either in a file under a data folder
 * or as text in a preferences store. Records go in through a SaveWriter callback and come out
 * through a SaveReader callback that must ask for the same types in the same order. The tests
 * cover the round trip, the SaveFailure reported for each kind of bad input, the mapping of entry
 * names to paths, and backups of stored bytes. Each test gets its own temporary folder and
 * in-memory preferences, and most failure checks go through the Failure helpers at the end.
 */
using System.Text;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private const string Password = "Pw4mxBikEeryp15483";
    private readonly TempFolder _folder = new();
    private readonly MemoryPreferencesStore _prefs = new();
    private readonly SaveStore _store;

    /// <summary>
    /// Field initializers run before this body, so the folder and the preferences already exist
    /// here.
    /// </summary>
    public SaveStoreTests() => _store = new SaveStore(_folder.Path, _prefs);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Both entries share a name and a password and differ in location and tag, so a test can save
    /// one and show that the other is still missing.
    /// </summary>
    private static readonly SaveEntry InPrefs = new("slot.obj", SaveLocation.PreferencesStore, Password, "myTag");
    private static readonly SaveEntry InFile = new("slot.obj", SaveLocation.File, Password);

    /// <summary>
    /// ReadSample must mirror this order and these types. The extreme values and the -1 exercise
    /// the full width and the sign of both integer sizes.
    /// </summary>
    private static void WriteSample(SaveWriter w)
    {
        w.WriteInt32(11);
        w.WriteInt32(int.MinValue);
        w.WriteInt64(long.MaxValue);
        w.WriteBool(true);
        w.WriteBool(false);
        w.WriteInt64(-1);
    }

    /// <summary>
    /// Tuple elements are evaluated left to right, so the reads happen in the order in which
    /// WriteSample wrote.
    /// </summary>
    private static (int, int, long, bool, bool, long) ReadSample(SaveReader r) =>
        (r.ReadInt32(), r.ReadInt32(), r.ReadInt64(), r.ReadBool(), r.ReadBool(), r.ReadInt64());

    /// <summary>
    /// The rows carry field names, which Entry turns back into entries; a third location needs a
    /// row here and a case there.
    /// </summary>
    public static TheoryData<string> Locations => new() { nameof(InPrefs), nameof(InFile) };

    private static SaveEntry Entry(string which) => which == nameof(InPrefs) ? InPrefs : InFile;

    [Theory]
    [MemberData(nameof(Locations))]
    public void ARecordComesBackValueForValue(string which)
    {
        var entry = Entry(which);
        Assert.False(_store.Exists(entry));

        _store.Save(entry, WriteSample);

        Assert.True(_store.Exists(entry));
        Assert.Equal((11, int.MinValue, long.MaxValue, true, false, -1L), _store.Load(entry, ReadSample));
    }

    [Fact]
    public void EachWriteUsesAFreshNonce()
    {
        _store.Save(InFile, WriteSample);
        byte[] first = File.ReadAllBytes(_store.FilePath(InFile));
        _store.Save(InFile, WriteSample);
        byte[] second = File.ReadAllBytes(_store.FilePath(InFile));

        // The record and password are the same both times, so only something fresh in each write
        // can make the bytes differ.
        Assert.NotEqual(first, second);
        // Reads the first of six values only: leaving the rest of a record unread is not an error.
        Assert.Equal(11, _store.Load(InFile, r => r.ReadInt32()));
    }

    [Fact]
    public void APreferencesEntryIsStoredAsBase64TextAndSavedToDisk()
    {
        string prefsPath = _folder.File("prefs.json");
        var filePrefs = new JsonFilePreferencesStore(prefsPath);
        new SaveStore(_folder.Path, filePrefs).Save(InPrefs, WriteSample);

        // A second store on the same path can only find the entry if SaveStore.Save also wrote the
        // preferences out, since the test never asks for that itself.
        var reopened = new JsonFilePreferencesStore(prefsPath);
        Assert.NotEmpty(Convert.FromBase64String(reopened.GetString(InPrefs.Name)));
        Assert.Equal(11, new SaveStore(_folder.Path, reopened).Load(InPrefs, r => r.ReadInt32()));
    }

    [Fact]
    public void WrongPasswordAndWrongTagAreToldApart()
    {
        _store.Save(InPrefs, WriteSample);

        // Each of these differs from InPrefs in one respect, so the reported failure can be put
        // down to that difference.
        var wrongPassword = new SaveEntry(InPrefs.Name, SaveLocation.PreferencesStore, "AnotherPassword123", "myTag");
        var wrongTag = new SaveEntry(InPrefs.Name, SaveLocation.PreferencesStore, Password, "other");
        var noTag = new SaveEntry(InPrefs.Name, SaveLocation.PreferencesStore, Password);

        Assert.Equal(SaveFailure.WrongPassword, Failure(() => _store.Load(wrongPassword, ReadSample)));
        Assert.Equal(SaveFailure.WrongTag, Failure(() => _store.Load(wrongTag, ReadSample)));
        Assert.Equal(SaveFailure.WrongTag, Failure(() => _store.Load(noTag, ReadSample)));
        // The name matches the saved entry, but InFile looks in the folder, where nothing was
        // written.
        Assert.Equal(SaveFailure.NotFound, Failure(() => _store.Load(InFile, ReadSample)));
    }

    [Fact]
    public void EveryTruncationAndAFlippedBitInAnyByteIsRefusedWithASaveError()
    {
        _store.Save(InFile, WriteSample);
        string path = _store.FilePath(InFile);
        byte[] good = File.ReadAllBytes(path);

        // Length 0 is included: an existing but empty file counts as Damaged, not NotFound.
        for (int length = 0; length < good.Length; length++)
        {
            File.WriteAllBytes(path, good[..length]);
            Assert.Equal(SaveFailure.Damaged, Failure(() => _store.Load(InFile, ReadSample)));
        }
        // One flipped bit in every byte, walking through the bit positions.
        for (int i = 0; i < good.Length; i++)
        {
            byte[] bad = (byte[])good.Clone();
            // Byte 0 gets bit 0 flipped, byte 7 gets bit 7, and byte 8 starts again at bit 0.
            bad[i] ^= (byte)(1 << (i % 8));
            File.WriteAllBytes(path, bad);
            // Which of the three failures appears may depend on the byte hit. Any other exception
            // type fails the test, because Failure insists on SaveDataException.
            Assert.Contains(Failure(() => _store.Load(InFile, ReadSample)), new[] { SaveFailure.Damaged, SaveFailure.WrongPassword, SaveFailure.WrongTag });
        }
    }

    [Fact]
    public void RandomBytesAndTextThatIsNotBase64AreDamagedEntries()
    {
        // The fixed seed repeats the same noise on each run. The upper bound of Next is exclusive,
        // so lengths run from 0 to 199.
        var random = new Random(7);
        for (int i = 0; i < 50; i++)
        {
            byte[] noise = new byte[random.Next(0, 200)];
            random.NextBytes(noise);
            File.WriteAllBytes(_store.FilePath(InFile), noise);
            Assert.Equal(SaveFailure.Damaged, Failure(() => _store.Load(InFile, ReadSample)));
        }
        // The exclamation mark is outside the Base64 alphabet, so decoding the text fails before
        // there are any bytes to examine.
        _prefs.SetString(InPrefs.Name, "not base64 at all!");
        Assert.Equal(SaveFailure.Damaged, Failure(() => _store.Load(InPrefs, ReadSample)));
    }

    /// <summary>
    /// The text selects the reader in the switch below. "bool read as int64" has no arm of its own
    /// and lands in the default one, so a new row needs a new arm to test anything different.
    /// </summary>
    public static TheoryData<string, SaveFailure> BadReads => new()
    {
        { "int32 read past the end", SaveFailure.ShortRecord },
        { "int64 read as int32", SaveFailure.TypeMismatch },
        { "int32 read as bool", SaveFailure.TypeMismatch },
        { "bool read as int64", SaveFailure.TypeMismatch },
    };

    [Theory]
    [MemberData(nameof(BadReads))]
    public void ReadingPastTheEndOrAsAnotherTypeFailsClearly(string read, SaveFailure expected)
    {
        _store.Save(InFile, w =>
        {
            w.WriteInt32(1);
            w.WriteInt64(2);
            w.WriteBool(true);
        });

        // The record is int32, int64, bool, and each reader goes wrong at its last read. For
        // example, "int64 read as int32" takes the 1 correctly and then meets the int64 2.
        Func<SaveReader, object> reader = read switch
        {
            "int32 read past the end" => r => (r.ReadInt32(), r.ReadInt64(), r.ReadBool(), r.ReadInt32()),
            "int64 read as int32" => r => (r.ReadInt32(), r.ReadInt32()),
            "int32 read as bool" => r => r.ReadBool(),
            _ => r => (r.ReadInt32(), r.ReadInt64(), r.ReadInt64()),
        };
        Assert.Equal(expected, Failure(() => _store.Load(InFile, reader)));
    }

    [Fact]
    public void AFailedWriteThrowsIOExceptionAndKeepsTheOldEntry()
    {
        var nested = new SaveEntry("saves/slot.obj", SaveLocation.File, Password);
        _store.Save(nested, w => w.WriteInt32(1));
        string folder = Path.GetDirectoryName(_store.FilePath(nested))!;
        // A folder where the file should be: the final rename cannot replace it.
        var blocked = new SaveEntry("saves/blocked", SaveLocation.File, Password);
        Directory.CreateDirectory(Path.Combine(folder, "blocked", "x"));

        Assert.ThrowsAny<IOException>(() => _store.Save(blocked, w => w.WriteInt32(2)));
        Assert.Equal(1, _store.Load(nested, r => r.ReadInt32()));
        // The exact listing also proves that the failed save left no temporary file beside the
        // entries.
        Assert.Equal(["blocked", "slot.obj"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Relative names are kept as they are. Rooted names lose what precedes their "files" folder,
    /// or just the root when there is no such folder, so paths from another device or system still
    /// map into the data folder.
    /// </summary>
    [Theory]
    [InlineData("f5fgs.obj", "f5fgs.obj")]
    [InlineData("saves/slot.obj", "saves/slot.obj")]
    [InlineData("/data/data/com.example.game/files/f5fgs.obj", "files/f5fgs.obj")]
    [InlineData(@"C:\Users\someone\AppData\files\f5fgs.obj", "files/f5fgs.obj")]
    [InlineData("/f5fgs.obj", "f5fgs.obj")]
    [InlineData("/etc/../../files/f5fgs.obj", "files/f5fgs.obj")]
    public void FileEntriesAlwaysLandUnderTheDataFolder(string name, string expected)
    {
        var entry = new SaveEntry(name, SaveLocation.File, Password);
        Assert.Equal(Path.Combine(_folder.Path, expected), _store.FilePath(entry));
    }

    /// <summary>
    /// Dot segments that survive the shortening of rooted names, names with nothing left, and names
    /// with a colon are refused. Exists throws as well, so a bad name is not mistaken for a missing
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("../outside.obj")]
    [InlineData("saves/../../outside.obj")]
    [InlineData("/etc/files/..")]
    [InlineData("./slot.obj")]
    [InlineData("/")]
    [InlineData("a:b.obj")]
    public void NamesThatWouldLeaveTheDataFolderAreRefused(string name)
    {
        var entry = new SaveEntry(name, SaveLocation.File, Password);
        Assert.Throws<ArgumentException>(() => _store.Exists(entry));
        Assert.Throws<ArgumentException>(() => _store.Save(entry, WriteSample));
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void KeepAsideCopiesTheStoredBytesExactly(string which)
    {
        var entry = Entry(which);
        // With nothing stored there is nothing to copy, and the result is null rather than an
        // exception.
        Assert.Null(_store.KeepAside(entry));
        _store.Save(entry, WriteSample);
        // For a preferences entry the stored form is its Base64 text, so the backup must hold the
        // UTF-8 bytes of that text and not the decoded data.
        byte[] stored = entry.Location == SaveLocation.File
            ? File.ReadAllBytes(_store.FilePath(entry))
            : Encoding.UTF8.GetBytes(_prefs.GetString(entry.Name));

        string backup = _store.KeepAside(entry)!;

        Assert.Matches(@"slot\.obj\.bad-\d{8}T\d{6}Z$", backup);
        Assert.Equal(_folder.Path, Path.GetDirectoryName(backup));
        Assert.Equal(stored, File.ReadAllBytes(backup));
        // The backup is a copy, not a move: the entry stays where it was.
        Assert.True(_store.Exists(entry));
    }

    [Fact]
    public void AnEntryNeverShowsItsPassword()
    {
        Assert.DoesNotContain(Password, InPrefs.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Assert.Throws demands exactly SaveDataException, not a derived type, and hands back the
    /// exception so its reason can be compared.
    /// </summary>
    private static SaveFailure Failure(Action load) => Assert.Throws<SaveDataException>(load).Failure;

    /// <summary>
    /// Lambdas that return the loaded value bind to this overload, which drops the value and passes
    /// an Action on.
    /// </summary>
    private static SaveFailure Failure<T>(Func<T> load) => Failure(() => { load(); });
}
