using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Records;

/// <summary>Keeps the records in their own preferences entry, sealed and authenticated as the save
/// is but apart from it: a damaged records entry is kept aside and started afresh without touching
/// the save, and a damaged save leaves the records as they are.</summary>
public sealed class RecordBook
{
    public const string EntryName = "records.obj";
    public const string EntryTag = "stage-frenzy-records";

    private readonly SaveStore? _saves;
    private readonly SaveEntry? _entry;
    private readonly Action<SaveWriter> _write;
    // Why the stored entry must be copied aside before it is overwritten, while that copy could not be made yet.
    private string? _keepAsideReason;

    private RecordBook(SaveStore? saves, SaveEntry? entry, PlayRecords records)
    {
        _saves = saves;
        _entry = entry;
        Current = records;
        _write = writer => RecordsLayout.Write(Current, writer);
    }

    public PlayRecords Current { get; private set; }

    /// <summary>What loading found: null when there were no records, else their condition.</summary>
    public RecordCondition? Loaded { get; private set; }

    /// <summary>Records kept nowhere (no save passwords): counted for this run only.</summary>
    public static RecordBook Unsaved(long nowUnix) => new(null, null, PlayRecords.Founded(nowUnix));

    /// <summary>Loads the records beside <paramref name="player"/>. Missing ones start: at the
    /// founding when there was no save either, else over the older save, which then proves what it can.</summary>
    public static RecordBook Load(SaveStore saves, string password, PlayerData player, bool hadSave, long nowUnix)
    {
        var entry = new SaveEntry(EntryName, SaveLocation.PreferencesStore, password, EntryTag);
        var book = new RecordBook(saves, entry, hadSave ? PlayRecords.OverOlderSave() : PlayRecords.Founded(nowUnix));
        book.LoadStored(nowUnix);
        book.CatchUp(player);
        return book;
    }

    /// <summary>Takes what <paramref name="player"/> proves into the records (a save older than
    /// them, an imported one) and unlocks what it meets, with unknown times.</summary>
    public void CatchUp(PlayerData player)
    {
        SaveEvidence.Apply(Current, player);
        AchievementCheck.Run(Current, player, 0, seenInPlay: false);
    }

    /// <summary>Writes the records when they have changed; a failure leaves them marked changed
    /// for the next call.</summary>
    public void Save()
    {
        if (!ReadyToWrite(out var entry)) return;
        try
        {
            _saves!.Save(entry, _write);
            Current.MarkSaved();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SaveDataException)
        {
            Log.Warning($"Saving the records failed ({e.Message}); the next save tries again.");
        }
    }

    /// <summary>Writes the save with the records (when <paramref name="withRecords"/> and they
    /// have changed) in one write of the store; throws as
    /// <see cref="SaveStore.Save(SaveEntry, Action{SaveWriter})"/> does, with the records then still
    /// marked changed.</summary>
    public void SaveWith(SaveEntry save, Action<SaveWriter> writeSave, bool withRecords = true)
    {
        if (!withRecords || !ReadyToWrite(out var entry))
        {
            _saves!.Save(save, writeSave);
            return;
        }
        _saves!.Save(save, writeSave, entry, _write);
        Current.MarkSaved();
    }

    private bool ReadyToWrite(out SaveEntry entry)
    {
        entry = _entry!;
        if (!Current.Changed || _saves == null || _entry == null) return false;
        if (_keepAsideReason != null)
        {
            if (!KeptAside(_keepAsideReason)) return false;
            _keepAsideReason = null;
        }
        return true;
    }

    /// <summary>Plays <paramref name="records"/> from now on; the next save stores them.</summary>
    public void Take(PlayRecords records)
    {
        Current = records;
        Current.MarkChanged();
    }

    private void LoadStored(long nowUnix)
    {
        try
        {
            if (!_saves!.Exists(_entry!)) return;
            var condition = RecordCondition.Intact;
            string? problem = null;
            bool later = false;
            var records = _saves.Load(_entry!, reader => RecordsLayout.Read(reader, nowUnix, out condition, out problem, out later));
            Current = records;
            Loaded = condition;
            if (condition == RecordCondition.Repaired) KeepAside(problem!, "the records are played clamped");
            else if (later) KeepAside("a later version of the game wrote them", "what this version knows of them is played");
            else Current.MarkSaved();
        }
        // Whatever is wrong with the records, the game and its save go on.
        catch (Exception e)
        {
            Loaded = RecordCondition.Unreadable;
            KeepAside(e.Message, "the records start afresh over the save");
            Current = PlayRecords.OverOlderSave();
        }
    }

    private void KeepAside(string reason, string outcome)
    {
        if (!KeptAside(reason, outcome)) _keepAsideReason = reason;
    }

    private bool KeptAside(string reason, string outcome = "they are written again")
    {
        try
        {
            string? copy = _saves!.KeepAside(_entry!);
            Log.Warning($"The {_entry} cannot be used as it is ({reason}); {outcome}. Its bytes are kept in '{copy}'.");
            return true;
        }
        catch (IOException e)
        {
            Log.Error($"The {_entry} cannot be used as it is ({reason}) and cannot be copied aside ({e.Message}); it will not be overwritten.");
            return false;
        }
    }
}
