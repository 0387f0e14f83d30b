using Microsoft.Extensions.Logging;
using StageFrenzy.Engine.Diagnostics;
using EngineLevel = StageFrenzy.Engine.Diagnostics.LogLevel;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace StageFrenzy.App.Logging;

/// <summary>Sends engine (or native library) log lines to a logger; information lines go at the
/// given level, so a chatty source can be quieter.</summary>
public sealed class LoggerSink(ILogger logger, LogLevel infoLevel = LogLevel.Information) : ILogSink
{
    public void Write(EngineLevel level, string message)
    {
        var target = level switch
        {
            EngineLevel.Debug => LogLevel.Debug,
            EngineLevel.Warning => LogLevel.Warning,
            EngineLevel.Error => LogLevel.Error,
            _ => infoLevel,
        };
        logger.Log(target, default, message, null, static (text, _) => text);
    }
}
