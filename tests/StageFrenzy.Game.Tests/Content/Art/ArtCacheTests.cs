/*
 * Checks that ArtCache paints an atlas once, stores it on disk and reads it back later, and that
 * it paints again when the stored file cannot be used. Tests pass a paint function with a known
 * grey shade, so the shade that comes back tells which painting was used. Each test has its own
 * temporary data folder, so it starts with an empty cache.
 */
using System.Numerics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Content.Art;

public sealed class ArtCacheTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    private static TextureAtlas Painted(byte shade)
    {
        var builder = new TextureAtlasBuilder("Test");
        builder.Add("dot", [shade, shade, shade, 255], 1, 1, new Vector2(0.5f, 0.5f));
        return builder.Build();
    }

    /// <summary>
    /// Pixels hold four bytes each, row by row, so this reads the dot's first byte. At x 2, y 3 on
    /// a page 64 wide, the offset is 3 * 64 * 4 + 2 * 4 = 776.
    /// </summary>
    private static byte Shade(TextureAtlas atlas) => atlas.Pages[0].Pixels[atlas["dot"].Rect.Y * atlas.Pages[0].Width * 4 + atlas["dot"].Rect.X * 4];

    [Fact]
    public void APaintedAtlasIsKeptAndLaterReadInsteadOfPainted()
    {
        int paints = 0;
        var cache = new ArtCache(_data.Path, "v1");
        Assert.Equal(10, Shade(cache.Load("Test", () => { paints++; return Painted(10); })));
        // A new cache object has to get the atlas from disk; a shade of 20 would mean it had
        // painted again.
        Assert.Equal(10, Shade(new ArtCache(_data.Path, "v1").Load("Test", () => { paints++; return Painted(20); })));
        Assert.Equal(1, paints);
    }

    [Fact]
    public void ADamagedFileIsPaintedAgainAndANewBuildReplacesTheOldCache()
    {
        using var log = new LogCapture();
        var old = new ArtCache(_data.Path, "old");
        old.Load("Test", () => Painted(10));
        File.WriteAllText(old.PathOf("Test"), "garbage");
        Assert.Equal(20, Shade(old.Load("Test", () => Painted(20))));
        Assert.True(log.Has("unreadable"));

        var current = new ArtCache(_data.Path, "new");
        Assert.Equal(30, Shade(current.Load("Test", () => Painted(30))));
        // Just the folder of the new build tag may remain, so the one tagged "old" must have been
        // deleted.
        Assert.Equal([Path.GetDirectoryName(current.PathOf("Test"))!], Directory.GetDirectories(Path.Combine(_data.Path, "art-cache")));
    }

    [Fact]
    public void ACacheThatCannotBeWrittenIsOnlyLogged()
    {
        using var log = new LogCapture();
        // A file where the cache's folder belongs.
        File.WriteAllText(Path.Combine(_data.Path, "art-cache"), "");
        Assert.Equal(10, Shade(new ArtCache(_data.Path, "v1").Load("Test", () => Painted(10))));
        Assert.True(log.Has("Could not keep the pictures"));
    }

    [Fact]
    public void TheGameArtReadBackFromTheCacheIsTheArtPainted()
    {
        // The folder is empty at first, so this load paints and stores the art, and the next one
        // can read it.
        var painted = GameArt.Load(_data.Path);
        var read = GameArt.Load(_data.Path);
        Assert.Equal(painted.Atlas.Pages.Select(p => p.Pixels), read.Atlas.Pages.Select(p => p.Pixels));
        Assert.Equal(painted.Atlas.Sprites.Select(s => (s.Name, s.Rect, s.Border)), read.Atlas.Sprites.Select(s => (s.Name, s.Rect, s.Border)));
    }
}
