namespace StageFrenzy.Game.Startup.Saves;

/// <summary>A folder as the player reads it: under the home folder it starts with "~", the rest as
/// it is.</summary>
public static class FolderDisplay
{
    public static string Short(string folder) => Short(folder, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string Short(string folder, string home)
    {
        home = home.TrimEnd('/', '\\');
        if (home.Length == 0 || !folder.StartsWith(home, StringComparison.Ordinal)) return folder;
        if (folder.Length == home.Length) return "~";
        char next = folder[home.Length];
        return next is '/' or '\\' ? "~" + folder[home.Length..] : folder;
    }
}
