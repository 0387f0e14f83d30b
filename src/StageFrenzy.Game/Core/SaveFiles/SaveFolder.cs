using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>What the backup and export folders share: their save files by age, and the sweep of
/// what an interrupted write left.</summary>
internal static class SaveFolder
{
    /// <summary>The <c>.sfsave</c> files in <paramref name="folder"/>, newest first by their own time
    /// (ties by name, so the order is the same each time); none when the folder is missing.</summary>
    public static List<FileInfo> NewestFirst(string folder)
    {
        var files = new List<FileInfo>();
        if (!Directory.Exists(folder)) return files;
        foreach (string path in Directory.EnumerateFiles(folder, "*" + PortableSave.Extension)) files.Add(new FileInfo(path));
        files.Sort(static (a, b) =>
        {
            int byTime = b.LastWriteTimeUtc.CompareTo(a.LastWriteTimeUtc);
            return byTime != 0 ? byTime : string.CompareOrdinal(b.Name, a.Name);
        });
        return files;
    }

    public static void SweepLeftovers(string folder) => AtomicFile.DeleteLeftoversIn(folder, PortableSave.Extension);
}
