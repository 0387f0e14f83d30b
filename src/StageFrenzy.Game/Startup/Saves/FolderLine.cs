namespace StageFrenzy.Game.Startup.Saves;

/// <summary>A folder named under a heading, broken at a separator when it is too long for one line,
/// so it stays large enough to read and is never cut: the player copies files there by hand.</summary>
public static class FolderLine
{
    /// <summary>Characters of a folder that fit one line of the save list.</summary>
    public const int LineLength = 46;

    public static string Of(string heading, string folder) => heading + "\n" + Broken(folder);

    /// <summary>The folder alone, on two lines when it is too long for one.</summary>
    public static string Broken(string folder)
    {
        if (folder.Length <= LineLength) return folder;
        // The separator nearest the middle, so both lines come out about as long.
        int best = -1;
        for (int i = 1; i < folder.Length - 1; i++)
            if (folder[i] is '/' or '\\' && (best < 0 || Math.Abs(i - folder.Length / 2) < Math.Abs(best - folder.Length / 2))) best = i;
        return best < 0 ? folder : folder[..best] + "\n" + folder[best..];
    }
}
