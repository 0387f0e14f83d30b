using System.Diagnostics;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The X display the game's window opens on: the one in DISPLAY, or else a virtual one
/// started here (Xvfb on the first free display number) and stopped when the tests are done.</summary>
public sealed class XvfbDisplay : IDisposable
{
    private readonly Process? _server;

    public XvfbDisplay()
    {
        string? current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current))
        {
            Name = current;
            return;
        }
        int number = FreeDisplayNumber();
        Name = ":" + number;
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string arg in new[] { Name, "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        try
        {
            _server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("The end-to-end tests need a display: set DISPLAY, or install Xvfb, xauth and Mesa's software OpenGL (see README).", e);
        }
        _server.OutputDataReceived += static (_, _) => { };
        _server.ErrorDataReceived += static (_, _) => { };
        _server.BeginOutputReadLine();
        _server.BeginErrorReadLine();
        var socket = $"/tmp/.X11-unix/X{number}";
        var deadline = Stopwatch.StartNew();
        while (!File.Exists(socket))
        {
            if (_server.HasExited) throw new InvalidOperationException($"Xvfb {Name} stopped at once (exit code {_server.ExitCode}).");
            if (deadline.Elapsed > TimeSpan.FromSeconds(15)) throw new TimeoutException($"Xvfb {Name} did not come up.");
            Thread.Sleep(50);
        }
    }

    /// <summary>The display name for DISPLAY, like ":99".</summary>
    public string Name { get; }

    public void Dispose()
    {
        if (_server == null) return;
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit(5000);
        }
        _server.Dispose();
    }

    private static int FreeDisplayNumber()
    {
        for (int n = 90; n < 200; n++)
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}")) return n;
        throw new InvalidOperationException("No free X display number between :90 and :199.");
    }
}
