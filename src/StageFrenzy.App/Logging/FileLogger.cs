/*
 * Formats log entries as text lines and hands them to the provider, which holds the file, the
 * level threshold and the lock, so loggers of different categories share one writer.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace StageFrenzy.App.Logging;

/// <summary>One category's lines in the log file: UTC time, level, category, message.</summary>
internal sealed class FileLogger(FileLoggerProvider provider, string category) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => provider.IsEnabled(logLevel);

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        string time = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string line = $"{time} {logLevel} {category}: {formatter(state, exception)}";
        // Joined to the same string, so the provider's lock keeps other entries from landing in
        // between.
        if (exception != null) line += Environment.NewLine + exception;
        provider.Write(line);
    }
}
