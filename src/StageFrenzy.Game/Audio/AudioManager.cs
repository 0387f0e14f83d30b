using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Audio;

/// <summary>Plays the short effects on a pool of sources that grows on demand. Stand-in for the
/// full sound manager (settings, marks, music switch) until it lands.</summary>
public sealed class AudioManager : Behaviour
{
    public AudioClip? audioButtonClick;
    public AudioClip? audioBackButton;
    public AudioClip[] clips = [];
    public float audioVolume = 1f;
    public readonly List<AudioSource> pooledObjects = new();

    private bool _musicOn = true;

    public static AudioManager? Instance { get; private set; }

    public static event Action? OnMusicSettingChanged;

    public bool SoundsOn { get; set; } = true;

    public bool MusicOn
    {
        get => _musicOn;
        set
        {
            if (_musicOn == value) return;
            _musicOn = value;
            OnMusicSettingChanged?.Invoke();
        }
    }

    public void ToggleSounds() => SoundsOn = !SoundsOn;

    public void ToggleMusic() => MusicOn = !MusicOn;

    protected override void Awake()
    {
        if (Instance != null && Instance.IsAlive() && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        PanelHooks.PlayBackButtonClick = PlayBackButtonClick;
        PanelHooks.PlayClip = clip => PlayClip(clip);
        DontDestroyOnLoad(gameObject);
    }

    public void PlayClip(AudioSX audioSX)
    {
        if ((int)audioSX < clips.Length) PlayClip(clips[(int)audioSX]);
    }

    public void PlayClip(AudioClip? clip)
    {
        if (!SoundsOn || clip == null) return;
        var source = FreeSource();
        source.clip = clip;
        source.volume = audioVolume;
        source.Play();
    }

    public void PlayButtonClick() => PlayClip(audioButtonClick);

    public void PlayBackButtonClick() => PlayClip(audioBackButton);

    private AudioSource FreeSource()
    {
        foreach (var s in pooledObjects)
            if (!s.isPlaying) return s;
        var go = new GameObject("Sfx", transform);
        var added = go.AddComponent<AudioSource>();
        added.playOnAwake = false;
        pooledObjects.Add(added);
        return added;
    }
}
