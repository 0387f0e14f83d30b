using System.Diagnostics;

namespace StageFrenzy.Raylib.Timing;

/// <summary>Holds frames to their deadlines: sleeps most of the way, then spins the last stretch,
/// since a sleep may wake late by a millisecond or more (frames spaced wider than
/// <see cref="PreciseBelow"/>, a window in the background, only sleep). Deadlines follow one another
/// at the interval, so late wake-ups do not add up; a frame late by more than an interval starts afresh.</summary>
public sealed class FrameClock
{
    private const double SpinSeconds = 0.001;
    public const double PreciseBelow = 1.0 / 25;
    private long _deadline;

    /// <summary>Waits until <paramref name="interval"/> seconds after the previous frame's deadline;
    /// true when it waited at all. An interval of 0 only takes the time.</summary>
    public bool WaitNext(double interval)
    {
        long now = Stopwatch.GetTimestamp();
        if (interval <= 0)
        {
            _deadline = now;
            return false;
        }
        long step = (long)(interval * Stopwatch.Frequency);
        long next = _deadline + step;
        if (next <= now)
        {
            _deadline = now - next < step ? next : now;
            return false;
        }
        _deadline = next;
        double remaining = (double)(next - now) / Stopwatch.Frequency;
        bool precise = interval < PreciseBelow;
        if (!precise || remaining > SpinSeconds) Thread.Sleep(TimeSpan.FromSeconds(precise ? remaining - SpinSeconds : remaining));
        while (precise && Stopwatch.GetTimestamp() < next) Thread.SpinWait(20);
        return true;
    }
}
