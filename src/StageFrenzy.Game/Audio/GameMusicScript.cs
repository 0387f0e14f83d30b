using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Audio;

/// <summary>The background-music player on the object "MusicManager": one source, a list of
/// tracks, an immediate swap and a faded change (old track down to silence, new track held muted
/// for the swap delay, then up to full). Follows the music setting; survives scene changes.</summary>
public sealed class GameMusicScript : Behaviour
{
    public const string ObjectName = "MusicManager";

    public static GameMusicScript? instance { get => RuntimeSingleton<GameMusicScript>.Slot; set => RuntimeSingleton<GameMusicScript>.Slot = value; }

    /// <summary>Tracks indexed by <see cref="MusicClips"/>.</summary>
    public AudioClip?[] GameGgMusic = [];
    public bool playOnAwake = true;
    /// <summary>Volume per second while fading in.</summary>
    public float fadeInSpeed = 0.8f;
    /// <summary>Volume per second while fading out.</summary>
    public float fadeOutSpeed = 1f;
    public AudioClip? newAudioClip;
    public bool bChangeOngoing;
    public bool bFadeIn;
    public bool bFadeOut;
    /// <summary>Seconds the new track waits muted before it fades in.</summary>
    public float swapDelay;
    public float swapDelayTimer;
    public bool audioStoppedOnPause;

    private AudioSource? _sourceFound;
    private bool _subscribed;

    /// <summary>The source of this object.</summary>
    private AudioSource? Source => _sourceFound != null && _sourceFound.IsAlive() ? _sourceFound : _sourceFound = GetComponent<AudioSource>();

    private static bool MusicOn => AudioManager.Instance is { } manager && manager.IsAlive() && manager.MusicOn;

    protected override void Awake()
    {
        bChangeOngoing = false;
        if (instance != null && instance != this && instance.IsAlive())
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        AudioManager.OnMusicSettingChanged += HandleOnMusicSettingChanged;
        _subscribed = true;
        if (playOnAwake) PlayBackgroundMusic(MusicClips.MainMenu, false);
    }

    public void PlayBackgroundMusic(MusicClips clip, bool useFade)
    {
        var source = Source;
        if (AudioManager.Instance is not { } manager || !manager.IsAlive() || GameGgMusic.Length == 0 || source == null) return;
        if (clip == MusicClips.None)
        {
            if (source.isPlaying) source.Stop();
            return;
        }
        if (!manager.MusicOn) return;
        if ((int)clip < 0 || (int)clip >= GameGgMusic.Length)
        {
            Log.Warning($"No background track for {clip}: the list holds {GameGgMusic.Length}.");
            return;
        }
        var track = GameGgMusic[(int)clip];
        if (useFade)
        {
            ChangeAudioTrack(track, 0f);
            return;
        }
        if (source.isPlaying) source.Stop();
        source.clip = track;
        source.Play();
    }

    /// <summary>Changes the track at once (the delay is only remembered). A track of the same
    /// name is only made sure to play.</summary>
    public void SwapAudioTrack(AudioClip? aclip, float swapdelay)
    {
        var source = Source;
        swapDelay = swapdelay;
        swapDelayTimer = 0f;
        if (source == null) return;
        if (source.clip != null && aclip != null && source.clip.name == aclip.name)
        {
            if (MusicOn && !source.isPlaying) source.Play();
            return;
        }
        if (source.isPlaying) source.Stop();
        source.clip = aclip;
        if (MusicOn) source.Play();
    }

    /// <summary>Starts a faded change to <paramref name="aclip"/>; nothing when it is already the track.</summary>
    public void ChangeAudioTrack(AudioClip? aclip, float swapdelay)
    {
        var source = Source;
        swapDelay = swapdelay;
        swapDelayTimer = 0f;
        if (aclip == null || source == null || aclip == source.clip) return;
        newAudioClip = aclip;
        bChangeOngoing = true;
        if (source.clip == null)
        {
            bFadeOut = false;
            bFadeIn = true;
            source.clip = aclip;
            source.volume = 0f;
            if (MusicOn) source.Play();
        }
        else
        {
            bFadeIn = false;
            bFadeOut = true;
        }
    }

    protected override void Update()
    {
        var source = Source;
        if (!bChangeOngoing || source == null) return;
        float dt = Time.deltaTime;
        if (bFadeOut)
        {
            if (source.volume > 0f) source.volume = Math.Max(0f, source.volume - fadeOutSpeed * dt);
            if (source.volume <= 0f)
            {
                bFadeOut = false;
                bFadeIn = true;
                if (source.isPlaying) source.Stop();
                source.clip = newAudioClip;
                if (MusicOn) source.Play();
            }
        }
        else if (bFadeIn)
        {
            if (swapDelayTimer < swapDelay)
            {
                swapDelayTimer += dt;
                return;
            }
            // Ends at full volume or above: a step landing exactly on full ends the change too.
            float raised = source.volume < 1f ? source.volume + fadeInSpeed * dt : 1f;
            if (raised >= 1f)
            {
                source.volume = 1f;
                bChangeOngoing = bFadeIn = bFadeOut = false;
            }
            else source.volume = raised;
        }
    }

    public void HandleOnMusicSettingChanged()
    {
        var source = Source;
        if (source == null || !IsAlive()) return;
        bool on = MusicOn;
        if (source.isPlaying && !on) source.Stop();
        else if (!source.isPlaying && on)
        {
            if (source.clip != null) source.Play();
            else PlayBackgroundMusic(MusicClips.MainMenu, false);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        var source = Source;
        if (source == null) return;
        if (paused && source.isPlaying)
        {
            audioStoppedOnPause = true;
            source.Stop();
        }
        else if (!paused && audioStoppedOnPause)
        {
            audioStoppedOnPause = false;
            source.Play();
        }
    }

    protected override void OnApplicationQuit()
    {
        var source = Source;
        if (source != null && source.isPlaying) source.Stop();
        Unsubscribe();
    }

    // A destroyed player must not be called by the setting any more.
    protected override void OnDestroy()
    {
        Unsubscribe();
        if (instance == this) instance = null;
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        AudioManager.OnMusicSettingChanged -= HandleOnMusicSettingChanged;
        _subscribed = false;
    }
}
