using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Core.SaveFiles;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Core;

/// <summary>Owns the player's record: loads it when created (or migrates a legacy save, or starts a
/// fresh one), and writes it to the current entry whenever it has changed. An entry that cannot be
/// read is copied aside before anything can overwrite it.</summary>
public sealed class GameManager : Behaviour
{
    public const string CurrentEntryName = "f64fgs.obj";
    public const string CurrentEntryTag = "myTag";
    public const string LegacyEntryName = "f5fgs.obj";
    public const string LegacyFolderName = "files";
    /// <summary>A record that has changed is saved at least this often while the game runs, so a
    /// crash loses no more.</summary>
    public const float AutosaveSeconds = 10f;
    /// <summary>The autosave takes the records along at most this often (every other save always does).</summary>
    public const float RecordsAutosaveSeconds = 60f;
    /// <summary>How often records that changed alone (play time with nothing earned) are saved.</summary>
    public const float RecordsAloneSeconds = 120f;
    /// <summary>Play between two backups of the saved record (a level-up also makes one).</summary>
    public const float BackupPlaySeconds = 3600f;
    /// <summary>The play counted toward the next backup, kept across runs.</summary>
    public const string PlaySinceBackupKey = "PlaySinceBackup";

    public static GameManager Instance { get => RuntimeSingleton<GameManager>.Slot!; private set => RuntimeSingleton<GameManager>.Slot = value; }

    /// <summary>The player's record; never null once the manager has been created.</summary>
    public PlayerData playerData = null!;
    /// <summary>The stage ignores touches while set (a dialog is open).</summary>
    public bool tapDisabled;
    /// <summary>A gig is playing: taps count anywhere on the screen.</summary>
    public bool gigRunning;

    private readonly Action<SaveWriter> _writeRecord;
    private SaveStore? _saves;
    private SaveEntry? _current;
    private BackupShelf? _backups;
    private ExportShelf? _exports;
    private RecordBook _records = null!;
    private float _sinceSave;
    private float _sinceRecords;
    private float _playSinceBackup;
    private int _levelSeen;
    // Why the current entry's bytes must be copied aside before it is overwritten (it could not
    // be read, or was clamped), while that copy could not be made yet; null when nothing waits.
    private string? _currentKeepAsideReason;

    public GameManager() => _writeRecord = writer => PlayerDataSaveType.Write(playerData, writer);

    protected override void Awake()
    {
        if (Instance != null && Instance.IsAlive())
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
        Load();
        Keeper = gameObject.AddComponent<RecordKeeper>();
    }

    /// <summary>Loads the current entry; else migrates the legacy entry or the legacy file; else, or
    /// when the entry found cannot be read, starts a fresh record that the next <see cref="Save"/>
    /// writes.</summary>
    public void Load()
    {
        playerData = LoadRecord(out bool migrated);
        _levelSeen = playerData.Level;
        long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        _records = _saves == null
            ? RecordBook.Unsaved(now)
            : RecordBook.Load(_saves, GameServices.Of(this).Save.CurrentPassword, playerData, hadSave: Loaded != null, now);
        if (!migrated) return;
        playerData.SetChanged();
        Save();
    }

    /// <summary>The data folder was moved away or replaced while the game ran: nothing is saved any
    /// more, so no other game's progress there is overwritten.</summary>
    public bool SavingStopped { get; private set; }

    /// <summary>Writes the record to the current entry when it has changed. A failed write leaves
    /// the record marked changed, so the next call tries again (unless saving has stopped).</summary>
    public void Save() => Save(withRecords: true);

    private void Save(bool withRecords)
    {
        if (SavingStopped) return;
        if (withRecords) _sinceRecords = 0f;
        if (!playerData.Changed || _saves == null || _current == null)
        {
            if (withRecords) _records.Save();
            return;
        }
        _sinceSave = 0f;
        if (_currentKeepAsideReason != null)
        {
            if (!KeptAside(_current, _currentKeepAsideReason, Outcome(_currentKeepAsideReason))) return;
            _currentKeepAsideReason = null;
        }
        var saved = _records.Current.Stats;
        try
        {
            PlayerPrefs.SetFloat(PlaySinceBackupKey, _playSinceBackup);
            saved.Add(Stat.SavesMade, 1);
            _records.SaveWith(_current, _writeRecord, withRecords);
            playerData.SetSaved();
        }
        catch (DataFolderLostException)
        {
            // The lock has said why, once; trying again every few seconds would only repeat it.
            saved.Remove(Stat.SavesMade, 1);
            SavingStopped = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SaveDataException)
        {
            saved.Remove(Stat.SavesMade, 1);
            Log.Warning($"Saving the game failed ({e.Message}); the next save tries again.");
        }
    }

