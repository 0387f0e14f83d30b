using System.Diagnostics;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Raylib.Platform;

/// <summary>Opens web addresses in the system browser: only absolute http and https addresses.</summary>
public static class UrlOpener
{
    /// <summary>How the address would be opened, or null when it is not an http or https address.</summary>
    public static ProcessStartInfo? StartInfoFor(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return null;
        return SystemOpener.StartInfo(uri.AbsoluteUri);
    }

    public static void Open(string url, Action? failed = null)
    {
        var info = StartInfoFor(url);
        if (info == null)
        {
            Log.Warning($"Not opened: '{url}' is not an http or https address.");
            SystemOpener.Report(failed);
            return;
        }
        SystemOpener.Launch(info, failed);
    }
}
