using System.Globalization;
using StageFrenzy.Game.Records;

namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>The <see cref="FolderName"/> folder of the data folder: where the settings dialog
/// writes exports and where it looks for saves to import (any <c>.sfsave</c> file put there).</summary>
public sealed class ExportShelf(string dataFolder, SaveSettings passwords)
{
    public const string FolderName = "exports";
    /// <summary>The newest files listed for import, as many as backups are kept; older ones can
    /// still be imported by the tool.</summary>
    public const int Listed = BackupShelf.Kept;

    public string Folder { get; } = Path.Combine(Path.GetFullPath(dataFolder), FolderName);

    /// <summary>Writes an export of <paramref name="record"/> (with <paramref name="records"/> when
    /// given) and returns its path. Throws <see cref="IOException"/> when it cannot be written.</summary>
    public string Add(PlayerData record, DateTime utc, PlayRecords? records = null)
    {
        string stem = string.Create(CultureInfo.InvariantCulture, $"stage-frenzy-{utc:yyyyMMdd'T'HHmmss'Z'}");
        string path = Path.Combine(Folder, stem + PortableSave.Extension);
        for (int n = 2; File.Exists(path); n++)
            path = Path.Combine(Folder, string.Create(CultureInfo.InvariantCulture, $"{stem}-{n}{PortableSave.Extension}"));
        PortableSave.Write(path, record, records, passwords);
        return path;
    }

    /// <summary>The save files in the folder, newest first, each read and checked: one that cannot
    /// be used carries its problem instead of a summary.</summary>
    public IReadOnlyList<StoredSave> List()
    {
        var files = SaveFolder.NewestFirst(Folder);
        var found = new List<StoredSave>();
        for (int i = 0; i < files.Count && i < Listed; i++)
            found.Add(StoredSave.Read(files[i], passwords));
        return found;
    }

    /// <summary>Removes what a write killed halfway left in the folder.</summary>
    public void SweepLeftovers() => SaveFolder.SweepLeftovers(Folder);
}
