using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Engine.Storage;

/// <summary>Preferences kept in a JSON file, each key an object naming its kind:
/// <c>{"Sounds": {"int": 1}, "Volume": {"float": 0.5}, "Name": {"string": "x"}}</c>.
/// A value that cannot be read, or a key given again, is dropped with a warning naming its key (the
/// first readable value of a key wins), every other key is kept, and a copy of the file as it was is
/// kept aside. A file written in UTF-16 is read as such. A file that cannot be read at all (or is far
/// too large) is renamed aside (never overwritten) and every entry that is still whole in it is
/// recovered, the save above all.</summary>
public sealed partial class JsonFilePreferencesStore : MemoryPreferencesStore
{
    public const string DefaultFileName = "preferences.json";

    /// <summary>Far more than the preferences and a save ever take; a larger file is not ours.</summary>
    public const int MaxFileBytes = 16 << 20;

    /// <summary>How much of a file beyond <see cref="MaxFileBytes"/> is still searched for whole entries.</summary>
    public const long MaxSearchedBytes = 1L << 30;

    // Far longer than any entry (a save is at most a few hundred kilobytes of base64): an entry that
    // crosses from one searched chunk into the next lies whole in the overlap.
    private const int SearchOverlap = 4 << 20;
    private const int SearchChunk = 16 << 20;

    private const string IntKind = "int";
    private const string FloatKind = "float";
    private const string StringKind = "string";
    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly string _path;
    private readonly DataFolderLock? _folderLock;
    // Set while an unreadable file could not be moved aside: saving would destroy it.
    private bool _unreadableInPlace;

    /// <param name="folderLock">The lock of the data folder the file is in: checked before each save,
    /// which fails once the folder is no longer the one locked.</param>
    public JsonFilePreferencesStore(string path, DataFolderLock? folderLock = null)
    {
        _path = Path.GetFullPath(path);
        _folderLock = folderLock;
        AtomicFile.DeleteLeftovers(_path);
        Read();
    }

    public string FilePath => _path;