    /// <summary>What loading found: null when there was no save, else its condition (an
    /// unreadable save leaves a fresh record in play).</summary>
    public RecordCondition? Loaded { get; private set; }

    /// <summary>The lifetime records beside the player's record, kept in their own entry.</summary>
    public RecordBook Records => _records;

    /// <summary>What counts play into the records and unlocks achievements.</summary>
    public RecordKeeper? Keeper { get; private set; }

    /// <summary>The backups of this data folder; null when the save passwords are missing.</summary>
    public BackupShelf? Backups => _backups;

    /// <summary>The folder of exports and imports; null when the save passwords are missing.</summary>
    public ExportShelf? Exports => _exports;

    /// <summary>Writes the record in play to a save file (its latest state, saved or not).</summary>
    public void Export(string path)
    {
        var passwords = GameServices.Of(this).Save;
        if (!passwords.IsComplete) throw new IOException("The save passwords are not set: no save can be exported.");
        PortableSave.Write(path, playerData, _records.Current, passwords);
    }

    /// <summary>The record in play and its records as a save text (see <see cref="SaveText"/>).</summary>
    public string ExportText()
    {
        var passwords = GameServices.Of(this).Save;
        if (!passwords.IsComplete) throw new IOException("The save passwords are not set: no save can be exported.");
        return SaveText.Write(playerData, _records.Current, passwords);
    }

    /// <summary>Reads and checks a save text with this game's passwords (see <see cref="SaveText.Read"/>).</summary>
    public SaveFileContents ReadSaveText(string? text) => SaveText.Read(text, GameServices.Of(this).Save);

    /// <summary>Reads and checks a save file with this game's passwords (see <see cref="PortableSave.ReadWithRecords"/>).</summary>
    public SaveFileContents ReadSaveFile(string path) => PortableSave.ReadWithRecords(path, GameServices.Of(this).Save);

    /// <summary>Saves and backs up the record in play, then stores <paramref name="incoming"/> as the save and
    /// plays it. Throws <see cref="IOException"/> when the backup or the save cannot be written; the
    /// stored save and the record in play are then as they were. Returns the backup's name, or
    /// null when there was no save to back up. Records that come with the save replace the records
    /// in play (they were backed up with it); without them the records stay and take in what the
    /// save proves.</summary>
    public string? Replace(PlayerData incoming, PlayRecords? incomingRecords = null)
    {
        if (_saves == null || _current == null || _backups == null)
            throw new IOException("The save passwords are not set: no save can be replaced.");
        if (_currentKeepAsideReason != null)
        {
            if (!KeptAside(_current, _currentKeepAsideReason, "it is replaced"))
                throw new IOException("The stored save cannot be copied aside, so it is not replaced.");
            _currentKeepAsideReason = null;
        }
        // The progress in play is stored first, so its backup is what the player last saw; with
        // nothing stored at all there is nothing to keep.
        Save();
        string? backup = _saves.Exists(_current) ? _backups.Add(playerData, DateTime.UtcNow, _records.Current) : null;
        if (backup != null) _records.Current.Stats.Add(Stat.BackupsMade, 1);
        var recordsBefore = _records.Current;
        if (incomingRecords != null) _records.Take(incomingRecords);
        try
        {
            _records.SaveWith(_current, writer => PlayerDataSaveType.Write(incoming, writer));
        }
        catch
        {
            _records.Take(recordsBefore);
            throw;
        }
        incoming.SetSaved();
        playerData = incoming;
        _records.CatchUp(incoming);
        Keeper?.Resync();
        _levelSeen = incoming.Level;
        _sinceSave = 0f;
        Log.Info(backup == null ? "The save was stored." : $"The save was replaced; the one before is backed up as '{backup}'.");
        return backup;
    }

    /// <summary>Bound to the developer panel's reset button; the record is kept.</summary>
    public void ResetGame()
    {
    }

    // Cheap enough for every frame: two additions and an unmasking, no allocation.
    protected override void Update()
    {
        float step = Time.unscaledDeltaTime;
        if (step > 0f)
        {
            _sinceSave += step;
            _sinceRecords += step;
            _playSinceBackup += step;
        }
        int level = playerData.Level;
        bool levelUp = level > _levelSeen;
        _levelSeen = level;
        if (levelUp || _playSinceBackup >= BackupPlaySeconds)
        {
            Save();
            BackUp();
        }
        else if (_sinceSave >= AutosaveSeconds && playerData.Changed)
        {
            // The records ride along once a minute: sealing them every ten seconds would cost
            // the coin frames more than the few counters a crash could take.
            Save(withRecords: _sinceRecords >= RecordsAutosaveSeconds);
        }
        else if (_sinceRecords >= RecordsAloneSeconds && _records.Current.Changed)
        {
            // Play with nothing earned changes only the records: kept too.
            Save();
        }
    }

