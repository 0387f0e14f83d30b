using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Records;

/// <summary>The lifetime counters and the per-venue figures. Every value stops at the largest
/// 64-bit value instead of wrapping and is never negative; a venue's arrival is the play time it
/// was reached at, or <see cref="Unknown"/>.</summary>
public sealed class PlayStats
{
    public const int Count = (int)Stat.BestTapsInASecond + 1;
    public const int Venues = 8;
    /// <summary>A time that was not seen: the venue was reached before anything was counted.</summary>
    public const long Unknown = -1;

    private readonly long[] _values = new long[Count];
    private readonly long[] _venueSeconds = new long[Venues];
    private readonly long[] _venueGigs = new long[Venues];
    private readonly long[] _venueReachedAt = [0, Unknown, Unknown, Unknown, Unknown, Unknown, Unknown, Unknown];

    public long this[Stat stat] => _values[(int)stat];

    /// <summary>Goes up with every change, so a reader can tell that something moved.</summary>
    public int Revision { get; private set; }

    public long Taps => Saturating.Add(Saturating.Add(this[Stat.TapsByPointer], this[Stat.TapsByKeys]), this[Stat.TapsByGamepad]);

    public void Add(Stat stat, long amount)
    {
        if (amount <= 0) return;
        ref long value = ref _values[(int)stat];
        value = Saturating.Add(value, amount);
        Revision++;
    }

    /// <summary>Takes back what was counted for something that did not happen after all (a save that failed).</summary>
    internal void Remove(Stat stat, long amount)
    {
        ref long value = ref _values[(int)stat];
        value = Math.Max(0, value - amount);
        Revision++;
    }

    /// <summary>Raises a best-of figure (or a proven lower bound) to <paramref name="value"/>.</summary>
    public void AtLeast(Stat stat, long value)
    {
        ref long current = ref _values[(int)stat];
        if (value <= current) return;
        current = value;
        Revision++;
    }

    public void Earned(MoneySource source, long amount)
    {
        Add((Stat)source, amount);
        Add(Stat.MoneyEarned, amount);
    }

    public long SecondsAt(int venue) => _venueSeconds[venue];

    public long GigsAt(int venue) => _venueGigs[venue];

    public long ReachedAt(int venue) => _venueReachedAt[venue];

    /// <summary>Play from reaching <paramref name="venue"/> to reaching the next one, or
    /// <see cref="Unknown"/> when either moment was not seen.</summary>
    public long SecondsToNext(int venue)
    {
        if (venue + 1 >= Venues) return Unknown;
        long from = _venueReachedAt[venue], to = _venueReachedAt[venue + 1];
        return from < 0 || to < 0 || to < from ? Unknown : to - from;
    }

    /// <summary>The shortest <see cref="SecondsToNext"/> seen, or <see cref="Unknown"/>.</summary>
    public long FastestVenue
    {
        get
        {
            long best = Unknown;
            for (int i = 0; i + 1 < Venues; i++)
            {
                long s = SecondsToNext(i);
                if (s >= 0 && (best < 0 || s < best)) best = s;
            }
            return best;
        }
    }

    public void PlayedSeconds(int venue, long seconds)
    {
        if (seconds <= 0) return;
        Add(Stat.SecondsPlayed, seconds);
        ref long at = ref _venueSeconds[Clamp(venue)];
        at = Saturating.Add(at, seconds);
    }

    public void GigPlayed(int venue)
    {
        Add(Stat.GigsPlayed, 1);
        ref long gigs = ref _venueGigs[Clamp(venue)];
        gigs = Saturating.Add(gigs, 1);
    }

    /// <summary>The band arrived at <paramref name="venue"/> now (in play time); a venue seen before keeps its first arrival.</summary>
    public void Reached(int venue)
    {
        ref long at = ref _venueReachedAt[Clamp(venue)];
        if (at >= 0) return;
        at = this[Stat.SecondsPlayed];
        Revision++;
    }

    /// <summary>At least <paramref name="gigs"/> gigs were played at <paramref name="venue"/>.</summary>
    public void GigsAtLeast(int venue, long gigs)
    {
        ref long current = ref _venueGigs[Clamp(venue)];
        if (gigs <= current) return;
        current = gigs;
        Revision++;
    }

    internal void Set(Stat stat, long value) => _values[(int)stat] = value;

    internal void SetVenue(int venue, long seconds, long gigs, long reachedAt)
    {
        _venueSeconds[venue] = seconds;
        _venueGigs[venue] = gigs;
        _venueReachedAt[venue] = reachedAt;
    }

    private static int Clamp(int venue) => Math.Clamp(venue, 0, Venues - 1);
}
