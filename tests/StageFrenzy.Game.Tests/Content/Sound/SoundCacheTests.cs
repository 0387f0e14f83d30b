/*
 * Stores the shared bank in a temporary folder and checks when the cache gives it back: a full
 * store loads, while a missing, damaged or unmarked one is refused. Cache opens the same data
 * folder under any version, which lets a test put an old build's cache beside a new one.
 */
using StageFrenzy.Engine.Audio;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Content.Sound;

public sealed class SoundCacheTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    private SoundCache Cache(string version) => new(_data.Path, version);

    [Fact]
    public void AStoredCacheGivesBackEveryClip()
    {
        var cache = Cache("v1");
        cache.Store(GeneratedSounds.Shared.Clips);
        Assert.True(cache.TryLoad(SoundBank.Names, out var clips));
        Assert.Equal(SoundBank.Names, clips.Select(c => c.name));
        var coin = clips.Single(c => c.name == SoundNames.Coin);
        // Clips are kept as 16-bit samples, so the cache gives back exactly what was made.
        Assert.True(coin.WavImage.SequenceEqual(GeneratedSounds.Shared[SoundNames.Coin].WavImage));
    }

    [Fact]
    public void IncompleteOrDamagedCachesAreNotUsed()
    {
        using var log = new LogCapture();
        var cache = Cache("v1");
        Assert.False(cache.TryLoad(SoundBank.Names, out _));

        cache.Store(GeneratedSounds.Shared.Clips);
        File.WriteAllText(Path.Combine(cache.Folder, SoundNames.Tap + ".wav"), "garbage");
        Assert.False(cache.TryLoad(SoundBank.Names, out _));
        Assert.True(log.Has("unreadable"));

        // Bit rot in a chunk size, and a folder where a clip should be.
        cache.Store(GeneratedSounds.Shared.Clips);
        string coin = Path.Combine(cache.Folder, SoundNames.Coin + ".wav");
        // The file is opened without cutting it short, so only these four bytes change. The inner
        // block closes it before TryLoad reads it.
        using (var file = new FileStream(coin, FileMode.Open) { Position = 40 }) file.Write([0xF0, 0xFF, 0xFF, 0x7F]);
        Assert.False(cache.TryLoad(SoundBank.Names, out _));
        File.Delete(coin);
        Directory.CreateDirectory(coin);
        Assert.False(cache.TryLoad(SoundBank.Names, out _));
        // The folder has to go before the next Store can write a file at this path.
        Directory.Delete(coin);

        cache.Store(GeneratedSounds.Shared.Clips);
        // Every clip is whole again here, so only the missing marker can cause the refusal.
        File.Delete(Path.Combine(cache.Folder, "complete"));
        Assert.False(cache.TryLoad(SoundBank.Names, out _));
    }

    [Fact]
    public void ANewBuildReplacesTheOldCache()
    {
        Cache("old").Store([GeneratedSounds.Shared[SoundNames.Tap]]);
        var current = Cache("new");
        current.Store(GeneratedSounds.Shared.Clips);
        // Looks at the parent folder: the new version's folder must be the only one left.
        Assert.Equal([current.Folder], Directory.GetDirectories(Path.GetDirectoryName(current.Folder)!));
    }

    [Fact]
    public void LoadingReadsTheCacheOfThisBuild()
    {
        var cache = Cache(SoundBank.BuildVersion);
        cache.Store(GeneratedSounds.Shared.Clips);
        // Mark the cached coin, so that only a read from the cache can give it back.
        var marked = new AudioClip(SoundNames.Coin, [0.25f, 0.25f], 2, 44100);
        // Written after Store, so the completion marker is already there and the changed clip is
        // read as part of a finished cache.
        WavFile.Write(Path.Combine(cache.Folder, SoundNames.Coin + ".wav"), marked);

        var bank = SoundBank.Load(_data.Path);
        // The marked clip is a single stereo sample, two values; a generated coin is far longer.
        Assert.Equal(2, bank[SoundNames.Coin].Pcm.Length);
    }
}
