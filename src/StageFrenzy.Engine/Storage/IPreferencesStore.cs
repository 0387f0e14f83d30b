namespace StageFrenzy.Engine.Storage;

/// <summary>A key → value store for small settings and the save entry. A key holds one value of one
/// kind; setting a key replaces whatever it held. Reading a key of another kind gives the default.</summary>
public interface IPreferencesStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>Writes the values to lasting storage. Throws <see cref="IOException"/> when that fails;
    /// the values stay in memory, so a later call may succeed.</summary>
    void Save();
}
