using System.Globalization;
using StageFrenzy.Game.Records;

namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>The rotating backups of good saves in the <see cref="FolderName"/> folder of the data
/// folder: one save file per backup, named for the player after its UTC time, level and money
/// (<c>20261225T043811Z-level3-money12345.sfsave</c>). What a backup holds and when it was made come
/// from the file itself (its record and its own time), never from its name, and only files that read
/// as saves of this game count as backups: the newest <see cref="Kept"/> stay.</summary>
public sealed class BackupShelf(string dataFolder, SaveSettings passwords)
{
    public const string FolderName = "backups";
    public const int Kept = 10;
    private const string TimeFormat = "yyyyMMdd'T'HHmmss'Z'";

    public string Folder { get; } = Path.Combine(Path.GetFullPath(dataFolder), FolderName);

    /// <summary>Writes a backup of <paramref name="record"/> and drops the oldest beyond
    /// <see cref="Kept"/>, never the one just written; returns its name once it is there. Throws
    /// <see cref="IOException"/> when it cannot be written.</summary>
    /// <param name="records">The records to keep with it; without them the file holds the record alone.</param>
    public string Add(PlayerData record, DateTime utc, PlayRecords? records = null)
    {
        string name = FreeName(record, utc);
        string path = Path.Combine(Folder, name);
        PortableSave.Write(path, record, records, passwords);
        Prune(path);
        if (!File.Exists(path)) throw new IOException($"The backup '{name}' was written but is no longer in '{Folder}'.");
        return name;
    }

    /// <summary>The backups, newest first, described by what they hold.</summary>
    public IReadOnlyList<StoredSave> List()
    {
        var found = new List<StoredSave>();
        foreach (var file in SaveFolder.NewestFirst(Folder))
            if (StoredSave.Read(file, passwords) is { Usable: true } backup) found.Add(backup);
        return found;
    }

    /// <summary>The backup of that name, or null when the shelf has none.</summary>
    public StoredSave? Find(string name)
    {
        foreach (var backup in List())
            if (backup.Name == name) return backup;
        return null;
    }

    /// <summary>Removes what a write killed halfway left in the folder.</summary>
    public void SweepLeftovers() => SaveFolder.SweepLeftovers(Folder);

    private string FreeName(PlayerData record, DateTime utc)
    {
        string stem = string.Create(CultureInfo.InvariantCulture, $"{utc.ToString(TimeFormat, CultureInfo.InvariantCulture)}-level{record.Level}-money{record.Money}");
        string name = stem + PortableSave.Extension;
        // Two backups in one second (a level-up right after an import) keep both.
        for (int n = 2; File.Exists(Path.Combine(Folder, name)); n++)
            name = string.Create(CultureInfo.InvariantCulture, $"{stem}-{n}{PortableSave.Extension}");
        return name;
    }

    // Rotation opens each file but reads no record: a backup is made in the middle of play (a level-up
    // as a gig's bonus is collected), where records made from files would announce their money.
    private void Prune(string written)
    {
        var others = SaveFolder.NewestFirst(Folder).Where(f => f.FullName != written && PortableSave.Opens(f.FullName, passwords)).ToList();
        for (int i = Kept - 1; i < others.Count; i++)
        {
            try
            {
                File.Delete(others[i].FullName);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An old backup that stays only takes room; the next backup tries again.
            }
        }
    }
}
