namespace StageFrenzy.Engine.Diagnostics;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>Where log lines go; the executable routes them to its logging, tests capture them.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The engine's log. Lines before a sink is set go to standard error.</summary>
public static class Log
{
    private static volatile ILogSink? s_sink;

    public static ILogSink? Sink { get => s_sink; set => s_sink = value; }

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        var sink = s_sink;
        if (sink != null) sink.Write(level, message);
        else Console.Error.WriteLine($"[{level}] {message}");
    }
}
