/*
 * Swaps itself in as the engine's log sink until disposed, so nested captures must be disposed in
 * reverse order.
 */
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>Collects the engine log while a test runs.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    /// <summary>
    /// Read before the constructor body runs, so it holds the sink being replaced.
    /// </summary>
    private readonly ILogSink? _previous = Log.Sink;

    public LogCapture() => Log.Sink = this;

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public bool Has(string text) => Lines.Exists(l => l.Message.Contains(text, StringComparison.Ordinal));

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    public void Dispose() => Log.Sink = _previous;
}
