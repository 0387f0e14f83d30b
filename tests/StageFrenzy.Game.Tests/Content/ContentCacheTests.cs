/*
 * Exercises the disk cache behind painted art and generated sounds: reading back, damage, an
 * unwritable place, trimming and the removal of old folders. Each test works in its own temporary
 * folder, and Cache opens a new ContentCache over it to play the part of a later start. Most
 * content is cheap to make, and its shade or a count of makings tells whether it came from disk or
 * was made anew. Storing art goes on after the load returns, so the tests wait for it before they
 * load again.
 */
using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Content;

public sealed class ContentCacheTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Calls with the same version look at the same entries through separate objects, as separate
    /// starts of the game would.
    /// </summary>
    private ContentCache Cache(string version = "v1") => new(_folder.File("cache"), version);

    /// <summary>
    /// One opaque grey pixel is enough: its shade tells which call painted the atlas.
    /// </summary>
    private static TextureAtlas Painted(byte shade)
    {
        var builder = new TextureAtlasBuilder("Test");
        builder.Add("dot", [shade, shade, shade, 255], 1, 1, new Vector2(0.5f, 0.5f));
        return builder.Build();
    }

    /// <summary>
    /// Gives the red byte of the dot, found by its place on the page; green and blue hold the same
    /// value.
    /// </summary>
    private static byte Shade(TextureAtlas atlas) => atlas.Pages[0].Pixels[atlas["dot"].Rect.Y * atlas.Pages[0].Width * 4 + atlas["dot"].Rect.X * 4];

    private static TextureAtlas Load(ContentCache cache, byte shade, ref int paints)
    {
        // A lambda cannot capture a ref parameter, so paints are counted in a local and added to
        // the caller's total afterwards.
        int painted = 0;
        var atlas = new ArtCache(cache).Load("Test", () => { painted++; return Painted(shade); }, out var stored);
        // Without the wait, the next load could look for the entry before it is written.
        stored.Wait();
        paints += painted;
        return atlas;
    }

    /// <summary>
    /// Each case harms the entry at the given path in another way. The changed byte flips a single
    /// bit 30 bytes from the end and leaves the length alone, so a check of the size would not find
    /// it.
    /// </summary>
    public static TheoryData<string, Action<string>> Damage() => new()
    {
        { "missing", File.Delete },
        { "a byte changed", path => { var b = File.ReadAllBytes(path); b[^30] ^= 0x40; File.WriteAllBytes(path, b); } },
        { "cut short", path => { var b = File.ReadAllBytes(path); File.WriteAllBytes(path, b[..(b.Length / 2)]); } },
        { "empty", path => File.WriteAllBytes(path, []) },
        { "a folder", path => { File.Delete(path); Directory.CreateDirectory(path); } },
        { "a named pipe", path => { File.Delete(path); SpecialFiles.Pipe(path); } },
    };

    /// <summary>
    /// The three loads would paint shades 10, 20 and 30, so the shade that comes back names the
    /// load that painted it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void AStoredEntryIsReadBackAndADamagedOneIsMadeAgain(string what, Action<string> damage)
    {
        // The pipe case is tried on Linux; on other systems it ends here and counts as passed.
        if (what == "a named pipe" && !OperatingSystem.IsLinux()) return;
        using var log = new LogCapture();
        int paints = 0;
        var cache = Cache();
        Assert.Equal(10, Shade(Load(cache, 10, ref paints)));
        // Shade 10 comes back although this load would paint 20, so the stored entry was used and
        // the count stays at 1.
        Assert.Equal(10, Shade(Load(Cache(), 20, ref paints)));
        Assert.Equal(1, paints);

        string entry = Path.Combine(cache.Folder!, ArtCache.EntryOf("Test"));
        damage(entry);
        Assert.Equal(30, Shade(Load(Cache(), 30, ref paints)));
        Assert.Equal(2, paints);
        // A damaged entry is replaced quietly, as painting it again makes up for the loss.
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }

    /// <summary>A first start holds no painted page it has stored: each is read back when next
    /// needed, as at a later start; where nothing could be stored, the pages stay.</summary>
    [Fact]
    public void APaintedAtlasOnceStoredIsReadBackWhenNextNeeded()
    {
        int paints = 0;
        var atlas = Load(Cache(), 10, ref paints);
        Assert.True(atlas.Pages[0].CanRemake);
        Assert.Equal(10, Shade(atlas));
        // A file stands where the cache's folder would go, so nothing can be stored. The page then
        // has no copy to come back from, and its pixels must stay in memory.
        File.WriteAllText(_folder.File("unwritable"), "");
        var kept = Load(new ContentCache(_folder.File("unwritable"), "v1"), 20, ref paints);
        Assert.False(kept.Pages[0].CanRemake);
        Assert.Equal(20, Shade(kept));
    }

    [Fact]
    public void ACacheThatCannotBeWrittenMeansContentMadeAtEachStartWithOneWarning()
    {
        using var log = new LogCapture();
        // A file where the cache's folder belongs.
        File.WriteAllText(_folder.File("cache"), "");
        var cache = Cache();
        int paints = 0;
        Assert.Equal(10, Shade(Load(cache, 10, ref paints)));
        // Shade 20 shows that this load painted again. Both art loads and the sound bank use the
        // same cache object, and together they may log the warning just once.
        Assert.Equal(20, Shade(Load(cache, 20, ref paints)));
        var bank = SoundBank.Load(cache, Tones);
        Assert.Equal(SoundBank.Names.Count, bank.Clips.Count);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("cannot be written", StringComparison.Ordinal));
    }

    /// <summary>A short tone for each named clip, instead of the real (slow) synthesis.</summary>
    private static void Tones(IReadOnlySet<string> names, Action<AudioClip> made)
    {
        // 2,000 samples in two channels are 1,000 frames, about 23 ms at 44,100 Hz.
        foreach (string name in names) made(new AudioClip(name, [.. Enumerable.Range(0, 2000).Select(i => MathF.Sin(i * 0.05f) * 0.5f)], 2, 44100));
    }

    [Fact]
    public void SoundsComeBackEncodedAndOnlyTheMissingOnesAreMadeAgain()
    {
        var made = new List<string>();
        void Counted(IReadOnlySet<string> names, Action<AudioClip> clip)
        {
            // The lock keeps the list whole if clips are made on several threads at once.
            lock (made) made.AddRange(names);
            Tones(names, clip);
        }
        var cache = Cache();
        var first = SoundBank.Load(cache, Counted);
        Assert.Equal(SoundBank.Names.Order(StringComparer.Ordinal), made.Order(StringComparer.Ordinal));
        Assert.All(first.Clips, clip => Assert.True(clip.IsEncoded));

        // From here the list holds just what the second load asks for.
        made.Clear();
        File.Delete(Path.Combine(cache.Folder!, SoundCache.EntryOf(SoundNames.Coin)));
        // A song is only checked at start, not kept: a changed byte is found all the same.
        string song = Path.Combine(cache.Folder!, SoundCache.EntryOf(SoundNames.MenuLoop));
        var bytes = File.ReadAllBytes(song);
        bytes[100] ^= 1;
        File.WriteAllBytes(song, bytes);
        var second = SoundBank.Load(Cache(), Counted);
        // One entry was deleted and one altered, and these two names alone may be made again; the
        // untouched Tap must return byte for byte.
        Assert.Equal([SoundNames.Coin, SoundNames.MenuLoop], made.Order(StringComparer.Ordinal));
        Assert.Equal(first[SoundNames.Tap].StreamImage.ToArray(), second[SoundNames.Tap].StreamImage.ToArray());
    }

    [Fact]
    public void ASongReadInWhenItFirstPlaysPlaysAsSilenceIfItsFileChangedMeanwhile()
    {
        // Forty seconds: long enough to be read in only when it plays.
        void LongMenu(IReadOnlySet<string> names, Action<AudioClip> made)
        {
            foreach (string name in names)
            {
                // The menu song gets 44,100 * 40 = 1,764,000 frames, the other clips 2,000.
                int frames = name == SoundNames.MenuLoop ? 44100 * 40 : 2000;
                made(new AudioClip(name, [.. Enumerable.Range(0, frames * 2).Select(i => MathF.Sin(i * 0.01f) * 0.5f)], 2, 44100));
            }
        }
        var cache = Cache();
        // The start that made it reads it back from the cache too, as every later one does.
        var made = SoundBank.Load(cache, LongMenu)[SoundNames.MenuLoop];
        // The clips are loaded while the entry is whole, so the later cut reaches them between
        // loading and playing.
        var intact = SoundBank.Load(Cache(), LongMenu)[SoundNames.MenuLoop];
        var changed = SoundBank.Load(Cache(), LongMenu)[SoundNames.MenuLoop];
        var before = new short[2000 * 2];
        // Read before the file is cut, this clip shows that there is real sound one second in. A
        // sine of amplitude 0.5 peaks near 16,000 in 16 bits, far above the 1,000 asked for;
        // otherwise the silence below would prove nothing.
        intact.CopyFrames(44100, before);
        Assert.Contains(before, s => Math.Abs((int)s) > 1000);

        // Opened after the loads, so the two warnings counted at the end come from playing, one
        // for each clip that meets the cut file.
        using var log = new LogCapture();
        string entry = Path.Combine(cache.Folder!, SoundCache.EntryOf(SoundNames.MenuLoop));
        File.WriteAllBytes(entry, File.ReadAllBytes(entry)[..^10]);
        var after = new short[2000 * 2];
        foreach (var clip in new[] { changed, made })
        {
            clip.CopyFrames(44100, after);
            // Silence may be off by one step either side of zero.
            Assert.All(after, s => Assert.InRange(s, -1, 1));
            // The silent clip keeps the length of the intact one, so a failed read does not
            // shorten the song.
            Assert.Equal(intact.StreamImage.Length, clip.StreamImage.Length);
        }
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Warning));
    }

    [Fact]
    public void TheLeastRecentlyUsedVersionsGoWhenTheCacheGrowsPastItsLimit()
    {
        var now = DateTime.UtcNow;
        string Version(string name, long bytes, int hoursAgo)
        {
            string folder = Path.Combine(_folder.File("cache"), name);
            Directory.CreateDirectory(folder);
            // SetLength gives the file its size without writing the bytes one by one.
            using (var file = File.Create(Path.Combine(folder, "entry"))) file.SetLength(bytes);
            // The time is set last, because creating the file inside updates the folder's own
            // write time.
            Directory.SetLastWriteTimeUtc(folder, now.AddHours(-hoursAgo));
            return folder;
        }
        // With the 6,000,000 bytes written below, the total is 51,000,000. Dropping the oldest
        // leaves 31,000,000, so the test holds for a limit between the two, and a changed limit
        // may need other sizes.
        string oldest = Version("oldest", 20_000_000, 30), older = Version("older", 15_000_000, 20), recent = Version("recent", 10_000_000, 10);
        var cache = Cache("current");
        cache.Write("entry", new byte[6_000_000]);
        cache.Trim();
        Assert.False(Directory.Exists(oldest));
        Assert.True(Directory.Exists(older) && Directory.Exists(recent) && Directory.Exists(cache.Folder));
    }

    [Fact]
    public void TheCachesEarlierVersionsKeptInTheDataFolderAreRemoved()
    {
        string data = _folder.File("data"), elsewhere = _folder.File("elsewhere");
        Directory.CreateDirectory(Path.Combine(data, "art-cache", "build"));
        File.WriteAllText(Path.Combine(data, "art-cache", "build", "GameArt.atlas"), "");
        Directory.CreateDirectory(elsewhere);
        // The second old folder is a link to a place outside the data folder: the link has to go,
        // while the folder it points to must survive.
        Directory.CreateSymbolicLink(Path.Combine(data, "sound-cache"), elsewhere);
        File.WriteAllText(Path.Combine(data, "preferences.json"), "{}");

        ContentCache.RemoveOldFolders(data);
        // The listing includes links and folders, so a leftover of either kind fails here.
        Assert.Equal(["preferences.json"], Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
        Assert.True(Directory.Exists(elsewhere));
    }

    [Fact]
    public async Task TheGameArtReadBackFromTheCacheIsTheArtPainted()
    {
        var painted = GameArt.Load(Cache(), out var stored);
        // The second load can only find the entry once storing has finished.
        await stored;
        var read = GameArt.Load(Cache(), out _);
        // Real art is compared whole: the pixels of each page, then each sprite's name, place and
        // border, since right pixels with wrong rectangles would still draw wrongly.
        Assert.Equal(painted.Atlas.Pages.Select(p => p.Pixels), read.Atlas.Pages.Select(p => p.Pixels));
        Assert.Equal(painted.Atlas.Sprites.Select(s => (s.Name, s.Rect, s.Border)), read.Atlas.Sprites.Select(s => (s.Name, s.Rect, s.Border)));
    }
}
