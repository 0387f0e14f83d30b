namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>One save file on a shelf: its name, where it is, and what it holds (null with
/// <see cref="Problem"/> set when it cannot be used).</summary>
public sealed record StoredSave(string Name, string Path, SaveSummary? Summary, string? Problem = null)
{
    public bool Usable => Summary != null;

    /// <summary>The file read and checked: its record's venue and money and the file's own time,
    /// or why it cannot be used.</summary>
    public static StoredSave Read(FileInfo file, SaveSettings passwords)
    {
        try
        {
            var record = PortableSave.Read(file.FullName, passwords);
            return new StoredSave(file.Name, file.FullName, SaveSummary.Of(record, file.LastWriteTimeUtc));
        }
        catch (InvalidSaveFileException e)
        {
            return new StoredSave(file.Name, file.FullName, null, e.Message);
        }
    }
}
