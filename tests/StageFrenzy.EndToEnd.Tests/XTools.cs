using System.Diagnostics;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The X tools a test drives a window with, as a player's window system would: xdotool
/// (find, move and resize windows) and xprop (set the display's resources).</summary>
public static class XTools
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Runs a tool on a display; its exit code, output and error output.</summary>
    public static (int Code, string Output, string Error) Run(string display, string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in args) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display;
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start.");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException($"The window tests need {tool} (packages xdotool and x11-utils, see README).", e);
        }
        using (process)
        {
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Patience))
            {
                process.Kill();
                throw new TimeoutException($"{tool} {string.Join(' ', args)} did not end within {Patience.TotalSeconds} s.");
            }
            return (process.ExitCode, output.Result, error.Result);
        }
    }

    /// <summary>The game's window, once it shows.</summary>
    public static string GameWindow(string display)
    {
        var (code, output, error) = Run(display, "xdotool", "search", "--sync", "--name", "^Stage Frenzy$");
        Assert.True(code == 0, $"no game window: {error}");
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
    }

    /// <summary>A window's content size in pixels.</summary>
    public static (int Width, int Height) Size(string display, string window)
    {
        var (code, output, error) = Run(display, "xdotool", "getwindowgeometry", "--shell", window);
        Assert.True(code == 0, error);
        int Value(string key) => int.Parse(output.Split('\n').Single(l => l.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..],
            System.Globalization.CultureInfo.InvariantCulture);
        return (Value("WIDTH"), Value("HEIGHT"));
    }
}
