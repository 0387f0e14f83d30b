using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Text.Json;

namespace StageFrenzy.Game.Content.Languages;

/// <summary>One language's texts: a flat JSON object of dotted keys, built into the game assembly
/// as <c>Languages/&lt;tag&gt;.json</c>. Tables never change once read, so each is read once.</summary>
public sealed class StringTable
{
    private static readonly ConcurrentDictionary<string, StringTable> s_loaded = new(StringComparer.Ordinal);

    private readonly FrozenDictionary<string, string> _texts;

    public StringTable(string tag, IEnumerable<KeyValuePair<string, string>> texts)
    {
        Tag = tag;
        _texts = texts.ToFrozenDictionary(StringComparer.Ordinal);
    }

    public string Tag { get; }
    public int Count => _texts.Count;
    public IEnumerable<string> Keys => _texts.Keys;
    public IEnumerable<KeyValuePair<string, string>> Entries => _texts;

    public bool TryGet(string key, out string text) => _texts.TryGetValue(key, out text!);

    /// <summary>The table of a language built into the game (an empty one if it has none).</summary>
    public static StringTable Of(Language language) => s_loaded.GetOrAdd(language.Tag, static tag => Load(tag));

    private static StringTable Load(string tag)
    {
        using var stream = typeof(StringTable).Assembly.GetManifestResourceStream(ResourceName(tag));
        if (stream == null) return new StringTable(tag, []);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return Parse(tag, bytes);
    }

    public static string ResourceName(string tag) => $"StageFrenzy.Languages.{tag}.json";

    /// <summary>Reads a flat object of string values; anything else is a fault of the table.</summary>
    public static StringTable Parse(string tag, ReadOnlySpan<byte> json)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new InvalidDataException($"The {tag} text table is not a JSON object.");
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string key = reader.GetString()!;
            if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                throw new InvalidDataException($"The {tag} text table gives '{key}' a value that is not a text.");
            if (!texts.TryAdd(key, reader.GetString()!))
                throw new InvalidDataException($"The {tag} text table has '{key}' twice.");
        }
        return new StringTable(tag, texts);
    }
}
