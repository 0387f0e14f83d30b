using System.Buffers;
using System.Text.Json;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Engine.Storage;

/// <summary>Preferences kept in a JSON file, each key an object naming its kind:
/// <c>{"Sounds": {"int": 1}, "Volume": {"float": 0.5}, "Name": {"string": "x"}}</c>.
/// A file that cannot be read is renamed aside with a warning and the store starts empty; it is never
/// overwritten.</summary>
public sealed class JsonFilePreferencesStore : MemoryPreferencesStore
{
    public const string DefaultFileName = "preferences.json";

    private const string IntKind = "int";
    private const string FloatKind = "float";
    private const string StringKind = "string";
    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly string _path;
    // Set while an unreadable file could not be moved aside: saving would destroy it.
    private bool _unreadableInPlace;

    public JsonFilePreferencesStore(string path)
    {
        _path = Path.GetFullPath(path);
        AtomicFile.DeleteLeftovers(_path);
        Read();
    }

    public string FilePath => _path;

    public override void Save()
    {
        if (_unreadableInPlace) KeepUnreadableAside();
        if (!Dirty) return;
        var buffer = new ArrayBufferWriter<byte>(1024);
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
            Write(writer);
        AtomicFile.WriteAllBytes(_path, buffer.WrittenSpan);
        base.Save();
    }

    private void Read()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(_path)) return;
            bytes = File.ReadAllBytes(_path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Unreadable(e.Message);
            return;
        }
        try
        {
            Load(Parse(bytes));
        }
        // Text that is not valid UTF-8 or UTF-16 inside a string fails only when the string is read.
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Unreadable(e.Message);
        }
    }

    private void Unreadable(string reason)
    {
        Log.Warning($"Preferences file '{_path}' cannot be read ({reason}); starting with empty preferences.");
        _unreadableInPlace = true;
        try
        {
            KeepUnreadableAside();
        }
        catch (IOException e)
        {
            Log.Warning($"Preferences file '{_path}' stays where it is and will not be overwritten: {e.Message}");
        }
    }

    private void KeepUnreadableAside()
    {
        if (File.Exists(_path))
        {
            string backup = UnreadableFile.MoveAside(_path);
            Log.Warning($"Unreadable preferences file kept as '{backup}'.");
        }
        _unreadableInPlace = false;
    }

    private static List<KeyValuePair<string, PreferenceValue>> Parse(byte[] bytes)
    {
        // A file saved by a text editor may start with a byte order mark.
        int start = bytes.AsSpan().StartsWith(Utf8ByteOrderMark) ? Utf8ByteOrderMark.Length : 0;
        using var document = JsonDocument.Parse(bytes.AsMemory(start));
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the top level is not an object");
        var values = new List<KeyValuePair<string, PreferenceValue>>();
        foreach (var property in document.RootElement.EnumerateObject())
            values.Add(new(property.Name, ParseValue(property)));
        return values;
    }

    private static PreferenceValue ParseValue(JsonProperty property)
    {
        var element = property.Value;
        if (element.ValueKind != JsonValueKind.Object) throw Bad(property.Name);
        using var members = element.EnumerateObject();
        if (!members.MoveNext()) throw Bad(property.Name);
        var member = members.Current;
        if (members.MoveNext()) throw Bad(property.Name);
        var value = member.Value;
        switch (member.Name)
        {
            case IntKind when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i):
                return PreferenceValue.Of(i);
            case FloatKind when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float f):
                return PreferenceValue.Of(f);
            case FloatKind when value.ValueKind == JsonValueKind.String && TryNonFinite(value.GetString()!, out float f):
                return PreferenceValue.Of(f);
            case StringKind when value.ValueKind == JsonValueKind.String:
                return PreferenceValue.Of(value.GetString()!);
            default:
                throw Bad(property.Name);
        }
    }

    private void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in Values)
        {
            writer.WriteStartObject(key);
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    writer.WriteNumber(IntKind, value.Int);
                    break;
                case PreferenceKind.Float when float.IsFinite(value.Float):
                    writer.WriteNumber(FloatKind, value.Float);
                    break;
                case PreferenceKind.Float:
                    writer.WriteString(FloatKind, NonFiniteName(value.Float));
                    break;
                default:
                    writer.WriteString(StringKind, value.Text);
                    break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }

    // JSON numbers have no NaN or infinities; they travel as these names.
    private static string NonFiniteName(float f) =>
        float.IsNaN(f) ? "NaN" : f > 0 ? "Infinity" : "-Infinity";

    private static bool TryNonFinite(string text, out float value)
    {
        value = text switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => 0f,
        };
        return text is "NaN" or "Infinity" or "-Infinity";
    }

    private static JsonException Bad(string key) =>
        new($"the value of '{key}' is not one of {{\"int\": n}}, {{\"float\": x}}, {{\"string\": \"s\"}}");
}
