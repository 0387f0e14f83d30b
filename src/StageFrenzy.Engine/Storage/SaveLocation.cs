namespace StageFrenzy.Engine.Storage;

/// <summary>Where a save entry lives.</summary>
public enum SaveLocation
{
    /// <summary>A string value of the preferences store, under the entry's name.</summary>
    PreferencesStore,

    /// <summary>A file under the data folder, named by the entry's name.</summary>
    File,
}
