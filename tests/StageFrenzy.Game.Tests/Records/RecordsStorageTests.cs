/*
 * Checks how play records are stored, repaired and carried between saves, using sessions that
 * share a data folder. Play writes a known history and quits, a test may then alter an entry in
 * the preferences, and Reloaded starts a new session and hands back what it read. Damage to the
 * records must not reach the save, nor the other way round. Further tests cover the timed writing
 * of records, the first start over a save without them, and export and import.
 */
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Core.SaveFiles;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Records;

/// <summary>The records kept in their own preferences entry, beside the save and apart from it.</summary>
public sealed class RecordsStorageTests : IDisposable
{
    /// <summary>
    /// The position in the achievement table, which is what Unlocks works with; the stored entry
    /// uses the id's own value instead.
    /// </summary>
    private static readonly int Taps100 = Achievements.IndexOf(AchievementId.Taps100);
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    private string Data => _folder.File("data");

    /// <summary>
    /// The same name, place, password and tag as the game's own entry, so that what a test writes
    /// is opened like a real one.
    /// </summary>
    private static SaveEntry RecordsEntry => new(RecordBook.EntryName, SaveLocation.PreferencesStore, GameSession.Passwords.CurrentPassword, RecordBook.EntryTag);

    /// <summary>
    /// A new store over the same path, used to read or change the preferences outside a session.
    /// </summary>
    private static JsonFilePreferencesStore Prefs(string data) => new(GameSession.PreferencesPath(data));

    /// <summary>A session that taps 120 times over five seconds at the pub, then quits.</summary>
    private void Play(string data)
    {
        // Disposing the session at the end of the method closes it before another one opens the
        // same folder.
        using var game = new GameSession(data);
        game.Player.SetLevel(1);
        for (int i = 0; i < 120; i++)
        {
            // Even turns tap by pointer and odd ones by gamepad, which makes 60 of each.
            game.Manager.Keeper!.Tap(i % 2 == 0 ? TapKind.Pointer : TapKind.Gamepad);
            game.Player.IncMoney(1, true);
            // 120 frames of 5/120 second add up to the five seconds.
            game.Host.FrameOf(5f / 120);
        }
        game.Manager.Save();
    }

    private static PlayRecords Reloaded(string data, out PlayerData player)
    {
        // The session is closed on return; the records and the player are used afterwards as plain
        // objects.
        using var game = new GameSession(data);
        player = game.Player;
        return game.Manager.Records.Current;
    }

    [Fact]
    public void RecordsComeBackWholeAtTheNextStart()
    {
        Play(Data);
        var records = Reloaded(Data, out _);

        Assert.Equal((120L, 60L, 60L), (records.Stats.Taps, records.Stats[Stat.TapsByPointer], records.Stats[Stat.TapsByGamepad]));
        // Seconds are counted whole, so rounding in the frame times may leave 4 instead of 5.
        Assert.InRange(records.Stats.SecondsAt(1), 4, 5);
        Assert.True(records.FullHistory);
        Assert.True(records.Unlocks.At(Taps100) > 0);
        // The last entry in the recent list is the newest unlock.
        Assert.Equal(Taps100, records.Unlocks.Recent(records.Unlocks.RecentLength - 1));
        Assert.Empty(Directory.GetFiles(Data, "*.bad-*"));
    }

