/*
 * Keeps typed preferences in a dictionary with ordinal, case-sensitive keys and tracks whether
 * they differ from what was last saved. Setters go through Set, which raises Dirty only on a real
 * change; Save clears it. A file-backed subclass fills the dictionary through Load, writes out
 * Values, and calls the base Save only after its write succeeded, so a failed write stays pending.
 */
namespace StageFrenzy.Engine.Storage;

/// <summary>Preferences held in memory only: the store of tests and headless runs, and the base of
/// the file store.</summary>
public class MemoryPreferencesStore : IPreferencesStore
{
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);

    /// <summary>True when a value changed since the last successful <see cref="Save"/>.</summary>
    protected bool Dirty { get; set; }

    internal IReadOnlyDictionary<string, PreferenceValue> Values => _values;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(Checked(key), out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(Checked(key), out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    /// <summary>
    /// The kind must match: after SetInt("a", 1), GetString("a", "x") gives "x", with no
    /// conversion.
    /// </summary>
    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(Checked(key), out var v) && v.Kind == PreferenceKind.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Of(value));
    }

    public bool HasKey(string key) => _values.ContainsKey(Checked(key));

    public void DeleteKey(string key)
    {
        if (_values.Remove(Checked(key))) Dirty = true;
    }

    public virtual void Save() => Dirty = false;

    /// <summary>
    /// Replaces the whole content, the last of a repeated key winning. Dirty is left alone, so the
    /// caller decides whether the loaded values need saving.
    /// </summary>
    internal void Load(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        _values.Clear();
        foreach (var pair in values) _values[pair.Key] = pair.Value;
    }

    private void Set(string key, PreferenceValue value)
    {
        // Storing an equal value leaves Dirty as it was, so it causes no file write.
        if (_values.TryGetValue(Checked(key), out var old) && old == value) return;
        _values[key] = value;
        Dirty = true;
    }

    private static string Checked(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key;
    }
}
