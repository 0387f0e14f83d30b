using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;
using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The content cache the games of these tests share, as a player's later starts do: making
/// every picture and song in each of many games at once on a loaded machine would outlast their
/// patience. Filled once per test run, here in the test process.</summary>
public static class SharedContentCache
{
    private static readonly Lazy<bool> s_filled = new(Make);

    /// <summary>What the games get as their system cache folder (<c>XDG_CACHE_HOME</c>): beside the
    /// tests, so test runs of other checkouts (other content versions) never trim it under these.</summary>
    public static string Home { get; } = Path.Combine(AppContext.BaseDirectory, "content-cache");

    /// <summary>Makes sure every picture and sound of this build is in the cache.</summary>
    public static void Fill() => _ = s_filled.Value;

    private static bool Make()
    {
        var cache = new ContentCache(Path.Combine(Home, ContentCache.FolderName), ContentVersion.Current);
        GameArt.Load(cache, out var art);
        StageArt.Load(cache, out var stage);
        SoundBank.Load(cache);
        Task.WaitAll(art, stage);
        cache.Trim();
        return true;
    }
}
