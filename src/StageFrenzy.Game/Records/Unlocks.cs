namespace StageFrenzy.Game.Records;

/// <summary>Which achievements are unlocked and when (Unix seconds, or <see cref="UnknownTime"/>
/// for one an older save proved), and the last <see cref="RecentCount"/> unlocked in play, newest last.</summary>
public sealed class Unlocks
{
    public const int RecentCount = 20;
    public const long Locked = 0;
    public const long UnknownTime = -1;

    private readonly long[] _at = new long[Achievements.All.Count];
    private readonly int[] _recent = new int[RecentCount];
    private int _recentStart;

    public int Revision { get; private set; }

    public int RecentLength { get; private set; }

    public bool IsUnlocked(int index) => _at[index] != Locked;

    /// <summary>The Unix time of the unlock, <see cref="UnknownTime"/>, or <see cref="Locked"/>.</summary>
    public long At(int index) => _at[index];

    public int UnlockedCount
    {
        get
        {
            int n = 0;
            foreach (long at in _at)
                if (at != Locked) n++;
            return n;
        }
    }

    /// <summary>The achievement index of the <paramref name="i"/>-th recent unlock, oldest first.</summary>
    public int Recent(int i) => _recent[(_recentStart + i) % RecentCount];

    /// <summary>Unlocks at <paramref name="unixSeconds"/> (or at an unknown time) and, when seen in
    /// play, adds it to the recent list. False when it was unlocked already.</summary>
    public bool Unlock(int index, long unixSeconds, bool seenInPlay)
    {
        if (_at[index] != Locked) return false;
        _at[index] = unixSeconds > 0 ? unixSeconds : UnknownTime;
        if (seenInPlay) AddRecent(index);
        Revision++;
        return true;
    }

    internal void AddRecent(int index)
    {
        if (RecentLength < RecentCount) _recent[(_recentStart + RecentLength++) % RecentCount] = index;
        else
        {
            _recent[_recentStart] = index;
            _recentStart = (_recentStart + 1) % RecentCount;
        }
    }
}
