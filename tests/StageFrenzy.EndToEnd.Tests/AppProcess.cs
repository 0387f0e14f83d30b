using System.Diagnostics;
using System.Globalization;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The built executable running in a child process (through the dotnet host, so nothing is
/// rebuilt), with its output lines collected as they arrive.</summary>
public sealed class AppProcess : IDisposable
{
    // Generous: on a machine shared with other builds a long scripted run can take minutes.
    private static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(300);

    private readonly Process _process;
    private readonly List<string> _output = [];
    private readonly List<string> _error = [];
    private readonly SemaphoreSlim _lines = new(0);
    private readonly SemaphoreSlim _errorLines = new(0);
    private volatile bool _errorEnded;

    private AppProcess(string appFolder, IReadOnlyDictionary<string, string>? environment, string[] args)
    {
        var start = new ProcessStartInfo(DotnetHost)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(appFolder, "StageFrenzy.dll"));
        foreach (string arg in args) start.ArgumentList.Add(arg);
        // The game starts in the system's language: the tests read English whatever this machine's locale.
        start.Environment.Remove("LC_MESSAGES");
        start.Environment["LC_ALL"] = start.Environment["LANG"] = "C.UTF-8";
        // The games of the tests share one content cache, never this machine's own.
        start.Environment["XDG_CACHE_HOME"] = SharedContentCache.Home;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Collect(_output, e.Data, _lines);
        _process.ErrorDataReceived += (_, e) => Collect(_error, e.Data, _errorLines);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>How long a wait for a line or for the end lasts before it gives up.</summary>
    public TimeSpan Patience { get; set; } = DefaultPatience;

    /// <summary>The folder the tests run from, where the build copies the game.</summary>
    public static string BuiltGame => AppContext.BaseDirectory;

    public static AppProcess Start(params string[] args) => new(BuiltGame, null, args);

    /// <summary>Starts the executable with more environment variables and leaves it running.</summary>
    public static AppProcess StartWith(IReadOnlyDictionary<string, string> environment, params string[] args) => new(BuiltGame, environment, args);

    /// <summary>Starts the executable of <paramref name="appFolder"/> with more environment variables and leaves it running.</summary>
    public static AppProcess StartFrom(string appFolder, IReadOnlyDictionary<string, string>? environment, params string[] args) =>
        new(appFolder, environment, args);

    /// <summary>Runs the executable to its end.</summary>
    public static AppProcess Run(params string[] args) => RunFrom(BuiltGame, null, args);

    /// <summary>Runs the game in <paramref name="appFolder"/> to its end, with more environment variables.</summary>
    public static AppProcess RunFrom(string appFolder, IReadOnlyDictionary<string, string>? environment, params string[] args)
    {
        var app = new AppProcess(appFolder, environment, args);
        app.WaitForExit();
        return app;
    }

    public int ExitCode => _process.ExitCode;

    public IReadOnlyList<string> Output
    {
        get { lock (_output) return [.. _output]; }
    }

    public string Error
    {
        get { lock (_error) return string.Join('\n', _error); }
    }

    /// <summary>The last output line that is a whole number, if any.</summary>
    public long? LastNumber
    {
        get
        {
            var lines = Output;
            for (int i = lines.Count - 1; i >= 0; i--)
                if (long.TryParse(lines[i], NumberStyles.None, CultureInfo.InvariantCulture, out long n)) return n;
            return null;
        }
    }

    /// <summary>Waits until the first output line arrives; false when the process ended without one.</summary>
    public bool WaitForFirstLine() => _lines.Wait(Patience) && Output.Count > 0;

    /// <summary>Waits until a line of the error stream (where the log goes) contains
    /// <paramref name="text"/>; false when the process ended first.</summary>
    public bool WaitForErrorLine(string text)
    {
        var clock = Stopwatch.StartNew();
        while (!HasErrorLine(text))
        {
            if (_errorEnded || clock.Elapsed > Patience) return HasErrorLine(text);
            _errorLines.Wait(TimeSpan.FromMilliseconds(200));
        }
        return true;
    }

    private bool HasErrorLine(string text)
    {
        lock (_error) return _error.Exists(line => line.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Sends a signal (SIGHUP, SIGTERM…) to the process.</summary>
    public void Signal(int signal)
    {
        if (Kill(_process.Id, signal) != 0) throw new InvalidOperationException($"Signal {signal} could not be sent.");
    }

    /// <summary>Ends the process at once (SIGKILL on Unix) and waits until its output is read.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        WaitForExit();
    }

    public void WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not end within {Patience.TotalSeconds} s.\n{Error}");
        }
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
        _lines.Dispose();
        _errorLines.Dispose();
    }

    // The test runner is started through the dotnet host, which says where it is.
    private static string DotnetHost =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host
        : Environment.ProcessPath is { } self && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self
        : "dotnet";

    // A null line is the end of the stream, which also ends a wait for the first line.
    private void Collect(List<string> lines, string? line, SemaphoreSlim? arrived)
    {
        if (line != null)
            lock (lines) lines.Add(line);
        else if (lines == _error) _errorEnded = true;
        arrived?.Release();
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);
}
