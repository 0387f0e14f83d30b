using System.Globalization;
using System.Text.RegularExpressions;

namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>The rotating backups of good saves in the <see cref="FolderName"/> folder of the data
/// folder: one file per backup, named after its UTC time, level and money
/// (<c>20261225T043811Z-level3-money12345.sfsave</c>), only the newest <see cref="Kept"/> kept.</summary>
public sealed partial class BackupShelf(string dataFolder, SaveSettings passwords)
{
    public const string FolderName = "backups";
    public const int Kept = 10;
    private const string TimeFormat = "yyyyMMdd'T'HHmmss'Z'";

    public string Folder { get; } = Path.Combine(Path.GetFullPath(dataFolder), FolderName);

    /// <summary>Writes a backup of <paramref name="record"/> and drops the oldest beyond
    /// <see cref="Kept"/>; returns its name. Throws <see cref="IOException"/> when it cannot be written.</summary>
    public string Add(PlayerData record, DateTime utc)
    {
        string name = FreeName(record, utc);
        PortableSave.Write(Path.Combine(Folder, name), record, passwords);
        Prune();
        return name;
    }

    /// <summary>The backups, newest first, described by their names.</summary>
    public IReadOnlyList<StoredSave> List()
    {
        var found = new List<StoredSave>();
        if (!Directory.Exists(Folder)) return found;
        foreach (string path in Directory.EnumerateFiles(Folder, "*" + PortableSave.Extension))
        {
            string name = Path.GetFileName(path);
            if (Parse(name) is { } summary) found.Add(new StoredSave(name, path, summary));
        }
        found.Sort(NewestFirst);
        return found;
    }

    /// <summary>The backup of that name, or null when the shelf has none.</summary>
    public StoredSave? Find(string name)
    {
        foreach (var backup in List())
            if (backup.Name == name) return backup;
        return null;
    }

    /// <summary>The time, level and money a backup's name tells, or null for a name not of this shelf.</summary>
    public static SaveSummary? Parse(string name)
    {
        var match = NamePattern().Match(name);
        if (!match.Success) return null;
        if (!DateTime.TryParseExact(match.Groups["time"].Value, TimeFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var utc)) return null;
        if (!int.TryParse(match.Groups["level"].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int level)) return null;
        if (!long.TryParse(match.Groups["money"].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long money)) return null;
        return new SaveSummary(utc, level, money);
    }

    // A second backup in the same second carries a number, so its name is longer.
    private static int NewestFirst(StoredSave a, StoredSave b)
    {
        int byTime = b.Summary!.Value.Utc.CompareTo(a.Summary!.Value.Utc);
        if (byTime != 0) return byTime;
        return b.Name.Length != a.Name.Length ? b.Name.Length.CompareTo(a.Name.Length) : string.CompareOrdinal(b.Name, a.Name);
    }

    private string FreeName(PlayerData record, DateTime utc)
    {
        string stem = string.Create(CultureInfo.InvariantCulture, $"{utc.ToString(TimeFormat, CultureInfo.InvariantCulture)}-level{record.Level}-money{record.Money}");
        string name = stem + PortableSave.Extension;
        // Two backups in one second (a level-up right after an import) keep both.
        for (int n = 2; File.Exists(Path.Combine(Folder, name)); n++)
            name = string.Create(CultureInfo.InvariantCulture, $"{stem}-{n}{PortableSave.Extension}");
        return name;
    }

    private void Prune()
    {
        var backups = List();
        for (int i = Kept; i < backups.Count; i++)
        {
            try
            {
                File.Delete(backups[i].Path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An old backup that stays only takes room; the next backup tries again.
            }
        }
    }

    [GeneratedRegex(@"^(?<time>\d{8}T\d{6}Z)-level(?<level>-?\d{1,10})-money(?<money>-?\d{1,19})(-\d+)?\.sfsave$", RegexOptions.CultureInvariant)]
    private static partial Regex NamePattern();
}
