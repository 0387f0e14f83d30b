/*
 * Playback of a clip is held here as a device voice handle, a clock and a playing flag. Play and
 * the time setter both reach Restart, which opens a voice and registers the source with the
 * AudioSystem. While registered, the source is advanced on each Tick and gets its volume pushed
 * again when the mix changes. Stop unregisters it at once, whereas a clip that runs out only
 * clears the flag and is removed at the end of that Tick.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Audio;

/// <summary>Plays one clip at a time. Deactivating its object stops it; with play-on-awake set it
/// starts whenever its object is activated.</summary>
public sealed class AudioSource : Behaviour
{
    private float _volume = 1f;
    private float _time;
    private int _voice;

    public AudioClip? clip { get; set; }
    public bool loop { get; set; }
    public bool playOnAwake { get; set; } = true;
    public bool mute { get; set; }
    /// <summary>Whose volume control this source answers to.</summary>
    public AudioBus bus { get; set; }
    public bool isPlaying { get; private set; }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            if (isPlaying) ApplyVolume(EngineRuntime.Current.Audio.Device);
        }
    }

    /// <summary>Play position in seconds.</summary>
    public float time
    {
        get => _time;
        set
        {
            // Without a clip the position is 0; with a 10 s clip, 12 becomes 10.
            _time = clip == null ? 0f : Math.Clamp(value, 0f, clip.length);
            // The device has no seek, so a playing source gets a new voice at the new position.
            if (isPlaying) Restart();
        }
    }

    private float EffectiveVolume => mute ? 0f : _volume * EngineRuntime.Current.Audio.Mix[bus];

    internal void ApplyVolume(IAudioDevice device) => device.SetVolume(_voice, EffectiveVolume);

    public void Play()
    {
        if (clip == null) return;
        if (isPlaying) Stop();
        _time = 0f;
        Restart();
    }

    public void Stop()
    {
        if (!isPlaying) return;
        isPlaying = false;
        var audio = EngineRuntime.Current.Audio;
        audio.Device.Stop(_voice);
        audio.Remove(this);
    }

    protected override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    protected override void OnDisable() => Stop();

    private void Restart()
    {
        var audio = EngineRuntime.Current.Audio;
        // When seeking, the old voice must stop before its handle is overwritten, or nothing could
        // stop it later.
        if (isPlaying) audio.Device.Stop(_voice);
        _voice = audio.Device.Play(clip!, EffectiveVolume, loop, _time);
        isPlaying = true;
        audio.Add(this);
    }

    /// <summary>Advances the clock; a clip that is not looping ends at its length.</summary>
    internal void Advance(float dt, IAudioDevice device)
    {
        if (!isPlaying || clip == null) return;
        float length = clip.length;
        // The device's own position wins; dt is added only when it reports none.
        _time = device.TryGetTime(_voice, out var t) ? t : _time + dt;
        if (_time >= length)
        {
            // Keeps the overshoot: 10.25 s into a 10 s loop becomes 0.25 s.
            if (loop) _time %= length;
            else
            {
                _time = 0f;
                isPlaying = false;
                device.Stop(_voice);
            }
        }
    }
}
