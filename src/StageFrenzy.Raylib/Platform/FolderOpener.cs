using System.Diagnostics;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Raylib.Platform;

/// <summary>Shows a folder in the system's file manager: only an existing folder, by its full path
/// (which starts with a separator or a drive, so the opener never reads it as an option).</summary>
public static class FolderOpener
{
    /// <summary>How the folder would be shown, or null when the path is not a full path to a folder.</summary>
    public static ProcessStartInfo? StartInfoFor(string path)
    {
        if (!Path.IsPathFullyQualified(path) || !Directory.Exists(path)) return null;
        return SystemOpener.StartInfo(Path.GetFullPath(path));
    }

    public static void Open(string path, Action? failed = null)
    {
        var info = StartInfoFor(path);
        if (info == null)
        {
            Log.Warning($"Not opened: '{path}' is not a folder.");
            SystemOpener.Report(failed);
            return;
        }
        SystemOpener.Launch(info, failed);
    }
}
