using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;

namespace StageFrenzy.App.Logging;

/// <summary>The run's logging: single-line console output on standard error (standard output stays
/// free for commands that print results) and the log file in the data folder, when it can be written.</summary>
public sealed class AppLogging : IDisposable
{
    public const string FileName = "stage-frenzy.log";

    private readonly FileLoggerProvider? _file;

    /// <param name="problems">Where the file logger reports that it stopped writing.</param>
    public AppLogging(string dataDir, LogLevel level, TextWriter problems)
    {
        FilePath = Path.Combine(dataDir, FileName);
        try
        {
            _file = new FileLoggerProvider(FilePath, level, problems);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FileProblem = $"The log file '{FilePath}' cannot be written ({e.Message}); logging to the console only.";
        }
        Factory = LoggerFactory.Create(builder =>
        {
            builder
                .SetMinimumLevel(level)
                .AddConsole(o => o.LogToStandardErrorThreshold = LogLevel.Trace)
                .AddSimpleConsole(o =>
                {
                    o.SingleLine = true;
                    o.TimestampFormat = "HH:mm:ss ";
                    o.ColorBehavior = LoggerColorBehavior.Disabled;
                });
            if (_file != null) builder.AddProvider(_file);
        });
    }

    public ILoggerFactory Factory { get; }
    public string FilePath { get; }

    /// <summary>Why there is no log file this run, or null.</summary>
    public string? FileProblem { get; }

    public void Dispose()
    {
        Factory.Dispose();
        _file?.Dispose();
    }
}
