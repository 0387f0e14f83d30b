namespace StageFrenzy.Engine.Diagnostics;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>Where log lines go; the executable routes them to its logging, tests capture them.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The engine's log. Lines before a sink is set go to standard error. The sink belongs to
/// the async flow that set it (and the work it starts), not to a runtime: the executable logs before
/// its runtime exists and after it ends, and tests running side by side each capture their own.</summary>
public static class Log
{
    private static readonly AsyncLocal<ILogSink?> s_sink = new();

    public static ILogSink? Sink { get => s_sink.Value; set => s_sink.Value = value; }

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        var sink = s_sink.Value;
        if (sink != null) sink.Write(level, message);
        else Console.Error.WriteLine($"[{level}] {message}");
    }
}