    /// <summary>
    /// A row holds the kind of damage, the writer of the entry, a part of the expected warning and
    /// the taps that must survive. Without a writer the entry is plain text and no container. The
    /// row that is cut short announces PlayStats.Count counters but writes one, so nothing can be
    /// kept. Where a single value is out of range, only that value is put right: -40 taps become 0,
    /// while an unlock time too far ahead leaves the 300 taps alone.
    /// </summary>
    public static TheoryData<string, Action<SaveWriter>?, string, long> BadEntries => new()
    {
        { "not a container", null, "damaged", 0 },
        { "cut short", w => { w.WriteInt32(1); w.WriteInt64(0); w.WriteInt32(PlayStats.Count); w.WriteInt64(5); }, "start afresh", 0 },
        { "a negative counter", w => Entry(w, version: 1, taps: -40), "clamped", 0 },
        { "an unlock in the far future", w => Entry(w, version: 1, taps: 300, unlockedAt: 4_000_000_000), "clamped", 300 },
        { "an absurd time played", w => Entry(w, version: 1, taps: 300, seconds: long.MaxValue), "longer than any clock", 300 },
        { "from a later version", w => Entry(w, version: 9, taps: 300), "later version", 300 },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void ABadRecordsEntryIsKeptAsideWithAWarningAndTheSaveIsUntouched(string damage, Action<SaveWriter>? write, string warning, long taps)
    {
        // A sound save and sound records come first, so that only the records entry is bad
        // afterwards.
        Play(Data);
        var prefs = Prefs(Data);
        if (write == null) prefs.SetString(RecordBook.EntryName, "bm90IGEgY29udGFpbmVy");
        else new SaveStore(Data, prefs).Save(RecordsEntry, write);
        // The changed entry must be on disk before the next session reads it.
        prefs.Save();

        var records = Reloaded(Data, out var player);

        Assert.Equal(RecordFixtureMoney, player.Money);
        Assert.Equal(taps, records.Stats.Taps);
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(warning, StringComparison.Ordinal));
        // One copy of the bad records is set aside and none of the save, which shows that the two
        // are judged apart.
        Assert.Single(Directory.GetFiles(Data, RecordBook.EntryName + ".bad-*"));
        Assert.Empty(Directory.GetFiles(Data, GameManager.CurrentEntryName + ".bad-*"));
        // With 300 taps left, the goal of 100 must be unlocked as well.
        if (taps > 0) Assert.True(records.Unlocks.IsUnlocked(Taps100), damage);
    }

    [Fact]
    public void PlayThatEarnsNothingIsStillKeptEveryTwoMinutes()
    {
        using var game = new GameSession(Data);
        // Saving first leaves nothing changed in the player, so the later writing is owed to the
        // records alone.
        game.Manager.Save();
        game.Host.Seconds(GameManager.RecordsAloneSeconds + 5f);

        // Read from disk while the session is still running, so the entry cannot have come from
        // saving at quit.
        var stored = new SaveStore(Data, Prefs(Data)).Load(RecordsEntry, r => RecordsLayout.Read(r, DateTimeOffset.UtcNow.ToUnixTimeSeconds(), out _, out _, out _));
        Assert.InRange(stored.Stats[Stat.SecondsPlayed], (long)GameManager.RecordsAloneSeconds - 1, (long)GameManager.RecordsAloneSeconds + 5);
        Assert.False(game.Player.Changed);
    }

    [Fact]
    public void ADamagedSaveLeavesTheRecordsAsTheyWere()
    {
        Play(Data);
        var prefs = Prefs(Data);
        prefs.SetString(GameManager.CurrentEntryName, "bm90IGEgY29udGFpbmVy");
        prefs.Save();

        var records = Reloaded(Data, out var player);

        // The unreadable save gives way to a new player with the starting 550, not the 670 that
        // were played for.
        Assert.Equal(550, player.Money);
        Assert.Equal(120, records.Stats.Taps);
        Assert.Empty(Directory.GetFiles(Data, RecordBook.EntryName + ".bad-*"));
    }

