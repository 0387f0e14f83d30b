namespace StageFrenzy.Engine.Storage;

/// <summary>The address and settings of one encrypted save entry. For a file entry the name is a
/// path: a relative one lies under the data folder, an absolute one is reduced to its folder and file
/// name under the data folder.</summary>
public sealed class SaveEntry
{
    public SaveEntry(string name, SaveLocation location, string password, string? tag = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentException.ThrowIfNullOrEmpty(password);
        if (tag != null && System.Text.Encoding.UTF8.GetByteCount(tag) > byte.MaxValue)
            throw new ArgumentException("A tag holds at most 255 UTF-8 bytes.", nameof(tag));
        Name = name;
        Location = location;
        Password = password;
        Tag = tag;
    }

    public string Name { get; }
    public SaveLocation Location { get; }
    public string Password { get; }
    /// <summary>Bound into the container; loading with another tag fails.</summary>
    public string? Tag { get; }

    // Never shows the password.
    public override string ToString() => $"{Location} entry '{Name}'" + (Tag == null ? "" : $" (tag '{Tag}')");
}
