using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Audio;

/// <summary>Plays the short effects on a pool of sources that grows when all are busy, and owns the
/// two audio settings, sounds and music, kept in the preferences store. Survives scene changes.</summary>
public sealed class AudioManager : Behaviour
{
    public const string SoundsKey = "Sounds";
    public const string MusicKey = "Music";

    /// <summary>Raised after the music setting changed.</summary>
    public static event Action? OnMusicSettingChanged { add => Events.MusicSettingChanged += value; remove => Events.MusicSettingChanged -= value; }

    private static ClassEvents Events => EngineRuntime.Current.State<ClassEvents>();

    private sealed class ClassEvents
    {
        public Action? MusicSettingChanged;
    }

    public static AudioManager? Instance { get => RuntimeSingleton<AudioManager>.Slot; private set => RuntimeSingleton<AudioManager>.Slot = value; }

    /// <summary>Shown while sounds are off (a mark over the sounds button).</summary>
    public GameObject? goSoundsDisable;
    /// <summary>Shown while music is off.</summary>
    public GameObject? goMusicDisable;
    public Text? soundsButtonTxt;
    public Text? musicButtonTxt;
    [Required] public AudioClip? audioButtonClick;
    [Required] public AudioClip? audioBackButton;
    [Required] public AudioClip? audioOpenDialog;
    [Required] public AudioClip? audioCloseDialog;
    /// <summary>Volume of every effect, 0–1.</summary>
    public float audioVolume = 1f;
    public bool usePrefsStore = true;
    public int pooledAmount = 5;
    /// <summary>What the pool is made of: an object carrying one audio source.</summary>
    [Required] public Template? pooledObject;
    /// <summary>Effect clips indexed by <see cref="AudioSX"/>.</summary>
    [Required] public AudioClip?[] clips = [];
    public bool willGrow = true;
    public List<GameObject> pooledObjects = [];

    private bool _soundsOn;
    private bool _musicOn;

    public bool SoundsOn
    {
        get => _soundsOn;
        set
        {
            if (value == _soundsOn) return;
            _soundsOn = value;
            Store(SoundsKey, value);
            UpdateDisableSprites();
        }
    }

    public bool MusicOn
    {
        get => _musicOn;
        set
        {
            if (value == _musicOn) return;
            _musicOn = value;
            Store(MusicKey, value);
            UpdateDisableSprites();
            Events.MusicSettingChanged?.Invoke();
        }
    }

    protected override void Awake()
    {
        if (Instance != null && Instance != this && Instance.IsAlive())
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        for (int i = 0; i < pooledAmount; i++)
            if (NewPooledObject() is { } pooled) pooledObjects.Add(pooled);
        DontDestroyOnLoad(gameObject);
        Load();
    }

    protected override void Start() => UpdateDisableSprites();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Reads the two settings; a missing key means on, any non-zero value is on.</summary>
    public void Load()
    {
        _soundsOn = !usePrefsStore || IsOn(SoundsKey);
        _musicOn = !usePrefsStore || IsOn(MusicKey);
    }

    public void ToggleSounds() => SoundsOn = !SoundsOn;

    public void ToggleMusic() => MusicOn = !MusicOn;

    public void UpdateAudioButtons() => UpdateDisableSprites();

    /// <summary>Shows the marks while a setting is off and writes the two labels.</summary>
    public void UpdateDisableSprites()
    {
        goSoundsDisable?.SetActive(!_soundsOn);
        goMusicDisable?.SetActive(!_musicOn);
        if (soundsButtonTxt != null) soundsButtonTxt.text = GameText.Get(_soundsOn ? "audio.sounds.on" : "audio.sounds.off");
        if (musicButtonTxt != null) musicButtonTxt.text = GameText.Get(_musicOn ? "audio.music.on" : "audio.music.off");
    }

    public void PlayClip(AudioSX audioSX) => PlayClipAtPoint((int)audioSX, Vector3.Zero);

    public void PlayClip(AudioClip? clip) => PlayClipAtPoint(clip, Vector3.Zero);

    public void PlayClipAtPoint(int index, Vector3 position)
    {
        if (!_soundsOn || index < 0 || index >= clips.Length) return;
        Play(clips[index], position);
    }

    public void PlayClipAtPoint(AudioClip? clip, Vector3 position)
    {
        if (!_soundsOn || clip == null) return;
        Play(clip, position);
    }

    public void PlayDialogOpen() => PlayClip(audioOpenDialog);
    public void PlayDialogClose() => PlayClip(audioCloseDialog);
    public void PlayButtonClick() => PlayClip(audioButtonClick);
    public void PlayBackButtonClick() => PlayClip(audioBackButton);

    private void Play(AudioClip? clip, Vector3 position)
    {
        var pooled = FreeSource();
        if (pooled == null) return;
        pooled.transform.position = position;
        var source = pooled.GetComponent<AudioSource>();
        if (source == null || clip == null) return;
        source.clip = clip;
        source.volume = audioVolume;
        source.Play();
    }

    /// <summary>The first pooled object whose source is not playing; a new one when all are busy
    /// and the pool may grow.</summary>
    private GameObject? FreeSource()
    {
        foreach (var pooled in pooledObjects)
        {
            if (!pooled.IsAlive()) continue;
            var source = pooled.GetComponent<AudioSource>();
            if (source != null && !source.isPlaying) return pooled;
        }
        if (!willGrow) return null;
        var grown = NewPooledObject();
        if (grown != null) pooledObjects.Add(grown);
        return grown;
    }

    private GameObject? NewPooledObject()
    {
        if (pooledObject == null) return null;
        var copy = Instantiate(pooledObject, transform);
        copy.SetActive(true);
        return copy;
    }

    private bool IsOn(string key) => !PlayerPrefs.HasKey(key) || PlayerPrefs.GetInt(key) != 0;

    /// <summary>Keeps a setting; a store that fails leaves it in effect for this run only.</summary>
    private void Store(string key, bool on)
    {
        if (!usePrefsStore) return;
        try
        {
            PlayerPrefs.SetInt(key, on ? 1 : 0);
            PlayerPrefs.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The setting still holds until the game closes.
        }
    }
}
