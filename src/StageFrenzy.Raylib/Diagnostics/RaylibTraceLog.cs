using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using StageFrenzy.Engine.Diagnostics;
using static Raylib_cs.Raylib;

namespace StageFrenzy.Raylib.Diagnostics;

/// <summary>Routes the native library's own trace lines (window, GL, textures, audio) into a log
/// sink. Its information lines come as <see cref="LogLevel.Info"/>; the sink decides how loud they are.</summary>
public static unsafe class RaylibTraceLog
{
    private static volatile ILogSink? s_sink;

    public static void Install(ILogSink sink)
    {
        s_sink = sink;
        SetTraceLogLevel(TraceLogLevel.Info);
        SetTraceLogCallback(&OnTrace);
    }

    /// <summary>Drops later trace lines (the sink may be gone once the window has closed).</summary>
    public static void Detach() => s_sink = null;

    /// <summary>Passes only errors until disposed (for steps whose failure we report ourselves).</summary>
    public static Scope ErrorsOnly()
    {
        SetTraceLogLevel(TraceLogLevel.Error);
        return new Scope();
    }

    public readonly struct Scope : IDisposable
    {
        public void Dispose() => SetTraceLogLevel(TraceLogLevel.Info);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* text, sbyte* args)
    {
        // Nothing may be thrown back into native code.
        try
        {
            var sink = s_sink;
            if (sink == null) return;
            string message = Logging.GetLogMessage((nint)text, (nint)args);
            sink.Write(Map((TraceLogLevel)level), message);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Console.Error.WriteLine($"Trace line lost: {e.Message}");
        }
    }

    private static LogLevel Map(TraceLogLevel level) => level switch
    {
        TraceLogLevel.Warning => LogLevel.Warning,
        TraceLogLevel.Error or TraceLogLevel.Fatal => LogLevel.Error,
        _ => LogLevel.Info,
    };
}
