using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Keeps the generated clips in the content cache, one QOA entry each, so later starts read
/// them instead of synthesising everything again. The clips are read whole into memory the game
/// owns and kept encoded (a fifth of their PCM), so a cache file changed later cannot touch them.</summary>
internal sealed class SoundCache(ContentCache cache)
{
    /// <summary>Far longer than any clip the game makes (ten minutes of stereo).</summary>
    private const int MaxEntryBytes = 32 << 20;

    public static string EntryOf(string name) => name + ".qoa";

    /// <summary>The clip as stored, or null when the cache has no usable one.</summary>
    public AudioClip? Read(string name)
    {
        if (cache.Read(EntryOf(name), MaxEntryBytes) is not { } bytes) return null;
        try
        {
            return AudioClip.FromQoa(name, bytes);
        }
        catch (InvalidDataException e)
        {
            Log.Info($"The cached sound {name} cannot be used ({e.Message}); it is made again.");
            return null;
        }
    }

    /// <summary>Keeps an encoded clip for later starts.</summary>
    public void Write(AudioClip encoded) => cache.Write(EntryOf(encoded.name), encoded.StreamImage);
}
