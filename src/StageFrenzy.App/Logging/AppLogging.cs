using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;

namespace StageFrenzy.App.Logging;

/// <summary>The run's logging: single-line console output on standard error (standard output stays
/// free for commands that print results) and the log file in the data folder.</summary>
public sealed class AppLogging : IDisposable
{
    public const string FileName = "stage-frenzy.log";

    private readonly FileLoggerProvider _file;

    public AppLogging(string dataDir, LogLevel level)
    {
        _file = new FileLoggerProvider(Path.Combine(dataDir, FileName), level);
        Factory = LoggerFactory.Create(builder => builder
            .SetMinimumLevel(level)
            .AddConsole(o => o.LogToStandardErrorThreshold = LogLevel.Trace)
            .AddSimpleConsole(o =>
            {
                o.SingleLine = true;
                o.TimestampFormat = "HH:mm:ss ";
                o.ColorBehavior = LoggerColorBehavior.Disabled;
            })
            .AddProvider(_file));
    }

    public ILoggerFactory Factory { get; }

    public void Dispose()
    {
        Factory.Dispose();
        _file.Dispose();
    }
}
