using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Keeps painted atlases in the data folder, one file each in a folder of this build, so
/// later starts read them instead of painting everything again. A file that cannot be read is
/// painted anew; one that cannot be written is only logged.</summary>
internal sealed class ArtCache(string dataFolder, string version)
{
    private readonly BuildFolder _folder = new(dataFolder, "art-cache", version);

    public string PathOf(string atlas) => _folder.PathOf(atlas + ".atlas");

    /// <summary>The atlas as it was stored, or <paramref name="paint"/>'s, stored for next time.</summary>
    public TextureAtlas Load(string atlas, Func<TextureAtlas> paint)
    {
        string path = PathOf(atlas);
        if (File.Exists(path))
        {
            try
            {
                return TextureAtlasFile.Read(path);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Warning($"The art cache {path} is unreadable ({e.Message}); painting the pictures again.");
            }
        }
        var painted = paint();
        try
        {
            _folder.Prepare();
            TextureAtlasFile.Write(path, painted);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep the pictures in {path}: {e.Message}");
        }
        return painted;
    }
}
