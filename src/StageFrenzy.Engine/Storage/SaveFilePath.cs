namespace StageFrenzy.Engine.Storage;

/// <summary>Maps a file entry's name onto a path that is always inside the data folder. A relative
/// name keeps its folders; an absolute one keeps only its last folder and its file name, so an old
/// absolute location lands in a folder of the same name under the data folder.</summary>
internal static class SaveFilePath
{
    private const int RootedComponentsKept = 2;
    private static readonly char[] Separators = ['/', '\\'];

    public static string Resolve(string dataFolder, string name)
    {
        string root = Path.GetFullPath(dataFolder);
        string[] parts = name.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        if (IsRooted(name)) parts = parts[Math.Max(0, parts.Length - RootedComponentsKept)..];
        if (parts.Length == 0) throw Invalid(name, "it names no file");
        foreach (string part in parts)
            if (part is "." or ".." || part.Any(c => char.IsControl(c) || "<>:\"|?*".Contains(c)))
                throw Invalid(name, $"'{part}' is not a plain file or folder name");

        string path = Path.GetFullPath(Path.Combine([root, .. parts]));
        if (!path.StartsWith(Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw Invalid(name, "it leaves the data folder");
        return path;
    }

    private static bool IsRooted(string name) =>
        Path.IsPathRooted(name) || name[0] is '/' or '\\' || (name.Length >= 2 && name[1] == ':' && char.IsAsciiLetter(name[0]));

    private static ArgumentException Invalid(string name, string why) =>
        new($"Save file name '{name}' is refused: {why}.", nameof(name));
}
