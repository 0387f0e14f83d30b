using StageFrenzy.App.CommandLine;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.App.Settings;

/// <summary>Where preferences, saves and logs go by default, by each system's convention:
/// <c>$XDG_DATA_HOME/stage-frenzy</c> (else <c>~/.local/share/stage-frenzy</c>) on Linux,
/// <c>%APPDATA%\StageFrenzy</c> on Windows, <c>~/Library/Application Support/StageFrenzy</c> on macOS.</summary>
public static class DataFolder
{
    private const string CheckFileName = "write-check";
    private const string XdgName = "stage-frenzy";
    private const string Name = "StageFrenzy";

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

    /// <summary>This system's folder. Earlier versions kept it in the local application data folder on
    /// Windows: a folder found there (and not yet at the new place) is moved, or else used where it is.</summary>
    public static string Default(ICollection<string> notes)
    {
        if (OperatingSystem.IsWindows())
            return Adopt(ForWindows(Known(Environment.SpecialFolder.ApplicationData)),
                Path.Combine(Known(Environment.SpecialFolder.LocalApplicationData), Name), notes);
        string home = Known(Environment.SpecialFolder.UserProfile);
        return OperatingSystem.IsMacOS() ? ForMacOS(home) : ForXdg(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), home);
    }

    /// <summary>The folder under the XDG data home; a relative XDG_DATA_HOME is ignored, as the base directory rules say.</summary>
    public static string ForXdg(string? xdgDataHome, string home) =>
        !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? Path.Combine(xdgDataHome, XdgName)
            : Path.Combine(home, ".local", "share", XdgName);

    public static string ForWindows(string roamingAppData) => Path.Combine(roamingAppData, Name);

    public static string ForMacOS(string home) => Path.Combine(home, "Library", "Application Support", Name);

    /// <summary>The folder to use when an earlier version may have kept the data at <paramref name="earlier"/>:
    /// a folder already at <paramref name="folder"/> wins; otherwise the earlier one is moved there, and
    /// when that cannot be done it is used where it is, so no progress is left behind.</summary>
    public static string Adopt(string folder, string earlier, ICollection<string> notes)
    {
        if (Directory.Exists(folder) || File.Exists(folder) || !Directory.Exists(earlier)) return folder;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
            Directory.Move(earlier, folder);
            notes.Add($"The data folder of an earlier version was moved from '{earlier}' to '{folder}'.");
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            notes.Add($"The data folder of an earlier version, '{earlier}', could not be moved to '{folder}' ({e.Message}); it is used where it is.");
            return earlier;
        }
    }

    // Without the check the runtime answers "" for a folder that does not exist yet, which would put the
    // data in the current folder.
    private static string Known(Environment.SpecialFolder folder)
    {
        string path = Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
        if (!Path.IsPathRooted(path))
            throw new UsageException($"The system names no {folder} folder (is HOME set?), so there is no default data folder: give one with --data-dir.");
        return path;
    }
}
