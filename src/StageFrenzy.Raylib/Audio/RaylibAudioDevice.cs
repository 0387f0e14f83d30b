/*
 * Plays clips through a fixed set of reusable voices. Play takes a free voice, fills it with a
 * sound alias or a stream from the clip's ClipVoices and returns a new id, which Stop, SetVolume
 * and TryGetTime look up again through Find. Update must run every frame, since it feeds the
 * streams and gives finished voices back through Release. A voice is in use exactly while its Clip
 * is set.
 */
using Raylib_cs;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Raylib.Diagnostics;
using static Raylib_cs.Raylib;

namespace StageFrenzy.Raylib.Audio;

/// <summary>Sound through the window's audio device. Short clips play as sounds; looping clips,
/// clips started part-way and clips longer than <see cref="StreamAboveSeconds"/> play as streams,
/// fed every frame. Without a device, <see cref="Open"/> gives the silent device instead.</summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    public const float StreamAboveSeconds = 5f;
    private const int MaxVoices = 64;

    /// <summary>
    /// Keyed by the clip object itself, so each clip loads its sound once; entries stay until
    /// Dispose.
    /// </summary>
    private readonly Dictionary<AudioClip, ClipVoices> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Voice[] _voices = new Voice[MaxVoices];
    private int _lastId;
    private bool _paused;

    private RaylibAudioDevice()
    {
        for (int i = 0; i < _voices.Length; i++) _voices[i] = new Voice();
    }

    /// <summary>The audio device when there is one; otherwise one log line and silence.</summary>
    public static IAudioDevice Open(bool enabled)
    {
        if (!enabled)
        {
            Log.Info("Sound is switched off in the settings; the game runs silently.");
            return new SilentAudioDevice();
        }
        // Both scopes end with the init call; a failure shows in the ready check below and is
        // logged there.
        using (RaylibTraceLog.ErrorsOnly())
        using (AlsaErrors.Silence())
            InitAudioDevice();
        if (!IsAudioDeviceReady())
        {
            Log.Warning("No audio device could be opened; the game runs silently.");
            return new SilentAudioDevice();
        }
        Log.Info("Audio device ready.");
        MixOutput.Attach();
        return new RaylibAudioDevice();
    }

    public bool IsAvailable => true;

    public int Play(AudioClip clip, float volume, bool loop, float startSeconds)
    {
        // Counted up even when no voice is free: Find then matches nothing, so later calls with
        // this id do nothing.
        int id = ++_lastId;
        var voice = FreeVoice();
        if (voice == null)
        {
            // All voices busy: this one stays silent; its source's clock still runs.
            return id;
        }
        if (!_clips.TryGetValue(clip, out var clipVoices)) _clips.Add(clip, clipVoices = new ClipVoices(clip));
        voice.Id = id;
        voice.Clip = clipVoices;
        // A 3 s clip played once from its start is a sound; the same clip started at 1 s is a
        // stream, and one of exactly 5 s is still a sound.
        voice.Streamed = loop || startSeconds > 0f || clip.length > StreamAboveSeconds;
        if (voice.Streamed)
        {
            var stream = clipVoices.TakeStream();
            // Music is a struct, so the flag has to be set before the copy into the voice; a
            // reused stream still carries the flag of its last play.
            stream.Looping = loop;
            voice.Stream = stream;
            SetMusicVolume(stream, volume);
            if (startSeconds > 0f) SeekMusicStream(stream, startSeconds);
            PlayMusicStream(stream);
            // Started and then paused at once, so that SetPaused(false) resumes it like the
            // others.
            if (_paused) PauseMusicStream(stream);
        }
        else
        {
            voice.Sound = clipVoices.TakeAlias();
            SetSoundVolume(voice.Sound, volume);
            PlaySound(voice.Sound);
            if (_paused) PauseSound(voice.Sound);
        }
        return id;
    }

    public void Stop(int voice)
    {
        var v = Find(voice);
        if (v != null) Release(v);
    }

    public void SetVolume(int voice, float volume)
    {
        var v = Find(voice);
        if (v == null) return;
        if (v.Streamed) SetMusicVolume(v.Stream, volume);
        else SetSoundVolume(v.Sound, volume);
    }

    public bool TryGetTime(int voice, out float seconds)
    {
        var v = Find(voice);
        if (v is { Streamed: true })
        {
            seconds = GetMusicTimePlayed(v.Stream);
            return true;
        }
        seconds = 0f;
        return false;
    }

    /// <summary>Feeds the streams and frees the voices that have finished.</summary>
    public void Update()
    {
        // A paused voice does not count as playing, so without this return the checks below would
        // release it.
        if (_paused) return;
        foreach (var v in _voices)
        {
            if (v.Clip == null) continue;
            if (v.Streamed)
            {
                UpdateMusicStream(v.Stream);
                if (!IsMusicStreamPlaying(v.Stream)) Release(v);
            }
            else if (!IsSoundPlaying(v.Sound)) Release(v);
        }
    }

    /// <summary>Holds every voice while the game is paused (the window is minimised), or lets them go on.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == _paused) return;
        _paused = paused;
        foreach (var v in _voices)
        {
            if (v.Clip == null) continue;
            if (v.Streamed)
            {
                if (paused) PauseMusicStream(v.Stream);
                else ResumeMusicStream(v.Stream);
            }
            else if (paused) PauseSound(v.Sound);
            else ResumeSound(v.Sound);
        }
    }

    public void Dispose()
    {
        // Stops the voices, then unloads the clips and detaches the limiter, all while the device
        // is still open.
        foreach (var v in _voices)
            if (v.Clip != null) Release(v);
        foreach (var clip in _clips.Values) clip.Dispose();
        _clips.Clear();
        MixOutput.Detach();
        CloseAudioDevice();
    }

    private Voice? FreeVoice()
    {
        foreach (var v in _voices)
            if (v.Clip == null) return v;
        return null;
    }

    private Voice? Find(int id)
    {
        // Release leaves the old Id in place, so the Clip check keeps an ended voice from being
        // found.
        foreach (var v in _voices)
            if (v.Clip != null && v.Id == id) return v;
        return null;
    }

    /// <summary>
    /// Needs a voice in use: Return stops the playback and keeps the alias or stream for reuse, and
    /// only then is Clip cleared, which frees the voice.
    /// </summary>
    private static void Release(Voice v)
    {
        if (v.Streamed) v.Clip!.Return(v.Stream);
        else v.Clip!.Return(v.Sound);
        v.Clip = null;
        v.Stream = default;
        v.Sound = default;
    }

    private sealed class Voice
    {
        public int Id;
        public ClipVoices? Clip;
        public bool Streamed;
        public Sound Sound;
        public Music Stream;
    }
}
