/*
 * Makes the cache write of one clip fail and checks that the load still gives a full bank, logs a
 * warning and leaves no completion marker.
 */
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Content.Sound;

public sealed class SoundCacheFailureTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void ClipsThatCannotBeWrittenToTheCacheAreOnlyLoggedAndStillPlay()
    {
        // A folder where a clip should go fails that clip's write, as a full disk would.
        string cacheFolder = Path.Combine(_folder.Path, "sound-cache", SoundBank.BuildVersion);
        // The inner folder keeps the blocking one from being empty, so a plain delete cannot clear
        // it away.
        Directory.CreateDirectory(Path.Combine(cacheFolder, SoundBank.Names[0] + ".wav", "inside"));

        var bank = SoundBank.Load(_folder.Path, () => GeneratedSounds.Shared);

        Assert.Equal(SoundBank.Names.Count, bank.Clips.Count);
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("Could not keep the sounds", StringComparison.Ordinal));
        // A cache without this marker is refused by TryLoad, so the partial one is not read at the
        // next start.
        Assert.False(File.Exists(Path.Combine(cacheFolder, "complete")));
    }
}
