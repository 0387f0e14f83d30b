/*
 * Takes over the global log sink when constructed and puts back the one it found on disposal, so
 * overlapping captures must be disposed in reverse order.
 */
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Engine.Tests.Storage;

/// <summary>Collects the engine log while a test runs.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly ILogSink? _previous = Log.Sink;

    public LogCapture() => Log.Sink = this;

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    public void Dispose() => Log.Sink = _previous;
}
