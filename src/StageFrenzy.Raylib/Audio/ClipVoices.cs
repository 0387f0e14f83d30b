using Raylib_cs;
using StageFrenzy.Engine.Audio;
using static Raylib_cs.Raylib;

namespace StageFrenzy.Raylib.Audio;

/// <summary>One clip's playable copies: the sound loaded once with idle aliases of it (one per
/// voice playing at once), and idle streams that decode the clip's own image (WAV or QOA) as it is kept.</summary>
internal sealed unsafe class ClipVoices(AudioClip clip) : IDisposable
{
    private readonly Stack<Sound> _idleAliases = new();
    private readonly Stack<Music> _idleStreams = new();
    private readonly List<Sound> _aliases = new();
    private readonly List<Music> _streams = new();
    private Sound _sound;

    public AudioClip Clip { get; } = clip;

    public Sound TakeAlias()
    {
        if (_idleAliases.TryPop(out var alias)) return alias;
        if (_sound.FrameCount == 0) _sound = LoadSound();
        alias = LoadSoundAlias(_sound);
        _aliases.Add(alias);
        return alias;
    }

    public void Return(Sound alias)
    {
        StopSound(alias);
        _idleAliases.Push(alias);
    }

    public Music TakeStream()
    {
        if (_idleStreams.TryPop(out var stream)) return stream;
        // The image is pinned and this object holds the clip, so the decoder's pointer stays valid.
        var kept = Clip.StreamImage;
        fixed (byte* image = kept)
        fixed (byte* type = Clip.IsEncoded ? ".qoa\0"u8 : ".wav\0"u8)
            stream = LoadMusicStreamFromMemory((sbyte*)type, image, kept.Length);
        _streams.Add(stream);
        return stream;
    }

    public void Return(Music stream)
    {
        StopMusicStream(stream);
        _idleStreams.Push(stream);
    }

    public void Dispose()
    {
        foreach (var alias in _aliases) UnloadSoundAlias(alias);
        foreach (var stream in _streams) UnloadMusicStream(stream);
        if (_sound.FrameCount != 0) UnloadSound(_sound);
    }

    private Sound LoadSound()
    {
        // The device copies the samples: an encoded clip is decoded for it once.
        var pcm = Clip.Decoded().Pcm;
        fixed (short* samples = pcm)
        {
            // The first field counts sample frames (one per channel group), whatever its name.
            var wave = new Wave
            {
                SampleCount = (uint)Clip.samples,
                SampleRate = (uint)Clip.frequency,
                SampleSize = 16,
                Channels = (uint)Clip.channels,
                Data = samples,
            };
            return LoadSoundFromWave(wave);
        }
    }
}
