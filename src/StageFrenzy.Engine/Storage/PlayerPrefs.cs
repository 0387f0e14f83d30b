using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Storage;

/// <summary>The game's preferences, over the store the host gives the current runtime at start (a
/// JSON file in the data folder in the window, memory on the test host).</summary>
public static class PlayerPrefs
{
    public static IPreferencesStore Store
    {
        get => EngineRuntime.Current.Preferences;
        set => EngineRuntime.Current.Preferences = value;
    }

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <inheritdoc cref="IPreferencesStore.Save"/>
    public static void Save() => Store.Save();
}
