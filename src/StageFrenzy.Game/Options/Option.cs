using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Game.Options;

/// <summary>One player option: a whole number from a fixed list of values, kept under its own key
/// in the preferences store. A switch holds 0 or 1, a slider its steps, a choice its values.</summary>
public sealed class Option
{
    private readonly int[] _values;
    private IPreferencesStore? _store;

    public Option(string key, int defaultValue, params int[] values)
    {
        if (Array.IndexOf(values, defaultValue) < 0) throw new ArgumentException($"The default of '{key}' is not one of its values.", nameof(defaultValue));
        Key = key;
        Default = defaultValue;
        _values = values;
        Value = defaultValue;
    }

    /// <summary>A switch: 0 off, 1 on.</summary>
    public static Option Switch(string key, bool defaultOn = false) => new(key, defaultOn ? 1 : 0, 0, 1);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/> in steps of <paramref name="step"/>.</summary>
    public static Option Steps(string key, int min, int max, int step, int defaultValue)
    {
        var values = new int[(max - min) / step + 1];
        for (int i = 0; i < values.Length; i++) values[i] = min + i * step;
        return new Option(key, defaultValue, values);
    }

    public string Key { get; }
    public int Default { get; }
    public int Value { get; private set; }
    public IReadOnlyList<int> Values => _values;
    public int Index => Array.IndexOf(_values, Value);
    public bool IsOn => Value != 0;

    /// <summary>Raised after the value changed.</summary>
    public event Action? Changed;

    public bool Allows(int value) => Array.IndexOf(_values, value) >= 0;

    /// <summary>Takes the stored value; a missing key keeps the default, an unusable one (of another
    /// kind, or not one of the values) keeps it too, with a warning that names the key.</summary>
    internal void Load(IPreferencesStore store)
    {
        _store = store;
        if (!store.HasKey(Key)) return;
        int stored = store.GetInt(Key, int.MinValue);
        if (Allows(stored))
        {
            Value = stored;
            return;
        }
        string held = stored == int.MinValue ? "a value that is not a whole number" : stored.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Log.Warning($"The preference '{Key}' holds {held}, which is not one of its values; the default {Default} is used.");
    }

    /// <summary>Puts a value in effect and stores it; a value that is not one of the values changes
    /// nothing and gives false. A store that fails keeps the value for this run.</summary>
    public bool Set(int value)
    {
        if (!Allows(value)) return false;
        if (value == Value) return true;
        Value = value;
        Store();
        Changed?.Invoke();
        return true;
    }

    public bool Set(bool on) => Set(on ? 1 : 0);

    /// <summary>The value <paramref name="steps"/> places along the list, held at its ends.</summary>
    public bool Step(int steps) => Set(_values[Math.Clamp(Index + steps, 0, _values.Length - 1)]);

    /// <summary>The next value, after the last the first.</summary>
    public void Cycle() => Set(_values[(Index + 1) % _values.Length]);

    /// <summary>Puts a value in force and into the store without writing the store's file.</summary>
    internal void Adopt(int value)
    {
        if (!Allows(value)) return;
        bool changed = value != Value;
        Value = value;
        _store?.SetInt(Key, Value);
        if (changed) Changed?.Invoke();
    }

    private void Store()
    {
        if (_store == null) return;
        _store.SetInt(Key, Value);
        try
        {
            _store.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not store the option '{Key}': {e.Message}");
        }
    }
}
