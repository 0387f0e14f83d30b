using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Keeps painted atlases in the content cache, one entry each (pages as PNG pictures), so
/// later starts read them instead of painting everything again. An entry that cannot be used is
/// painted anew; a painted atlas is compressed and stored in the background.</summary>
internal sealed class ArtCache(ContentCache cache)
{
    private const int MaxEntryBytes = 64 << 20;

    public static string EntryOf(string atlas) => atlas + ".atlas";

    /// <summary>The atlas as it was stored, or <paramref name="paint"/>'s, stored for next time.</summary>
    /// <param name="stored">Set to the work that stores a painted atlas (done when nothing is to store).</param>
    public TextureAtlas Load(string atlas, Func<TextureAtlas> paint, out Task stored)
    {
        string entry = EntryOf(atlas);
        stored = Task.CompletedTask;
        if (cache.Read(entry, MaxEntryBytes) is { } bytes)
        {
            try
            {
                return TextureAtlasFile.Decode(bytes);
            }
            catch (InvalidDataException e)
            {
                Log.Info($"The cached {entry} cannot be used ({e.Message}); the pictures are painted again.");
            }
        }
        var painted = paint();
        // The pages' pixels are taken now: once drawn, a page lets them go.
        var pixels = painted.Pages.Select(page => page.Pixels).ToArray();
        stored = Task.Run(() =>
        {
            cache.Write(entry, TextureAtlasFile.Encode(painted, pixels));
            LetPagesGo(entry, painted);
        });
        return painted;
    }

    // Once stored, the pages not drawn yet (the venues not reached) need not be held: they are read
    // back when first drawn, as at any later start. Where the cache kept nothing, they stay.
    private void LetPagesGo(string entry, TextureAtlas painted)
    {
        if (cache.Read(entry, MaxEntryBytes) is not { } bytes) return;
        try
        {
            var read = TextureAtlasFile.Decode(bytes);
            if (read.Pages.Count != painted.Pages.Count) return;
            for (int i = 0; i < read.Pages.Count; i++) painted.Pages[i].RemakeFrom(read.Pages[i]);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException)
        {
            Log.Info($"The stored {entry} does not read back ({e.Message}); its pictures stay in memory.");
        }
    }
}
