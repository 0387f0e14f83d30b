using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Bench;

/// <summary>Swallows log lines so printing does not time into a benchmark.</summary>
public sealed class QuietLog : ILogSink
{
    public void Write(LogLevel level, string message) { }
}
