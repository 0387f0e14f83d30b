using System.Text;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Records;

namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>The save-file commands of the executable, on a data folder no game is using: export the
/// save, import one, list the backups and restore one. Each returns what it did in a line for the
/// player; a file that is not a usable save throws <see cref="InvalidSaveFileException"/>, and a
/// folder or file that cannot be written <see cref="IOException"/>, with nothing changed.</summary>
public static class SaveTool
{
    public static string Export(string dataFolder, SaveSettings passwords, string file, TextWriter log)
    {
        using var offline = Open(dataFolder, passwords, log);
        var manager = offline.Manager;
        if (manager.Loaded is not (RecordCondition.Intact or RecordCondition.Repaired))
            throw new IOException($"There is no readable save in '{offline.DataFolder}' to export.");
        manager.Export(file);
        return $"Exported the save ({SaveSummary.Of(manager.playerData, DateTime.UtcNow)}) to '{Path.GetFullPath(file)}'.";
    }

    /// <summary>Writes the save as text (see <see cref="SaveText"/>) to <paramref name="file"/>.</summary>
    public static string ExportText(string dataFolder, SaveSettings passwords, string file, TextWriter log)
    {
        using var offline = Open(dataFolder, passwords, log);
        var manager = offline.Manager;
        if (manager.Loaded is not (RecordCondition.Intact or RecordCondition.Repaired))
            throw new IOException($"There is no readable save in '{offline.DataFolder}' to export.");
        AtomicFile.WriteRegularFile(file, Encoding.ASCII.GetBytes(manager.ExportText() + "\n"));
        return $"Exported the save ({SaveSummary.Of(manager.playerData, DateTime.UtcNow)}) as text to '{Path.GetFullPath(file)}'.";
    }

    /// <summary>Reads a save as text from <paramref name="file"/> and plays it, as <see cref="Import"/> does a save file.</summary>
    public static string ImportText(string dataFolder, SaveSettings passwords, string file, TextWriter log)
    {
        string text;
        try
        {
            text = Encoding.UTF8.GetString(RegularFile.ReadAllBytes(file, SaveText.MaxChars * 4));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new InvalidSaveFileException($"There is no file '{file}'.", e);
        }
        catch (IOException e)
        {
            throw new InvalidSaveFileException($"'{file}' cannot be read: {e.Message}", e);
        }
        // Checked before the folder is touched, so a bad text changes nothing.
        var incoming = SaveText.Read(text, passwords);
        return Replace(dataFolder, passwords, incoming, $"the save text in '{Path.GetFullPath(file)}'", log);
    }

    public static string Import(string dataFolder, SaveSettings passwords, string file, TextWriter log)
    {
        // Checked before the folder is touched, so a bad file changes nothing.
        var incoming = PortableSave.ReadWithRecords(file, passwords);
        return Replace(dataFolder, passwords, incoming, $"'{Path.GetFullPath(file)}'", log);
    }

    /// <summary>The data folder's records as JSON (see <see cref="RecordsJson"/>), loaded as a start
    /// of the game loads them (a damaged entry copied aside); nothing else is written.</summary>
    public static string Records(string dataFolder, SaveSettings passwords, TextWriter log)
    {
        using var offline = Open(dataFolder, passwords, log);
        return RecordsJson.Of(offline.Manager.Records.Current, offline.Manager.playerData);
    }

    public static IReadOnlyList<StoredSave> Backups(string dataFolder, SaveSettings passwords) =>
        new BackupShelf(dataFolder, passwords).List();

    public static string Restore(string dataFolder, SaveSettings passwords, string name, TextWriter log)
    {
        var backup = new BackupShelf(dataFolder, passwords).Find(name)
            ?? throw new InvalidSaveFileException($"There is no backup named '{name}'; list-backups shows them.");
        var incoming = PortableSave.ReadWithRecords(backup.Path, passwords);
        return Replace(dataFolder, passwords, incoming, $"the backup '{name}'", log);
    }

    private static string Replace(string dataFolder, SaveSettings passwords, SaveFileContents incoming, string source, TextWriter log)
    {
        using var offline = Open(dataFolder, passwords, log);
        // A folder without a save holds a fresh record that nobody played: not worth a backup.
        if (!offline.HadSave) offline.Manager.playerData.SetSaved();
        string? backup = offline.Manager.Replace(incoming.Player, incoming.Records);
        string before = backup == null ? "there was no save before it" : $"the save before it is backed up as '{backup}'";
        return $"The save now holds {source} ({SaveSummary.Of(incoming.Player, DateTime.UtcNow)}); {before}.";
    }

    private static OfflineRecord Open(string dataFolder, SaveSettings passwords, TextWriter log)
    {
        if (!passwords.IsComplete) throw new IOException("The save passwords are not set in the settings: no save can be read or written.");
        return new OfflineRecord(dataFolder, passwords, new ToolLog(log));
    }

    // Warnings and errors (a save kept aside) reach the player; the rest is noise here.
    private sealed class ToolLog(TextWriter error) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning) error.WriteLine(message);
        }
    }
}