    /// <summary>A backup of the saved record; one that has changes the save could not store waits
    /// for the next chance, since only good saves are backed up.</summary>
    private void BackUp()
    {
        _playSinceBackup = 0f;
        if (_backups == null || playerData.Changed) return;
        try
        {
            Log.Info($"Backup '{_backups.Add(playerData, DateTime.UtcNow, _records.Current)}' written.");
            _records.Current.Stats.Add(Stat.BackupsMade, 1);
        }
        catch (IOException e)
        {
            Log.Warning($"A backup of the save could not be written ({e.Message}).");
        }
    }

    // A paused game may be closed without ever seeing its quit.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) Save();
    }

    protected override void OnApplicationQuit() => Save();

    private PlayerData LoadRecord(out bool migrated)
    {
        migrated = false;
        var passwords = GameServices.Of(this).Save;
        if (!passwords.IsComplete)
        {
            Log.Error("The save passwords are not set: the game cannot load or save progress.");
            return FreshRecord();
        }

        _saves = new SaveStore(Application.persistentDataPath);
        _backups = new BackupShelf(Application.persistentDataPath, passwords);
        _exports = new ExportShelf(Application.persistentDataPath, passwords);
        // The folder is this process's alone now: a temporary file there is what a killed write left.
        _backups.SweepLeftovers();
        _exports.SweepLeftovers();
        float counted = PlayerPrefs.GetFloat(PlaySinceBackupKey);
        _playSinceBackup = float.IsFinite(counted) ? Math.Clamp(counted, 0f, BackupPlaySeconds) : 0f;
        _current = new SaveEntry(CurrentEntryName, SaveLocation.PreferencesStore, passwords.CurrentPassword, CurrentEntryTag);
        var legacy = new SaveEntry(LegacyEntryName, SaveLocation.File, passwords.LegacyPassword);
        // The old private files folder: the store maps it onto a "files" folder under the data folder.
        var legacyAbsolute = new SaveEntry(
            Path.Combine(Path.GetFullPath(Application.persistentDataPath), LegacyFolderName, LegacyEntryName),
            SaveLocation.File, passwords.LegacyPassword);

        SaveEntry? found = null;
        try
        {
            if (_saves.Exists(_current)) found = _current;
            else if (_saves.Exists(legacy)) found = legacy;
            else if (_saves.Exists(legacyAbsolute)) found = legacyAbsolute;
            if (found == null) return FreshRecord();

            var condition = RecordCondition.Intact;
            var record = _saves.Load(found, reader => PlayerDataSaveType.Read(reader, out condition));
            Loaded = condition;
            if (condition == RecordCondition.Unreadable) KeepAside(found, Damaged);
            else if (condition == RecordCondition.Repaired) KeepAside(found, OutOfRange);
            migrated = found != _current;
            return record;
        }
        catch (Exception e)
        {
            if (found != null)
            {
                Loaded = RecordCondition.Unreadable;
                KeepAside(found, e.Message);
            }
            else Log.Warning($"The save entries cannot be looked up ({e.Message}); starting a fresh record.");
            return FreshRecord();
        }
    }

    /// <summary>A new band: the progress in play is backed up and a fresh record takes its place;
    /// the records of the lifetime stay. Throws as <see cref="Replace"/> does; returns the backup's name.</summary>
    public string? StartOver() => Replace(FreshRecord());

    private static PlayerData FreshRecord()
    {
        var record = new PlayerData();
        record.Init();
        return record;
    }

    private const string Damaged = "its record is damaged";
    private const string OutOfRange = "its values are out of range";

    private static string Outcome(string reason) =>
        reason == OutOfRange ? "the clamped record is played" : "starting a fresh record";

    private void KeepAside(SaveEntry entry, string reason)
    {
        bool kept = KeptAside(entry, reason, Outcome(reason));
        if (entry == _current && !kept) _currentKeepAsideReason = reason;
    }

    private bool KeptAside(SaveEntry entry, string reason, string outcome)
    {
        try
        {
            string? copy = _saves!.KeepAside(entry);
            Log.Warning($"The {entry} cannot be used as it is ({reason}); {outcome}. Its bytes are kept in '{copy}'.");
            return true;
        }
        catch (IOException e)
        {
            Log.Error($"The {entry} cannot be used as it is ({reason}) and cannot be copied aside ({e.Message}); it will not be overwritten.");
            return false;
        }
    }
}
