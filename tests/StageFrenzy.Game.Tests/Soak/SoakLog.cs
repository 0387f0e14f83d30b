using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.Tests.Soak;

/// <summary>The engine log during a soak: lines counted by level, and each distinct warning and
/// error kept once, so that hours of play do not fill the memory being measured.</summary>
public sealed class SoakLog : ILogSink, IDisposable
{
    private readonly ILogSink? _previous = Log.Sink;
    private readonly Dictionary<LogLevel, int> _counts = [];

    public SoakLog() => Log.Sink = this;

    public SortedSet<string> Warnings { get; } = new(StringComparer.Ordinal);
    public SortedSet<string> Errors { get; } = new(StringComparer.Ordinal);

    public int Count(LogLevel level) => _counts.GetValueOrDefault(level);

    public void Write(LogLevel level, string message)
    {
        _counts[level] = Count(level) + 1;
        if (level == LogLevel.Warning) Warnings.Add(message);
        else if (level == LogLevel.Error) Errors.Add(message);
    }

    public void Dispose() => Log.Sink = _previous;
}
