using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace StageFrenzy.Bench.Startup;

/// <summary>One launch of a published program, watched from outside: the Unix time it was started,
/// its ready file, and its peak resident memory (the kernel's high-water mark, sampled until it ends).
/// Once the awaited milestones are written it is asked to quit as a window close would (SIGTERM).</summary>
public static partial class LaunchedProcess
{
    private const int Sigterm = 15;
    private const int ErrorLinesKept = 20;
    private static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(20);

    /// <param name="ErrorTail">The last lines of its standard error, to explain a failed run.</param>
    public sealed record Result(double StartedUnixMs, ReadyFile Ready, double PeakRssMib, int ExitCode, string ErrorTail)
    {
        /// <summary>Milliseconds from the launch to a milestone's time.</summary>
        public double MsTo(string milestone) => Ready.Has(milestone)
            ? Ready[milestone] - StartedUnixMs
            : throw new InvalidOperationException($"The run never reached '{milestone}' (exit code {ExitCode}):\n{ErrorTail}");
    }

    /// <param name="awaited">Milestones after which the program is asked to quit; none: it ends by itself.</param>
    /// <param name="environment">Variables set for the program (its cache folder).</param>
    public static Result Run(string executable, IEnumerable<string> arguments, IReadOnlyDictionary<string, string> environment, string readyFile,
        TimeSpan timeout, params string[] awaited)
    {
        File.Delete(readyFile);
        var start = new ProcessStartInfo(executable) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        double started = UnixMs();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{executable} did not start.");
        // Drained so a chatty program never blocks on a full pipe.
        var errors = new Queue<string>();
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (errors)
            {
                errors.Enqueue(e.Data);
                if (errors.Count > ErrorLinesKept) errors.Dequeue();
            }
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();

        var clock = Stopwatch.StartNew();
        double peak = 0;
        bool asked = false;
        while (!process.HasExited)
        {
            peak = Math.Max(peak, PeakRssMib(process.Id));
            if (!asked && awaited.Length > 0 && awaited.All(ReadyFile.Read(readyFile).Has))
            {
                kill(process.Id, Sigterm);
                asked = true;
            }
            if (clock.Elapsed > timeout + (asked ? QuitGrace : TimeSpan.Zero))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                throw new TimeoutException($"{Path.GetFileName(executable)} {string.Join(' ', start.ArgumentList)} did not finish in {timeout.TotalSeconds:F0} s.");
            }
            Thread.Sleep(asked ? 20 : 5);
        }
        process.WaitForExit();
        lock (errors) return new Result(started, ReadyFile.Read(readyFile), peak, process.ExitCode, string.Join('\n', errors));
    }

    private static double UnixMs() => (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>VmHWM of /proc/PID/status in MiB; 0 once the process is gone.</summary>
    private static double PeakRssMib(int pid)
    {
        try
        {
            foreach (string line in File.ReadLines($"/proc/{pid.ToString(CultureInfo.InvariantCulture)}/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) / 1024.0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Ended between the check and the read.
        }
        return 0;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
