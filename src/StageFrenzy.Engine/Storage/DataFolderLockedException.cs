namespace StageFrenzy.Engine.Storage;

/// <summary>Another running game or tool holds the data folder.</summary>
public sealed class DataFolderLockedException(string folder, string message) : IOException(message)
{
    /// <summary>The folder that is in use.</summary>
    public string Folder { get; } = folder;
}
