using System.Diagnostics;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The X display the game's window opens on: a virtual one started here (Xvfb on a free
/// display number) and stopped when the tests are done. Each test class has its own, so classes run
/// side by side without finding each other's windows.</summary>
public sealed class XvfbDisplay : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(15);
    private readonly Process _server;

    public XvfbDisplay() : this("1280x1024x24") { }

    private XvfbDisplay(string screen, string? resources = null)
    {
        // The server picks the number itself and writes it once it listens: choosing one here from the
        // lock files races with other test runs on the machine, and a server that lost that race
        // leaves this run talking to someone else's display.
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string arg in new[] { "-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        // The server forgets the root window's properties when its last client leaves, unless told not to.
        if (resources != null) start.ArgumentList.Add("-noreset");
        try
        {
            _server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("The end-to-end tests need a display: set DISPLAY, or install Xvfb, xauth and Mesa's software OpenGL (see README).", e);
        }
        _server.ErrorDataReceived += static (_, _) => { };
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLineAsync();
        if (!number.Wait(StartTimeout) || !int.TryParse(number.Result, out int display))
        {
            Stop();
            throw new InvalidOperationException(_server.HasExited
                ? $"Xvfb stopped at once (exit code {_server.ExitCode})."
                : "Xvfb did not say which display it opened.");
        }
        Name = ":" + display;
        if (resources != null) SetResources(resources);
    }

    /// <summary>The display name for DISPLAY, like ":99".</summary>
    public string Name { get; } = "";

    /// <summary>A display for one test: one it ends, or a screen of another size (like "4400x7800x24").</summary>
    public static XvfbDisplay StartOwn(string screen = "1280x1024x24") => new(screen);

    /// <summary>A virtual display of its own whose X resources (what a desktop's settings put there,
    /// like "Xft.dpi: 192" for a display scaled to 200 %) every client reads when it connects.</summary>
    public static XvfbDisplay StartOwnWithResources(string screen, string resources) => new(screen, resources);

    private void SetResources(string resources)
    {
        var (code, _, error) = XTools.Run(Name, "xprop", "-root", "-f", "RESOURCE_MANAGER", "8s", "-set", "RESOURCE_MANAGER", resources);
        if (code != 0)
        {
            Stop();
            throw new InvalidOperationException($"The display's resources could not be set (xprop, from x11-utils): {error}");
        }
    }

    /// <summary>Ends the server at once, as a crash or a logout would.</summary>
    public void Kill() => Stop();

    public void Dispose()
    {
        Stop();
        _server.Dispose();
    }

    private void Stop()
    {
        if (_server.HasExited) return;
        _server.Kill();
        _server.WaitForExit(5000);
    }
}
