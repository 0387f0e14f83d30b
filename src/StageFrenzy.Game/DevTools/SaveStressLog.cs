using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.DevTools;

/// <summary>The log of a save stress run: every line goes to the error stream, and warnings and
/// errors are counted, since any of them means the save was not loaded or stored cleanly.</summary>
internal sealed class SaveStressLog(TextWriter error) : ILogSink
{
    public int Problems { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning) Problems++;
        error.WriteLine($"[{level}] {message}");
    }
}
