namespace StageFrenzy.Game.Records;

/// <summary>The lifetime records of a data folder: the counters, the achievements unlocked and the
/// day the band was founded (Unix seconds, or 0 when the band is older than its records).</summary>
public sealed class PlayRecords
{
    public PlayStats Stats { get; } = new();
    public Unlocks Unlocks { get; } = new();
    public long FoundedAt { get; internal set; }

    /// <summary>The counters have run since the band was founded.</summary>
    public bool FullHistory => FoundedAt > 0;

    /// <summary>Records of a band founded at <paramref name="unixSeconds"/>.</summary>
    public static PlayRecords Founded(long unixSeconds) => new() { FoundedAt = Math.Max(0, unixSeconds) };

    /// <summary>Records begun over a band whose past was not counted.</summary>
    public static PlayRecords OverOlderSave()
    {
        var records = new PlayRecords();
        // The garage was reached before anything was counted, too.
        records.Stats.SetVenue(0, 0, 0, PlayStats.Unknown);
        return records;
    }

    /// <summary>Changes since the last <see cref="MarkSaved"/>.</summary>
    public bool Changed => Stats.Revision != _savedStats || Unlocks.Revision != _savedUnlocks || _dirty;

    public void MarkSaved()
    {
        _savedStats = Stats.Revision;
        _savedUnlocks = Unlocks.Revision;
        _dirty = false;
    }

    internal void MarkChanged() => _dirty = true;

    private int _savedStats;
    private int _savedUnlocks;
    private bool _dirty = true;
}
