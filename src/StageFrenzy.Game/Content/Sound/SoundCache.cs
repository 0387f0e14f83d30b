using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Keeps the generated clips in the content cache, one QOA entry each, so later starts read
/// them instead of synthesising everything again. The clips are read whole into memory the game
/// owns and kept encoded (a fifth of their PCM), so a cache file changed later cannot touch them;
/// a song is read in (and checked) again when it first plays, so songs not played cost no memory.</summary>
internal sealed class SoundCache(ContentCache cache)
{
    /// <summary>Far longer than any clip the game makes (ten minutes of stereo).</summary>
    private const int MaxEntryBytes = 32 << 20;

    public static string EntryOf(string name) => name + ".qoa";

    /// <summary>Clips longer than this (the songs) are read in again only when they first play.</summary>
    private const int ReadWhenPlayedAbove = 1 << 20;

    /// <summary>The clip as stored, or null when the cache has no usable one. Every entry is read
    /// and checked; a song's bytes are then let go until it plays.</summary>
    public AudioClip? Read(string name)
    {
        if (cache.Read(EntryOf(name), MaxEntryBytes) is not { } bytes) return null;
        try
        {
            if (bytes.Count <= ReadWhenPlayedAbove) return AudioClip.FromQoa(name, bytes);
            var layout = QoaCodec.Read(bytes);
            return AudioClip.FromQoaWhenPlayed(name, layout, () => cache.Read(EntryOf(name), MaxEntryBytes));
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
