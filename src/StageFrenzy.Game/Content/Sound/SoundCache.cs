using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Keeps the generated clips in the content cache, one QOA entry each, so later starts read
/// them instead of synthesising everything again. Clips are kept encoded (a fifth of their PCM), in
/// memory the game owns, so a cache file changed later cannot touch them.</summary>
internal sealed class SoundCache(ContentCache cache)
{
    /// <summary>Far longer than any clip the game makes (ten minutes of stereo).</summary>
    private const int MaxEntryBytes = 32 << 20;

    public static string EntryOf(string name) => name + ".qoa";

    /// <summary>The clip as stored, or null when the cache has no usable one. Clips are read whole
    /// into memory the game owns; a song (<paramref name="whenPlayed"/>) is only checked, in pieces,
    /// and read in (and checked) again when it first plays, so songs not played cost no memory.</summary>
    public AudioClip? Read(string name, bool whenPlayed)
    {
        string entry = EntryOf(name);
        try
        {
            if (!whenPlayed) return cache.Read(entry, MaxEntryBytes) is { } bytes ? AudioClip.FromQoa(name, bytes.AsSpan()) : null;
            var start = new byte[QoaCodec.StartBytes];
            if (cache.Check(entry, MaxEntryBytes, start) is not { } length) return null;
            var layout = QoaCodec.ReadStart(start);
            if (layout.FileBytes != length) throw new InvalidDataException($"it is {length} bytes; its samples need {layout.FileBytes}");
            return AudioClip.FromQoaWhenPlayed(name, layout, () => cache.Read(entry, MaxEntryBytes) is { } song ? Pinned(song) : (ArraySegment<byte>?)null);
        }
        catch (InvalidDataException e)
        {
            Log.Info($"The cached sound {name} cannot be used ({e.Message}); it is made again.");
            return null;
        }
    }

    private static ArraySegment<byte> Pinned(ArraySegment<byte> bytes)
    {
        var pinned = GC.AllocateUninitializedArray<byte>(bytes.Count, pinned: true);
        bytes.AsSpan().CopyTo(pinned);
        return new ArraySegment<byte>(pinned);
    }

    /// <summary>Keeps an encoded clip for later starts.</summary>
    public void Write(AudioClip encoded) => cache.Write(EntryOf(encoded.name), encoded.StreamImage);
}
