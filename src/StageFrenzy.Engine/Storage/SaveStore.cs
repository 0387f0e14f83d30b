using System.Text;

namespace StageFrenzy.Engine.Storage;

/// <summary>Keeps typed records under named, password-encrypted entries in the preferences store or
/// in files under the data folder. Every write is atomic and lasting when the call returns.</summary>
public sealed class SaveStore
{
    private readonly IPreferencesStore? _preferences;
    private readonly SaveWriter _writer = new();

    /// <param name="dataFolder">The folder of file entries and of the copies of unreadable entries.</param>
    /// <param name="preferences">The store of preference entries; by default the current
    /// <see cref="PlayerPrefs.Store"/> at each call.</param>
    public SaveStore(string dataFolder, IPreferencesStore? preferences = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataFolder);
        DataFolder = Path.GetFullPath(dataFolder);
        _preferences = preferences;
    }

    public string DataFolder { get; }

    private IPreferencesStore Preferences => _preferences ?? PlayerPrefs.Store;

    /// <summary>Whether something is stored under the entry, readable or not.</summary>
    public bool Exists(SaveEntry entry) => entry.Location == SaveLocation.PreferencesStore
        ? Preferences.HasKey(entry.Name)
        : File.Exists(FilePath(entry));

    /// <summary>Writes the record <paramref name="write"/> produces. Throws <see cref="IOException"/>
    /// when it cannot be stored; the entry then holds what it held before.</summary>
    public void Save(SaveEntry entry, Action<SaveWriter> write)
    {
        if (Put(entry, write)) Preferences.Save();
    }

    /// <summary>Writes two records; two entries of the preferences store go in one write of the
    /// store, so both change or neither does.</summary>
    public void Save(SaveEntry entry, Action<SaveWriter> write, SaveEntry besides, Action<SaveWriter> writeBesides)
    {
        if (Put(entry, write) | Put(besides, writeBesides)) Preferences.Save();
    }

    // Seals the record into its place; true when it waits in the preferences store for a write.
    private bool Put(SaveEntry entry, Action<SaveWriter> write)
    {
        _writer.Clear();
        write(_writer);
        byte[] sealedBytes = SaveContainer.Seal(_writer.Written, entry.Password, entry.Tag);
        if (entry.Location == SaveLocation.PreferencesStore)
        {
            Preferences.SetString(entry.Name, Convert.ToBase64String(sealedBytes));
            return true;
        }
        AtomicFile.WriteAllBytes(FilePath(entry), sealedBytes);
        return false;
    }

    /// <summary>Reads the entry through <paramref name="read"/>. Throws <see cref="SaveDataException"/>
    /// when the entry is missing or unreadable, and <see cref="IOException"/> when its file is.</summary>
    public T Load<T>(SaveEntry entry, Func<SaveReader, T> read)
    {
        byte[] record = SaveContainer.Open(Stored(entry), entry.Password, entry.Tag);
        return read(new SaveReader(record));
    }

    /// <summary>Copies the entry's stored bytes, as they are, to a dated file beside the store
    /// (<c>name.bad-yyyyMMddTHHmmssZ</c> in the data folder) and returns its path, or null when
    /// nothing is stored. The entry itself is left as it is.</summary>
    public string? KeepAside(SaveEntry entry)
    {
        byte[]? raw = Raw(entry);
        return raw == null ? null : UnreadableFile.CopyAside(DataFolder, BackupName(entry), raw);
    }

    /// <summary>The file of a file entry: always inside the data folder.</summary>
    public string FilePath(SaveEntry entry) => SaveFilePath.Resolve(DataFolder, entry.Name);

    private byte[] Stored(SaveEntry entry)
    {
        byte[] raw = Raw(entry) ?? throw new SaveDataException(SaveFailure.NotFound, $"There is no {entry}.");
        if (entry.Location == SaveLocation.File) return raw;
        try
        {
            return Convert.FromBase64String(Encoding.UTF8.GetString(raw));
        }
        catch (FormatException e)
        {
            throw new SaveDataException(SaveFailure.Damaged, $"The {entry} is damaged: it is not base64 text.", e);
        }
    }

    private byte[]? Raw(SaveEntry entry)
    {
        if (entry.Location == SaveLocation.PreferencesStore)
            return Preferences.HasKey(entry.Name) ? Encoding.UTF8.GetBytes(Preferences.GetString(entry.Name)) : null;
        string path = FilePath(entry);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"Cannot read '{path}': {e.Message}", e);
        }
    }

    private string BackupName(SaveEntry entry)
    {
        string name = entry.Location == SaveLocation.File ? Path.GetFileName(FilePath(entry)) : entry.Name;
        var safe = new StringBuilder(name.Length);
        foreach (char c in name) safe.Append(char.IsControl(c) || "/\\<>:\"|?*".Contains(c) ? '_' : c);
        return safe.ToString();
    }
}
