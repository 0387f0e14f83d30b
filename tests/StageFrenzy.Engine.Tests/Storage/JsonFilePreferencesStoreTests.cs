/*
 * Runs the JSON preferences store against real files in a temporary folder: normal use, damaged
 * files and saves that fail. Opening a store reads the file, sets a bad one aside as *.bad-* and
 * logs a warning; changes then stay in memory until Save. Most tests therefore write bytes to
 * PrefsPath, open a store, check its values, save, and open a second store to see what a restart
 * would find. The two Assert helpers hold that sequence for the theories, and _log shows whether
 * the store complained.
 */
using System.Text;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Tests.Storage;

public sealed class JsonFilePreferencesStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Listens from before the first store is opened, since the constructor already logs.
    /// </summary>
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    private string PrefsPath => _folder.File(JsonFilePreferencesStore.DefaultFileName);

    [Fact]
    public void ValuesOfEveryKindSurviveARestart()
    {
        var store = new JsonFilePreferencesStore(PrefsPath);
        store.SetInt("Sounds", 0);
        store.SetInt("Min", int.MinValue);
        store.SetFloat("Volume", 0.1f);
        // JSON has no number for NaN or infinity, so these two show that the store has its own way
        // to keep them.
        store.SetFloat("NaN", float.NaN);
        store.SetFloat("Inf", float.NegativeInfinity);
        store.SetString("f64fgs.obj", "AAEC+/==");
        // A letter outside ASCII, quotes and a line break all have to pass through JSON escaping
        // unchanged, in key and value.
        store.SetString("Ünicode \"key\"", "line\nbreak");
        store.Save();

        var again = new JsonFilePreferencesStore(PrefsPath);
        // The default differs from the stored 0; a lost value would read as 1.
        Assert.Equal(0, again.GetInt("Sounds", 1));
        Assert.Equal(int.MinValue, again.GetInt("Min"));
        Assert.Equal(0.1f, again.GetFloat("Volume"));
        Assert.True(float.IsNaN(again.GetFloat("NaN")));
        Assert.Equal(float.NegativeInfinity, again.GetFloat("Inf"));
        Assert.Equal("AAEC+/==", again.GetString("f64fgs.obj"));
        Assert.Equal("line\nbreak", again.GetString("Ünicode \"key\""));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void AKeyHoldsOneKindAndOtherKindsReadAsTheDefault()
    {
        var store = new JsonFilePreferencesStore(PrefsPath);
        store.SetString("k", "text");
        // Setting another kind replaces the entry, so the text is gone rather than kept beside the
        // number.
        store.SetInt("k", 5);
        Assert.Equal(5, store.GetInt("k"));
        // A read of the wrong kind gives the caller's default and converts nothing: neither "5"
        // here nor 5.0 below.
        Assert.Equal("none", store.GetString("k", "none"));
        Assert.Equal(2.5f, store.GetFloat("k", 2.5f));
        store.DeleteKey("k");
        Assert.False(store.HasKey("k"));
        Assert.Equal(7, store.GetInt("k", 7));
    }

    [Fact]
    public void SavingLeavesOnlyThePreferencesFile()
    {
        var store = new JsonFilePreferencesStore(PrefsPath);
        for (int i = 0; i < 3; i++)
        {
            store.SetInt("n", i);
            store.Save();
        }
        // Three saves in a row must leave no temporary or backup file.
        Assert.Equal([JsonFilePreferencesStore.DefaultFileName], _folder.Names());
        Assert.Equal(2, new JsonFilePreferencesStore(PrefsPath).GetInt("n"));
    }

    /// <summary>
    /// An empty file, JSON whose root is not an object, and plain garbage: none holds an entry that
    /// could be recovered.
    /// </summary>
    public static TheoryData<string> UnreadableFiles => new()
    {
        "",
        "[1, 2]",
        "\u0000\u0001garbage",
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsKeptAsideAndTheGameGoesOnEmpty(string content) =>
        AssertKeptAsideAndEmpty(Encoding.UTF8.GetBytes(content));

    /// <summary>One value that cannot be read, among good ones (the save entry is one of them).</summary>
    public static TheoryData<string, string> OneBadValue => new()
    {
        { "\"Window.Width\": 540", "Window.Width" },
        { "\"Window.Width\": {\"int\": 540.5}", "Window.Width" },
        { "\"Sounds\": {\"int\": \"1\"}", "Sounds" },
        { "\"Sounds\": {\"int\": 1, \"float\": 2}", "Sounds" },
        { "\"Sounds\": {}", "Sounds" },
        { "\"Sounds\": {\"bool\": true}", "Sounds" },
        { "\"Volume\": {\"float\": \"loud\"}", "Volume" },
        { "\"Name\": {\"string\": \"half a pair \\uD800\"}", "Name" },
        { "\"\\uDC00\": {\"int\": 1}", "key" },
        // A key given again: the first readable value stays.
        { "\"Music\": {\"int\": 5}", "Music" },
    };

    /// <summary>
    /// Sets the bad entry between two good ones, so reading must carry on past it. The cases
    /// include a value without its kind, a wrong type, two kinds, no kind and an unknown one. A key
    /// that cannot be read cannot be named, so the warning just says "key". For the repeated Music
    /// the first value, 0, must stay.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneBadValue))]
    public void OneBadValueIsDroppedWithItsKeyNamedAndEveryOtherKeyIsKept(string bad, string named) =>
        AssertOnlyTheBadValueDropped(Encoding.UTF8.GetBytes($"{{\"Music\": {{\"int\": 0}}, {bad}, \"f64fgs.obj\": {{\"string\": \"AAEC+/==\"}}}}"), named);

    // One flipped high bit inside a string breaks its UTF-8, which shows only when the string is read.
    [Theory]
    [InlineData(42, "Name")]
    [InlineData(23, "key")]
    public void AStringThatIsNotUTF8LosesOnlyItsOwnEntry(int flipped, string named)
    {
        byte[] bytes = Encoding.UTF8.GetBytes("{\"Music\": {\"int\": 0}, \"Name\": {\"string\": \"AB\"}, \"f64fgs.obj\": {\"string\": \"AAEC+/==\"}}");
        // Byte 42 is the A of "AB" and becomes 0xC1, which UTF-8 never uses. Byte 23 is the N of
        // "Name" and becomes 0xCE, which needs a following byte that is not there.
        bytes[flipped] ^= 0x80;
        AssertOnlyTheBadValueDropped(bytes, named);
    }

    /// <summary>
    /// Expects Music = 0 and the f64fgs.obj entry around the damage, and checks values, warning,
    /// backup and the next start in turn.
    /// </summary>
    private void AssertOnlyTheBadValueDropped(byte[] original, string named)
    {
        File.WriteAllBytes(PrefsPath, original);

        var store = new JsonFilePreferencesStore(PrefsPath);

        Assert.Equal(0, store.GetInt("Music", 1));
        Assert.Equal("AAEC+/==", store.GetString("f64fgs.obj"));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(named, StringComparison.Ordinal) && l.Message.Contains("dropped", StringComparison.Ordinal));
        // Even one dropped value calls for a full copy of the file, byte for byte, so nothing is
        // lost by the save that follows.
        string copy = Assert.Single(Directory.GetFiles(_folder.Path, "*.bad-*"));
        Assert.Equal(original, File.ReadAllBytes(copy));

        // The next save writes the good keys only; the next start finds nothing wrong.
        store.Save();
        // Clears the warnings of the first opening, so that the last check sees only those of the
        // second.
        _log.Lines.Clear();
        var again = new JsonFilePreferencesStore(PrefsPath);
        Assert.Equal("AAEC+/==", again.GetString("f64fgs.obj"));
        // The preferences file and the one backup: opening the repaired file made no further copy.
        Assert.Equal(2, Directory.GetFiles(_folder.Path).Length);
        Assert.Empty(_log.Lines);
    }

    /// <summary>A file cut short, or damaged in its structure, still gives back every entry that is whole.</summary>
    [Theory]
    [InlineData("{\"f64fgs.obj\": {\"string\": \"AAEC+/==\"}, \"Music\": {\"int\": 0}, \"Sou", true)]
    [InlineData("{\"Sounds\" {\"int\": 1}, \"f64fgs.obj\": {\"string\": \"AAEC+/==\"}, \"Music\": {\"int\": 0}}", true)]
    [InlineData("{\"f64fgs.obj\": {\"string\": \"AAEC+/=", false)]
    public void AnUnparseableFileIsSetAsideWholeAndItsWholeEntriesRecovered(string content, bool saveIntact)
    {
        // The cases are a file cut inside a later key, one with a missing colon, and one cut
        // inside the save value itself.
        byte[] original = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(PrefsPath, original);

        var store = new JsonFilePreferencesStore(PrefsPath);

        // A value cut short must not come back as "AAEC+/=": an entry is recovered whole or not at
        // all.
        Assert.Equal(saveIntact ? "AAEC+/==" : "none", store.GetString("f64fgs.obj", "none"));
        // The last case has no Music entry, so the default 1 is expected there.
        Assert.Equal(saveIntact ? 0 : 1, store.GetInt("Music", 1));
        Assert.False(store.HasKey("Sounds"));
        string backup = Assert.Single(Directory.GetFiles(_folder.Path, "*.bad-*"));
        Assert.Equal(original, File.ReadAllBytes(backup));

        store.Save();
        // Saving after a lost entry writes no key for it, so a restart sees it as missing and not
        // as empty.
        Assert.Equal(saveIntact, new JsonFilePreferencesStore(PrefsPath).HasKey("f64fgs.obj"));
    }

    [Fact]
    public void ANamedPipeOrAnOversizedFileIsNotReadButSetAside()
    {
        // Nothing ever writes to this pipe, so a plain open for reading would hang the test.
        Fifo.Make(PrefsPath);

        var store = new JsonFilePreferencesStore(PrefsPath);

        Assert.Contains(_log.Lines, l => l.Message.Contains("named pipe", StringComparison.Ordinal));
        // The pipe itself is moved to the backup name, which frees the path for the save below.
        Assert.Single(Directory.GetFiles(_folder.Path, "*.bad-*"));
        store.SetInt("Sounds", 1);
        store.Save();
        Assert.Equal(1, new JsonFilePreferencesStore(PrefsPath).GetInt("Sounds"));

        // Setting the length gives a file one byte over the limit without writing that much.
        // File.Create has already emptied the saved preferences, so Sounds must be gone.
        using (var big = File.Create(PrefsPath)) big.SetLength(JsonFilePreferencesStore.MaxFileBytes + 1L);
        Assert.False(new JsonFilePreferencesStore(PrefsPath).HasKey("Sounds"));
        Assert.Contains(_log.Lines, l => l.Message.Contains("larger than", StringComparison.Ordinal));
    }

    /// <summary>Files that cannot be read as they stand but still hold the save whole: one written in
    /// UTF-16 (read as such), one grown far beyond any preferences file (searched, then set aside).</summary>
    [Theory]
    [InlineData("UTF-16 with its mark")]
    [InlineData("UTF-16, big end first, without a mark")]
    [InlineData("oversized")]
    public void AFileInUtf16OrOversizedStillGivesBackItsSave(string kind)
    {
        const string content = "{\"Music\": {\"int\": 0}, \"f64fgs.obj\": {\"string\": \"AAEC+/==\"}}";
        switch (kind)
        {
            case "oversized":
                using (var file = File.Create(PrefsPath))
                {
                    // Across the end of the first stretch searched (20 MiB).
                    file.Write(new byte[(20 << 20) - 10]);
                    // Starts 10 bytes before the 20 MiB mark. Those 10 bytes are the brace, the
                    // Music key, its colon and a space, so the entry is split between key and
                    // value.
                    file.Write(Encoding.UTF8.GetBytes(content));
                    file.Write(new byte[100]);
                }
                break;
            case "UTF-16 with its mark":
                File.WriteAllBytes(PrefsPath, [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(content)]);
                break;
            default:
                // With no mark, the text begins with the bytes 00 7B for its opening brace.
                File.WriteAllBytes(PrefsPath, Encoding.BigEndianUnicode.GetBytes(content));
                break;
        }

        var store = new JsonFilePreferencesStore(PrefsPath);

        Assert.Equal(("AAEC+/==", 0), (store.GetString("f64fgs.obj"), store.GetInt("Music", 1)));
        // The UTF-16 files are read as they stand and need no backup; only the oversized one is
        // set aside.
        Assert.Equal(kind == "oversized" ? 1 : 0, Directory.GetFiles(_folder.Path, "*.bad-*").Length);
        store.Save();
        Assert.Equal("AAEC+/==", new JsonFilePreferencesStore(PrefsPath).GetString("f64fgs.obj"));
    }

    /// <summary>
    /// For files with nothing to recover: the original is moved to the backup name, the store
    /// starts empty, and a later save creates a new file without touching the backup.
    /// </summary>
    private void AssertKeptAsideAndEmpty(byte[] original)
    {
        File.WriteAllBytes(PrefsPath, original);

        var store = new JsonFilePreferencesStore(PrefsPath);

        Assert.False(store.HasKey("Sounds"));
        string backup = Assert.Single(Directory.GetFiles(_folder.Path, "*.bad-*"));
        // The name carries date and time down to the second, such as 20200131T235959Z.
        Assert.Matches(@"preferences\.json\.bad-\d{8}T\d{6}Z$", backup);
        Assert.Equal(original, File.ReadAllBytes(backup));
        // Moved rather than copied: until the next save there is no preferences file.
        Assert.False(File.Exists(PrefsPath));
        // The warning gives the full path of the backup, so it can be found.
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(backup, StringComparison.Ordinal));

        store.SetInt("Sounds", 1);
        store.Save();
        Assert.Equal(original, File.ReadAllBytes(backup));
        Assert.Equal(1, new JsonFilePreferencesStore(PrefsPath).GetInt("Sounds"));
    }

    [Fact]
    public void APreferencesFileThatLinksElsewhereStaysALinkAndTheFileItNamesIsSaved()
    {
        string real = Path.Combine(_folder.File("elsewhere"), "prefs.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        File.WriteAllText(real, "{\"Sounds\": {\"int\": 0}}");
        File.CreateSymbolicLink(PrefsPath, real);

        var store = new JsonFilePreferencesStore(PrefsPath);
        store.SetInt("Sounds", 1);
        // A save that renamed a new file onto PrefsPath would replace the link; it has to work on
        // the file the link names.
        store.Save();

        Assert.Equal(real, File.ResolveLinkTarget(PrefsPath, returnFinalTarget: true)?.FullName);
        Assert.Equal(1, new JsonFilePreferencesStore(real).GetInt("Sounds"));
        // The temporary file must not stay behind in the linked folder either.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(real)!));
    }

    [Fact]
    public void AFileThatStartsWithAByteOrderMarkIsRead()
    {
        File.WriteAllBytes(PrefsPath, [0xEF, 0xBB, 0xBF, .. "{\"Sounds\": {\"int\": 0}}"u8]);

        Assert.Equal(0, new JsonFilePreferencesStore(PrefsPath).GetInt("Sounds", 1));
        // The mark is skipped quietly and does not count as damage.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void OpeningTheStoreRemovesTheTemporaryFilesOfWritesThatNeverFinished()
    {
        // Names of the store's own making: a dot, the file name, 32 hex digits and .tmp.
        string[] leftovers = [".preferences.json.0123456789abcdef0123456789abcdef.tmp", ".preferences.json.fedcba9876543210fedcba9876543210.tmp"];
        // Each differs in one respect: no hex digits, another file's name, or no such pattern at
        // all. Deleting by a looser match would take files that belong to others.
        string[] kept = [".preferences.json.not-one-of-ours.tmp", ".other.json.0123456789abcdef0123456789abcdef.tmp", "notes.tmp"];
        foreach (string name in leftovers.Concat(kept)) File.WriteAllText(_folder.File(name), "half");

        _ = new JsonFilePreferencesStore(PrefsPath);

        // Also shows that opening a store does not create a preferences file.
        Assert.Equal(kept.Order(StringComparer.Ordinal), _folder.Names());
    }

    [Fact]
    public void TwoUnreadableFilesInTheSameSecondKeepBoth()
    {
        File.WriteAllText(PrefsPath, "one");
        // Normally both openings fall within one second and give the same time stamp, so the
        // second backup needs another name or it would overwrite the first.
        _ = new JsonFilePreferencesStore(PrefsPath);
        File.WriteAllText(PrefsPath, "two");
        _ = new JsonFilePreferencesStore(PrefsPath);

        // Sorted, because a folder listing has no guaranteed order.
        var contents = Directory.GetFiles(_folder.Path, "*.bad-*").Select(File.ReadAllText).Order(StringComparer.Ordinal);
        Assert.Equal(["one", "two"], contents);
    }

    [Fact]
    public void AFailedSaveThrowsIOExceptionKeepsTheValuesAndSucceedsLater()
    {
        string blocked = _folder.File("data");
        File.WriteAllText(blocked, "a file where the folder should be");
        // Opening works although the parent is a file; only the save has to fail.
        var store = new JsonFilePreferencesStore(Path.Combine(blocked, JsonFilePreferencesStore.DefaultFileName));
        store.SetInt("Music", 0);

        // Any kind of IOException will do, since which one arises depends on the step that fails.
        Assert.ThrowsAny<IOException>(store.Save);
        Assert.Equal(0, store.GetInt("Music", 1));

        File.Delete(blocked);
        // The same store saves again without its value being set anew, and creates the missing
        // folder on the way.
        store.Save();
        Assert.Equal(0, new JsonFilePreferencesStore(store.FilePath).GetInt("Music", 1));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndLeavesNoTemporaryFile()
    {
        var store = new JsonFilePreferencesStore(PrefsPath);
        store.SetInt("n", 1);
        store.Save();
        byte[] before = File.ReadAllBytes(PrefsPath);

        // A folder in the place of the target makes the final rename fail after the data was written.
        string target = _folder.File("target");
        Directory.CreateDirectory(Path.Combine(target, "inside"));
        // The write goes straight to AtomicFile, with the preferences file as a neighbour that
        // must not change.
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllBytes(target, [1, 2, 3]));

        Assert.Equal(before, File.ReadAllBytes(PrefsPath));
        // The full listing would show a temporary file, even one whose name starts with a dot.
        Assert.Equal([JsonFilePreferencesStore.DefaultFileName, "target"], _folder.Names());
    }
}
