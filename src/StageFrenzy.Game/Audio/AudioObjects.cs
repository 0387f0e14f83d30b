using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.Game.Audio;

/// <summary>Builds the audio objects of the scenes from the generated sounds.
/// <para>Who plays what, so that no two music tracks sound at once: the background player
/// ("MusicManager") plays the menu loop through the start and loader scenes. The home scene holds
/// a <see cref="CreateHomeTrackChooser">track chooser</see> that swaps the background player to
/// silence as the scene starts; from then on the home view's <see cref="MenuMusic"/> plays the
/// menu loop (the home controller switches it on and fades it out), and a gig plays its song on
/// the effects object's source (<see cref="SoundBank.GigSong"/>, played once through, started by switching
/// the effects object on) while the menu music fades out. Turning music back on restarts the
/// background player on its silent track, so it never doubles the menu music.</para>
/// <para>Create the sound manager before the background player: the player asks it for the
/// music setting when it wakes.</para></summary>
public static class AudioObjects
{
    public const string SoundManagerName = "AudioManager";
    public const string PooledSourceName = "PooledAudioSource";
    public const string MenuMusicName = "MenuMusic";
    public const string HomeTrackName = "HomeTrack";
    public const string BeatDetectorName = "BeatDetector";

    /// <summary>The sound manager with every effect slot, the four named clips and a pool of sources.</summary>
    public static AudioManager CreateSoundManager(SoundBank bank) => Build(SoundManagerName, null, go =>
    {
        var manager = go.AddComponent<AudioManager>();
        manager.clips = SlotClips(bank);
        manager.audioButtonClick = bank[SoundNames.Button];
        manager.audioBackButton = bank[SoundNames.BackButton];
        manager.audioOpenDialog = bank[SoundNames.DialogOpen];
        manager.audioCloseDialog = bank[SoundNames.DialogClose];
        manager.pooledObject = new Template(PooledSourceName, () =>
        {
            var pooled = new GameObject(PooledSourceName);
            pooled.AddComponent<AudioSource>().playOnAwake = false;
            return pooled;
        });
        return manager;
    });

    /// <summary>The effect clips in <see cref="AudioSX"/> order, for <see cref="AudioManager.clips"/>.</summary>
    public static AudioClip?[] SlotClips(SoundBank bank) =>
    [
        bank[SoundNames.Button],
        bank[SoundNames.DialogOpen],
        bank[SoundNames.DialogClose],
        bank[SoundNames.SubMenuOpen],
        bank[SoundNames.SubMenuClose],
        bank[SoundNames.TouchOk],
        bank[SoundNames.TouchError],
    ];

    /// <summary>The background player "MusicManager": the menu loop as its main-menu track and
    /// silence as its gameplay track.</summary>
    public static GameMusicScript CreateMusicManager(SoundBank bank) => Build(GameMusicScript.ObjectName, null, go =>
    {
        var source = go.AddComponent<AudioSource>();
        source.bus = AudioBus.Music;
        source.loop = true;
        source.playOnAwake = false;
        var music = go.AddComponent<GameMusicScript>();
        music.GameGgMusic = [bank[SoundNames.MenuLoop], bank[SoundNames.Silence]];
        return music;
    });

    /// <summary>For the home scene: quiets the background player as the scene starts (its own
    /// music sources take over).</summary>
    public static GameMusicManagerScript CreateHomeTrackChooser(SoundBank bank, Transform? parent = null) => Build(HomeTrackName, parent, go =>
    {
        var chooser = go.AddComponent<GameMusicManagerScript>();
        chooser.NewMusic = bank[SoundNames.Silence];
        chooser.fadeSwap = false;
        return chooser;
    });

    /// <summary>The home view's menu music, switched off until the home controller shows the home view.</summary>
    public static MenuMusic CreateMenuMusic(SoundBank bank, Transform? parent = null) => Build(MenuMusicName, parent, go =>
    {
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = bank[SoundNames.MenuLoop];
        source.bus = AudioBus.Music;
        source.loop = true;
        source.playOnAwake = false;
        var menu = go.AddComponent<MenuMusic>();
        menu.m_AudioSource = source;
        return menu;
    });

    /// <summary>A beat detector listening to the gig song's source; listeners register with it.</summary>
    public static BeatDetector CreateBeatDetector(AudioSource song, Transform? parent = null) => Build(BeatDetectorName, parent, go =>
    {
        var detector = go.AddComponent<BeatDetector>();
        detector.source = song;
        return detector;
    });

    /// <summary>Builds as a scene does: the new behaviours wake only once their fields are set.</summary>
    private static T Build<T>(string name, Transform? parent, Func<GameObject, T> fill)
    {
        var go = new GameObject(name, parent);
        var runtime = go.runtime;
        runtime.BeginBuild();
        try
        {
            return fill(go);
        }
        finally
        {
            runtime.EndBuild();
        }
    }
}
