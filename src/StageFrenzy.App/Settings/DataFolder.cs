using StageFrenzy.Engine.Storage;

namespace StageFrenzy.App.Settings;

/// <summary>Where preferences, saves and logs go by default: <c>$XDG_DATA_HOME/stage-frenzy</c>, else
/// <c>~/.local/share/stage-frenzy</c>; on Windows and macOS the user's local application data folder.</summary>
public static class DataFolder
{
    private const string CheckFileName = "write-check";

    /// <summary>Creates the folder when missing and writes a small file in it the way saves are
    /// written; null when that works, otherwise why not.</summary>
    public static string? WriteProblem(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string check = Path.Combine(folder, CheckFileName);
            AtomicFile.WriteAllBytes(check, "ok"u8);
            File.Delete(check);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    public static string Default()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "StageFrenzy");
        return ForXdg(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
    }

    /// <summary>The folder under the XDG data home; a relative XDG_DATA_HOME is ignored, as the base directory rules say.</summary>
    public static string ForXdg(string? xdgDataHome, string home) =>
        !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? Path.Combine(xdgDataHome, "stage-frenzy")
            : Path.Combine(home, ".local", "share", "stage-frenzy");
}
