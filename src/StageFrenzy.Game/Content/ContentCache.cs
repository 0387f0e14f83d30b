using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Game.Content;

/// <summary>
/// What the game makes of its pictures and sounds, kept between starts in the system's cache folder
/// (never the data folder, which holds only what a player would back up). Each content version has
/// its own folder, so builds that make the same content share one; every entry is sealed, so a
/// damaged or missing one is simply made again; all versions together stay within
/// <see cref="MaxBytes"/>, the least recently used going first. A cache that cannot be written means
/// the content is made in memory at each start, with one warning.
/// </summary>
public sealed class ContentCache
{
    public const long MaxBytes = 40L * 1000 * 1000;
    public const string FolderName = "stage-frenzy";
    /// <summary>The folders earlier versions kept in the data folder.</summary>
    private static readonly string[] s_oldFolders = ["art-cache", "sound-cache"];

    private int _unwritable;

    /// <param name="root">The folder of every version's cache; null when the system names none.</param>
    public ContentCache(string? root, string version)
    {
        Root = root;
        Folder = root == null ? null : Path.Combine(root, version);
    }

    /// <summary>The cache of this content version in the system's cache folder.</summary>
    public static ContentCache ForThisSystem() => new(SystemFolder(), ContentVersion.Current);

    public string? Root { get; }
    /// <summary>This version's folder.</summary>
    public string? Folder { get; }

    /// <summary><c>$XDG_CACHE_HOME/stage-frenzy</c>, else <c>~/.cache/stage-frenzy</c>;
    /// <c>%LOCALAPPDATA%\StageFrenzy\Cache</c> on Windows; <c>~/Library/Caches/StageFrenzy</c> on macOS.</summary>
    public static string? SystemFolder()
    {
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData) is { Length: > 0 } local ? Path.Combine(local, "StageFrenzy", "Cache") : null;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return home.Length > 0 ? Path.Combine(home, "Library", "Caches", "StageFrenzy") : null;
        // A relative XDG path is to be ignored, as the base directory rules say.
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } xdg && Path.IsPathFullyQualified(xdg)) return Path.Combine(xdg, FolderName);
        return home.Length > 0 ? Path.Combine(home, ".cache", FolderName) : null;
    }

    /// <summary>The bytes of an entry, or null when it is missing or unusable (it is then made again).</summary>
    public ArraySegment<byte>? Read(string entry, int maxBytes) => Guarded(entry, path => SealedFile.Read(path, maxBytes));

    /// <summary>Checks an entry as <see cref="Read"/> does without keeping its bytes (see
    /// <see cref="SealedFile.Check"/>): how many it holds, its first bytes copied into
    /// <paramref name="start"/>; null when it is missing or unusable.</summary>
    public int? Check(string entry, int maxBytes, byte[] start) => Guarded(entry, path => SealedFile.Check(path, maxBytes, start));

    private T? Guarded<T>(string entry, Func<string, T> use) where T : struct
    {
        if (Folder == null) return null;
        try
        {
            return use(Path.Combine(Folder, entry));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Info($"The cached {entry} cannot be used ({e.Message}); it is made again.");
            return null;
        }
    }

    /// <summary>An entry is there (not read nor checked).</summary>
    public bool Has(string entry) => Folder != null && File.Exists(Path.Combine(Folder, entry));

    /// <summary>Keeps an entry for later starts; a cache that cannot be written is reported once.</summary>
    public void Write(string entry, ReadOnlySpan<byte> bytes)
    {
        if (Folder == null || Volatile.Read(ref _unwritable) != 0) return;
        try
        {
            Directory.CreateDirectory(Folder);
            string path = Path.Combine(Folder, entry);
            ClearWayFor(path);
            SealedFile.Write(path, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (Interlocked.Exchange(ref _unwritable, 1) == 0)
                Log.Warning($"The cache folder {Folder} cannot be written ({e.Message}): the pictures and sounds are made anew at each start.");
        }
    }

    // Whatever took an entry's place in the game's own cache (a folder, a pipe, a link) goes.
    private static void ClearWayFor(string path)
    {
        switch (FileProbe.KindOf(path))
        {
            case FileKind.Missing or FileKind.Regular:
                return;
            case FileKind.Directory:
                Directory.Delete(path, recursive: true);
                return;
            default:
                File.Delete(path);
                return;
        }
    }

    /// <summary>Marks this version as just used and removes the least recently used other versions
    /// (and what killed writes left) while the cache is over <see cref="MaxBytes"/>.</summary>
    public void Trim()
    {
        if (Root == null || Folder == null || !Directory.Exists(Folder)) return;
        try
        {
            Directory.SetLastWriteTimeUtc(Folder, DateTime.UtcNow);
            var versions = new DirectoryInfo(Root).GetDirectories().Where(d => d.LinkTarget == null).OrderBy(d => d.LastWriteTimeUtc).ToList();
            foreach (var version in versions) DeleteLeftovers(version);
            long total = versions.Sum(Size);
            foreach (var old in versions)
            {
                if (total <= MaxBytes) break;
                if (string.Equals(old.FullName, Path.GetFullPath(Folder), StringComparison.Ordinal)) continue;
                total -= Size(old);
                old.Delete(recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The cache in {Root} could not be trimmed: {e.Message}");
        }
    }

    /// <summary>Removes the caches earlier versions kept in the data folder.</summary>
    public static void RemoveOldFolders(string dataFolder)
    {
        foreach (string name in s_oldFolders)
        {
            string path = Path.Combine(dataFolder, name);
            try
            {
                switch (FileProbe.KindOf(path))
                {
                    case FileKind.Directory:
                        Directory.Delete(path, recursive: true);
                        break;
                    case FileKind.SymbolicLink:
                        File.Delete(path);
                        break;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Info($"The old cache {path} could not be removed: {e.Message}");
            }
        }
    }

    // Another game may be writing an entry this moment: only what a killed write left long ago goes.
    private static void DeleteLeftovers(DirectoryInfo version)
    {
        foreach (var file in version.EnumerateFiles(".*.tmp"))
            if (file.LastWriteTimeUtc < DateTime.UtcNow - LeftoverAge) file.Delete();
    }

    private static readonly TimeSpan LeftoverAge = TimeSpan.FromHours(1);

    private static long Size(DirectoryInfo folder) => folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length);
}
