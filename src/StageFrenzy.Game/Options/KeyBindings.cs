using StageFrenzy.Engine.Input;

namespace StageFrenzy.Game.Options;

/// <summary>The keys of the actions a player may move: the tap, saving (with Control), the
/// screenshot and the key list. Letters, digits and F1–F8 can be bound; the keys that move the
/// focus, press, go back and the window's and developers' F-keys stay as they are. Two plain
/// actions never share a key; the save chord is a key of its own.</summary>
public sealed class KeyBindings
{
    private static readonly int[] s_bindable = Bindable();

    private readonly Option[] _keys =
    [
        Bound("Key.Tap", KeyCode.T),
        Bound("Key.Save", KeyCode.S),
        Bound("Key.Screenshot", KeyCode.S),
        Bound("Key.KeyList", KeyCode.F1),
    ];

    public IReadOnlyList<Option> All => _keys;

    public Option Of(KeyAction action) => _keys[(int)action];

    public KeyCode this[KeyAction action] => (KeyCode)_keys[(int)action].Value;

    /// <summary>Whether <paramref name="key"/> may be bound at all.</summary>
    public static bool IsBindable(KeyCode key) => Array.IndexOf(s_bindable, (int)key) >= 0;

    /// <summary>The plain action that already has <paramref name="key"/>, other than <paramref name="action"/>.</summary>
    public KeyAction? ClashOf(KeyAction action, KeyCode key)
    {
        if (action == KeyAction.Save) return null;
        foreach (var other in Enum.GetValues<KeyAction>())
            if (other != action && other != KeyAction.Save && this[other] == key) return other;
        return null;
    }

    /// <summary>Binds the key unless it cannot be bound or another action has it: then nothing
    /// changes and the answer says why.</summary>
    public BindResult Bind(KeyAction action, KeyCode key)
    {
        if (!IsBindable(key)) return BindResult.NotBindable;
        if (ClashOf(action, key) != null) return BindResult.Clash;
        Of(action).Set((int)key);
        return BindResult.Bound;
    }

    /// <summary>Every key back to the one it had at the first start.</summary>
    public void ResetToDefaults()
    {
        // The defaults never clash, so setting them one by one never passes through a clash that matters.
        foreach (var key in _keys) key.Set(key.Default);
    }

    /// <summary>The stored bindings, each on its own; a stored set where two plain actions share a
    /// key (a hand-edited file) gives every key its default.</summary>
    internal void Load(Engine.Storage.IPreferencesStore store)
    {
        foreach (var key in _keys) key.Load(store);
        foreach (var action in Enum.GetValues<KeyAction>())
        {
            if (ClashOf(action, this[action]) is not { } other) continue;
            Engine.Diagnostics.Log.Warning($"The preferences '{Of(action).Key}' and '{Of(other).Key}' hold the same key; the default keys are used.");
            ResetToDefaults();
            return;
        }
    }

    /// <summary>How a key is written in the key list.</summary>
    public static string Name(KeyCode key) => key switch
    {
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((char)('0' + (key - KeyCode.Alpha0))).ToString(),
        _ => key.ToString(),
    };

    private static Option Bound(string key, KeyCode defaultKey) => new(key, (int)defaultKey, s_bindable);

    private static int[] Bindable()
    {
        var keys = new List<int>();
        for (var k = KeyCode.A; k <= KeyCode.Z; k++) keys.Add((int)k);
        for (var k = KeyCode.Alpha0; k <= KeyCode.Alpha9; k++) keys.Add((int)k);
        for (var k = KeyCode.F1; k <= KeyCode.F8; k++) keys.Add((int)k);
        return [.. keys];
    }
}
