using System.ComponentModel;
using System.Diagnostics;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Raylib.Platform;

/// <summary>Opens web addresses in the system browser: only absolute http and https addresses, given
/// as one argument to the platform's opener, never through a shell.</summary>
public static class UrlOpener
{
    /// <summary>How the address would be opened, or null when it is not an http or https address.</summary>
    public static ProcessStartInfo? StartInfoFor(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return null;
        var info = new ProcessStartInfo
        {
            FileName = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open",
            UseShellExecute = false,
        };
        info.ArgumentList.Add(uri.AbsoluteUri);
        return info;
    }

    public static void Open(string url)
    {
        var info = StartInfoFor(url);
        if (info == null)
        {
            Log.Warning($"Not opened: '{url}' is not an http or https address.");
            return;
        }
        try
        {
            using var process = Process.Start(info);
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Could not open '{info.ArgumentList[0]}' with {info.FileName}: {e.Message}");
        }
    }
}
