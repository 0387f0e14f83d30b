using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Content.Languages;

/// <summary>Keeps the <see cref="Text"/> (or world <see cref="TextMesh"/>) on its object showing <see cref="key"/> in the current
/// language: set when enabled and again whenever the language changes. With <see cref="count"/>
/// set the key is a counted one (<see cref="GameText.Plural"/>); <see cref="args"/> fill named
/// placeholders.</summary>
public sealed class TextKey : Behaviour
{
    private string _key = "";

    /// <summary>The key shown; setting it on an enabled label relabels it at once.</summary>
    public string key
    {
        get => _key;
        set
        {
            _key = value ?? "";
            if (isActiveAndEnabled) Relabel();
        }
    }

    public long? count;
    public (string name, object? value)[] args = [];

    private Text? _text;
    private TextMesh? _mesh;
    private TextCatalog? _catalog;
    private int _shownVersion = -1;
    private string _shownKey = "";

    /// <summary>Shows another key (or the same key with new values) at once.</summary>
    public void Show(string newKey, params (string name, object? value)[] values)
    {
        _key = newKey;
        count = null;
        args = values;
        Relabel();
    }

    public void ShowCount(string newKey, long newCount, params (string name, object? value)[] values)
    {
        _key = newKey;
        count = newCount;
        args = values;
        Relabel();
    }

    protected override void OnEnable()
    {
        _catalog ??= TextCatalog.Of(gameObject.runtime);
        _catalog.Changed += Relabel;
        if (_shownVersion != _catalog.Version || !string.Equals(_shownKey, _key, StringComparison.Ordinal)) Relabel();
    }

    protected override void OnDisable()
    {
        if (_catalog != null) _catalog.Changed -= Relabel;
    }

    /// <summary>Writes the text again from the key, as after a change of language.</summary>
    public void Relabel()
    {
        if (_key.Length == 0) return;
        _catalog ??= TextCatalog.Of(gameObject.runtime);
        var shown = count.HasValue ? _catalog.Plural(_key, count.Value, args) : _catalog.Format(_key, args);
        _text ??= GetComponent<Text>();
        if (_text != null) _text.text = shown;
        else (_mesh ??= GetComponent<TextMesh>() ?? throw new InvalidOperationException($"'{gameObject.name}' has a text key but no text.")).text = shown;
        _shownVersion = _catalog.Version;
        _shownKey = _key;
    }
}
