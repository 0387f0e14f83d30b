/*
 * Reads a whole release archive into memory, so tests can ask for files by path without unpacking
 * anything. Read picks the format by the file name: .zip goes through ZipFile, anything else is
 * taken as a gzipped tar. Paths are kept just as the archive spells them, with forward slashes and
 * case-sensitive lookup.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace StageFrenzy.EndToEnd.Tests.Release;

/// <summary>The files of a release archive (.tar.gz or .zip) by their path inside it, with their
/// bytes and, for a tar archive, their Unix permissions.</summary>
public sealed class ArchiveContents
{
    private readonly Dictionary<string, (byte[] Bytes, UnixFileMode Mode)> _files = [];

    private ArchiveContents() { }

    public IEnumerable<string> Paths => _files.Keys;

    public bool Has(string path) => _files.ContainsKey(path);

    public byte[] Bytes(string path) => _files.TryGetValue(path, out var file) ? file.Bytes : throw new KeyNotFoundException($"{path} is not in the archive; it holds:\n{string.Join('\n', Paths.Order())}");

    public string Text(string path) => System.Text.Encoding.UTF8.GetString(Bytes(path));

    /// <summary>
    /// Only tar entries carry a real mode; for a zip this is 0, so permission checks make sense on
    /// tar archives alone.
    /// </summary>
    public UnixFileMode Mode(string path) => _files[path].Mode;

    public static ArchiveContents Read(string archive)
    {
        var contents = new ArchiveContents();
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = ZipFile.OpenRead(archive);
            foreach (var entry in zip.Entries.Where(e => !e.FullName.EndsWith('/')))
            {
                using var stream = entry.Open();
                contents._files[entry.FullName] = (ReadAll(stream), 0);
            }
            return contents;
        }
        using var file = File.OpenRead(archive);
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        while (tar.GetNextEntry() is { } entry)
        {
            // Folders and links are left out, so Has answers false for them.
            if (entry.EntryType is not (TarEntryType.RegularFile or TarEntryType.V7RegularFile)) continue;
            // An empty file has no data stream. The bytes are copied now because the reader only
            // moves forward through the gzip stream.
            contents._files[entry.Name] = (entry.DataStream == null ? [] : ReadAll(entry.DataStream), entry.Mode);
        }
        return contents;
    }

    private static byte[] ReadAll(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
