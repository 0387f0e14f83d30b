namespace StageFrenzy.Engine.Storage;

/// <summary>The game's preferences, over the store the host sets at start (a JSON file in the data
/// folder in the window, memory on the test host).</summary>
public static class PlayerPrefs
{
    private static IPreferencesStore s_store = new MemoryPreferencesStore();

    public static IPreferencesStore Store
    {
        get => s_store;
        set => s_store = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static int GetInt(string key, int defaultValue = 0) => s_store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => s_store.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => s_store.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => s_store.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => s_store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => s_store.SetString(key, value);
    public static bool HasKey(string key) => s_store.HasKey(key);
    public static void DeleteKey(string key) => s_store.DeleteKey(key);

    /// <inheritdoc cref="IPreferencesStore.Save"/>
    public static void Save() => s_store.Save();
}
