namespace StageFrenzy.Game.Startup.Saves;

/// <summary>A folder named under a heading, broken at a separator when it is too long for one line,
/// so it stays large enough to read and is never cut: the player copies files there by hand.</summary>
public static class FolderLine
{
    /// <summary>Characters of a folder that fit one line beside the "Open folder" button, at the
    /// smallest size a label may shrink to.</summary>
    public const int BesideButton = 44;
    /// <summary>The same across a whole dialog.</summary>
    public const int Across = 56;

    public static string Of(string heading, string folder) => heading + "\n" + Broken(folder);

    /// <summary>The folder on lines of at most <paramref name="lineLength"/> characters where it can
    /// be, each broken before a separator.</summary>
    public static string Broken(string folder, int lineLength = BesideButton)
    {
        if (folder.Length <= lineLength) return folder;
        var lines = new System.Text.StringBuilder(folder.Length + 4);
        int lineStart = 0, lastSeparator = -1;
        for (int i = 1; i < folder.Length; i++)
        {
            if (i - lineStart > lineLength && lastSeparator > lineStart)
            {
                lines.Append(folder, lineStart, lastSeparator - lineStart).Append('\n');
                lineStart = lastSeparator;
            }
            if (folder[i] is '/' or '\\') lastSeparator = i;
        }
        return lines.Append(folder, lineStart, folder.Length - lineStart).ToString();
    }
}