    public override void Save()
    {
        if (!_unreadableInPlace && !Dirty) return;
        _folderLock?.EnsureHeld();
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
            bytes = RegularFile.ReadAllBytes(_path, MaxFileBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (IOException e)
        {
            Unreadable(e.Message, IsOversized() ? RecoverFromLargeFile() : []);
            return;
        }
        if (Utf16.Decode(bytes) is { } decoded)
        {
            Log.Warning($"Preferences file '{_path}' is written in UTF-16; it is read as such and saved in UTF-8 from now on.");
            bytes = decoded;
            Dirty = true;
        }
        var dropped = new List<string>();
        try
        {
            Load(Parse(bytes, dropped));
        }
        catch (JsonException e)
        {
            Unreadable(e.Message, Recover(bytes));
            return;
        }
        if (dropped.Count > 0) KeepCopyAside(bytes, dropped);
    }

    // The good keys stay in use; the file as it was goes aside, and the next save writes the good keys only.
    private void KeepCopyAside(byte[] bytes, List<string> dropped)
    {
        foreach (string problem in dropped) Log.Warning($"Preferences file '{_path}': {problem}; that value is dropped, the others are kept.");
        Dirty = true;
        try
        {
            string copy = UnreadableFile.CopyAside(Path.GetDirectoryName(_path)!, Path.GetFileName(_path), bytes);
            Log.Warning($"The preferences file as it was is kept as '{copy}'.");
        }
        catch (IOException e)
        {
            Log.Warning($"A copy of the preferences file as it was could not be kept: {e.Message}");
        }
    }

    private void Unreadable(string reason, List<KeyValuePair<string, PreferenceValue>> recovered)
    {
        Log.Warning($"Preferences file '{_path}' cannot be read ({reason}); " +
            (recovered.Count == 0 ? "starting with empty preferences." : $"recovered the entries that are still whole: {string.Join(", ", recovered.Select(r => r.Key))}."));
        Load(recovered);
        Dirty = recovered.Count > 0;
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

    /// <summary>The entries of a file that is one JSON object; an entry that cannot be read goes into
    /// <paramref name="dropped"/>. Throws <see cref="JsonException"/> when the file is not such an object.</summary>
    private static List<KeyValuePair<string, PreferenceValue>> Parse(ReadOnlySpan<byte> bytes, List<string> dropped)
    {
        // A file saved by a text editor may start with a byte order mark.
        if (bytes.StartsWith(Utf8ByteOrderMark)) bytes = bytes[Utf8ByteOrderMark.Length..];
        using var document = JsonDocument.Parse(bytes.ToArray());
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the top level is not an object");
        var values = new List<KeyValuePair<string, PreferenceValue>>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in document.RootElement.EnumerateObject())
        {
            // Text that is not valid UTF-8 or UTF-16 inside a string fails only when the string is read.
            string name;
            try
            {
                name = property.Name;
            }
            catch (InvalidOperationException)
            {
                dropped.Add("a key is not valid text");
                continue;
            }
            try
            {
                var value = ParseValue(property);
                if (seen.Add(name)) values.Add(new(name, value));
                else dropped.Add($"the key '{name}' is given again (its first readable value is kept)");
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException)
            {
                dropped.Add($"the value of '{name}' cannot be read ({e.Message})");
            }
        }
        return values;
    }

    /// <summary>Every entry of a damaged file whose own bytes still read, in file order; the first of
    /// a key wins. Bytes map one to one onto Latin-1 characters, so a match is a slice of the file.</summary>
    private static List<KeyValuePair<string, PreferenceValue>> Recover(byte[] bytes)
    {
        var found = new List<KeyValuePair<string, PreferenceValue>>();
        Recover(bytes, bytes.Length, found);
        return found;
    }

    private static void Recover(byte[] bytes, int length, List<KeyValuePair<string, PreferenceValue>> found)
    {
        foreach (Match match in WholeEntry().Matches(Encoding.Latin1.GetString(bytes, 0, length)))
        {
            byte[] entry = [(byte)'{', .. bytes.AsSpan(match.Index, match.Length), (byte)'}'];
            try
            {
                foreach (var pair in Parse(entry, []))
                    if (!found.Exists(f => f.Key == pair.Key)) found.Add(pair);
            }
            catch (JsonException)
            {
                // Looked like an entry, was not one.
            }
        }
    }

    private bool IsOversized()
    {
        try
        {
            return new FileInfo(RegularFile.Check(_path, long.MaxValue)).Length > MaxFileBytes;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The whole entries of a file too large to read at once, searched chunk by chunk.</summary>
    private List<KeyValuePair<string, PreferenceValue>> RecoverFromLargeFile()
    {
        var found = new List<KeyValuePair<string, PreferenceValue>>();
        try
        {
            using var stream = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.Read);
            byte[] window = new byte[SearchOverlap + SearchChunk];
            int kept = 0;
            long searched = 0;
            while (searched < MaxSearchedBytes)
            {
                int read = stream.ReadAtLeast(window.AsSpan(kept), window.Length - kept, throwOnEndOfStream: false);
                if (read == 0) break;
                searched += read;
                int length = kept + read;
                Recover(window, length, found);
                kept = Math.Min(SearchOverlap, length);
                Array.Copy(window, length - kept, window, 0, kept);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences file '{_path}' could not be searched to its end: {e.Message}");
        }
        return found;
    }

    [GeneratedRegex("""
        "(?:[^"\\]|\\.)*"\s*:\s*\{\s*"(?:int|float|string)"\s*:\s*(?:"(?:[^"\\]|\\.)*"|[-+.0-9eE]+)\s*\}
        """, RegexOptions.CultureInvariant)]
    private static partial Regex WholeEntry();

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
