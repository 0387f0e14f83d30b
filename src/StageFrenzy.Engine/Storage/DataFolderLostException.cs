namespace StageFrenzy.Engine.Storage;

/// <summary>The data folder at the locked path is no longer the one locked (moved away, deleted or
/// replaced while the game ran): nothing may be written there any more.</summary>
public sealed class DataFolderLostException(string folder, string message) : IOException(message)
{
    /// <summary>The folder's path.</summary>
    public string Folder { get; } = folder;
}
