using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Storage;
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

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>The player's record; never null once the manager has been created.</summary>
    public PlayerData playerData = null!;
    /// <summary>The stage ignores touches while set (a dialog is open).</summary>
    public bool tapDisabled;
    /// <summary>A gig is playing: taps count anywhere on the screen.</summary>
    public bool gigRunning;

    private readonly Action<SaveWriter> _writeRecord;
    private SaveStore? _saves;
    private SaveEntry? _current;
    // An unreadable current entry whose copy could not be made yet: it must not be overwritten.
    private bool _currentNeedsKeepingAside;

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
    }

    /// <summary>Loads the current entry; else migrates the legacy entry or the legacy file; else, or
    /// when the entry found cannot be read, starts a fresh record that the next <see cref="Save"/>
    /// writes.</summary>
    public void Load()
    {
        playerData = LoadRecord(out bool migrated);
        if (!migrated) return;
        playerData.SetChanged();
        Save();
    }

    /// <summary>Writes the record to the current entry when it has changed. A failed write leaves
    /// the record marked changed, so the next call tries again.</summary>
    public void Save()
    {
        if (!playerData.Changed || _saves == null || _current == null) return;
        if (_currentNeedsKeepingAside)
        {
            if (!KeptAside(_current, "it could not be read at start")) return;
            _currentNeedsKeepingAside = false;
        }
        try
        {
            _saves.Save(_current, _writeRecord);
            playerData.SetSaved();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SaveDataException)
        {
            Log.Warning($"Saving the game failed ({e.Message}); the next save tries again.");
        }
    }

    /// <summary>Bound to the developer panel's reset button; the record is kept.</summary>
    public void ResetGame()
    {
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

            bool unreadable = false;
            var record = _saves.Load(found, reader => PlayerDataSaveType.Read(reader, out unreadable));
            if (unreadable) Unreadable(found, "its record is damaged");
            migrated = found != _current;
            return record;
        }
        catch (Exception e)
        {
            if (found != null) Unreadable(found, e.Message);
            else Log.Warning($"The save entries cannot be looked up ({e.Message}); starting a fresh record.");
            return FreshRecord();
        }
    }

    private static PlayerData FreshRecord()
    {
        var record = new PlayerData();
        record.Init();
        return record;
    }

    private void Unreadable(SaveEntry entry, string reason)
    {
        bool kept = KeptAside(entry, reason);
        if (entry == _current) _currentNeedsKeepingAside = !kept;
    }

    private bool KeptAside(SaveEntry entry, string reason)
    {
        try
        {
            string? copy = _saves!.KeepAside(entry);
            Log.Warning($"The {entry} cannot be read ({reason}); starting a fresh record. Its bytes are kept in '{copy}'.");
            return true;
        }
        catch (IOException e)
        {
            Log.Error($"The {entry} cannot be read ({reason}) and cannot be copied aside ({e.Message}); it will not be overwritten.");
            return false;
        }
    }
}