    [Fact]
    public void TheFirstStartOverAnOlderSaveUnlocksWhatTheSaveProvesAtUnknownTimes()
    {
        var older = new PlayerData();
        older.SetLevel(3);
        older.AddStaff(0);
        older.AddCapacity(0);
        // Only the save is written, with no records entry beside it, as in a folder from before
        // records were kept.
        new SaveStore(Data, Prefs(Data)).Save(GameSession.CurrentEntry, w => PlayerDataSaveType.Write(older, w));

        using var game = new GameSession(Data);
        var records = game.Manager.Records.Current;
        // A few frames give the check and the toasts their chance to act before the asserts.
        game.Host.Frame(3);

        Assert.False(records.FullHistory);
        foreach (var id in new[] { AchievementId.ReachPub, AchievementId.ReachNightclub, AchievementId.FirstGig, AchievementId.Gigs10, AchievementId.FirstHire, AchievementId.FirstGear })
            Assert.Equal(Unlocks.UnknownTime, records.Unlocks.At(Achievements.IndexOf(id)));
        // The park needs level 4 and the save proves only level 3.
        Assert.False(records.Unlocks.IsUnlocked(Achievements.IndexOf(AchievementId.ReachPark)));
        Assert.Equal(12, records.Stats[Stat.GigsPlayed]);
        Assert.Equal(PlayStats.Unknown, records.Stats.ReachedAt(3));
        // What is unlocked from an old save is not news, so it enters neither the recent list nor
        // the toasts.
        Assert.Equal(0, records.Unlocks.RecentLength);
        Assert.False(game.Manager.Keeper!.TryNextToast(out _));
    }

    [Fact]
    public void AnExportCarriesTheRecordsToAFreshFolderAndAnOlderFileKeepsTheRecordsInPlay()
    {
        Play(Data);
        string export = _folder.File("out.sfsave");
        using (var game = new GameSession(Data)) game.Manager.Export(export);

        string fresh = _folder.File("fresh");
        using (var game = new GameSession(fresh))
        {
            var contents = game.Manager.ReadSaveFile(export);
            game.Manager.Replace(contents.Player, contents.Records);
        }
        // A new session reads the folder again, which proves that the replacement was written and
        // not only held in memory.
        var carried = Reloaded(fresh, out _);
        Assert.Equal((120L, true), (carried.Stats.Taps, carried.Unlocks.IsUnlocked(Taps100)));

        var older = new PlayerData();
        older.SetLevel(2);
        string format1 = _folder.File("older.sfsave");
        // This file is written from the player alone, so reading it gives no records.
        PortableSave.Write(format1, older, GameSession.Passwords);
        using (var game = new GameSession(fresh))
        {
            var contents = game.Manager.ReadSaveFile(format1);
            Assert.Null(contents.Records);
            // Null records tell Replace to take the new player and keep the records already in
            // play.
            game.Manager.Replace(contents.Player, contents.Records);
        }
        var kept = Reloaded(fresh, out var player);
        Assert.Equal((2, 120L), (player.Level, kept.Stats.Taps));
        // The kept history has no moment for reaching the bar; level 2 of the imported player
        // proves it, hence the unknown time.
        Assert.Equal(Unlocks.UnknownTime, kept.Unlocks.At(Achievements.IndexOf(AchievementId.ReachBar)));
    }

    /// <summary>
    /// The starting money plus one for each of the 120 taps in Play.
    /// </summary>
    private const long RecordFixtureMoney = 550 + 120;

    /// <summary>A records entry of <paramref name="version"/> with one counter set, and the first taps unlocked.</summary>
    private static void Entry(SaveWriter w, int version, long taps, long unlockedAt = 1_700_000_000, long seconds = 0)
    {
        // The order and width of these writes must match what RecordsLayout reads, because the
        // values carry no names.
        w.WriteInt32(version);
        w.WriteInt64(0);
        // A version above 1 announces two counters more than are known here, which tests that a
        // reader can step over them.
        w.WriteInt32(PlayStats.Count + (version > 1 ? 2 : 0));
        for (int i = 0; i < PlayStats.Count + (version > 1 ? 2 : 0); i++)
            w.WriteInt64(i == (int)Stat.TapsByPointer ? taps : i == (int)Stat.SecondsPlayed ? seconds : 0);
        w.WriteInt32(0);
        w.WriteInt32(1);
        // The id's own value is stored, not its position in the table.
        w.WriteInt32((int)AchievementId.Taps100);
        w.WriteInt64(unlockedAt);
        w.WriteInt32(0);
        // Extra data at the end of a later version, which must not spoil what comes before it.
        if (version > 1) w.WriteInt64(42);
    }
}
